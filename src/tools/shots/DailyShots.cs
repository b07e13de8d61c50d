using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The daily popups of the hub as a player meets them: the sign-in on its first and last day and after a claim, the
/// offline earnings after two hours away, and the rate popup.
/// </summary>
internal sealed class DailyShots : IShotSet
{
    private const int SignInLevel = 3;

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("signin-day1", game => SignIn(game, progress: 0)),
        new Shot("signin-day7", game => SignIn(game, progress: 6)),
        new Shot("signin-claimed", Claimed),
        new Shot("offline-reward", Offline),
        new Shot("rate-popup", Rate),
    ];

    private static LocalData Save => Global.localData;

    private static void SignIn(HeadlessGame game, int progress)
    {
        Launch(game, SignInLevel, save => save.SaveSignInRewardProgress(progress));
        game.StepUntil(() => Scenes.FindAll<SignInUI>().Count > 0);
        game.StepSeconds(0.8f);
    }

    // Claimed three days ago and today: the strip shows the checks, and the countdown runs to midnight.
    private static void Claimed(HeadlessGame game)
    {
        Launch(game, SignInLevel, save =>
        {
            save.SaveSignInRewardProgress(3);
            save.SaveSignInRewardIsGet(true);
        });
        SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
        game.StepSeconds(0.5f);
        hub.OnOpenSignInRewardUI();
        game.StepSeconds(0.8f);
    }

    private static void Offline(HeadlessGame game)
    {
        Launch(game, 1, _ => { }, TimeSpan.FromHours(2));
        game.StepUntil(() => Scenes.FindAll<OfflineRewardUI>().Count > 0);
        game.StepSeconds(1.6f);
    }

    private static void Rate(HeadlessGame game)
    {
        Launch(game, SignInLevel, save => save.SaveSignInRewardIsGet(true));
        SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
        game.StepSeconds(0.5f);
        hub.OnOpenGradeAppUI();
        game.StepSeconds(1f);
    }

    // A save that has come so far, launched again after some time away, and waited on until the hub can be touched.
    private static void Launch(HeadlessGame game, int level, Action<LocalData> prepare, TimeSpan away = default)
    {
        game.Boot();
        PlayerProgress.Reach(Save, level);
        prepare(Save);
        game.Restart(away);
        SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
        game.StepUntil(() => hub.Node.IsActive && hub.btnClickAble, 30f);
    }
}
