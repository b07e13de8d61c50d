namespace QuickVolley.Content;

/// <summary>The player's own arms, and the places in them that the weapon manager needs.</summary>
/// <param name="OffsetRoot">Placed anew for each weapon. It is also the node to sway.</param>
/// <param name="WeaponRoot">The parent of every weapon, whichever hand holds it: the hands go to the weapon.</param>
public sealed record Arms(Animator Animator, Node OffsetRoot, Node WeaponRoot)
{
    /// <summary>
    /// Arms and weapons are shrunk towards the eye, which looks the same but keeps the longest barrel within the
    /// player's capsule, so that no shot starts beyond a wall.
    /// </summary>
    public const float Scale = 0.2f;

    /// <summary>What the weapon camera needs in order to frame the arms.</summary>
    public const float FieldOfView = 54f;
    public const float NearPlane = 0.008f;

    /// <param name="eye">The weapon camera's node, whose layer the arms take.</param>
    public static Arms Build(Node eye)
    {
        Node view = eye.AddChild("Arms");
        Node offsetRoot = view.AddChild("OffsetRoot");
        Node weaponRoot = offsetRoot.AddChild("Weapons");
        offsetRoot.Add(new ArmPoser(view, weaponRoot, new Arm(offsetRoot, Side.Left), new Arm(offsetRoot, Side.Right)));
        view.LocalScale = new Vector3(Scale);
        return new Arms(offsetRoot.Add(new Animator()), offsetRoot, weaponRoot);
    }
}
