/*
 * Checks the quality rating made at start-up, the colour markup of log lines, and which links
 * leave the game. Facts about the machine go in through App.Host, and the host also records each
 * address opened on the web or in an app, so nothing real is launched.
 */
namespace QuickVolley.Tests;

/// <summary>The machine's rating, and the links that lead out of the game.</summary>
public sealed class DeviceTests : GameTest
{
    /// <summary>
    /// The first row beats every High threshold and is still Low because of its vendor. The others
    /// sit on the edges: 4 processors or 1999 MB of graphics memory give Low, 7999 MB of system
    /// memory gives Mid, and 5, 6000 and 8000 together reach High.
    /// </summary>
    [Theory]
    [InlineData(0x8086, 8, 8000, 12000, Quality.Low)]
    [InlineData(1, 4, 8000, 12000, Quality.Low)]
    [InlineData(1, 6, 1999, 8000, Quality.Low)]
    [InlineData(1, 5, 2000, 4000, Quality.Mid)]
    [InlineData(1, 8, 6144, 7999, Quality.Mid)]
    [InlineData(1, 5, 6000, 8000, Quality.High)]
    public void TheHardwareDecidesTheQuality(int vendor, int processors, int graphicsMb, int systemMb, Quality expected)
    {
        // The facts must be in place before Boot, which does the rating.
        App.Host.Device = new DeviceFacts(vendor, graphicsMb, processors, systemMb);

        Boot();

        Assert.Equal((expected, (int)expected), (Display.Quality, (int)DevicePerformanceUtil.Level));
    }

    [Fact]
    public void AColouredLogLineNamesRedGreenBlueAndLeavesOutAlpha() =>
        Assert.Equal(
            "<color=#FF8000>hit</color>",
            DebugTool.ColorMessage("hit", new Color(1f, 128f / 255f, 0f, 0.5f)));

    [Fact]
    public void TheShippedLinksAndAnythingButWebPagesOpenNothing()
    {
        // The host is told that it can open file addresses, so the refusal has to come from the
        // game's own check.
        App.Host.UrlSchemes.Add("file");
        Boot();

        AppUtils.JumpToGrade();
        AppUtils.JumpToMoreGame();
        AppUtils.JumpToFaceBookPage();
        AppUtils.JumpToPrivacy();
        Global.instance.links.privacyPage = "file:///etc/passwd";
        AppUtils.JumpToPrivacy();

        Assert.Empty(App.Host.OpenedUrls);
    }

    [Fact]
    public void APageOpensInItsAppOrElseOnTheWeb()
    {
        Boot();
        Global.instance.links = new Links
        {
            otherAppId = "other.game",
            storePage = "https://store.example/?id=",
            socialPage = "https://social.example/us",
        };

        AppUtils.OpenOtherAPPinGoogleMarket("asked.for");
        AppUtils.OpenFacebook("123");
        // From here both apps are present, so the same kind of request goes to an app address and
        // the web list stays at two.
        App.Host.InstalledApps = ["com.android.vending", "com.facebook.katana"];
        AppUtils.JumpToMoreGame();
        AppUtils.OpenFacebook("123");

        Assert.Equal(
            ["https://store.example/?id=asked.for", "https://social.example/us"],
            App.Host.OpenedUrls.Select(address => address.AbsoluteUri));
        Assert.Equal(["market://details?id=other.game", "fb://page/123/"], App.Host.OpenedInApps);
    }
}
