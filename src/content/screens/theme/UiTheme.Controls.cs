namespace QuickVolley.Content;

/// <summary>How strongly a button asks to be pressed.</summary>
public enum ButtonKind
{
    /// <summary>The one action a screen wants: amber.</summary>
    Primary,

    /// <summary>Any other action: raised grey.</summary>
    Secondary,

    /// <summary>A square with a picture and no words.</summary>
    Icon,
}

// The controls, each with its four states: normal, hovered, pressed and disabled.
public static partial class UiTheme
{
    public static readonly Color HoverTint = Color.Grey(1.18f);
    public static readonly Color PressTint = Color.Grey(0.8f);
    public static readonly Color DisabledTint = new(0.5f, 0.52f, 0.56f, 0.65f);

    /// <summary>A button whose label shrinks rather than clips. Place it with the returned button's node.</summary>
    public static UiButton Button(Node parent, string label, ButtonKind kind, string name = "Button")
    {
        Node node = Place(parent, name, UiAnchor.Center, Vector2.Zero, kind == ButtonKind.Icon ? IconButtonSize : ButtonSize);
        node.Add(new UiImage { Sprite = Rounded, Color = kind == ButtonKind.Primary ? Amber : RaisedColor });
        if (kind != ButtonKind.Icon)
        {
            Fill(node, "Label", new Insets(Space(2), Space(1))).Add(new UiText
            {
                Text = label.ToUpperInvariant(),
                FontSize = HeadingSize * 0.9f,
                MinFontSize = SmallestSize,
                Weight = FontWeight.Bold,
                LetterSpacing = 0.04f,
                Color = kind == ButtonKind.Primary ? OnAmber : TextColor,
            });
        }

        node.Add<PressMotion>();
        return Styled(node.Add<UiButton>());
    }

    /// <summary>A square button that shows a sprite.</summary>
    public static UiButton IconButton(Node parent, Sprite icon, string name = "Icon button")
    {
        UiButton button = Button(parent, "", ButtonKind.Icon, name);
        Fill(button.Node, "Icon", new Insets(Space(1) + 4f)).Add(new UiImage { Sprite = icon, KeepAspect = true });
        return button;
    }

    /// <summary>The cross in a panel's top right corner; Escape presses it too.</summary>
    public static UiButton CloseButton(Node panel)
    {
        UiButton button = IconButton(panel, Cross, "Close");
        button.Node.Rect.Place(UiAnchor.TopRight, new Vector2(-Space(2), -Space(2)), IconButtonSize);
        button.Node.Add(new UiShortcut(Key.Escape));
        return button;
    }

    /// <summary>A switch with its label on the left and a sliding knob on the right.</summary>
    public static UiToggle Toggle(Node parent, string label, Vector2 size, string name = "Toggle")
    {
        Node node = Place(parent, name, UiAnchor.Center, Vector2.Zero, size);
        node.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        LabelLeft(node, label, Space(10));
        Node track = Place(node, "Track", UiAnchor.Right, Vector2.Zero, new Vector2(Space(8), Space(4)));
        var trackFace = track.Add(new UiImage { Sprite = Pill, Color = RaisedColor });
        UiImage on = Fill(track, "On").Add(new UiImage { Sprite = Pill, Color = Amber });
        Place(track, "Knob", UiAnchor.Left, new Vector2(4f, 0f), new Vector2(Space(3), Space(3)))
            .Add(new UiImage { Sprite = Disc, Color = TextColor });
        node.Add<ToggleKnob>();
        UiToggle toggle = node.Add(new UiToggle { Mark = on });
        toggle.Face = trackFace;
        return Styled(toggle);
    }

    /// <summary>A slider with its label on the left; the fill is the accent.</summary>
    public static UiSlider Slider(Node parent, string label, Vector2 size, string name = "Slider")
    {
        Node node = Place(parent, name, UiAnchor.Center, Vector2.Zero, size);
        node.Add(new UiImage { Color = Color.Clear, TakesPointer = true });

        // The label stands over the track, so that a long word in any language keeps the whole width.
        float rowHeight = size.Y / 2f;
        Node caption = node.AddChild("Label").Rect.Stretch(new Insets(0f, rowHeight, 0f, 0f)).Node;
        caption.Add(new UiText
        {
            Text = label,
            FontSize = BodySize,
            MinFontSize = SmallestSize,
            Color = TextColor,
            Alignment = UiAnchor.Left,
        });
        Node track = node.AddChild("Track").Rect.Stretch(new Vector2(0f, 0.25f), new Vector2(1f, 0.25f)).Node;
        track.Rect.Size = new Vector2(-Space(3), 8f);
        UiImage trackFace = track.Add(new UiImage { Sprite = Pill, Color = RaisedColor });
        UiRect fill = Fill(track, "Fill").Add(new UiImage { Sprite = Pill, Color = Amber }).Rect;
        UiRect handle = Place(track, "Handle", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(Space(3), Space(3)))
            .Rect;
        handle.Pivot = new Vector2(0.5f, 0.5f);
        handle.Node.Add(new UiImage { Sprite = Disc, Color = TextColor });
        UiSlider slider = node.Add(new UiSlider { Fill = fill, Handle = handle });
        slider.Face = trackFace;
        return Styled(slider);
    }

    /// <summary>A counter of gold: a coin and an amber number on a dark pill.</summary>
    public static UiText GoldBadge(Node parent, Vector2 anchor, Vector2 position, string name = "Gold")
    {
        Node badge = Place(parent, name, anchor, position, new Vector2(Space(20), Space(5)));
        badge.Add(new UiImage { Sprite = Pill, Color = PanelColor });
        Place(badge, "Coin", UiAnchor.Left, new Vector2(4f, 0f), new Vector2(Space(5) - 8f, Space(5) - 8f))
            .Add(new UiImage { Sprite = Coin, KeepAspect = true });
        Node number = badge.AddChild("Amount").Rect.Stretch(new Insets(Space(5) + 2f, 2f, Space(2), 2f)).Node;
        return number.Add(new UiText
        {
            FontSize = HeadingSize,
            MinFontSize = SmallestSize,
            Weight = FontWeight.Bold,
            Color = Gold,
            Alignment = UiAnchor.Right,
        });
    }

    /// <summary>A small count on a red dot, for something new behind a button.</summary>
    public static UiText Counter(Node parent, Vector2 anchor, Vector2 position)
    {
        Node dot = Place(parent, "Counter", anchor, position, new Vector2(Space(3), Space(3)));
        dot.Add(new UiImage { Sprite = Disc, Color = TRed });
        return dot.Add(new UiText { FontSize = CaptionSize, MinFontSize = 8f, Weight = FontWeight.Bold });
    }

    private static T Styled<T>(T control) where T : UiControl
    {
        control.HoverTint = HoverTint;
        control.PressTint = PressTint;
        control.DisabledTint = DisabledTint;
        return control;
    }

    private static void LabelLeft(Node node, string label, float width)
    {
        Node text = Place(node, "Label", UiAnchor.Left, Vector2.Zero, new Vector2(width - Space(2), node.Rect.Size.Y));
        text.Add(new UiText
        {
            Text = label,
            FontSize = BodySize,
            MinFontSize = SmallestSize,
            Color = TextColor,
            Alignment = UiAnchor.Left,
        });
    }
}
