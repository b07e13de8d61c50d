namespace QuickVolley.Rules;

/// <summary>
/// The loadout picker of a team match: a main firearm, a sniper rifle and a handgun, confirmed by a button or by the end
/// of its countdown. The battle opens it while the spawn protection lasts.
/// </summary>
public sealed class MatchSelectWeaponUI : Component
{
    public UiButton? confirmBtn;
    public UiText? autoCloseTxt;
    public ClipPlayer? rootAni;
    public List<ShooterWeaponItem> mainWeapons = [];
    public List<ShooterWeaponItem> slot1Weapons = [];
    public List<ShooterWeaponItem> slot2Weapons = [];
    public FPSWeaponEquipState currentState;
    public Routine? autoCloseCor;
    public Action<bool>? onSelectWeaponEnd;
    public bool isActive;

    /// <summary>Opens on the main-weapon tab; the tabs and rows come with the team match.</summary>
    public void InitSelectUI()
    {
        isActive = true;
        currentState = FPSWeaponEquipState.Equip2MainSlot;
    }

    /// <summary>Closes without a confirmation, as the battle does when it stops.</summary>
    public void ReleaseSelectUI()
    {
        isActive = false;
        Action<bool>? ended = onSelectWeaponEnd;
        onSelectWeaponEnd = null;
        ended?.Invoke(false);
        PoolManager.ReleaseObject(Node);
    }
}
