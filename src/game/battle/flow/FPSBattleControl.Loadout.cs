namespace QuickVolley.Rules;

// In a team match the player may change the loadout once per life, while the spawn protection lasts. Opening the
// picker stops the protection's countdown, so the player stays safe until the picker closes.
public sealed partial class FPSBattleControl
{
    private bool pvpLoadoutOffered;
    private bool immortalCounting;

    public bool CanOpenPvpLoadout =>
        isActive && BattleData.IsPVPLevel && pvpLoadoutOffered && immortalCounting && selectWeaponUI is not { isActive: true };

    public void OpenPvpLoadout()
    {
        if (!CanOpenPvpLoadout)
        {
            return;
        }

        pvpLoadoutOffered = false;
        immortalCor?.Stop();
        immortalCor = null;
        immortalCounting = false;
        ShowPvpSelectWeaponUI();
    }
}
