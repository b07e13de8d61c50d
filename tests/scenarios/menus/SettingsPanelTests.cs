/*
 * Opens the settings panel and the pause menu on the range, leaves them by key, click or the end
 * of the battle, and checks what is saved and reported. The control panel opens the pause menu,
 * and its onCloseSetting callback fills reports. Level end events sent to the SDK are gathered in
 * levelEnds, which shows whether a battle was counted as broken off. Tests for the hub's variant
 * spawn the panel from the pool themselves through OpenHubPanel.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The settings panel and the pause menu on the range, by keys and clicks, with the control panel as opener.</summary>
public sealed class SettingsPanelTests : RangeTest
{
    private readonly InputUI panel;
    private readonly List<SettingCloseType> reports = [];
    private readonly List<string> levelEnds = [];

    public SettingsPanelTests()
    {
        Range.Node.Get<RangeControls>()!.Enabled = false;
        panel = ControlPanelLook.Build(Range.Node);
        panel.onCloseSetting = reports.Add;
        Step(2);
        panel.ResetData();
        panel.SetActive(true, resetState: true);
        Step(2);
        StandInSdk.Current.Called += (method, arguments) =>
        {
            // The pattern needs at least three arguments, which makes reading the third one safe
            // in the line that follows. An entry is the event name and that argument, such as
            // "KillEnd_3 interruption" for level 3.
            if (method == "logEvent" && arguments is [string name, _, _, ..] && name.StartsWith("KillEnd_", StringComparison.Ordinal))
            {
                levelEnds.Add($"{name} {arguments[2]}");
            }
        };
    }

    /// <summary>
    /// Closed panels may stay in the scene as inactive nodes, so only active ones count as open.
    /// </summary>
    private static IEnumerable<SettingUI> OpenPanels => Scenes.FindAll<SettingUI>().Where(found => found.Node.IsActive);

    private static IEnumerable<SettingUI_Prepose> OpenMenus =>
        Scenes.FindAll<SettingUI_Prepose>().Where(found => found.Node.IsActive);

    [Fact]
    public void TheHubPanelAppliesAtOnceAndSavesEveryWayOut()
    {
        SettingUI settings = OpenHubPanel();
        Assert.Equal((null, null), (settings.replayBtn, settings.homeBtn));

        // The look speed changes as the slider moves; the save only when the panel is left.
        Drag(settings.rotateSlider!, 1f);
        Assert.Equal(SettingsLook.SpeedMax, FPSInputData.RotateSpeed);
        // The live value has changed, but the store still holds the default until Escape closes
        // the panel.
        Assert.Equal(GameData.DefaultRotateSpeed, SaveStore.Load(LocalData.QV_TouchRotateSpeed, 0f));
        User.Click(settings.soundToggle!);
        Assert.False(AudioManager.Instance.IsSoundOn);
        User.Tap(Key.Escape);
        Assert.Empty(OpenPanels);
        Assert.Equal((SettingsLook.SpeedMax, 0f), (Save.rotateSpeed, Save.soundVolume));

        settings = OpenHubPanel();
        Assert.False(settings.soundToggle!.IsOn);
        User.Click(settings.soundToggle);
        User.Tap(Key.Enter);
        // Sound was saved as 0, so turning it on again has to bring back the default volume, not
        // the last saved one.
        Assert.Equal(GameData.DefaultSoundVolume, SaveStore.Load(LocalData.QV_SoundVolume, 0f));
    }

    [Fact]
    public void TheScopeSpeedIsKeptApartFromTheLookSpeedAcrossARestart()
    {
        SettingUI settings = OpenHubPanel();
        Drag(settings.sniperSlider!, 0.5f);
        float scope = FPSInputData.SniperRotateSpeed;
        Assert.InRange(scope, 20f, 30f);
        User.Click(settings.closeBtn!);

        App.Restart();
        // The scope slider moved and the look slider did not, so one value must come back changed
        // and the other as the default.
        Assert.Equal((scope, GameData.DefaultRotateSpeed), (Save.sniperSpeed, Save.rotateSpeed));
    }

    [Fact]
    public void EscOpensThePauseMenuOverARunningBattleAndEscClosesIt()
    {
        User.Tap(Key.Escape);
        SettingUI_Prepose menu = Assert.Single(OpenMenus);
        Assert.Same(menu, panel.tempSettingObj);
        Assert.Equal("SETTINGS", menu.titleText!.Text.ToUpperInvariant());
        int frame = Time.Frame;
        Step(10);
        // The pause menu does not stop time: the scale stays 1 while the mouse is released for
        // clicking.
        Assert.Equal((1f, false), (Time.Scale, Input.MouseCaptured));
        Assert.True(Time.Frame > frame);

        User.Tap(Key.Escape);
        Assert.Empty(OpenMenus);
        Assert.Equal([SettingCloseType.Close], reports);

        // Enter continues as well, and a menu taken from the pool again reports to its new owner once.
        User.Tap(Key.Escape);
        User.Tap(Key.Enter);
        // The list holds both closings, one entry each. A callback left over from the first use
        // would add a third.
        Assert.Equal([SettingCloseType.Close, SettingCloseType.Close], reports);
        Assert.Empty(levelEnds);
    }

    [Fact]
    public void HomeFromTheSettingsOfThePauseMenuReportsOnceAndLeavesNothingOpen()
    {
        User.Tap(Key.Escape);
        SettingUI_Prepose menu = Assert.Single(OpenMenus);
        User.Click(menu.settingBtn!);
        Assert.Empty(OpenMenus);
        SettingUI settings = Assert.Single(OpenPanels);
        Assert.True(UiReach.CanReach(settings.replayBtn!.Node));

        // The position is looked up before the first click, because that click closes the panel.
        // The second click lands on the same spot and must not report again.
        Assert.True(UiReach.TryReach(settings.homeBtn!.Node, out Vector2 home));
        User.ClickAt(home);
        User.ClickAt(home);
        Assert.Equal([SettingCloseType.Home], reports);
        Assert.Equal([$"KillEnd_{BattleData.playLevel} interruption"], levelEnds);
        Assert.Empty(OpenPanels);
        Assert.Empty(OpenMenus);
        Assert.Null(panel.tempSettingObj);
    }

    [Fact]
    public void ABattleThatEndsUnderTheMenuClosesItWithoutAReport()
    {
        User.Tap(Key.Escape);
        panel.SetActive(false, resetState: false);
        Assert.Empty(OpenMenus);

        panel.SetActive(true, resetState: false);
        User.Tap(Key.Escape);
        User.Click(Assert.Single(OpenMenus).settingBtn!);
        SettingUI settings = Assert.Single(OpenPanels);
        User.Click(settings.autoLockToggle!);
        // Remembered before the battle ends, because the forced closing is what has to save it.
        bool aimAssist = settings.isAutoLock;
        panel.SetActive(false, resetState: false);

        Assert.Empty(OpenPanels);
        Assert.Empty(reports);
        // The fallback is the opposite value, so a setting that was never stored fails the check.
        Assert.Equal(aimAssist, SaveStore.Load(LocalData.QV_AutoLock, !aimAssist));
    }

    private SettingUI OpenHubPanel()
    {
        SettingUI settings = PoolManager.SpawnObject(SettingsLook.Panel).Require<SettingUI>();
        settings.InitData(true, false);
        StepSeconds(0.3f);
        return settings;
    }

    /// <summary>
    /// Drags from the slider's present fill to the wanted share of its track, both at mid height.
    /// For a share of 1 the drag ends 40 units past the end, so that the slider surely reaches its
    /// maximum; for 0.5 it ends exactly at the middle.
    /// </summary>
    private static void Drag(UiSlider slider, float share)
    {
        UiRect track = slider.Fill!.Node.Parent!.Rect;
        Vector2 from = track.WorldPoint(new Vector2(slider.Fraction, 0.5f)).XY;
        Vector2 to = track.WorldPoint(new Vector2(share, 0.5f)).XY + new Vector2(share >= 1f ? 40f : 0f, 0f);
        User.Drag(from, to);
    }
}
