/*
 * Drives the analytics logger GAM and checks what reaches the native SDK as plain text. The
 * constructor boots the game and then offers an EventRecorder under Invoker.SdkClass, so a logged
 * moment ends in the recorder's Call, which flattens it to "name key=value" and adds it to Events.
 * Each test sets the saved progress or platform state that the logger consults, logs, and then
 * compares that list.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class AnalyticsTests : GameTest
{
    private readonly EventRecorder sdk = new();

    public AnalyticsTests()
    {
        Boot();
        NativeBridge.Offer(Invoker.SdkClass, sdk);
    }

    private static GAM Logger => GAM.Instance;

    [Fact]
    public void MomentsBecomeNamedEvents()
    {
        (Save.currLevel, Save.playerPVPCount, Save.playerPVPWinCount) = (9, 1200, 4);

        Logger.LogLogin();
        Logger.LogABTestingGroupId(10024);
        Logger.LogLevelStart(12, LogLevelType.tryAgain);
        Logger.LogLevelEnd(12, LogLevelResult.interruption);
        Logger.LogOpenUIEvent(LogUIOpenType.OpenWeapon);
        Logger.LogBuyWeaponEvent(FPSShooterWeaponType.AK47);
        Logger.LogAdEvent(LogAdType.BattleEndDoubleReward, false);
        Logger.LogPVPCount();
        Logger.LogMatchCountEvent();
        Logger.LogMatchEnd();

        Assert.Equal(
            [
                "Login =",
                "AB_10024 =",
                "KillStart_12 type=tryAgain",
                "KillEnd_12 result=interruption",
                "OnOpenUIEvt type=OpenWeapon",
                "UseGoldToBuyWeapon type=AK47",
                "REWARD_AD_COUNT type=BattleEndDoubleReward result=False",
                "MatchTotalInfo TotalCount=1200 WinCount=4 Level=9",
                "MatchIn CurrentLevel=9",
                "MatchOut CurrentLevel=9",
            ],
            sdk.Events);
    }

    [Fact]
    public void EachPlacementCountsUnderItsKindOfAd()
    {
        // The loop includes values that must send nothing: -1, 20, 21 and 23. Of the rest, 0 to 7
        // count as interstitials, and 8 to 19 and 22 as rewarded ads.
        for (int placement = -1; placement <= 23; placement++)
        {
            sdk.Events.Clear();
            Logger.LogAdEvent((LogAdType)placement, true);

            string? expected = placement switch
            {
                -1 or 20 or 21 or 23 => null,
                <= 7 => "INTERSTITIAL_AD_COUNT",
                _ => "REWARD_AD_COUNT",
            };
            // No event gives null, which matches a null expectation, while two events for one
            // placement make SingleOrDefault throw. The text before the first space is the event's
            // name.
            Assert.Equal(expected, sdk.Events.SingleOrDefault()?.Split(' ')[0]);
        }
    }

    [Fact]
    public void TutorialStepsAreSentOnlyForNewcomers()
    {
        Logger.LogGuideStep(GuideStep.Step3);
        // The order matters: Step3 is logged before the level is saved as 2 and is sent, Step2 is
        // logged after it and must be dropped.
        Save.SaveLevel(2);
        Logger.LogGuideStep(GuideStep.Step2);

        Assert.Equal(["GuideStep Step=Step3"], sdk.Events);
    }

    [Fact]
    public void TheEditorSendsNothing()
    {
        Platform.IsEditor = true;

        Logger.LogLogin();
        Logger.LogPVPCount();
        Logger.LogCustomEvent("Whole", "value", 1);
        Logger.LogCustomEvent("Fraction", "value", 0.5f);

        Assert.Empty(sdk.Events);
    }

    private sealed class EventRecorder : INativeService
    {
        public List<string> Events { get; } = [];

        public object? Call(string method, object?[] arguments)
        {
            if (method == "logEvent")
            {
                // A map arrives as the second argument, and its pairs are joined by spaces.
                // Otherwise the second and third arguments are one name and value, and when both
                // are empty or null the line reads "Login =".
                string parameters = arguments[1] is IReadOnlyDictionary<string, string> map
                    ? string.Join(' ', map.Select(pair => $"{pair.Key}={pair.Value}"))
                    : $"{arguments[1]}={arguments[2]}";
                Events.Add($"{arguments[0]} {parameters}");
            }

            return false;
        }
    }
}
