namespace QuickVolley.Content;

/// <summary>
/// The speeds that the soldiers' step cycles are made for. Moved at these speeds, with the animator's inputs at 0.5
/// for a walk and 1 for a run, their feet do not slide.
/// </summary>
public static class SoldierGaits
{
    public const float WalkSpeed = 1.6f;
    public const float RunSpeed = 4.2f;
    public const float BackSpeed = 1.2f;
    public const float StrafeSpeed = 1.4f;
    public const float CrouchSpeed = 1f;

    /// <summary>How long a jump and a roll take from start to landing; the rules move the body meanwhile.</summary>
    public const float JumpSeconds = 1f;
    public const float RollSeconds = 0.9f;

    /// <summary>How far a roll carries the body, at an even pace.</summary>
    public const float RollDistance = 2.4f;

    /// <summary>From the start of a throw to the moment the grenade leaves the hand.</summary>
    public const float ThrowRelease = 0.5f;
}
