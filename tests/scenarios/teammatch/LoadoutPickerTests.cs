using Halvex;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The loadout picker in a real match on Blood, entered through the lobby by clicks: opened by its button or by B
/// once per life while the spawn protection lasts, chosen and confirmed by clicks, and what that does to the player.
/// </summary>
public sealed class LoadoutPickerTests : GameTest
{
    private const int ProtectionFrames = 3 * Time.FramesPerSecond;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static UiButton Button => Battle.inputUI.btnLoadout!;

    private static MatchSelectWeaponUI? Picker => Battle.selectWeaponUI is { isActive: true } open ? open : null;

    private static bool Immortal => Battle.playerHealthMgr.isImmortal;

    public LoadoutPickerTests()
    {
        Boot();
        PlayerProgress.Reach(Save, 2);
        foreach (FPSShooterWeaponType firearm in new[]
                 {
                     FPSShooterWeaponType.M4A1, FPSShooterWeaponType.AWP, FPSShooterWeaponType.DesertEagle,
                 })
        {
            Save.SaveWeaponState(firearm, new FPSWeaponState { energy = Save.GetWeaponEnergyMax(firearm) });
        }

        App.Restart();
        new MenuPilot(App).EnterMatch(PVPMapType.Blood);
    }

    [Fact]
    public void ThePickerByItsButtonChangesTheLoadoutOnceALifeAndKeepsThePlayerSafeUntilItCloses()
    {
        Assert.Equal(["USP", "AK47", "Scout"], Firearms().Take(3));
        StepUntil(() => Button.Node.IsActive, 1f);
        Finger(Button);
        StepUntil(() => Picker != null, 1f);
        MatchSelectWeaponUI picker = Picker!;

        // Longer than the protection would have lasted: the open picker holds it.
        for (int frame = 0; frame < ProtectionFrames + 30; frame++)
        {
            Step();
            Assert.True(Immortal, $"The player was mortal {frame} frames after the picker opened.");
        }

        Choose(picker, 0, FPSShooterWeaponType.M4A1);
        Choose(picker, 1, FPSShooterWeaponType.AWP);
        Choose(picker, 2, FPSShooterWeaponType.DesertEagle);
        User.Click(picker.confirmBtn!);
        Step();
        Assert.Null(Picker);
        Assert.Equal(["DesertEagle", "M4A1", "AWP"], Firearms().Take(3));
        Assert.Equal("M4A1", Battle.playerWeaponMgr.currentWeapon?.weaponName);

        // The protection starts again from its beginning, and the picker is not offered a second time.
        int safe = 0;
        while (Immortal && safe < 2 * ProtectionFrames)
        {
            Assert.False(Button.Node.IsActive);
            User.Tap(Key.B);
            Assert.Null(Picker);
            safe += 2;
        }

        Assert.InRange(safe, ProtectionFrames - 4, ProtectionFrames + 4);
        User.Tap(Key.B);
        Step();
        Assert.Null(Picker);
    }

    [Fact]
    public void AfterTheProtectionTheLifeHasNoPickerAndTheNextLifeOpensItByB()
    {
        StepUntil(() => !Immortal, 4f);
        Step();
        Assert.False(Button.Node.IsActive);
        User.Tap(Key.B);
        Step();
        Assert.Null(Picker);

        Die();
        StepUntil(() => Battle.isActive && Button.Node.IsActive, 20f);
        Assert.True(Immortal);
        User.Tap(Key.B);
        StepUntil(() => Picker != null, 1f);

        // Unconfirmed, it confirms itself, and the loadout is the defaults it opened on.
        StepUntil(() => Picker == null, 9f);
        Assert.Equal(["USP", "AK47", "Scout"], Firearms().Take(3));
        Assert.True(Immortal);
        Assert.False(Button.Node.IsActive);
    }

    [Fact]
    public void TheHealthPanelAndTheTeamScoresDoNotOverlap()
    {
        StepSeconds(1f);
        Rect health = Battle.battleUI.healthInfo!.Require<UiRect>().ScreenBounds;
        Rect teams = Battle.battleUI.levelInfo!.pvpHealthRoot!.Require<UiRect>().ScreenBounds;
        Rect number = Battle.battleUI.lifeTxt!.Node.Require<UiRect>().ScreenBounds;
        Assert.True(health.Max.X < teams.Min.X, $"The health panel {health} runs under the team scores {teams}.");
        Assert.True(number.Max.X <= health.Max.X, $"The health figure {number} leaves its panel {health}.");
    }

    // The handgun, main and sniper firearms come first, then whatever else the weapon page equipped.
    private static List<string> Firearms() =>
        [.. Battle.playerWeaponMgr.weapons.Where(weapon => weapon.weaponType == FPSWeaponType.Shooter)
            .Select(weapon => weapon.weaponName)];

    // A tab, then the row of the firearm in it, both by clicks.
    private void Choose(MatchSelectWeaponUI picker, int tab, FPSShooterWeaponType firearm)
    {
        User.Click(picker.tabItems[tab].tabBtn!);
        Step();
        MatchSelectWeaponItemUI row = picker.weaponItems.Single(item => item.Node.IsActive && item.currentType == firearm);
        User.Click(row.itemBtn!);
        Step();
        Assert.True(row.isSelect, $"{firearm} was not chosen.");
    }

    // The button is a touch control, pressed as a finger presses it.
    private static void Finger(UiButton button)
    {
        Assert.True(UiReach.TryReach(button.Node, out Vector2 point), "The loadout button is out of reach.");
        User.Do(InputEvent.FingerDown(1, point));
        User.Do(InputEvent.FingerUp(1, point));
    }

    // As a T bot's bullet does, once the player's protection is over.
    private void Die()
    {
        Node shooter = Battle.levelCtrl.activeTObjs[0];
        Battle.playerHealthMgr.TakeDamage(new vDamage(1000)
        {
            sender = shooter,
            damageType = shooter.Require<AIShooter>().botName,
        });
        Step();
    }
}
