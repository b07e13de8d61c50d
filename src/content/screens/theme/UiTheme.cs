using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The one look of every screen: dark translucent panels over the live scene, one amber accent, blue for CT and red
/// for T, a type scale and an 8-unit grid on the 1280x720 reference canvas. A screen's template builds with it so:
/// <code>
/// Node panel = UiTheme.Panel(root, "Settings", UiAnchor.Center, Vector2.Zero, new Vector2(640f, 420f));
/// UiTheme.Title(panel, Word("&lt;Setting&gt;"));
/// UiButton save = UiTheme.Button(panel, Word("&lt;OK&gt;"), ButtonKind.Primary)
///     .Place(UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(3)), UiTheme.ButtonSize);
/// UiTheme.CloseButton(panel);
/// </code>
/// Texts shrink to fit their box (down to the scale's floor) rather than clip, so every language fits.
/// </summary>
public static partial class UiTheme
{
    public const float Grid = 8f;

    // The type scale: each step is about 1.25 times the one below.
    public const float DisplaySize = 44f;
    public const float TitleSize = 28f;
    public const float HeadingSize = 21f;
    public const float BodySize = 17f;
    public const float CaptionSize = 13f;

    /// <summary>No text shrinks below this to fit; below it Cyrillic turns to mush.</summary>
    public const float SmallestSize = 11f;

    public const float CornerRadius = 10f;
    public const float ControlHeight = 48f;

    /// <summary>Screens lie above the HUD; toasts and the reward popup above them; ads above all.</summary>
    public const int ScreenOrder = 1000;
    public const int PopupOrder = 2000;
    public const int ToastOrder = 3000;

    public static readonly Vector2 ButtonSize = new(240f, ControlHeight);
    public static readonly Vector2 IconButtonSize = new(ControlHeight, ControlHeight);

    public static readonly Color Scrim = Color.Hex(0x06090D, 0.62f);
    public static readonly Color PanelColor = Color.Hex(0x10151C, 0.88f);
    public static readonly Color RaisedColor = Color.Hex(0x2A3442);
    public static readonly Color LineColor = Color.Hex(0x3C4858);
    public static readonly Color TextColor = Color.Hex(0xF2F4F7);
    public static readonly Color MutedColor = Color.Hex(0xA4B0C0);
    public static readonly Color Amber = Color.Hex(0xFFB030);
    public static readonly Color AmberDeep = Color.Hex(0xC77F12);
    public static readonly Color OnAmber = Color.Hex(0x1A1206);
    public static readonly Color CtBlue = Color.Hex(0x3A8CF0);
    public static readonly Color TRed = Color.Hex(0xE0473A);
    public static readonly Color Gold = Color.Hex(0xFFCF40);

    public static readonly Sprite Rounded = Sprite.RoundedBox(CornerRadius);
    public static readonly Sprite RoundedSmall = Sprite.RoundedBox(5f);
    public static readonly Sprite Outline = Sprite.RoundedBox(CornerRadius, lineWidth: 1.5f);
    public static readonly Sprite Disc = Sprite.Circle(64f);

    /// <summary>A length of so many grid steps.</summary>
    public static float Space(int steps) => steps * Grid;

    public static string Word(string key) => MultiLanguage.Instance.GetWord(key);

    /// <summary>A canvas of its own, so that a pooled screen draws in its place wherever its node hangs.</summary>
    public static Node Root(Node? parent, string name, int order, bool active = false)
    {
        var root = new Node(name, parent, active);
        root.Add(new UiCanvas { SortOrder = order });
        return root;
    }

    /// <summary>Darkens the scene behind a popup and catches the pointer, so that nothing under it is touched.</summary>
    public static UiImage Backdrop(Node parent) =>
        Fill(parent, "Backdrop").Add(new UiImage { Color = Scrim, TakesPointer = true });

    public static Node Panel(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        Node panel = Place(parent, name, anchor, position, size);
        panel.Add(new UiImage { Sprite = Rounded, Color = PanelColor, TakesPointer = true });
        Fill(panel, "Edge").Add(new UiImage { Sprite = Outline, Color = LineColor });
        return panel;
    }

    /// <summary>A heading along a panel's top, in capitals with the accent underneath.</summary>
    public static UiText Title(Node panel, string text)
    {
        Node bar = panel.AddChild("Title").Rect.Stretch(new Vector2(0f, 1f), Vector2.One).Node;
        bar.Rect.Size = new Vector2(-Space(12), Space(7));
        bar.Rect.AnchoredPosition = new Vector2(0f, -Space(4));
        UiText title = bar.Add(new UiText
        {
            Text = text.ToUpperInvariant(),
            FontSize = TitleSize,
            MinFontSize = HeadingSize * 0.8f,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.06f,
            Color = TextColor,
        });
        Place(bar, "Accent", UiAnchor.Bottom, new Vector2(0f, -Space(1)), new Vector2(Space(6), 3f))
            .Add(new UiImage { Sprite = RoundedSmall, Color = Amber });
        return title;
    }

    public static UiText Body(Node parent, string text, Vector2 anchor, Vector2 position, Vector2 size) =>
        Place(parent, "Body", anchor, position, size).Add(new UiText
        {
            Text = text,
            FontSize = BodySize,
            MinFontSize = SmallestSize,
            Wraps = true,
            Color = MutedColor,
        });

    public static Node Place(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        parent.AddChild(name).Rect.Place(anchor, position, size).Node;

    public static Node Fill(Node parent, string name, Insets margin = default) =>
        parent.AddChild(name).Rect.Stretch(margin).Node;
}
