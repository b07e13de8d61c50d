using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The pre-level popup over the hub: a player far along with a passive prop left at home, and a beginner.</summary>
internal sealed class PreLevelShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("prelevel-popup", game =>
        {
            EnterPopupUI popup = Open(game, level: 6, FPSLevelWeaponType.Rifle);
            HubShots.User.Click(game, popup.unActiveProps[1].itemBtn!, settle: 0.4f);
        }),
        new Shot("prelevel-locked", game => Open(game, level: 1, FPSLevelWeaponType.Handgun)),
    ];

    private static EnterPopupUI Open(HeadlessGame game, int level, FPSLevelWeaponType weapon)
    {
        SceneUI hub = HubShots.Hub(game);
        LocalData save = Global.localData;
        save.SaveLevel(level);
        save.CheckWeaponAndPropState();
        foreach (FPSPropType passive in new[] { FPSPropType.Armor, FPSPropType.Boots })
        {
            FPSPropState state = save.GetPropState(passive);
            state.count = level > 1 ? 2 : 0;
            save.SavePropState(passive, state);
        }

        // A beginner has thrown every grenade, so the popup offers more.
        if (level == 1)
        {
            save.SavePropState(FPSPropType.Grenade, new FPSPropState { count = 0, isLock = false });
        }

        EnterPopupUI popup = PreLevelLook.Popup.Create().Require<EnterPopupUI>();
        game.Step();
        popup.UpdateData(hub.currSelectLevel, BattleData.LevelData, PreLevelLook.WeaponLook(weapon));
        game.StepSeconds(0.6f);
        return popup;
    }
}
