using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The real game launched on a save that has come so far, after some time away, with the hub's daily popups to meet.
/// The calendar moves with the frames, and a relaunch moves it on by the time away.
/// </summary>
public abstract class DailyTest : GameTest
{
    protected static SceneUI Hub => FPSGameControl.Instance.sceneCtrl.sceneUI;

    protected static StandInSdk Sdk => StandInSdk.Current;

    /// <summary>The level at which the sign-in opens.</summary>
    protected static int SignInLevel => Save.GetFunGuideUnlockLevel(FunGuideOpenState.SignIn);

    protected static T? Open<T>()
        where T : Component => Scenes.FindAll<T>().FirstOrDefault();

    protected static string Word(string key) => MultiLanguage.Instance.GetWord(key);

    protected static string Tip() => string.Join("|", GlobalTipsUI.OnScreen.Select(tip => tip.tipTxt!.Text));

    /// <summary>Quits and launches again after the time away, and waits until the hub is in view and touchable.</summary>
    protected void Relaunch(TimeSpan away)
    {
        App.Restart(away);
        StepUntil(() => Hub.Node.IsActive && Hub.btnClickAble, timeoutSeconds: 20f);
    }

    /// <summary>A first launch that reaches the level, and a second one after the time away.</summary>
    protected void Launch(int level, TimeSpan away = default)
    {
        Boot();
        PlayerProgress.Reach(Save, level);
        Relaunch(away);
    }

    /// <summary>As <see cref="Launch"/>, to the level at which the sign-in opens.</summary>
    protected void LaunchAtSignIn(TimeSpan away = default)
    {
        Boot();
        PlayerProgress.Reach(Save, SignInLevel);
        Relaunch(away);
    }

    protected T WaitFor<T>(float timeoutSeconds = 5f)
        where T : Component
    {
        StepUntil(() => Open<T>() != null, timeoutSeconds, typeof(T).Name);
        return Open<T>()!;
    }

    /// <summary>Waits out the reward popup's lock, then closes it by its button.</summary>
    protected void CloseReward()
    {
        UnlockElementUI reward = WaitFor<UnlockElementUI>();
        StepUntil(() => reward.btnAble, timeoutSeconds: 3f);
        User.Click(reward.btnQuit!);
        Step(2);
        Assert.Null(Open<UnlockElementUI>());
    }

    /// <summary>Plays the open ad card to its end, or closes it at once.</summary>
    protected void AnswerAd(bool watch)
    {
        StepUntil(() => Sdk.Card != null, timeoutSeconds: 5f, "the ad card");
        if (watch)
        {
            StepUntil(() => Sdk.Card == null, timeoutSeconds: 10f, "the end of the ad");
        }
        else
        {
            User.Click(Sdk.Card!.CloseButton);
            StepUntil(() => Sdk.Card == null, timeoutSeconds: 2f, "the ad card to close");
        }

        // The result comes after the ad popup's grace time.
        StepUntil(() => Open<AdRewardPopupUI>() == null, timeoutSeconds: 3f, "the ad's result");
        Step();
    }
}
