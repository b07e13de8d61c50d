namespace QuickVolley.Rules;

/// <summary>One mine of a mine-clear level.</summary>
public sealed record MineSweeperModeData
{
    public Mask<AISpecialAreaType> area;
    public float rotateArea;

    /// <summary>Seconds that defusing takes.</summary>
    public float sweeperTime = 3f;
}

/// <summary>One stop on an escorted ally's way.</summary>
public sealed record EscorModeData
{
    public Mask<AISpecialAreaType> area;

    /// <summary>The ally waits here until this round is cleared.</summary>
    public int triggerRound = -1;
    public float nextDelay;
    public bool isCrouch;
    public AIMovementType moveType = AIMovementType.Run;
    public Mask<AIRadio> audio;
}

/// <summary>One target of a training range. The targets of a round stand up together.</summary>
public sealed record WoodenManData
{
    public int round;
    public Mask<AISpecialAreaType> area;
    public WoodTargetType targetType;
}

/// <summary>The shape of a training target.</summary>
public enum WoodTargetType
{
    Circular,
    Terrorist,
}
