/*
 * Hashes each animator parameter's name when the class is initialized, so that callers can pass an
 * int instead of a string. Each name comes from nameof, which ties the field to the parameter: the
 * two must be spelled alike.
 */
namespace QuickVolley.Rules;

/// <summary>The animator parameters of the arms and weapons, hashed once.</summary>
public static class ConstData
{
    // Every firearm.
    public static readonly int Fire = NameHash.Of(nameof(Fire));
    /// <summary>
    /// This hashes the text "Reload". Renaming the field changes the text and so the hash, and the
    /// animator's parameter would have to be renamed with it.
    /// </summary>
    public static readonly int Reload = NameHash.Of(nameof(Reload));
    public static readonly int ResetToAim = NameHash.Of(nameof(ResetToAim));
    /// <summary>
    /// Firearms and throwables share this one, so a rename affects the animators of both.
    /// </summary>
    public static readonly int ReadySpeed = NameHash.Of(nameof(ReadySpeed));
    public static readonly int FireSpeed = NameHash.Of(nameof(FireSpeed));
    public static readonly int ReloadSpeed = NameHash.Of(nameof(ReloadSpeed));
    public static readonly int PullBoltSpeed = NameHash.Of(nameof(PullBoltSpeed));

    // The shotgun, the silenced firearms and the pair of pistols.
    public static readonly int EndReload = NameHash.Of(nameof(EndReload));
    /// <summary>
    /// A parameter separate from ReloadSpeed, since the names differ; setting one leaves the other
    /// as it was.
    /// </summary>
    public static readonly int ReloadSingleSpeed = NameHash.Of(nameof(ReloadSingleSpeed));
    public static readonly int InstallSilencer = NameHash.Of(nameof(InstallSilencer));
    public static readonly int UninstallSilencer = NameHash.Of(nameof(UninstallSilencer));
    public static readonly int InstallSilencerSpeed = NameHash.Of(nameof(InstallSilencerSpeed));
    public static readonly int UninstallSilencerSpeed = NameHash.Of(nameof(UninstallSilencerSpeed));
    public static readonly int IsLeftFire = NameHash.Of(nameof(IsLeftFire));

    // The knife.
    public static readonly int MeleeIdle = NameHash.Of(nameof(MeleeIdle));
    public static readonly int MeleeAttack = NameHash.Of(nameof(MeleeAttack));
    public static readonly int MeleeAttackId = NameHash.Of(nameof(MeleeAttackId));
    public static readonly int MeleeAttackSpeed = NameHash.Of(nameof(MeleeAttackSpeed));
    public static readonly int MeleeThumpAttackSpeed = NameHash.Of(nameof(MeleeThumpAttackSpeed));
    public static readonly int MeleeIdleSpeed = NameHash.Of(nameof(MeleeIdleSpeed));
    /// <summary>
    /// The knife has its own ready speed and doesn't use ReadySpeed.
    /// </summary>
    public static readonly int MeleeReadySpeed = NameHash.Of(nameof(MeleeReadySpeed));

    // Throwables, which also use ReadySpeed.
    public static readonly int ThrowReady = NameHash.Of(nameof(ThrowReady));
    public static readonly int ThrowAttack = NameHash.Of(nameof(ThrowAttack));
    public static readonly int ThrowCancel = NameHash.Of(nameof(ThrowCancel));
    /// <summary>
    /// The counterpart of MeleeAttackSpeed under another name, so the two are set independently.
    /// </summary>
    public static readonly int ThrowAttackSpeed = NameHash.Of(nameof(ThrowAttackSpeed));
}
