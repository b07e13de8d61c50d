/*
 * Checks the small shared widgets one at a time: count-ups, slider animation, toasts, the coin
 * burst, the page row, the drag spinner, the kicked sprite and the reward popup. Each test boots
 * the game or the range, builds its widget on a bare node or through ScreenKit, and steps frames.
 * It then compares the widget's state just before and just after the moment something should
 * change.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The shared widgets and the reward popup, on the shipped templates.</summary>
public sealed class ScreenKitTests : GameTest
{
    /// <summary>
    /// A zero is left blank only when isZeroNull is set and there is no suffix; with the suffix "g"
    /// it still reads "0g".
    /// </summary>
    [Theory]
    [InlineData(false, "", 0, "0")]
    [InlineData(true, "", 0, "")]
    [InlineData(true, "g", 0, "0g")]
    public void ACountUpShowsZeroAsItsSettingsSay(bool zeroNull, string suffix, int value, string shown)
    {
        Boot();
        UiText text = new Node("Gold").Add<UiText>();
        TextChangeAni count = text.Node.Add(new TextChangeAni { text = text, isZeroNull = zeroNull });
        Step();
        count.Init(value, suffix);
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void ACountUpEndsExactlyOnItsTargetAndAPlayToTheSameValueDoesNothing()
    {
        Boot();
        UiText text = new Node("Gold").Add<UiText>();
        TextChangeAni count = text.Node.Add(new TextChangeAni { text = text, clipCount = 5 });
        Step();
        count.Init(40, "");
        // The value is already 40, so no animation starts and IsPlaying stays false.
        count.Play(40, 1f);
        Assert.False(count.IsPlaying);

        count.Play(100, 1f);
        Step();
        // After a single frame the count may have begun but must not have reached 100.
        Assert.InRange(count.currentValue, 40, 99);
        StepSeconds(1.1f);
        Assert.Equal((100, "100", false), (count.currentValue, text.Text, count.IsPlaying));
    }

    [Fact]
    public void ASliderAnimationEndsOnItsTarget()
    {
        Boot();
        UiSlider slider = new Node("Bar").Add<UiSlider>();
        SliderChangeAni ani = slider.Node.Add(new SliderChangeAni { slider = slider });
        Step();
        ani.Init(0.2f);
        ani.Play(0.9f, 0.5f);
        // Ten frames are about 0.17 of the 0.5 seconds, so the value must lie strictly between
        // start and target.
        Step(10);
        Assert.InRange(slider.Value, 0.21f, 0.89f);
        StepSeconds(0.6f);
        Assert.Equal(0.9f, slider.Value);
    }

    [Fact]
    public void AToastShownWhilePausedStillGoesAndNewerToastsStackAboveOlderOnes()
    {
        Boot();
        // Toasts have to run on unscaled time, or with the game paused they would never leave the
        // screen.
        Time.Scale = 0f;
        GlobalTipsUI first = ScreenKit.ShowTips("one");
        Step(10);
        GlobalTipsUI second = ScreenKit.ShowTips("two");
        // The list holds the newest toast first, and the older one ends up with the larger Y.
        Assert.Equal([second, first], GlobalTipsUI.OnScreen);
        Assert.True(first.Node.LocalPosition.Y > second.Node.LocalPosition.Y);

        StepUntil(() => !first.Node.IsActive && !second.Node.IsActive, 5f);
        Assert.Empty(GlobalTipsUI.OnScreen);
        Time.Scale = 1f;
    }

    [Fact]
    public void EveryCoinOfABurstArrivesOnceAndStopReturnsTheRestAtOnce()
    {
        Boot();
        Node container = UiTheme.Fill(UiTheme.Root(null, "Burst", 0, active: true), "Coins");
        FlyIconAni burst = ScreenKit.BuildCoinBurst(container, Vector2.Zero, new Vector2(400f, 300f));
        (int arrived, int completed) = (0, 0);
        burst.ItemCall = () => arrived++;
        burst.Complete = () => completed++;
        Step();
        burst.Play();
        StepUntil(() => !burst.IsUpdate, 5f);
        // Ten coins arrive one by one, but Complete is raised once for the whole burst.
        Assert.Equal((10, 1), (arrived, completed));

        burst.Play();
        Step(2);
        burst.Stop();
        // Stopping early raises Complete as well, hence 2, and empties the list without waiting
        // for coins in flight.
        Assert.Equal((2, 0), (completed, burst.DataList.Count));
        Assert.DoesNotContain(container.Children, child => child.Name == "Flying coin" && child.IsActiveSelf);

        // A burst of no coins must not leave infinity or NaN in Rotate, as a division by the count
        // would.
        burst.Count = 0f;
        burst.Play();
        Assert.True(float.IsFinite(burst.Rotate));
    }

    [Fact]
    public void APageRowIsCentredAndIgnoresIndicesOutsideIt()
    {
        Boot();
        var dot = new Template("Dot", root => root.Add<UiImage>().Node.Add<UiToggle>());
        var row = new ToggleGroup_Manage_Class(UiTheme.Root(null, "Pages", 0, active: true));
        row.CreatEntity(dot, 3, 20f, null);
        // Three dots 20 apart stand at (index - 1) * 20, which puts the middle one on zero.
        Assert.Equal([-20f, 0f, 20f], row.Toggles!.Select(toggle => toggle.Node.LocalPosition.X));

        row.SetIndexToggleActive(1);
        // Both -1 and 3 are outside the row of three; they neither throw nor switch off the dot
        // chosen before.
        row.SetIndexToggleActive(-1);
        row.SetIndexToggleActive(3);
        Assert.Equal([false, true, false], row.Toggles!.Select(toggle => toggle.IsOn));

        row.DestroyEntity();
        Assert.Null(row.Toggles);
    }

    [Theory]
    [InlineData(200f, 7f, 8f)]
    [InlineData(-200f, -9f, -8f)]
    public void ASpinnerLeftAloneAfterADragSettlesToItsIdleSpeedInTheDragsDirection(float dragX, float low, float high)
    {
        BootRange();
        TouchHelper spinner = new Node("Trophy").Add<TouchHelper>();
        Step();
        App.Swipe(new Vector2(400f, 300f), new Vector2(400f + dragX, 300f));
        // The sign of the speed follows the drag, and right after the swipe it is far above the
        // idle speed.
        Assert.True(dragX > 0f ? spinner.tempSpeed > 50f : spinner.tempSpeed < -50f);

        StepSeconds(3f);
        float yaw = spinner.Node.LocalAngles.Y;
        List<float> speeds = [];
        for (int frame = 0; frame < 6; frame++)
        {
            Step();
            speeds.Add(spinner.tempSpeed);
        }

        // The settled speed is not constant: within six frames it takes exactly two neighbouring
        // values, 7 and 8 after a drag to the right, -9 and -8 after one to the left.
        Assert.Equal([low, high], speeds.Distinct().Order());

        // A positive speed turns it to the left about the world's up axis, as a drag to the right would look.
        Assert.NotEqual(yaw, spinner.Node.LocalAngles.Y);
    }

    [Fact]
    public void AKickedSpriteSwingsAwayAndSettlesBackToRest()
    {
        BootRange();
        Node node = new("Coin") { LocalPosition = new Vector3(5f, 2f, 0f) };
        TestSprite shake = node.Add(new TestSprite { positionOffset = new Vector3(0f, 3f, 0f), frame = 4 });
        Step();
        shake.TestAddSoftForce();
        Step(3);
        Assert.True(node.LocalPosition.Y > 2.1f);

        StepSeconds(3f);
        // The rest position is where the node stood before the kick, not the origin.
        Assert.True(Vector3.Distance(new Vector3(5f, 2f, 0f), node.LocalPosition) < 0.01f);
    }

    [Fact]
    public void TheRewardPopupWaitsForItsDelayLocksItsCloseAndReportsOnce()
    {
        Boot();
        int closed = 0;
        UnlockElementUI popup = ScreenKit.TakeUnlock(() => closed++);
        popup.ShowGold(1200, false, 0.5f);
        StepSeconds(0.4f);
        Assert.False(popup.IsRevealed);
        StepSeconds(0.2f);
        Assert.True(popup.IsRevealed);
        Assert.Equal("x1200", popup.descTxt!.Text);
        Assert.Same(popup.largeIcon, popup.goldIcon!.Sprite);

        // About 1.6 seconds after the call, so roughly 1.1 after the reveal, closing is still
        // locked. The next 0.3 seconds bring it past the lock.
        StepSeconds(1f);
        popup.OnCloseUI();
        Assert.Equal((0, true), (closed, popup.Node.IsActive));
        StepSeconds(0.3f);
        popup.OnCloseUI();
        // The second close comes on a popup that is already shut and must not raise the callback
        // again.
        popup.OnCloseUI();
        Assert.Equal((1, false), (closed, popup.Node.IsActive));
    }

    [Fact]
    public void AWeaponGrantShowsItsNameAndAnEnergyGrantItsBar()
    {
        Boot();
        UnlockElementUI popup = ScreenKit.TakeUnlock(null);
        // An amount of 0 means the weapon itself: its name is shown and the bar stays hidden. An
        // amount above zero, such as 40 below, is shown as "x40" with the bar.
        popup.ShowUnlockWeapon(FPSShooterWeaponType.AK47, 0, 0f);
        Step();
        Assert.Equal(("AK47", false), (popup.descTxt!.Text, popup.weaponSlider!.Node.IsActiveSelf));

        popup.ShowUnlockWeapon(FPSShooterWeaponType.AWP, 40, 0f);
        Step();
        Assert.Equal(("x40", true), (popup.descTxt.Text, popup.weaponSlider.Node.IsActiveSelf));
        // The bar shows the saved energy progress of the weapon, not the amount just granted.
        Assert.Equal(Save.GetWeaponEnergyPropgress(FPSShooterWeaponType.AWP), popup.weaponSlider.Value);
    }
}
