using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// The hub over the range with both reward features unlocked and every prop unlocked, played through the stand-in
/// SDK's rewarded ads by real clicks.
/// </summary>
public abstract class RewardHubTest(Action<LocalData>? prepare = null) : HubTest(save =>
{
    save.SaveLevel(LevelWithBoth);
    save.CheckWeaponAndPropState();
    prepare?.Invoke(save);
})
{
    /// <summary>The first level at which both the boxes and the lucky draw have their buttons.</summary>
    protected const int LevelWithBoth = 6;

    /// <summary>Long enough for the reward popup's close to unlock.</summary>
    protected const float PopupSeconds = 1.5f;

    public enum AdOutcome
    {
        Watched,
        Closed,
        Missing,
    }

    protected static StandInSdk Sdk => StandInSdk.Current;

    protected static List<T> Open<T>() where T : Component => Scenes.FindAll<T>();

    protected static long Now => Utils.GetTimeStamp(true);

    protected static string Word(string key) => MultiLanguage.Instance.GetWord(key);

    /// <summary>Presses an offer and plays its rewarded ad to the end, closes it early, or finds none ready.</summary>
    protected void Offer(UiButton button, AdOutcome outcome)
    {
        if (outcome == AdOutcome.Missing)
        {
            Sdk.Rewarded.Supply = AdSupply.Empty;
            StepSeconds(0.5f);
            User.Click(button);
            StepSeconds(4f);
            return;
        }

        User.Click(button);
        StepUntil(() => Sdk.Card != null);
        if (outcome == AdOutcome.Closed)
        {
            User.Click(Sdk.Card!.CloseButton);
        }

        StepUntil(() => Sdk.Card == null, AdCard.Seconds + 2f);
        StepSeconds(PopupSeconds);
    }

    protected void CloseRewardPopup()
    {
        StepUntil(() => Open<UnlockElementUI>().Any(popup => popup.btnAble), 5f);
        User.Click(Open<UnlockElementUI>().Single().btnQuit!);
        Step(2);
    }

    protected static int PropCount(FPSPropType prop) => Save.GetPropState(prop).count;
}
