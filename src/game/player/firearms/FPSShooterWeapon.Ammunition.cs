/*
 * Spends cartridges and refills the clip. When UseAmmo empties it, a delayed check calls
 * ReloadAmmo one shot interval later; with no reserve that only clicks, otherwise it sets isReload
 * and starts the timed routine that ends in FillClip. The shotgun overrides ReloadAmmo and counts
 * shells itself, sharing isReload but not that routine.
 */
namespace QuickVolley.Rules;

// The clip, the reserve, and the reload that moves cartridges from one to the other.
public partial class FPSShooterWeapon
{
    /// <summary>Cartridges in the clip.</summary>
    public int ammo = 5;
    public int clipSize = 5;

    /// <summary>Cartridges in reserve.</summary>
    public int totalAmmo = 3;
    public int totalAmmoDefault = 3;

    /// <summary>A reload is free for as long as the reserve holds a full clip.</summary>
    public bool isInfinityAmmo;
    public bool isReload;

    /// <summary>The model of the chambered cartridge, hidden during a reload.</summary>
    public Node? desertEagleBulletObj;
    public AudioClip? emptyClip;

    public Action? onReloadStart;
    public Action? onReloadEnd;
    public Action? onEmpty;

    /// <summary>The game time of the last empty click.</summary>
    private float effectTimeDt;
    private Routine? reloadCor;
    private Routine? delayReloadCor;

    public virtual bool CanReload => !IsInState(ReadyState) && !isReload;

    public virtual bool HasAmmo() => ammo > 0;

    public virtual void UseAmmo(int count)
    {
        if (ammo <= 0)
        {
            return;
        }

        ammo = Math.Max(0, ammo - count);
        if (ammo == 0)
        {
            delayReloadCor?.Stop();
            delayReloadCor = Run(DelayCheckReload());
        }
    }

    public virtual void ReloadAmmo()
    {
        delayReloadCor?.Stop();
        if (ammo >= clipSize || isReload)
        {
            return;
        }

        if (totalAmmo <= 0)
        {
            EmptyClipEffect();
            return;
        }

        // Set before AttackEnd, so that an onAttackEnd handler asking for a reload returns early.
        isReload = true;
        AttackEnd();
        StartTimedReload();
    }

    protected void StartTimedReload() => reloadCor = Run(DelayReloadAmmo());

    protected virtual void ReloadClipEffect() => onReloadStart?.Invoke();

    protected virtual void ReloadClipEndEffect() => onReloadEnd?.Invoke();

    protected virtual void EmptyClipEffect()
    {
        // Repeated requests with no reserve click at most once per fireTime.
        if (Time.Now - effectTimeDt > fireTime)
        {
            effectTimeDt = Time.Now;
            PlayEffect(emptyClip);
            onEmpty?.Invoke();
        }
    }

    private IEnumerator<Wait> DelayCheckReload()
    {
        yield return Wait.Seconds(ShotInterval);
        // The shotgun's ReloadAmmo leaves this wait running, so shells may have gone in meanwhile.
        if (ammo <= 0)
        {
            ReloadAmmo();
        }
    }

    private IEnumerator<Wait> DelayReloadAmmo()
    {
        desertEagleBulletObj?.SetActive(false);
        TriggerAnimator(ConstData.Reload);
        ReloadClipEffect();
        // Both counts change only after this wait, so stopping the routine here leaves them
        // untouched.
        yield return Wait.Seconds(reloadTime);

        FillClip();
        isReload = false;
        desertEagleBulletObj?.SetActive(true);
        ResetTrigger(ConstData.Fire);
        ReloadClipEndEffect();
    }

    private void FillClip()
    {
        // Judged before the reserve shrinks. With clipSize 5, ammo 2 and reserve 6, 3 go in and
        // the reserve stays 6 if free, else drops to 3; a reserve of 2 is used up either way.
        bool isFree = isInfinityAmmo && totalAmmo >= clipSize;
        int loaded = Math.Min(clipSize - ammo, totalAmmo);
        ammo += loaded;
        totalAmmo -= isFree ? 0 : loaded;
    }

    private void StopReloading()
    {
        isReload = false;
        reloadCor?.Stop();
        delayReloadCor?.Stop();
        // A stopped DelayReloadAmmo never reaches its own line that shows the model again.
        desertEagleBulletObj?.SetActive(true);
    }
}
