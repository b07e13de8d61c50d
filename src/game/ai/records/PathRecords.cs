namespace QuickVolley.Rules;

/// <summary>One stop of a patrol route.</summary>
public sealed record WaypointItemData
{
    public Vector3 position;
    public Vector3 rotate;
    public float timeToStay;
    public int maxVisitors;

    /// <summary>Soldiers pass over a stop that is not valid.</summary>
    public bool isValid;
    public float areaRadius;
    public bool rotateTo;
    public bool triggerCrouch;
    public bool triggerJump;
    public bool triggerRoll;
}

/// <summary>One point of a helicopter's path.</summary>
public sealed record CustomWaypointData
{
    public Vector3 position;
    public Vector3 eulerAngle;
    public bool isBattlePoint;
    public int battleRoundID;
    public bool isRotateTo;
}

/// <summary>A helicopter's path.</summary>
public sealed record CustomApachepointData
{
    public List<CustomWaypointData> apachepoint = [];
}
