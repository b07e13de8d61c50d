using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Builds what the stand-in SDK shows in place of ads: playing tips.</summary>
internal static class AdCardLook
{
    /// <summary>Ads lie above every screen of the game.</summary>
    private const int CardOrder = 32000;
    private const int BannerOrder = CardOrder - 1;

    private static readonly string[] Tips =
        ["<AdTipHeadshots>", "<AdTipBarrels>", "<AdTipCover>", "<AdTipRadar>", "<AdTipSignIn>", "<AdTipReload>"];

    private static readonly Color Backdrop = Color.Hex(0x10151C);
    private static readonly Color Raised = Color.Hex(0x2A3442);
    private static readonly Color Amber = Color.Hex(0xFFB030);
    private static readonly Color Muted = Color.Hex(0xA4B0C0);
    private static readonly Sprite Rounded = Sprite.RoundedBox(6f);

    /// <summary>An inactive card. Successive numbers take the tips in turn.</summary>
    public static AdCard Build(Node parent, bool rewards, int number)
    {
        var root = new Node("Ad card", parent, active: false);
        root.Add(new UiCanvas { SortOrder = CardOrder });
        Fill(root, "Backdrop").Add(new UiImage { Color = Backdrop, TakesPointer = true });

        Centred(root, "Heading", 150f, new Vector2(840f, 40f)).Add(new UiText
        {
            Text = Word("<AdTipHeading>"),
            FontSize = 24f,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.15f,
            Color = Amber,
        });
        string tip = Word(Tips[number % Tips.Length]);
        Centred(root, "Tip", 40f, new Vector2(840f, 160f))
            .Add(new UiText { Text = tip, FontSize = 36f, MinFontSize = 22f, Wraps = true });

        Node track = Centred(root, "Track", -90f, new Vector2(560f, 12f));
        track.Add(new UiImage { Sprite = Rounded, Color = Raised });
        UiImage progress = Fill(track, "Progress").Add(new UiImage { Sprite = Rounded, Color = Amber });
        UiText countdown = Centred(root, "Countdown", -130f, new Vector2(80f, 40f))
            .Add(new UiText { FontSize = 28f, Weight = FontWeight.Bold });
        if (rewards)
        {
            Centred(root, "Promise", -175f, new Vector2(840f, 30f))
                .Add(new UiText { Text = Word("<AdCardPromise>"), FontSize = 20f, Color = Muted });
        }

        UiButton close = CloseButton(root, rewards ? "<AdCardForfeit>" : "<AdCardClose>");
        return root.Add(new AdCard { Progress = progress, Countdown = countdown, CloseButton = close });
    }

    public static Node BuildBanner(Node parent, Vector2 size)
    {
        var root = new Node("Banner", parent);
        root.Add(new UiCanvas { SortOrder = BannerOrder });
        var strip = new Node("Strip", root);
        strip.Rect.Place(UiAnchor.Bottom, Vector2.Zero, size);
        strip.Add(new UiImage { Color = Backdrop, TakesPointer = true });
        Fill(strip, "Tip", new Insets(8f)).Add(new UiText { Text = Word(Tips[0]), FontSize = 16f, Wraps = true });
        return root;
    }

    private static UiButton CloseButton(Node card, string label)
    {
        var button = new Node("Close", card);
        button.Rect.Place(UiAnchor.TopRight, new Vector2(-24f, -24f), new Vector2(300f, 48f));
        button.Add(new UiImage { Sprite = Rounded, Color = Raised });
        button.Add(new UiShortcut(Key.Escape));
        Fill(button, "Label", new Insets(12f, 4f))
            .Add(new UiText { Text = Word(label), FontSize = 18f, MinFontSize = 12f });
        return button.Add<UiButton>();
    }

    private static Node Centred(Node parent, string name, float height, Vector2 size) =>
        new Node(name, parent).Rect.Place(UiAnchor.Center, new Vector2(0f, height), size).Node;

    private static Node Fill(Node parent, string name, Insets margin = default) =>
        new Node(name, parent).Rect.Stretch(margin).Node;

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);
}
