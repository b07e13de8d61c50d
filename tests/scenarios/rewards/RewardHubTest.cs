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

    protected static StandInSdk Sdk => StandInSdk.Current;

    protected static List<T> Open<T>() where T : Component => Scenes.FindAll<T>();

    protected static long Now => Utils.GetTimeStamp(true);

    protected static string Word(string key) => MultiLanguage.Instance.GetWord(key);

    protected void CloseRewardPopup()
    {
        StepUntil(() => Open<UnlockElementUI>().Any(popup => popup.btnAble), 5f);
        User.Click(Open<UnlockElementUI>().Single().btnQuit!);
        Step(2);
    }

    protected static int PropCount(FPSPropType prop) => Save.GetPropState(prop).count;
}
