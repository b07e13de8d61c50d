/*
 * Pictures the weapon screen with a set amount of gold and a chosen slot. The shorter Stage builds
 * the screen's surroundings, saves the gold and opens the screen; the longer one calls it, then
 * selects an item and lets the screen settle. Bought goes on from the same start to a real click
 * on the purchase button.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The weapon screen over Dust: each tab, a locked and an unlocked firearm, and a purchase with its reward.</summary>
internal sealed class WeaponScreenShots : IShotSet
{
    private const int PlentyOfGold = 20000;
    private const int LittleGold = 700;

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("weapons-open", game => Stage(game, LittleGold)),
        new Shot("weapons-main-unlocked", game => Stage(game, LittleGold, FPSWeaponEquipState.Equip2MainSlot, 0)),
        new Shot("weapons-main-locked", game => Stage(game, LittleGold, FPSWeaponEquipState.Equip2MainSlot, 4)),
        new Shot("weapons-secondary", game => Stage(game, PlentyOfGold, FPSWeaponEquipState.Equip2secondarySlot01, 2)),
        new Shot("weapons-secondary-rocket", game => Stage(game, PlentyOfGold, FPSWeaponEquipState.Equip2secondarySlot01, 4)),
        new Shot("weapons-handgun", game => Stage(game, PlentyOfGold, FPSWeaponEquipState.Equip2secondarySlot02, 3)),
        new Shot("weapons-props", game => Stage(game, LittleGold, FPSWeaponEquipState.Equip2PropSlot, 0)),
        new Shot("weapons-props-boots", game => Stage(game, LittleGold, FPSWeaponEquipState.Equip2PropSlot, 2)),
        new Shot("weapons-bought", Bought),
    ];

    private static WeaponScreenStage Stage(HeadlessGame game, int gold)
    {
        var stage = WeaponScreenStage.Build(game);
        // The gold is saved between building and opening, so the screen already finds this amount
        // when it opens.
        Global.localData.SaveGold(gold, add: false);
        return stage.Open(game);
    }

    private static void Stage(HeadlessGame game, int gold, FPSWeaponEquipState slot, int index)
    {
        WeaponScreenStage stage = Stage(game, gold);
        stage.Screen.SelectSlot(slot, index);
        game.StepSeconds(WeaponScreenStage.SettleSeconds);
    }

    private static void Bought(HeadlessGame game)
    {
        WeaponScreenStage stage = Stage(game, PlentyOfGold);
        // The same slot and index as the locked main weapon's picture, but with 20000 gold instead
        // of 700.
        stage.Screen.SelectSlot(FPSWeaponEquipState.Equip2MainSlot, 4);
        game.StepSeconds(WeaponScreenStage.SettleSeconds);
        // Clicks the middle of the button, as (0.5, 0.5) is halfway along both sides, so the
        // purchase goes through the game's input.
        game.Click(stage.Screen.goldGetWeaponBtn!.Node.Rect.WorldPoint(new Vector2(0.5f)).XY);
        game.StepSeconds(1.5f);
    }
}
