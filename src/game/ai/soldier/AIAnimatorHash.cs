/*
 * Turns the names used by the soldiers' animator into integers, so that code can address a
 * parameter or state without hashing a string at each call. Each field hashes its own identifier
 * through nameof, which makes the C# spelling itself the key: renaming a field changes the number
 * with no compile error, and the animator's name must change with it. The runtime fills the fields
 * before the first one is read, and none depends on another, so their order is free.
 */
namespace QuickVolley.Rules;

/// <summary>The names of the soldiers' animator parameters and states, hashed once.</summary>
public static class AIAnimatorHash
{
    /// <summary>
    /// Computed at run time, these values are not constants and cannot serve as case labels or
    /// attribute arguments.
    /// </summary>
    public static readonly int IsAiming = NameHash.Of(nameof(IsAiming));
    public static readonly int IsCrouching = NameHash.Of(nameof(IsCrouching));
    /// <summary>Not the same parameter as <see cref="isDead"/>.</summary>
    public static readonly int IsDead = NameHash.Of(nameof(IsDead));
    public static readonly int IsGrounded = NameHash.Of(nameof(IsGrounded));
    public static readonly int IsStrafing = NameHash.Of(nameof(IsStrafing));
    public static readonly int IsBlocking = NameHash.Of(nameof(IsBlocking));
    /// <summary>
    /// Differs from IsDead only in the case of one letter, so a case-blind search and replace will
    /// hit both.
    /// </summary>
    public static readonly int isDead = NameHash.Of(nameof(isDead));
    public static readonly int JumpMove = NameHash.Of(nameof(JumpMove));
    public static readonly int Roll = NameHash.Of(nameof(Roll));
    public static readonly int StrongAttack = NameHash.Of(nameof(StrongAttack));
    public static readonly int WeakAttack = NameHash.Of(nameof(WeakAttack));
    public static readonly int CanAim = NameHash.Of(nameof(CanAim));
    public static readonly int GroundDistance = NameHash.Of(nameof(GroundDistance));
    public static readonly int InputHorizontal = NameHash.Of(nameof(InputHorizontal));
    public static readonly int InputMagnitude = NameHash.Of(nameof(InputMagnitude));
    public static readonly int InputVertical = NameHash.Of(nameof(InputVertical));
    public static readonly int TurnOnSpotDirection = NameHash.Of(nameof(TurnOnSpotDirection));
    public static readonly int VerticalVelocity = NameHash.Of(nameof(VerticalVelocity));
    public static readonly int ResetState = NameHash.Of(nameof(ResetState));
    public static readonly int TriggerRecoil = NameHash.Of(nameof(TriggerRecoil));
    public static readonly int FlipEquip = NameHash.Of(nameof(FlipEquip));
    /// <summary>
    /// A separate key from JumpMove: the whole name is hashed, so a shared beginning means nothing.
    /// </summary>
    public static readonly int Jump = NameHash.Of(nameof(Jump));
    /// <summary>
    /// The underscore is part of the hashed name and must stay, whatever the naming style
    /// elsewhere.
    /// </summary>
    public static readonly int Ladder_SlideDown = NameHash.Of(nameof(Ladder_SlideDown));
    public static readonly int QuickExitLadder = NameHash.Of(nameof(QuickExitLadder));
    public static readonly int TriggerReaction = NameHash.Of(nameof(TriggerReaction));
    public static readonly int PowerCharger = NameHash.Of(nameof(PowerCharger));
    public static readonly int FlipAnimation = NameHash.Of(nameof(FlipAnimation));
    public static readonly int Reload = NameHash.Of(nameof(Reload));
    public static readonly int Spring = NameHash.Of(nameof(Spring));
    public static readonly int UnSpring = NameHash.Of(nameof(UnSpring));
    public static readonly int RandomAttack = NameHash.Of(nameof(RandomAttack));
    public static readonly int Dead = NameHash.Of(nameof(Dead));
    public static readonly int Fire = NameHash.Of(nameof(Fire));
    public static readonly int Attack = NameHash.Of(nameof(Attack));
    public static readonly int Shoot = NameHash.Of(nameof(Shoot));
    /// <summary>
    /// One letter short of Shoot, yet a different key; swapping the two still compiles, since both
    /// are plain ints.
    /// </summary>
    public static readonly int Shot = NameHash.Of(nameof(Shot));
    public static readonly int Run = NameHash.Of(nameof(Run));
    public static readonly int MoveSet_ID = NameHash.Of(nameof(MoveSet_ID));
    public static readonly int Shot_ID = NameHash.Of(nameof(Shot_ID));
    public static readonly int UpperBody_ID = NameHash.Of(nameof(UpperBody_ID));
    /// <summary>
    /// From here the ID names have no underscore, unlike the three above; evening them out would
    /// change their hashes.
    /// </summary>
    public static readonly int AttackID = NameHash.Of(nameof(AttackID));
    public static readonly int DefenseID = NameHash.Of(nameof(DefenseID));
    public static readonly int MeleeID = NameHash.Of(nameof(MeleeID));
    public static readonly int RecoilID = NameHash.Of(nameof(RecoilID));
    public static readonly int AnimSetID = NameHash.Of(nameof(AnimSetID));
    public static readonly int ReloadID = NameHash.Of(nameof(ReloadID));
    public static readonly int PulseSpeed = NameHash.Of(nameof(PulseSpeed));
}
