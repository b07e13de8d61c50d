/*
 * Assembles the node trees of the full-window ad card and of the banner strip, holding no state
 * and leaving the countdown and closing to the AdCard component. StandInSdk calls Build, sets
 * Closed on the card it gets back and then activates it, whereas a banner is live as soon as
 * BuildBanner returns. Words are looked up while a tree is being built, so a later change of
 * language does not reach one that is already up.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Builds what the stand-in SDK shows in place of ads: playing tips.</summary>
internal static class AdCardLook
{
    /// <summary>Ads lie above every screen of the game.</summary>
    private const int CardOrder = 32000;
    /// <summary>
    /// One below the card, at 31999, so a card covers a banner that is still up.
    /// </summary>
    private const int BannerOrder = CardOrder - 1;

    /// <summary>
    /// Keys to look up, not text to show. The first is also the one tip the banner uses.
    /// </summary>
    private static readonly string[] Tips =
        ["<AdTipHeadshots>", "<AdTipBarrels>", "<AdTipCover>", "<AdTipRadar>", "<AdTipSignIn>", "<AdTipReload>"];

    private static readonly Color Backdrop = Color.Hex(0x0A0E13);
    private static readonly Vector2 CardSize = new(880f, 460f);

    /// <summary>An inactive card. Successive numbers take the tips in turn.</summary>
    public static AdCard Build(Node parent, bool rewards, int number)
    {
        // Starts inactive so that AdCard.OnEnable, which frees the mouse and claims the overlay,
        // does not run before the caller has set Closed.
        var root = new Node("Ad card", parent, active: false);
        root.Add(new UiCanvas { SortOrder = CardOrder });
        UiTheme.Fill(root, "Backdrop").Add(new UiImage { Color = Backdrop, TakesPointer = true });
        UiTheme.Place(root, "Glow", UiAnchor.Center, new Vector2(0f, 40f), new Vector2(1100f))
            .Add(new UiImage { Sprite = UiTheme.Glow, Color = UiTheme.Amber with { A = 0.07f } });

        Node card = UiTheme.Panel(root, "Card", UiAnchor.Center, Vector2.Zero, CardSize);
        UiText heading = UiTheme.Title(card, Word("<AdTipHeading>"));
        heading.Color = UiTheme.Amber;
        // The remainder wraps a running count: with six tips, number 7 takes index 1. The number
        // must not be negative, or the index would be too.
        string tip = Word(Tips[number % Tips.Length]);
        UiTheme.Place(card, "Tip", UiAnchor.Center, new Vector2(0f, 40f), new Vector2(CardSize.X - 120f, 150f)).Add(new UiText
        {
            Text = tip,
            FontSize = UiTheme.TitleSize * 1.15f,
            MinFontSize = UiTheme.HeadingSize,
            Weight = FontWeight.Bold,
            Wraps = true,
            Color = UiTheme.TextColor,
        });

        Node track = UiTheme.Place(card, "Track", UiAnchor.Bottom, new Vector2(-40f, 104f), new Vector2(600f, 14f));
        track.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.RaisedColor });
        // AdCard moves this fill from 0 to 1 while the number in the dial falls from 5 to 0.
        UiImage progress = UiTheme.Fill(track, "Progress").Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.Amber });
        Node dial = UiTheme.Place(card, "Dial", UiAnchor.Bottom, new Vector2(340f, 84f), new Vector2(56f));
        dial.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.RaisedColor });
        UiText countdown = dial.Add(new UiText { FontSize = UiTheme.HeadingSize, Weight = FontWeight.Bold, Color = UiTheme.Amber });
        if (rewards)
        {
            UiTheme.Place(card, "Promise", UiAnchor.Bottom, new Vector2(0f, 44f), new Vector2(CardSize.X - 120f, 28f)).Add(new UiText
            {
                Text = Word("<AdCardPromise>"),
                FontSize = UiTheme.BodySize,
                MinFontSize = UiTheme.SmallestSize,
                Color = UiTheme.MutedColor,
            });
        }

        // A click closes the card as not watched, which earns no reward, hence the other wording
        // when there is one to lose. The button hangs from the root, not the panel, so it is
        // placed against the window's corner.
        UiButton close = UiTheme.Button(root, Word(rewards ? "<AdCardForfeit>" : "<AdCardClose>"), ButtonKind.Secondary, "Close");
        close.Node.Rect.Place(UiAnchor.TopRight, new Vector2(-UiTheme.Space(3), -UiTheme.Space(3)), new Vector2(320f, UiTheme.ControlHeight));
        close.Node.Add(new UiShortcut(Key.Escape));
        return root.Add(new AdCard { Progress = progress, Countdown = countdown, CloseButton = close });
    }

    public static Node BuildBanner(Node parent, Vector2 size)
    {
        var root = new Node("Banner", parent);
        root.Add(new UiCanvas { SortOrder = BannerOrder });
        var strip = new Node("Strip", root);
        strip.Rect.Place(UiAnchor.Bottom, Vector2.Zero, size);
        strip.Add(new UiImage { Color = UiTheme.PanelColor, TakesPointer = true });
        UiTheme.Fill(strip, "Tip", new Insets(8f)).Add(new UiText
        {
            Text = Word(Tips[0]),
            FontSize = UiTheme.BodySize,
            MinFontSize = UiTheme.SmallestSize,
            Wraps = true,
            Color = UiTheme.TextColor,
        });
        return root;
    }

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);
}
