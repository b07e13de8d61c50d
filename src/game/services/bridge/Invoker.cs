/*
 * Each operation is carried out by passing a method name and its arguments to a NativeClass for
 * the SDK's Java class. The names are plain strings, so the compiler cannot check them and a
 * misspelt one shows up only when the call is made. InitDarsel also hands over the AppProxy
 * through which the SDK reports back. Most methods pass their arguments unchanged; maps are
 * copied, typed maps are split into values and type names, and file bytes become Base64 text.
 */
using System.Globalization;

namespace QuickVolley.Rules;

/// <summary>Turns each SDK operation into a call by name. Maps cross as copies, in their own order.</summary>
public sealed class Invoker : INativeInvoker
{
    /// <summary>
    /// These names must match the Java classes exactly, including after any renaming or shrinking
    /// step in the Android build.
    /// </summary>
    public const string SdkClass = "com.darsel.InvokerKt";
    public const string ReflectionClass = "com.darsel.toolkit.Reflection";
    public const string BuildClass = "android.os.Build";

    private const string SystemNamespace = "System.";

    private readonly NativeClass _invoker = new(SdkClass);

    /// <summary>The device's codename, as the system spells it.</summary>
    public string GetDevice() => new NativeClass(BuildClass).Read<string>("DEVICE");

    public void InitDarsel()
    {
        // The activity serves twice: it is the object whose view field is read, and the first
        // argument of initDarsel.
        object activity = NativeBridge.Activity;
        // The view is fetched by field name through the SDK's reflection helper, so it depends on
        // NativeBridge.ViewField naming a field the activity really has.
        object view = new NativeClass(ReflectionClass).Call<object>("getFieldValue", activity, NativeBridge.ViewField);
        // Each call creates a new AppProxy, the receiver of the SDK's callbacks.
        _invoker.Call("initDarsel", activity, view, new AppProxy());
    }

    public void SetBannerEnable() => _invoker.Call("setBannerEnable");

    public bool IsBannerVisible() => _invoker.Call<bool>("isBannerVisible");

    public void ShowBanner() => _invoker.Call("showBanner");

    public void HideBanner() => _invoker.Call("hideBanner");

    public void SetMediumRectangleEnable() => _invoker.Call("setMediumRectangleEnable");

    public bool IsMediumRectangleVisible() => _invoker.Call<bool>("isMediumRectangleVisible");

    public void ShowMediumRectangle() => _invoker.Call("showMediumRectangle");

    public void ShowMediumRectangleWithAnchors(
        int topAnchorMargin, int bottomAnchorMargin, int leftAnchorMargin, int rightAnchorMargin) =>
        _invoker.Call(
            "showMediumRectangleWithAnchors", topAnchorMargin, bottomAnchorMargin, leftAnchorMargin, rightAnchorMargin);

    public void HideMediumRectangle() => _invoker.Call("hideMediumRectangle");

    /// <summary>
    /// The spelling is part of the native method's name, so correcting the string alone would make
    /// the call look for a different method.
    /// </summary>
    public void DestoryMediumRectangle() => _invoker.Call("destoryMediumRectangle");

    public void SetInterstitialAdEnable() => _invoker.Call("setInterstitialAdEnable");

    public bool IsInterstitialAdReady() => _invoker.Call<bool>("isInterstitialAdReady");

    public void ShowInterstitialAd() => _invoker.Call("showInterstitialAd");

    public void SetRewardedAdEnable() => _invoker.Call("setRewardedAdEnable");

    public bool IsRewardedAdReady() => _invoker.Call<bool>("isRewardedAdReady");

    public void ShowRewardedAd() => _invoker.Call("showRewardedAd");

    public void SetRewardedInterstitialAdEnable() => _invoker.Call("setRewardedInterstitialAdEnable");

    public bool IsRewardedInterstitialAdReady() => _invoker.Call<bool>("isRewardedInterstitialAdReady");

    public void ShowRewardedInterstitialAd() => _invoker.Call("showRewardedInterstitialAd");

    public void SetOpenAdEnable() => _invoker.Call("setOpenAdEnable");

    public bool IsOpenAdReady() => _invoker.Call<bool>("isOpenAdReady");

    public void ShowOpenAd() => _invoker.Call("showOpenAd");

    /// <summary>
    /// Unlike the other ad calls, this one also passes the current activity.
    /// </summary>
    public void DebugAds() => _invoker.Call("debugAds", NativeBridge.Activity);

    public bool IsPrivacyOptionsRequired() => _invoker.Call<bool>("isPrivacyOptionsRequired");

    public void ShowPrivacyOptionsForm() => _invoker.Call("showPrivacyOptionsForm");

    public void LogABTesting(string abId) => _invoker.Call("logABTesting", abId);

    public void LogMissionBegin(string missionId) => _invoker.Call("logMissionBegin", missionId);

    public void LogMissionCompleted(string missionId) => _invoker.Call("logMissionCompleted", missionId);

    public void LogMissionFailed(string missionId, string cause) => _invoker.Call("logMissionFailed", missionId, cause);

    public void LogLevel(int level) => _invoker.Call("logLevel", level);

    public void LogEvent(string eventName, string paramName, string paramValue) =>
        _invoker.Call("logEvent", eventName, paramName, paramValue);

    public void LogEvent(string eventName, string paramName, int paramValue) =>
        _invoker.Call("logEvent", eventName, paramName, paramValue);

    public void LogEvent(string eventName, string paramName, float paramValue) =>
        _invoker.Call("logEvent", eventName, paramName, paramValue);

    public void LogEvent(string eventName, string paramName, double paramValue) =>
        _invoker.Call("logEvent", eventName, paramName, paramValue);

    /// <summary>
    /// The copy follows the source's enumeration order, and later changes to the caller's map do
    /// not touch it. A null map throws here, before any native call.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        _invoker.Call("logEvent", eventName, new OrderedDictionary<string, string>(parameters));

    /// <summary>
    /// The map is sent as two text maps with the same keys in the same order. For level = 7 and
    /// ratio = 0.5, values holds "7" and "0.5" while types holds "Int32" and "Double". Values must
    /// not be null, because TypeName asks each one for its type.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        OrderedDictionary<string, string> values = [];
        OrderedDictionary<string, string> types = [];
        foreach ((string key, object value) in parameters)
        {
            // The invariant culture keeps 0.5 from becoming "0,5" on some devices; the fallback
            // covers a type whose ToString returns null.
            values[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            types[key] = TypeName(value);
        }

        // The typed form has a native name of its own, as its two maps must arrive together.
        _invoker.Call("logEventWithTypes", eventName, values, types);
    }

    public void LogFeedback(string txt) => _invoker.Call("logFeedback", txt);

    /// <summary>
    /// Base64 turns every 3 bytes into 4 characters, so 300 bytes cross as 400 characters. Both
    /// upload forms use the same native name and differ only in their argument count.
    /// </summary>
    public void UploadFile(string fileName, byte[] bytes) =>
        _invoker.Call("uploadFile", fileName, Convert.ToBase64String(bytes));

    public void UploadFile(string filePath) => _invoker.Call("uploadFile", filePath);

    public void TestAndroidCallGame() => _invoker.Call("testAndroidCallGame");

    // Only the leading namespace goes: the Java side knows the plain names of the basic types.
    private static string TypeName(object value)
    {
        string name = value.GetType().ToString();
        // System.Int32 becomes Int32. A type outside System keeps its full name, and a nested
        // mention, as in a generic list's type argument, keeps its prefix because only the start
        // is cut.
        return name.StartsWith(SystemNamespace, StringComparison.Ordinal) ? name[SystemNamespace.Length..] : name;
    }
}
