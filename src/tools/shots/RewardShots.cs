using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The reward boxes and the lucky draw, each opened by a click on its hub button: the boxes with the free claim due,
/// a box's contents and the day's limit; the draw idle, spinning and won; and the hub with both buttons.
/// </summary>
internal sealed class RewardShots : IShotSet
{
    private const int LevelWithBoth = 6;

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("hub-home-rewards", game => Hub(game)),
        new Shot("boxes-open", game => OpenBoxes(game, Hub(game))),
        new Shot("boxes-contents", Contents),
        new Shot("boxes-limit", Limit),
        new Shot("draw-idle", game => OpenDraw(game, Hub(game))),
        new Shot("draw-spinning", game =>
        {
            RandomRewardUI draw = OpenDraw(game, Hub(game));
            Click(game, draw.goldBtn!, settle: 1.2f);
        }),
        new Shot("draw-won", game =>
        {
            RandomRewardUI draw = OpenDraw(game, Hub(game));
            Click(game, draw.goldBtn!, settle: 0f);
            // The moment after the stop, before the reward popup comes up over the reel.
            game.StepUntil(() => Scenes.FindAll<UnlockElementUI>().Any(popup => popup.Node.IsActive), 15f);
            game.StepSeconds(0.5f);
        }),
    ];

    private static LocalData Save => Global.localData;

    private static SceneUI Hub(HeadlessGame game)
    {
        SceneUI hub = HubShots.Hub(game);
        Save.SaveLevel(LevelWithBoth);
        Save.SaveGold(12850, add: false);
        hub.UpdateUI(0, false);
        game.StepSeconds(1.2f);
        return hub;
    }

    private static AdRewardUI OpenBoxes(HeadlessGame game, SceneUI hub)
    {
        Click(game, hub.adRewardBtn!, settle: 1.6f);
        return Scenes.FindAll<AdRewardUI>().Single(screen => screen.isCheckingTime);
    }

    private static RandomRewardUI OpenDraw(HeadlessGame game, SceneUI hub)
    {
        Click(game, hub.randomRewardBtn!, settle: 1f);
        return Scenes.FindAll<RandomRewardUI>().Single();
    }

    private static void Contents(HeadlessGame game)
    {
        SceneUI hub = Hub(game);
        foreach (FPSPropType prop in GameData.GetRewardPropsType(AdRewardType.BoxAll))
        {
            FPSPropState state = Save.GetPropState(prop);
            state.SetLockState(false);
            Save.SavePropState(prop, state);
        }

        AdRewardUI screen = OpenBoxes(game, hub);
        AdRewardBoxItem crate = screen.items.First(box => box.rewardType == AdRewardType.BoxAll);
        Click(game, crate.boxBtn!, settle: 1.2f);
    }

    // A gold pouch used up today, two crates part way, the free claim a few minutes off; the pouch is tapped again.
    private static void Limit(HeadlessGame game)
    {
        SceneUI hub = Hub(game);
        AdRewardsDefine pouch = Global.tableData.AdRewards.First(row => row.RewardType == AdRewardType.Gold1);
        Save.SaveAdRewardState(AdRewardType.Gold1, pouch.MaxCount);
        Save.SaveAdRewardState(AdRewardType.BoxGrenade, 1);
        Save.SaveAdRewardState(AdRewardType.Gold2, 1);
        Save.SaveLastLogFreeTime();
        game.StepSeconds(3f);
        AdRewardUI screen = OpenBoxes(game, hub);
        Click(game, screen.items.First(box => box.rewardType == AdRewardType.Gold1).playAdBtn!, settle: 0.5f);
    }

    private static void Click(HeadlessGame game, Component control, float settle)
    {
        if (!UiReach.TryReach(control.Node, out Vector2 point))
        {
            throw new GameFailure($"'{control.Node}' is out of reach.");
        }

        Input.Post(InputEvent.MouseMove(point));
        game.Step();
        Input.Post(InputEvent.KeyDown(Key.MouseLeft));
        game.Step();
        Input.Post(InputEvent.KeyUp(Key.MouseLeft));
        game.StepSeconds(settle);
    }
}
