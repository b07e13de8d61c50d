/*
 * Analytics calls from the game become an event name plus text or number parameters, and they
 * leave through one of the LogCustomEvent overloads. Those overloads hold the editor check, so a
 * new event method should end in one of them rather than call DarselProxy itself. Counters and the
 * current level are read from Global.localData at the moment of the call, so callers must update
 * that data before or after logging according to which value they want reported.
 */
using System.Globalization;

namespace QuickVolley.Rules;

/// <summary>Turns moments of the game into analytics events and hands them to the SDK, except in the editor.</summary>
public sealed class GAM : PersistentSingleton<GAM>
{
    public const string REWARD_AD_COUNT = "REWARD_AD_COUNT";
    public const string INTERSTITIAL_AD_COUNT = "INTERSTITIAL_AD_COUNT";

    private const int TutorialLevel = 1;

    public void LogLogin() => LogCustomEvent("Login", "", "");

    /// <summary>
    /// The group number is part of the event name and not a parameter, so group 3 is sent as AB_3.
    /// </summary>
    public void LogABTestingGroupId(int groupId) => LogCustomEvent("AB_" + Digits(groupId), "", "");

    /// <summary>
    /// Each level gets an event name of its own: level 12 started as a replay is sent as
    /// KillStart_12 with type=replay.
    /// </summary>
    public void LogLevelStart(int levelId, LogLevelType type) =>
        LogCustomEvent("KillStart_" + Digits(levelId), "type", type.ToString());

    public void LogLevelEnd(int levelId, LogLevelResult result) =>
        LogCustomEvent("KillEnd_" + Digits(levelId), "result", result.ToString());

    public void LogOpenUIEvent(LogUIOpenType type) => LogCustomEvent("OnOpenUIEvt", "type", type.ToString());

    public void LogBuyWeaponEvent(FPSShooterWeaponType type) =>
        LogCustomEvent("UseGoldToBuyWeapon", "type", type.ToString());

    public void LogMoreGameClickEvent(LogUIOpenType type) =>
        LogCustomEvent("MoreGameClickEvent", "type", type.ToString());

    public void LogDownloadClickEvent(LogUIOpenType type) =>
        LogCustomEvent("DownloadClickEvent", "type", type.ToString());

    /// <summary>
    /// The placement picks the counter through AdEventName, and the placement's own name goes along
    /// as a parameter. GetGold with a true result becomes REWARD_AD_COUNT with type=GetGold and
    /// result=True, while OpenDownloadGame and LookADStartLevel map to null and send nothing. The
    /// mapping compares enum ranges, so a member inserted into or moved within LogAdType can change
    /// counter without any edit here.
    /// </summary>
    public void LogAdEvent(LogAdType type, bool result)
    {
        if (AdEventName(type) is { } evtName)
        {
            LogCustomEvent(evtName, new() { ["type"] = type.ToString(), ["result"] = result.ToString() });
        }
    }

    public void LogPVPCount() => LogCustomEvent("MatchTotalInfo", new()
    {
        ["TotalCount"] = Digits(Global.localData.playerPVPCount),
        ["WinCount"] = Digits(Global.localData.playerPVPWinCount),
        ["Level"] = Digits(Global.localData.currLevel),
    });

    /// <summary>
    /// Digits makes the level text, so this binds to the string overload and not to the int one.
    /// </summary>
    public void LogMatchCountEvent() => LogCustomEvent("MatchIn", "CurrentLevel", Digits(Global.localData.currLevel));

    public void LogMatchEnd() => LogCustomEvent("MatchOut", "CurrentLevel", Digits(Global.localData.currLevel));

    /// <summary>Only newcomers count: a player who replays the tutorial later is not reported.</summary>
    public void LogGuideStep(GuideStep step)
    {
        // The saved level decides: at level 1 or below the step is sent, from level 2 on it is
        // dropped.
        if (Global.localData.currLevel <= TutorialLevel)
        {
            LogCustomEvent("GuideStep", "Step", step.ToString());
        }
    }

    public void LogCustomEvent(string evtName, string paramKey, string paramValue)
    {
        if (!Platform.IsEditor)
        {
            DarselProxy.LogEvent(evtName, paramKey, paramValue);
        }
    }

    /// <summary>
    /// The number stays an int all the way to the SDK call instead of being turned into text.
    /// </summary>
    public void LogCustomEvent(string evtName, string paramKey, int paramValue)
    {
        if (!Platform.IsEditor)
        {
            DarselProxy.LogEvent(evtName, paramKey, paramValue);
        }
    }

    public void LogCustomEvent(string evtName, string paramKey, float paramValue)
    {
        if (!Platform.IsEditor)
        {
            DarselProxy.LogEvent(evtName, paramKey, paramValue);
        }
    }

    /// <summary>
    /// A Dictionary of strings matches only the proxy's string map overload, so no type names are
    /// sent with these values.
    /// </summary>
    public void LogCustomEvent(string evtName, Dictionary<string, string> datas)
    {
        if (!Platform.IsEditor)
        {
            DarselProxy.LogEvent(evtName, datas);
        }
    }

    /// <summary>The event under which a placement is counted; two of the rewarded ones are not counted at all.</summary>
    private static string? AdEventName(LogAdType type) => type switch
    {
        >= LogAdType.LevelStartAd and <= LogAdType.GetFocus => INTERSTITIAL_AD_COUNT,
        (>= LogAdType.PropRewardAd and <= LogAdType.GetReward) or LogAdType.BattleEndDoubleReward => REWARD_AD_COUNT,
        _ => null,
    };

    /// <summary>
    /// The invariant culture keeps the minus sign from varying with the device's language.
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
