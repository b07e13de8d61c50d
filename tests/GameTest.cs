using System.Runtime.CompilerServices;
using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>Gives a test the shipped game without a window, on a machine of its own. Any logged error fails it.</summary>
public abstract class GameTest : IDisposable
{
    /// <summary>Not yet booted, so that a test can set up its host and calendar first.</summary>
    protected HeadlessGame App { get; } = new();

    protected static LocalData Save => Global.localData;

    public virtual void Dispose() => App.Dispose();

    /// <summary>Starts the game as on its very first launch.</summary>
    protected void Boot() => App.Boot();

    /// <summary>Starts the game on the firing range, with no menus or levels.</summary>
    protected void BootRange() => App.BootRange();

    /// <summary>Starts the game on the save of an earlier launch, in which the given save operations ran.</summary>
    protected void BootWith(Action<LocalData> prepare, TimeSpan away = default)
    {
        Boot();
        prepare(Save);
        App.Restart(away);
    }

    /// <summary>
    /// A first launch on a save whose player has come past the tutorial: from the logo straight into the street
    /// fight, the first level with enemies, retries and a firearm in hand.
    /// </summary>
    protected void BootIntoStreetFight()
    {
        BootWith(save => save.SaveChapterLevel(CampaignLevel.Number("market-day")));
        StepUntil(() => FPSGameControl.Instance.battleCtrl.isActive, timeoutSeconds: 15f);
    }

    /// <summary>
    /// Into a campaign level by its file's name, from the hub, on a save that has reached it as a player's would.
    /// </summary>
    protected BattleWatch Enter(string level)
    {
        int number = CampaignLevel.Number(level);
        Boot();
        PlayerProgress.Reach(Save, number);
        App.Restart();
        return new MenuPilot(App).EnterBattle(number);
    }

    /// <summary>Long enough for the reward popup's close to unlock.</summary>
    protected const float PopupSeconds = 1.5f;

    /// <summary>How a player answers a rewarded ad.</summary>
    public enum AdOutcome
    {
        Watched,
        Closed,
        Missing,
    }

    /// <summary>The three ways out of a battle in mid-play.</summary>
    public enum WayOut
    {
        Death,
        Restart,
        Home,
    }

    /// <summary>
    /// Leaves the running battle the way a player would: dead by the given blow, or through the pause menu's Restart or
    /// Home by key and clicks. Returns once the battle has stopped.
    /// </summary>
    protected void LeaveBattle(WayOut way, vDamage blow)
    {
        switch (way)
        {
            case WayOut.Death:
                FPSGameControl.Instance.battleCtrl.playerHealthMgr.TakeDamage(blow);
                break;
            case WayOut.Restart:
                User.Tap(Key.Escape);
                StepSeconds(0.5f);
                User.Click(Scenes.FindAll<SettingUI_Prepose>().Single().settingBtn!);
                StepSeconds(0.5f);
                User.Click(Scenes.FindAll<SettingUI>().Single().replayBtn!);
                break;
            case WayOut.Home:
                User.Tap(Key.Escape);
                StepSeconds(0.5f);
                User.Click(Scenes.FindAll<SettingUI_Prepose>().Single().homeBtn!);
                break;
        }

        StepUntil(() => !FPSGameControl.Instance.battleCtrl.isActive, timeoutSeconds: 2f);
        Step();
    }

    /// <summary>Presses an offer and plays its rewarded ad to the end, closes it early, or finds none ready.</summary>
    protected void Offer(UiButton button, AdOutcome outcome)
    {
        if (outcome == AdOutcome.Missing)
        {
            StandInSdk.Current.Rewarded.Supply = AdSupply.Empty;
            StepSeconds(0.5f);
            User.Click(button);
            StepSeconds(4f);
            return;
        }

        User.Click(button);
        StepUntil(() => StandInSdk.Current.Card != null);
        if (outcome == AdOutcome.Closed)
        {
            User.Click(StandInSdk.Current.Card!.CloseButton);
        }

        StepUntil(() => StandInSdk.Current.Card == null, AdCard.Seconds + 2f);
        StepSeconds(PopupSeconds);
    }

    protected void Step(int frames = 1) => App.Step(frames);

    protected void StepSeconds(float seconds) => App.StepSeconds(seconds);

    protected void StepUntil(
        Func<bool> condition,
        float timeoutSeconds = 10f,
        [CallerArgumentExpression(nameof(condition))] string description = "") =>
        App.StepUntil(condition, timeoutSeconds, description);

    /// <summary>Has the statics noted before any test, with or without a base class, can have changed one.</summary>
    [ModuleInitializer]
    internal static void NoteFreshStatics() => StaticState.Reset(seed: 1);
}
