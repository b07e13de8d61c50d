namespace QuickVolley.Rules;

/// <summary>The aim assist's settings, and the one lock that its targets compete for.</summary>
public sealed class AutoLockData
{
    /// <summary>The reach that a battle or a target sets when it is reset.</summary>
    public const float BattleDistanceMax = 40f;

    /// <summary>The full angle of the view cone, in degrees.</summary>
    public int AutoLockFOV = 50;

    /// <summary>How fast the view eases towards a locked target.</summary>
    public float AutoLockRecoverSpeed = 4f;

    public float AutoLockDistanceMin = 3f;

    /// <summary>Seconds between two checks of one target.</summary>
    public float AutoLockduration = 0.1f;

    /// <summary>Seconds without turning or aiming before a target may lock.</summary>
    public float AutoLockdelay = 0.3f;

    public bool AutoLockActive;

    public float AutoLockDistanceMax = 80f;

    /// <summary>Pitch and yaw towards the locked target, relative to the player's parent.</summary>
    public Vector3 AutoLockRotateAngles;
}
