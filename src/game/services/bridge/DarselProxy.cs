/*
 * Static calls from the game are forwarded one to one to a single Invoker, which makes the native
 * call. Nothing is cached, checked or converted on the way, so return values and exceptions reach
 * the caller as the invoker produced them. Init is the start-up path: it prepares Daemon, starts
 * the SDK and then keeps the screen awake. Traffic in the other direction does not pass through
 * here but arrives at AppProxy, which the invoker hands over during initialisation.
 */
namespace QuickVolley.Rules;

/// <summary>The game's only way into the SDK. What the SDK does in return comes back through the event agent.</summary>
public static class DarselProxy
{
    /// <summary>
    /// One instance serves the whole process; it is built when the class is first used, and its
    /// reference to the SDK class is built with it.
    /// </summary>
    private static readonly Invoker _invoker = new();

    /// <summary>
    /// Callers see only the interface, so Invoker's extra GetDevice method is not reachable through
    /// this property.
    /// </summary>
    public static INativeInvoker invoker => _invoker;

    public static void Init()
    {
        // The SDK may call back before its initialisation returns.
        Daemon.Init();
        // This must stay after Daemon.Init, since callbacks can already arrive while the call is
        // running.
        invoker.InitDarsel();
        // Reached only when the SDK call returns normally; an exception there leaves KeepAwake
        // untouched.
        Platform.Host.KeepAwake = true;
    }

    /// <summary>
    /// This is the bare SDK call. It neither prepares Daemon nor sets KeepAwake, so start-up code
    /// that needs those goes through Init.
    /// </summary>
    public static void InitDarsel() => invoker.InitDarsel();

    public static void SetBannerEnable() => invoker.SetBannerEnable();

    public static bool IsBannerVisible() => invoker.IsBannerVisible();

    public static void ShowBanner() => invoker.ShowBanner();

    public static void HideBanner() => invoker.HideBanner();

    public static void SetMediumRectangleEnable() => invoker.SetMediumRectangleEnable();

    public static bool IsMediumRectangleVisible() => invoker.IsMediumRectangleVisible();

    public static void ShowMediumRectangle() => invoker.ShowMediumRectangle();

    /// <summary>
    /// The order is top, bottom, left, right. All four are ints, so the compiler will not notice
    /// two swapped margins.
    /// </summary>
    public static void ShowMediumRectangleWithAnchors(
        int topAnchorMargin, int bottomAnchorMargin, int leftAnchorMargin, int rightAnchorMargin) =>
        invoker.ShowMediumRectangleWithAnchors(
            topAnchorMargin, bottomAnchorMargin, leftAnchorMargin, rightAnchorMargin);

    public static void HideMediumRectangle() => invoker.HideMediumRectangle();

    public static void DestoryMediumRectangle() => invoker.DestoryMediumRectangle();

    public static void SetInterstitialAdEnable() => invoker.SetInterstitialAdEnable();

    public static bool IsInterstitialAdReady() => invoker.IsInterstitialAdReady();

    /// <summary>
    /// No readiness test is made here; a caller that depends on one asks IsInterstitialAdReady
    /// first. The same holds for the other ad kinds that have a ready query.
    /// </summary>
    public static void ShowInterstitialAd() => invoker.ShowInterstitialAd();

    public static void SetRewardedAdEnable() => invoker.SetRewardedAdEnable();

    public static bool IsRewardedAdReady() => invoker.IsRewardedAdReady();

    public static void ShowRewardedAd() => invoker.ShowRewardedAd();

    public static void SetRewardedInterstitialAdEnable() => invoker.SetRewardedInterstitialAdEnable();

    public static bool IsRewardedInterstitialAdReady() => invoker.IsRewardedInterstitialAdReady();

    public static void ShowRewardedInterstitialAd() => invoker.ShowRewardedInterstitialAd();

    public static void SetOpenAdEnable() => invoker.SetOpenAdEnable();

    public static bool IsOpenAdReady() => invoker.IsOpenAdReady();

    public static void ShowOpenAd() => invoker.ShowOpenAd();

    public static void DebugAds() => invoker.DebugAds();

    public static bool IsPrivacyOptionsRequired() => invoker.IsPrivacyOptionsRequired();

    public static void ShowPrivacyOptionsForm() => invoker.ShowPrivacyOptionsForm();

    public static void LogABTesting(string abId) => invoker.LogABTesting(abId);

    public static void LogMissionBegin(string missionId) => invoker.LogMissionBegin(missionId);

    public static void LogMissionCompleted(string missionId) => invoker.LogMissionCompleted(missionId);

    public static void LogMissionFailed(string missionId, string cause) => invoker.LogMissionFailed(missionId, cause);

    public static void LogLevel(int level) => invoker.LogLevel(level);

    public static void LogEvent(string eventName, string paramName, string paramValue) =>
        invoker.LogEvent(eventName, paramName, paramValue);

    public static void LogEvent(string eventName, string paramName, int paramValue) =>
        invoker.LogEvent(eventName, paramName, paramValue);

    public static void LogEvent(string eventName, string paramName, float paramValue) =>
        invoker.LogEvent(eventName, paramName, paramValue);

    /// <summary>
    /// A double argument keeps its precision by landing here; a float literal such as 0.5f picks
    /// the float overload instead.
    /// </summary>
    public static void LogEvent(string eventName, string paramName, double paramValue) =>
        invoker.LogEvent(eventName, paramName, paramValue);

    public static void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        invoker.LogEvent(eventName, parameters);

    /// <summary>
    /// The declared type of the map chooses the overload. A map with object values comes here and
    /// has its type names sent too, even if all its values happen to be strings.
    /// </summary>
    public static void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        invoker.LogEvent(eventName, parameters);

    public static void LogFeedback(string txt) => invoker.LogFeedback(txt);

    /// <summary>
    /// This form sends the content itself, while the one-argument form passes on only a path.
    /// </summary>
    public static void UploadFile(string fileName, byte[] bytes) => invoker.UploadFile(fileName, bytes);

    public static void UploadFile(string filePath) => invoker.UploadFile(filePath);

    public static void TestAndroidCallGame() => invoker.TestAndroidCallGame();
}
