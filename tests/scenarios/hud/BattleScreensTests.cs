/*
 * Drives the battle HUD and control panel with simulated keys, mouse and fingers, and checks what
 * they show and which firearm comes to hand. The constructor boots the range, clears its targets
 * and builds the screens for a kill level, with waits between for things to settle. A change of
 * firearm takes time, so tests wait for InHand to change instead of reading it at once.
 */
using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The HUD and the control panel as the battle uses them, on the range, by fingers, keys and the mouse.</summary>
public sealed class BattleScreensTests : GameTest
{
    private readonly HudFixture screens;

    public BattleScreensTests()
    {
        BootRange();
        StepSeconds(1f);
        FiringRange.Find().ClearTargets();
        screens = new HudFixture(App, HudFixture.LevelOf(LevelType.Kill));
        StepSeconds(1.5f);
    }

    private InputUI Panel => screens.Panel;

    private FPSWeaponManager Weapons => screens.Range.Weapons;

    private FPSShooterWeaponType InHand => Weapons.currentShotWeapon!.weaponType;

    /// <summary>
    /// The centre of a control's rectangle, used as the point where a finger touches it.
    /// </summary>
    private static Vector2 Middle(Node node) => node.Rect.WorldPoint(new Vector2(0.5f)).XY;

    [Fact]
    public void HoldingTabOpensThePickerANumberMovesTheChoiceAndLettingGoTakesIt()
    {
        FPSShooterWeaponType third = BattleData.ShooterWeapon[2];
        App.KeyDown(Key.Tab);
        Step(2);
        Assert.True(Panel.selectObj!.IsActiveSelf);
        Assert.False(Input.MouseCaptured);

        // The number only moves the choice: the picker stays open and the firearm in hand stays
        // the same until Tab is let go.
        App.Press(Key.Digit3);
        Assert.True(Panel.selectObj.IsActiveSelf);
        Assert.NotEqual(third, InHand);
        App.KeyUp(Key.Tab);
        StepUntil(() => InHand == third, 3f, "the third firearm to come to hand");
        Assert.False(Panel.selectObj.IsActiveSelf);
    }

    [Fact]
    public void AFingerHeldOnTheWeaponButtonOpensThePickerAndSlidingOntoACellTakesThatFirearm()
    {
        Vector2 button = Middle(Panel.selectWeaponBtn!.Node);
        App.FingerDown(0, button);
        StepUntil(() => Panel.selectObj!.IsActiveSelf, 1f, "the picker to open");
        UiCell<BattleWeaponScrollItemData, BattleWeaponScrollContext>? cell = null;
        // The picker can be open before its cells exist, so the second cell, index 1, is awaited
        // before its place is read.
        StepUntil(() => (cell = Panel.weaponScroll!.CellAt(1)) != null, 1f, "the second cell");
        Vector2 target = Middle(cell!.Node);
        // The finger travels in ten equal moves, one a frame, as a slide would; the tenth, at 10 /
        // 10, ends exactly on the cell.
        for (int frame = 1; frame <= 10; frame++)
        {
            App.FingerMove(0, button.LerpTo(target, frame / 10f));
            Step();
        }

        App.FingerUp(0, target);
        StepUntil(() => InHand == BattleData.ShooterWeapon[1], 3f, "the chosen firearm");
        // A few frames later the choice must still stand, so letting go did not also act as a tap,
        // which would take the next firearm.
        Step(3);
        Assert.Equal(BattleData.ShooterWeapon[1], InHand);
    }

    [Fact]
    public void ATapOnTheWeaponButtonTakesTheNextFirearmWithoutThePicker()
    {
        FPSShooterWeaponType before = InHand;
        App.Tap(Middle(Panel.selectWeaponBtn!.Node));
        Assert.False(Panel.selectObj!.IsActiveSelf);
        StepUntil(() => InHand != before, 3f, "the next firearm");
    }

    [Fact]
    public void KeysShowAfterAKeyAndThePadsAfterAFinger()
    {
        Node label = Panel.keyLabels[0];
        Node stickBase = Panel.touchPictures.Find(picture => picture.Name == "Base")!;
        // The last kind of input decides what is shown: a key brings the key labels and hides the
        // stick's base, and a touch turns that round.
        App.Press(Key.W);
        Assert.True(label.IsActiveSelf);
        Assert.False(stickBase.IsActiveSelf);

        App.Tap(Middle(Panel.movementCtrl!.Node));
        Step();
        Assert.False(label.IsActiveSelf);
        Assert.True(stickBase.IsActiveSelf);
    }

    [Fact]
    public void APropPanelShowsOnlyThePropsCarriedWithBootsAloneInTheFirstPlace()
    {
        PropInfoUI props = screens.Hud.propInfo!;
        Assert.False(props.armorIcon!.Enabled);
        Assert.False(props.bootsIcon!.Enabled);

        BattleData.Props.Add(FPSPropType.Boots);
        // The panel is started again after the prop is added, and the boots then take the place at
        // index 0, as no armour is carried.
        screens.Start();
        Assert.True(props.bootsIcon.Enabled);
        Assert.Equal(props.originPos[0], props.bootsIcon.Node.Rect.AnchoredPosition);
    }

    [Fact]
    public void AHitEnemyShowsItsOverheadBarAndAKillWithoutAHeadshotTakesItAway()
    {
        AIShooter enemy = screens.PlaceEnemy(new Vector3(0f, 0f, -10f));
        Step(10);
        HealthBar bar = enemy.healBarUI!;
        Assert.False(bar.IsShown);

        Hurt(enemy, 30);
        Step();
        Assert.True(bar.IsShown);
        // The slider is compared with the soldier's own remaining share, so the check does not
        // depend on how much of the 30 got through.
        Assert.Equal(enemy.currentHealth / enemy.MaxHealth, bar.healthSlider!.Value, 3);

        Hurt(enemy, 10_000);
        Step();
        Assert.False(bar.IsShown);
    }

    /// <summary>
    /// Hits the chest on purpose: the kill must not be a headshot for the test that uses this.
    /// First throws if the ragdoll has no part of that name.
    /// </summary>
    private static void Hurt(AIShooter soldier, int amount)
    {
        Node chest = soldier.ragdoll!.bodyParts.First(part => part.transform.Name == "Chest").transform;
        vIMeeleFighterHelper.ApplyDamage(chest, new vDamage(amount) { sender = chest, damageType = "Player" }, null);
    }
}
