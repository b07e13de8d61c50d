namespace QuickVolley.Content;

/// <summary>Brings both hands to the weapon that is out, once it has been animated. Without one the arms are hidden.</summary>
public sealed class ArmPoser(Node view, Node weaponRoot, Arm left, Arm right) : Component
{
    public Arm Left => left;

    public Arm Right => right;

    protected override void OnLateUpdate()
    {
        HandGoals? goals = weaponRoot.GetInBranch<HandGoals>();
        left.Follow(goals?.Left.Node, view);
        right.Follow(goals?.Right.Node, view);
    }
}
