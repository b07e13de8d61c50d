namespace QuickVolley.Content;

// The banner: the game's wish is always noted, but a strip is drawn only while one is in stock.
public sealed partial class StandInSdk
{
    private const string BannerPlacement = "Banner";
    private const int BannerWidth = 468;
    private const int BannerHeight = 60;

    private bool bannerEnabled;
    private Node? banner;

    /// <summary>Off as shipped. It may be changed at any time.</summary>
    public bool HasBanner { get; set; }

    /// <summary>Whether the game last asked to show the banner or to hide it.</summary>
    public bool IsBannerWanted { get; private set; }

    public bool IsBannerVisible => banner != null;

    private void EnableBanner() => Later(() =>
    {
        bannerEnabled = true;
        if (HasBanner)
        {
            Report("BannerLoaded", Network, BannerPlacement, BannerWidth, BannerHeight);
        }
        else
        {
            Report("BannerFailedToLoad", Network, BannerPlacement, "No banner is in stock.");
        }
    });

    private void RefreshBanner()
    {
        bool visible = bannerEnabled && HasBanner && IsBannerWanted;
        if (visible != IsBannerVisible)
        {
            banner?.Destroy();
            banner = visible ? AdCardLook.BuildBanner(Node, new Vector2(BannerWidth, BannerHeight)) : null;
        }
    }
}
