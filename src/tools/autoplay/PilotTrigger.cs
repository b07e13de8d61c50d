using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The pilot's trigger finger: short bursts once the crosshair is on what it aims at, and a scoped rifle's scope
/// opened first.
/// </summary>
public sealed class PilotTrigger(PilotHands hands, PilotKeys keys, PilotAim aim, FPSWeaponManager weapons)
{
    /// <summary>Bursts keep the recoil down, and make a pistol fire again.</summary>
    private const float BurstSeconds = 0.3f;
    private const float BurstPauseSeconds = 0.12f;

    private const float KeyRetrySeconds = 0.5f;

    private float burstStart;

    /// <summary>How often the fire button went down.</summary>
    public int Bursts { get; private set; }

    /// <param name="aimedAt">Something that it sees, and has reacted to, is where it aims.</param>
    /// <param name="intended">The view's angles on it, aim error included.</param>
    public void Pull(bool aimedAt, Vector3? intended)
    {
        bool onTarget = aimedAt && intended is { } wanted && aim.IsOn(wanted);

        // A scoped rifle shoots only through its scope, which the special button opens; it takes a moment to settle.
        if (weapons.IsShotWeapon() && weapons.currentShotWeapon is FPSShooterWeaponSniper rifle)
        {
            if (aimedAt && !rifle.isScopeOpen && !rifle.isDoAction && !rifle.isReload
                && keys.SinceLast > KeyRetrySeconds)
            {
                keys.Tap(Key.MouseRight);
            }

            onTarget &= rifle.isScopeUIOpen;
        }

        if (!onTarget)
        {
            hands.Hold(Key.MouseLeft, false);
            burstStart = Time.Now;
            return;
        }

        float inBurst = (Time.Now - burstStart) % (BurstSeconds + BurstPauseSeconds);
        bool down = inBurst < BurstSeconds;
        if (down && !hands.IsHeld(Key.MouseLeft))
        {
            Bursts++;
        }

        hands.Hold(Key.MouseLeft, down);
    }
}
