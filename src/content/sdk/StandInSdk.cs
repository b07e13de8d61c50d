using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// Takes the place of the phone's SDK: it answers the bridge's calls by name and calls back through the game's proxy.
/// Everything is timed in frames, so that runs repeat.
/// </summary>
public sealed partial class StandInSdk : Component, INativeService
{
    private const string Network = "stand-in";
    private const int AnswerFrames = 2;

    private readonly Queue<(int Frame, Action Act)> agenda = new();
    private readonly EventLog events = new();
    private NativeProxy? game;

    /// <summary>The running game's stand-in. It is searched for, so this is not for every frame.</summary>
    public static StandInSdk Current => Scenes.FindAll<StandInSdk>().Single();

    public StandInDevice Device { get; } = new();

    /// <summary>Raised for every call that arrives, with its name and arguments.</summary>
    public event Action<string, object?[]>? Called;

    /// <summary>Must come before the first scene, which initialises the SDK as it wakes.</summary>
    public static StandInSdk Install()
    {
        StandInSdk sdk = new Node("Stand-in SDK") { KeepAcrossScenes = true }.Add<StandInSdk>();
        NativeBridge.Offer(Invoker.SdkClass, sdk);
        sdk.Device.Offer();
        return sdk;
    }

    public object? Call(string method, object?[] arguments)
    {
        Called?.Invoke(method, arguments);
        if (arguments.Length == 0 && Answer(method) is { } answer)
        {
            return answer;
        }

        if (method == "initDarsel" && arguments is [not null, not null, NativeProxy proxy])
        {
            game = proxy;
            Later(() => Report("NetworkInitialized"));
        }
        else if (!TryObey(method) && !events.TryWrite(method, arguments))
        {
            throw new MissingMethodException(Invoker.SdkClass, method);
        }

        return null;
    }

    protected override void OnUpdate()
    {
        while (agenda.TryPeek(out (int Frame, Action Act) next) && next.Frame <= Time.Frame)
        {
            agenda.Dequeue().Act();
        }

        RefreshBanner();
    }

    private bool? Answer(string query) => query switch
    {
        "isBannerVisible" => IsBannerVisible,
        "isInterstitialAdReady" => IsReady(Interstitial),
        "isRewardedAdReady" => IsReady(Rewarded),
        "isRewardedInterstitialAdReady" => IsReady(RewardedInterstitial),
        "isOpenAdReady" => IsReady(Open),
        "isMediumRectangleVisible" or "isPrivacyOptionsRequired" => false,
        _ => null,
    };

    private bool TryObey(string command)
    {
        Action? act = command switch
        {
            "setBannerEnable" => EnableBanner,
            "showBanner" => () => IsBannerWanted = true,
            "hideBanner" => () => IsBannerWanted = false,
            "setInterstitialAdEnable" => () => Enable(Interstitial),
            "showInterstitialAd" => () => Show(Interstitial),
            "setRewardedAdEnable" => () => Enable(Rewarded),
            "showRewardedAd" => () => Show(Rewarded),
            "setRewardedInterstitialAdEnable" => () => Enable(RewardedInterstitial),
            "showRewardedInterstitialAd" => () => Show(RewardedInterstitial),
            "setOpenAdEnable" => () => Enable(Open),
            "showOpenAd" => () => Show(Open),
            "testAndroidCallGame" => () => Later(() => Report("RemoteConfigFetched", "{}")),
            _ => null,
        };
        act?.Invoke();
        return act != null || HasNothingToShow(command);
    }

    // There are no rectangles in stock, no networks to debug and no data to consent to.
    private static bool HasNothingToShow(string command) => command
        is "setMediumRectangleEnable" or "showMediumRectangle" or "showMediumRectangleWithAnchors"
        or "hideMediumRectangle" or "destoryMediumRectangle" or "debugAds" or "showPrivacyOptionsForm";

    private void Later(Action act) => agenda.Enqueue((Time.Frame + AnswerFrames, act));

    private void Report(string callback, params object[] arguments) => game?.Receive("trigger" + callback, arguments);
}
