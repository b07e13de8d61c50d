/*
 * The contract between DarselProxy, which holds its invoker behind this type, and Invoker, which
 * carries the operations out by native name. A new operation needs a member here and an
 * implementation in Invoker, and a forwarding method in DarselProxy if the game is to reach it
 * through the static calls.
 */
namespace QuickVolley.Rules;

/// <summary>Every operation that the SDK offers.</summary>
public interface INativeInvoker
{
    void InitDarsel();
    void SetBannerEnable();
    bool IsBannerVisible();
    void ShowBanner();
    void HideBanner();
    void SetMediumRectangleEnable();
    bool IsMediumRectangleVisible();
    void ShowMediumRectangle();
    /// <summary>
    /// Margins go top, bottom, left, right; implementations and callers rely on position alone.
    /// </summary>
    void ShowMediumRectangleWithAnchors(
        int topAnchorMargin, int bottomAnchorMargin, int leftAnchorMargin, int rightAnchorMargin);
    void HideMediumRectangle();
    void DestoryMediumRectangle();
    void SetInterstitialAdEnable();
    bool IsInterstitialAdReady();
    void ShowInterstitialAd();
    void SetRewardedAdEnable();
    bool IsRewardedAdReady();
    void ShowRewardedAd();
    void SetRewardedInterstitialAdEnable();
    bool IsRewardedInterstitialAdReady();
    void ShowRewardedInterstitialAd();
    void SetOpenAdEnable();
    bool IsOpenAdReady();
    void ShowOpenAd();
    void DebugAds();
    bool IsPrivacyOptionsRequired();
    void ShowPrivacyOptionsForm();
    void LogABTesting(string abId);
    void LogMissionBegin(string missionId);
    void LogMissionCompleted(string missionId);
    void LogMissionFailed(string missionId, string cause);
    void LogLevel(int level);
    void LogEvent(string eventName, string paramName, string paramValue);
    void LogEvent(string eventName, string paramName, int paramValue);
    void LogEvent(string eventName, string paramName, float paramValue);
    void LogEvent(string eventName, string paramName, double paramValue);
    void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
    /// <summary>
    /// Values may be of mixed types, so an implementation has to convey each value's type as well
    /// as its text.
    /// </summary>
    void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters);
    void LogFeedback(string txt);
    void UploadFile(string fileName, byte[] bytes);
    void UploadFile(string filePath);
    void TestAndroidCallGame();
}
