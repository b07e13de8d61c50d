/*
 * Plays one street fight with two simulated fingers held down together, finger 0 on the movement
 * stick and finger 1 on the fire area. The starting position, heading and ammunition are read
 * before the first touch, and the test steps until they have changed together. It then checks the
 * touch pictures, lifts both fingers and confirms that the shared input state is back at rest.
 */
using Halvex;

namespace QuickVolley.Tests;

/// <summary>The street fight played by fingers, as on a phone.</summary>
public sealed class FingersInBattleTests : GameTest
{
    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static Vector2 Middle(Node node) => node.Rect.WorldPoint(new Vector2(0.5f)).XY;

    [Fact]
    public void TwoFingersMoveLookAndFireAtOnceAndTheAmmunitionShowsTheRoundsSpent()
    {
        BootIntoStreetFight();
        StepSeconds(0.5f);
        InputUI panel = Battle.inputUI;
        FPSWeaponManager weapons = Battle.playerWeaponMgr;
        Node player = Battle.playerTrans;
        Vector3 feet = player.Position;
        float yaw = player.Angles.Y;
        int rounds = weapons.currentShotWeapon!.ammo;
        Vector2 stick = Middle(panel.movementCtrl!.Node);
        Vector2 fire = Middle(panel.rotationCtrl!.fireRect!.Node);

        App.FingerDown(0, stick);
        App.FingerDown(1, fire);
        Step();
        int frame = 0;
        StepUntil(() =>
        {
            frame++;
            App.FingerMove(0, stick + new Vector2(20f, 150f));
            // The fire finger drifts right by one unit a frame and stops at 40, so frame 12 puts
            // it 12 units out and frame 60 still 40.
            App.FingerMove(1, fire + new Vector2(MathF.Min(frame, 40), 0f));
            return Vector3.Distance(feet, player.Position) > 1f && weapons.currentShotWeapon!.ammo <= rounds - 3
                && MathF.Abs(Maths.DeltaAngle(yaw, player.Angles.Y)) > 2f;
        }, 5f, "the player to walk, turn and fire together");

        // After a finger the pads show their pictures and the keys' labels go.
        Assert.All(panel.touchPictures, picture => Assert.True(picture.IsActiveSelf));
        Assert.All(panel.keyLabels, label => Assert.False(label.IsActiveSelf));
        App.FingerUp(0, stick);
        App.FingerUp(1, fire);
        // The released fingers get two frames to reach FPSInputData before it is read.
        Step(2);
        Assert.False(FPSInputData.GetButtonDown(ButtonInputType.Fire));
        Assert.Equal((0f, 0f), (FPSInputData.MovementX, FPSInputData.MovementY));
        Assert.StartsWith($"{weapons.currentShotWeapon!.ammo}/", panel.AmmoTxt!.Text);
    }
}
