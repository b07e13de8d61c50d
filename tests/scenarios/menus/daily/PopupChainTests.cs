using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The hub's popups as it comes into view: the sign-in, then the rate prompt, then the offline earnings, one at a
/// time, each only once the last (and the reward it announced) has closed.
/// </summary>
public sealed class PopupChainTests : DailyTest
{
    private const string StorePage = "https://store.example/app?id=";

    private static int OpenPopups =>
        Scenes.FindAll<SignInUI>().Count + Scenes.FindAll<AppEvaluationUI>().Count
        + Scenes.FindAll<OfflineRewardUI>().Count + Scenes.FindAll<UnlockElementUI>().Count;

    [Fact]
    public void ThePopupsComeOneAtATimeAndTheRatePromptOpensTheStorePage()
    {
        Boot();
        PlayerProgress.Reach(Save, SignInLevel);
        App.Restart(TimeSpan.FromHours(2));

        // A game with a store page to rate it on, where the prompt unlocks with the sign-in.
        Global.tableData.FunGuide.Single(row => row.FunType == FunGuideOpenState.GradeApp).UnlockLevel = SignInLevel;
        Global.instance.links.storePage = StorePage;
        Assert.Equal(0, OpenPopups);

        SignInUI signIn = WatchFor<SignInUI>(20f);
        User.Click(signIn.containerBtn!);
        WatchFor<UnlockElementUI>();
        Watch(1f);
        Assert.Null(Open<AppEvaluationUI>());
        CloseReward();

        AppEvaluationUI rate = WatchFor<AppEvaluationUI>();
        Assert.Equal((true, Save.currLevel), (Save.isCvaluation, Save.lastCvaluatioLv));
        Assert.Equal(Word("<EvaluationDesc>"), rate.EvaluationDesc!.Text);
        Assert.Single(EventLines, line => line.Contains("OnOpenUIEvt") && line.Contains("OpenEvaluation"));
        User.Click(rate.starBtn!);
        Assert.Equal([new Uri(StorePage + Platform.AppId)], App.Host.OpenedUrls);

        User.Click(WatchFor<OfflineRewardUI>().normalGetBtn!);
        Watch(2f);
        Assert.Equal(0, OpenPopups);

        // From the hub's own button the prompt records nothing and leads to nothing, and holds one listener a button.
        Save.SaveLastCvaluatioLv(0);
        User.Click(Hub.evaluateBtn!);
        WatchFor<AppEvaluationUI>();
        User.Tap(Key.Escape);
        Watch(2f);
        Assert.Equal((0, 0), (OpenPopups, Save.lastCvaluatioLv));
        User.Click(Hub.evaluateBtn!);
        User.Click(WatchFor<AppEvaluationUI>().starBtn!);
        Assert.Equal(2, App.Host.OpenedUrls.Count);
    }

    private string[] EventLines => File.ReadAllLines(Path.Combine(App.Host.DataFolder, "events.log"));

    // Steps the frames, failing on any frame in which two of the popups stand together.
    private void Watch(float seconds)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Step();
            Assert.True(OpenPopups <= 1, $"{OpenPopups} popups at once in frame {Time.Frame}");
        }
    }

    private T WatchFor<T>(float timeoutSeconds = 5f)
        where T : Component
    {
        for (int frame = 0; Open<T>() == null; frame++)
        {
            Assert.True(frame < timeoutSeconds * Time.FramesPerSecond, $"No {typeof(T).Name} after {timeoutSeconds} s");
            Watch(1f / Time.FramesPerSecond);
        }

        return Open<T>()!;
    }
}
