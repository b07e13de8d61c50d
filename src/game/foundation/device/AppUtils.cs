/*
 * Requests for a store, social or privacy page end in an app link through Platform.Host.OpenInApp
 * or a web address through OpenInBrowser. Store requests meet in RateToOther, which tries the app
 * first, while the privacy page goes straight to the browser. Ids and addresses are read from
 * Global.instance.links at each call, so that must be set beforehand.
 */
namespace QuickVolley.Rules;

/// <summary>Opens pages outside the game: in their own app where there is one, and otherwise in the browser.</summary>
public static class AppUtils
{
    private const string StorePackage = "com.android.vending";
    private const string SocialPackage = "com.facebook.katana";

    private static Links Links => Global.instance.links;

    public static void JumpToGrade() => OpenOtherAPPinGoogleMarket(Platform.AppId);

    public static void OpenAPPinMarket() => OpenOtherAPPinGoogleMarket(Platform.AppId);

    public static void JumpToMoreGame() => OpenOtherAPPinMarket();

    public static void OpenOtherAPPinMarket() => OpenOtherAPPinGoogleMarket(Links.otherAppId);

    public static void JumpToPrivacy() => OpenPrivacyWeb();

    public static void OpenPrivacyWeb() => OpenInBrowser(Links.privacyPage);

    public static void JumpToFaceBookPage() => OpenFacebook(Links.socialPageId);

    public static void OpenFacebook(string pageId)
    {
        // The conditions run left to right, so an empty id or a missing app skips the app link and
        // leads to the web page, as does an OpenInApp that returns false.
        bool opened = pageId != "" && JudgeHaveApp(SocialPackage)
            && Platform.Host.OpenInApp($"fb://page/{Uri.EscapeDataString(pageId)}/", SocialPackage);
        if (!opened)
        {
            OpenInBrowser(Links.socialPage);
        }
    }

    public static void OpenOtherAPPinGoogleMarket(string appId) => RateToOther(appId, StorePackage);

    public static void RateToOther(string appId, string storePackage)
    {
        if (Platform.IsEditor || appId == "")
        {
            return;
        }

        // Escaping keeps the id a single query value: "a&b" becomes "a%26b".
        string id = Uri.EscapeDataString(appId);
        if (!Platform.Host.OpenInApp($"market://details?id={id}", storePackage) && Links.storePage != "")
        {
            OpenInBrowser(Links.storePage + id);
        }
    }

    public static bool JudgeHaveApp(string packageName) => Platform.Host.InstalledApps.Contains(packageName);

    // Any other scheme could make the system run a program or open a local file.
    private static void OpenInBrowser(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
        {
            Platform.Host.OpenUrl(address);
        }
    }
}
