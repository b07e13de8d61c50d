namespace QuickVolley.Content;

/// <summary>
/// A soldier's body as the rules are handed it: the root (inactive, feet at the origin, facing +z), its animator,
/// the eleven limbs, head first, and the places that guns and grenades are held at.
/// </summary>
/// <param name="Limbs">Head, chest, hips, then the left and right upper and lower arms, then the legs likewise.</param>
/// <param name="RightHand">The hand a gun is parented to, at no offset: its +z is where the gun points.</param>
/// <param name="ThrowPoint">Where a grenade leaves the left hand.</param>
/// <param name="Shadow">The blob shadow, to be hidden when the body lies dead.</param>
/// <param name="Poser">Keeps the hands on the gun; give it the point to aim at.</param>
public sealed record SoldierBody(
    Node Root,
    Animator Animator,
    IReadOnlyList<Node> Limbs,
    Node RightHand,
    Node LeftHand,
    Node Head,
    Node ThrowPoint,
    Node Shadow,
    SoldierPoser Poser);
