/*
 * Stages the settings screens over the booted range. Start first switches off the range's own
 * controls and frees the mouse. The hub form is then spawned directly, while the pause menu is
 * opened by pressing Escape with a newly built input panel active, and FromPause goes on from that
 * menu.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The settings in the hub's form, the pause menu over a battle, and the settings reached from it.</summary>
internal sealed class SettingsShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("settings-hub", Hub),
        new Shot("settings-pause", Pause),
        new Shot("settings-from-pause", FromPause),
    ];

    private static void Start(HeadlessGame game)
    {
        game.BootRange();
        // The range must exist before the next line looks it up and reaches for its controls.
        game.StepUntil(() => Scenes.FindAll<FiringRange>().Any() && AdManager.Instance != null, 10f, "the game to start");
        FiringRange.Find().Node.Get<RangeControls>()!.Enabled = false;
        Input.MouseCaptured = false;
    }

    private static void Hub(HeadlessGame game)
    {
        Start(game);
        PoolManager.SpawnObject(SettingsLook.Panel).Require<SettingUI>().InitData(true, false);
        game.StepSeconds(0.5f);
    }

    private static SettingUI_Prepose OpenPause(HeadlessGame game)
    {
        Start(game);
        InputUI panel = ControlPanelLook.Build(FiringRange.Find().Node);
        game.Step(2);
        panel.ResetData();
        panel.SetActive(true, resetState: true);
        game.Step(2);
        game.Press(Key.Escape);
        game.StepSeconds(0.5f);
        // The cast relies on Escape having made the panel open its menu.
        return (SettingUI_Prepose)panel.tempSettingObj!;
    }

    private static void Pause(HeadlessGame game) => OpenPause(game);

    private static void FromPause(HeadlessGame game)
    {
        OpenPause(game).OnSetting();
        game.StepSeconds(0.5f);
    }
}
