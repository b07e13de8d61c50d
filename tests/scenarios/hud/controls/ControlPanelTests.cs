/*
 * Puts a real control panel on the shooting range and checks both what it writes to the static
 * FPSInputData and what the player then does. The constructor switches off the range's own
 * controls, builds the panel, resets it, activates it and sets its fire mode, in that order. The
 * tests then press fingers, keys and the mouse through App and step frames, or call the panel
 * directly for the weapon picker and the ammo text. Feet, Eyes and Firearm show whether the input
 * reached the player.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The control panel moves, turns and fires the player on the range, by fingers and by keys and mouse.</summary>
public sealed class ControlPanelTests : RangeTest
{
    private readonly InputUI panel;

    public ControlPanelTests()
    {
        // With the range's own controls left on, the player could move or fire without the panel,
        // and the tests would prove nothing about it.
        Range.Node.Get<RangeControls>()!.Enabled = false;
        panel = ControlPanelLook.Build(Range.Node);
        Step(2);
        panel.ResetData();
        panel.SetActive(true, resetState: true);
        // Automatic fire is off, so a drop in ammo comes from a press of fire.
        panel.UpdateAttackBtnAble(FPSFireInputMode.Touch, canAutoFire: false);
        Step(2);
    }

    /// <summary>
    /// The centre of a control in the coordinates that App's fingers use.
    /// </summary>
    private static Vector2 Middle(Node node) => node.Rect.WorldPoint(new Vector2(0.5f)).XY;

    [Fact]
    public void TwoFingersMoveLookAndFireAtOnce()
    {
        Vector3 feet = Feet;
        Vector3 angles = Eyes.Angles;
        int rounds = Firearm.ammo;
        Vector2 stick = Middle(panel.movementCtrl!.Node);
        Vector2 fire = Middle(panel.rotationCtrl!.fireRect!.Node);

        App.FingerDown(0, stick);
        App.FingerDown(1, fire);
        Step();
        // The first finger holds the stick far enough up for a full 1 of forward movement, while
        // the second slides one unit a frame on the fire area, which has to turn the view and keep
        // firing together.
        for (int frame = 1; frame <= 30; frame++)
        {
            App.FingerMove(0, stick + new Vector2(0f, 150f));
            App.FingerMove(1, fire + new Vector2(frame, 0f));
            Step();
        }

        Assert.True(FPSInputData.GetButtonDown(ButtonInputType.Fire));
        Assert.Equal(1f, FPSInputData.MovementY);
        App.FingerUp(0, stick);
        App.FingerUp(1, fire);
        // Letting go must clear the fire button and the movement, or the player would walk and
        // shoot on.
        Step(2);

        Assert.True(Vector3.Distance(feet, Feet) > 0.3f, "the stick moves the player");
        Assert.NotEqual(angles.Y, Eyes.Angles.Y);
        Assert.True(Firearm.ammo < rounds, "the fire area fires");
        Assert.False(FPSInputData.GetButtonDown(ButtonInputType.Fire));
        Assert.Equal(0f, FPSInputData.MovementY);
    }

    [Fact]
    public void KeysAndMouseDoTheSame()
    {
        Vector3 feet = Feet;
        Vector3 angles = Eyes.Angles;
        int rounds = Firearm.ammo;

        App.KeyDown(Key.W);
        App.KeyDown(Key.MouseLeft);
        for (int frame = 0; frame < 30; frame++)
        {
            App.MoveMouse(new Vector2(4f, 0f));
            Step();
        }

        // The panel has to capture the mouse while it is active, as the view turns by mouse
        // movement.
        Assert.True(Input.MouseCaptured);
        Assert.True(FPSInputData.GetButtonDown(ButtonInputType.Fire));
        App.KeyUp(Key.W);
        App.KeyUp(Key.MouseLeft);
        Step(2);

        Assert.True(Vector3.Distance(feet, Feet) > 0.3f, "W moves the player");
        Assert.NotEqual(angles.Y, Eyes.Angles.Y);
        Assert.True(Firearm.ammo < rounds, "the left button fires");
        Assert.False(FPSInputData.GetButtonDown(ButtonInputType.Fire));
    }

    [Fact]
    public void TheViewKeepsUpWithTheMouseWhileThePadIsPressed()
    {
        // By keys and mouse the fire button presses the pad's fire area, so the pad is held while the mouse turns.
        panel.rotationCtrl!.isDragging = true;
        for (int frame = 0; frame < 30; frame++)
        {
            App.MoveMouse(new Vector2(40f, 0f));
            Step();
        }

        // Turns must be used up as fast as they come in. A backlog from these 30 frames would keep
        // the view turning after the mouse had stopped.
        Assert.True(FPSInputData.RotationXY.Count <= 1, $"{FPSInputData.RotationXY.Count} turns wait in the queue");
    }

    [Fact]
    public void AHelicopterLevelForgetsAMoveKeyHeldAtItsStart()
    {
        App.KeyDown(Key.W);
        Step(3);
        // The flag is set before the panel is activated again, so that the reset already sees a
        // helicopter level. W is never released, yet the movement must read zero.
        BattleData.IsApacheLevel = true;
        panel.SetActive(true, resetState: true);
        Step(3);
        Assert.Equal(0f, FPSInputData.MovementY);
    }

    [Fact]
    public void PickerReportsOnlyANewChoice()
    {
        var reported = new List<int>();
        panel.selectWeapon = reported.Add;
        // Three endings follow: one without a beginning, one without a choice, and one after a
        // click on cell 1. Only the last may report.
        panel.SelectWeaponEnd();
        panel.SelectWeaponBegin();
        panel.SelectWeaponEnd();
        panel.SelectWeaponBegin();
        panel.CellClick(1);
        panel.SelectWeaponEnd();
        Assert.Equal([1], reported);
    }

    [Fact]
    public void AResetLetsGoOfTheCrouch()
    {
        // One press leaves the crouch on after the key is up, so the reset has to clear both the
        // button's own state and the input it feeds.
        App.Press(Key.C);
        Assert.True(FPSInputData.GetButtonDown(ButtonInputType.Crouch));
        panel.ResetData();
        Assert.False(panel.btnCrouch!.IsOn);
        Assert.False(FPSInputData.GetButtonDown(ButtonInputType.Crouch));
    }

    /// <summary>
    /// A count of -1 turns into the infinity sign on its own side only, and the other number stays
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(-1, 30, "∞/30")]
    [InlineData(12, -1, "12/∞")]
    public void AmmoShowsInfinityForANegativeCount(int clip, int reserve, string shown)
    {
        panel.UpdateAmmo(FPSWeaponEquipState.Equip2MainSlot, clip, reserve);
        Assert.Equal(shown, panel.AmmoTxt!.Text);
    }
}
