namespace QuickVolley.Content;

/// <summary>Where a weapon wants a hand. Clips turn it by two directions, which blend where angles would flip.</summary>
public sealed class HandGoal : Component
{
    private Vector3 forward = Vector3.Forward;
    private Vector3 up = Vector3.Up;

    public static Action<HandGoal, Vector3> SetForward { get; } = (goal, value) => goal.Turn(value, goal.up);

    public static Action<HandGoal, Vector3> SetUp { get; } = (goal, value) => goal.Turn(goal.forward, value);

    private void Turn(Vector3 newForward, Vector3 newUp)
    {
        (forward, up) = (newForward, newUp);
        Node.LocalRotation = Quaternion.Facing(forward, up);
    }
}

/// <summary>Marks a weapon that the arms can hold.</summary>
public sealed class HandGoals(HandGoal left, HandGoal right) : Component
{
    public HandGoal Left => left;

    public HandGoal Right => right;
}
