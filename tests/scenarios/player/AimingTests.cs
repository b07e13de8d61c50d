/*
 * Checks on the range when the aim assist takes, keeps and gives up a target, and how the
 * crosshair answers to motion, aim and fire. Key T switches the assist on and off, and the tests
 * read the outcome from the shared BattleData: the lock, its angles, the player's turn and the
 * accuracy. Targets are placed by metres ahead and to the right of the player, which fixes both
 * their distance and their angle from the view.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The aim assist and the crosshair.</summary>
public sealed class AimingTests : RangeTest
{
    private static bool IsLocked => BattleData.autoLockData.AutoLockActive;

    private FPSWeaponSight Sight => Weapons.sight;

    /// <summary>
    /// Each refused case breaks one condition. The target in view stands about 17 degrees off
    /// centre at 10.4 metres; the near one has almost the same angle at 2.6 metres; the far one is
    /// nearly dead ahead at 41; the one outside the cone is 28 degrees off at 6.8. The wall and the
    /// ally reuse the accepted position.
    /// </summary>
    [Theory]
    [InlineData("in view", 10f, 3f, true)]
    [InlineData("too near", 2.5f, 0.8f, false)]
    [InlineData("too far", 41f, 1f, false)]
    [InlineData("outside the cone", 6f, 3.2f, false)]
    [InlineData("behind a wall", 10f, 3f, false)]
    [InlineData("an ally", 10f, 3f, false)]
    public void AimAssistDrawsTheViewOnlyToAnEnemyInPlainView(string situation, float ahead, float right, bool drawn)
    {
        RangeTarget target = AddTarget(ahead, right);
        if (situation == "behind a wall")
        {
            AddWall(5f);
        }
        else if (situation == "an ally")
        {
            target.Node.Layer = Layers.CT;
        }

        // Without the key press even a target in plain view must not be locked.
        StepSeconds(1f);
        Assert.False(IsLocked);

        App.Press(Key.T);
        StepSeconds(2f);
        Assert.Equal(drawn, BattleData.IsAimTarget);
        // The player's own turn is checked too, so a target that merely came under the crosshair
        // would not be enough.
        Assert.Equal(drawn, BattleData.PlayerRotate != 0f);
    }

    [Fact]
    public void TheHolderKeepsTheLockUntilThePlayerTurnsOrSwitchesTheAssistOff()
    {
        AddTarget(10f, 3.5f);
        App.Press(Key.T);
        StepUntil(() => IsLocked);
        float heldYaw = BattleData.autoLockData.AutoLockRotateAngles.Y;
        // The newcomer is nearer, about 6 metres against 10.6, and still must not take the lock
        // from its holder.
        AddTarget(6f, -1f);
        StepSeconds(0.4f);
        Assert.Equal(heldYaw, BattleData.autoLockData.AutoLockRotateAngles.Y, tolerance: 0.01f);

        // The movement is purely vertical, and it frees the view all the same. The lock comes back
        // by itself soon after the mouse rests.
        App.MoveMouse(Vector2.UnitY * 60f);
        Step(2);
        App.MoveMouse(Vector2.UnitY * 60f);
        StepSeconds(0.25f);
        Assert.False(IsLocked);
        StepUntil(() => IsLocked, 0.3f);

        App.Press(Key.T);
        Assert.False(IsLocked);
    }

    [Fact]
    public void AHolderPutAwayGivesUpTheLockSoTheViewTurnsAgainAndAnotherCanTakeIt()
    {
        RangeTarget holder = AddTarget(10f, 3.5f);
        App.Press(Key.T);
        StepUntil(() => IsLocked);

        holder.Node.SetActive(false);
        Step(1);
        Assert.False(IsLocked);

        AddTarget(10f, 3f);
        StepUntil(() => IsLocked, 2f);
    }

    [Fact]
    public void AimAssistAllowsForWhateverCarriesThePlayer()
    {
        // With the parent turned by 100 degrees, the player's local and world headings differ, so
        // an assist that mixed the two would turn away from the target.
        var cabin = new Node("Cabin") { Angles = Vector3.UnitY * 100f };
        Player.Node.SetParent(cabin);
        Player.SetActive(true);
        AddTarget(10f, 3f);

        App.Press(Key.T);

        StepUntil(() => BattleData.IsAimTarget, 2f);
    }

    /// <summary>
    /// Standing still leaves a spread of 0.2 at full accuracy, walking gives 0.5 for both, and a
    /// jump opens the crosshair fully and leaves no accuracy. A crouch closes it even while
    /// walking.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0.2f, 1f)]
    [InlineData(true, false, false, 0f, 1f)]
    [InlineData(false, true, false, 0.5f, 0.5f)]
    [InlineData(true, true, false, 0f, 1f)]
    [InlineData(false, false, true, 1f, 0f)]
    public void TheCrosshairOpensWithMotion(bool crouch, bool walk, bool jump, float spread, float accuracy)
    {
        Sight.ResetData(1f, 2f, 30f, 2f);
        foreach ((bool wanted, Key key) in new[] { (crouch, Key.C), (walk, Key.W), (jump, Key.Space) })
        {
            if (wanted)
            {
                App.KeyDown(key);
            }
        }

        StepSeconds(0.4f);

        // Dividing by the distance scale leaves the bare spread on top of a base of 1: 1.2
        // standing, 1.5 walking, 2 in a jump.
        Assert.Equal(1f + spread, Sight.top.LocalPosition.Y / Sight.distanceScale, tolerance: 0.001f);
        Assert.Equal(-Sight.top.LocalPosition.Y, Sight.left.LocalPosition.X);
        Assert.Equal(accuracy, BattleData.AimAccuracy, tolerance: 0.001f);
    }

    [Fact]
    public void TheCrosshairIsRedOnlyOnATargetAndOpensWithAShot()
    {
        RangeTarget target = AddTarget(10f, 2f);
        Step(2);
        Assert.Same(Sight.greenIcon, Sight.leftRender.Sprite);

        AimAt(target.Chest);
        Assert.Same(Sight.redIcon, Sight.leftRender.Sprite);

        App.Hold(Key.MouseLeft, 0.3f);
        Assert.InRange(BattleData.AimAccuracy, 0f, 0.9f);
    }
}
