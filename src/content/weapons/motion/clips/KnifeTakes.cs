/*
 * Builds the knife's two strikes and its idle flourish as paths of position and angle keys. Slash
 * and Stab add their own path to Strike, which supplies the swish, the free hand and the events
 * that switch damage on and off. The path and the opening and closing times must be changed
 * together, or damage would no longer match the blade's reach.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The knife's strikes, whose events open and close its hit box, and its idle flourish.</summary>
internal static class KnifeTakes
{
    public static Take Slash(Hold hold) => Strike(hold, "Attack", WeaponSounds.KnifeSwing, 0.24f, 0.5f).Through(
        (0.16f, new(0.3f, -0.03f, 0.36f), new(-35f, 35f, -60f)),
        (0.32f, new(0.06f, -0.08f, 0.55f), new(-8f, -25f, -80f)),
        (0.5f, new(-0.2f, -0.2f, 0.42f), new(8f, -95f, -80f)));

    public static Take Stab(Hold hold) => Strike(hold, "ThumpAttack", WeaponSounds.KnifeHeavySwing, 0.36f, 0.6f).Through(
        (0.26f, new(0.27f, -0.12f, 0.26f), new(-28f, -8f, -15f)),
        (0.4f, new(0.06f, -0.08f, 0.64f), new(-14f, -14f, 35f)),
        (0.58f, new(0.06f, -0.09f, 0.6f), new(-12f, -16f, 60f)));

    /// <summary>The blade is brought up and looked at from both sides.</summary>
    public static Take Flourish(Hold hold) => new Take(hold, "Idle").Through(
        (0.2f, new(0.14f, -0.11f, 0.36f), new(-32f, -78f, 5f)),
        (0.42f, new(0.135f, -0.105f, 0.355f), new(-36f, -80f, -14f)),
        (0.6f, new(0.12f, -0.13f, 0.37f), new(-62f, 20f, 30f)),
        (0.8f, new(0.125f, -0.13f, 0.37f), new(-60f, 28f, 38f)));

    /// <summary>
    /// The swish leads the hit box by 0.08, so a slash that opens at 0.24 sounds at 0.16 and has
    /// the left hand farthest aside at 0.34. An opening before 0.08 or after 0.85 would put these
    /// keys outside the clip or out of order.
    /// </summary>
    private static Take Strike(Hold hold, string name, AudioClip swish, float opens, float closes) => new Take(hold, name)
        .Sound(opens - 0.08f, swish)
        .Hand(Side.Left, (0f, hold.Left), (opens + 0.1f, hold.Left.Moved(-0.12f, -0.14f, -0.1f)), (0.95f, hold.Left))
        .Event<FPSMeleeWeapon>(opens, knife => knife.EnabledDamage())
        .Event<FPSMeleeWeapon>(closes, knife => knife.DisabledDamage());
}
