namespace Halvex;

/// <summary>One stop of a patrol: how long to stay, how many may stand there, and what to do on leaving.</summary>
public sealed class vWaypoint : Component
{
    public float timeToStay;
    public int maxVisitors;
    public bool isValid = true;
    public float areaRadius;
    public bool rotateTo;
    public bool triggerCrouch;
    public bool triggerJump;
    public bool triggerRoll;

    /// <summary>Who stands here now.</summary>
    public List<Node> visitors = [];

    public Vector3 position => Node.Position;

    public bool IsFull => maxVisitors > 0 && visitors.Count >= maxVisitors;

    /// <summary>A point within the stop's radius, so that visitors do not all stand on one spot.</summary>
    public Vector3 GetRandomPoint()
    {
        Vector2 offset = Chance.Rules.InsideCircle() * areaRadius;
        return position + new Vector3(offset.X, 0f, offset.Y);
    }
}
