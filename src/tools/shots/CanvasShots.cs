using SkiaSharp;

namespace QuickVolley.Tools;

/// <summary>A test card of everything a canvas can draw, for judging sharpness and spacing at any window size.</summary>
internal sealed class CanvasShots : IShotSet
{
    private static readonly Color Amber = Color.Hex(0xFFB030);
    private static readonly Sprite Panel = Sprite.RoundedBox(10f);
    private static readonly Sprite Frame = Sprite.RoundedBox(10f, lineWidth: 1.5f);
    private static readonly Sprite Ring = Sprite.Circle(80f, lineWidth: 10f);
    private static readonly Sprite Arrow = new(48f, 32f, PaintArrow);

    public IEnumerable<Shot> Shots(ShotFilter wanted) => [new Shot("test-card", _ => Stage())];

    private static void Stage()
    {
        new Node("Camera").Add(new Camera { IsMain = true });
        Node card = new("Card", new Node("Canvas").Add<UiCanvas>().Node);
        card.Rect.Stretch(new Insets(24f));
        card.Add(new UiImage { Sprite = Panel, Color = Color.Hex(0x10151C, 0.88f) });
        card.Add(new UiColumn { Padding = new Insets(24f), Spacing = 16f, StretchesItems = true });

        AddLettering(card);
        AddFitting(Row(card, 100f));
        AddImages(Row(card, 80f));
        AddViews(Row(card, 150f));
        Runtime.Step();
    }

    private static void AddLettering(Node card)
    {
        Node lines = Item(card, 0f, 0f);
        lines.Add(new UiColumn { FitsHeight = true, StretchesItems = true });
        foreach ((FontWeight weight, float size) in Enum.GetValues<FontWeight>().Zip([12f, 14f, 18f, 24f, 36f]))
        {
            string sample = $"AVATAR To Wave <color=#ffb030>30 / ∞</color> Продолжить ¿Qué? {weight}";
            Item(lines, 0f, size * 1.4f)
                .Add(new UiText { Text = sample, Weight = weight, FontSize = size, Alignment = UiAnchor.Left });
        }
    }

    private static void AddFitting(Node row)
    {
        const string Sentence = "Headshots do four times the damage, so aim high and fire in short bursts.";
        UiText[] samples =
        [
            new() { Text = Sentence, Wraps = true, FontSize = 16f, Alignment = UiAnchor.TopLeft },
            new() { Text = Sentence, Wraps = true, FontSize = 40f, MinFontSize = 10f },
            new() { Text = "SPACED", LetterSpacing = 0.2f, Alignment = UiAnchor.BottomRight },
            new() { Text = "Outline", FontSize = 40f, Weight = FontWeight.Bold, OutlineColor = Color.Hex(0xC03020) },
            new() { Text = "Shadow", FontSize = 40f, ShadowColor = Color.Black },
        ];
        foreach (UiText sample in samples)
        {
            Node box = Item(row, 210f, 100f);
            box.Add(new UiImage { Color = Color.Grey(1f, 0.15f) });
            box.Add(sample);
        }
    }

    private static void AddImages(Node row)
    {
        var fade = UiGradient.Down(Amber, Color.Hex(0xC05010));
        Item(row, 160f, 56f).Add(new UiImage { Sprite = Panel, Gradient = fade }).Node.Add(new UiText { Text = "PLAY" });
        Item(row, 160f, 56f).Add(new UiImage { Sprite = Frame });
        Item(row, 160f, 12f).Add(new UiImage { Sprite = Panel, Color = Amber, FillAmount = 0.7f });
        Item(row, 80f, 80f).Add(new UiImage { Sprite = Ring, Fill = UiFill.Clockwise, FillAmount = 0.7f });
        Item(row, 80f, 80f).Add(new UiImage { Sprite = Ring, Fill = UiFill.Anticlockwise, FillAmount = 0.3f });
        Item(row, 48f, 32f).Add(new UiImage { Sprite = Arrow });
        Item(row, 120f, 120f).Add(new UiImage { Sprite = Arrow, KeepAspect = true, Color = Amber });
        Item(row, 48f, 32f).Add(new UiImage { Sprite = Arrow }).Node.LocalAngles = new Vector3(0f, 0f, 30f);
        Item(row, 120f, 32f).Add(new UiText { Text = "Turned" }).Node.LocalAngles = new Vector3(0f, 0f, 15f);
    }

    private static void AddViews(Node row)
    {
        Node window = Item(row, 210f, 150f);
        window.Add<UiClip>();
        Item(window, 240f, 240f).Add(new UiImage { Sprite = Ring, Color = Amber });
        Item(window, 0f, 0f).Add(new UiText { Text = "Clipped at both ends", FontSize = 28f });

        Camera camera = new Node("Preview") { Position = new Vector3(0f, 100f, 0f) }.Add<Camera>();
        Item(row, 260f, 150f).Add(new UiSceneView { Camera = camera });
        Node sign = camera.Node.AddChild("Sign", new Vector3(0f, 0.3f, 2f));
        sign.LocalScale = new Vector3(0.015f);
        sign.LocalAngles = new Vector3(0f, 30f, 0f);
        sign.Add(new UiCanvas { InWorld = true });
        Item(sign, 160f, 40f).Add(new UiImage { Sprite = Panel, Color = Color.Black });
        Item(sign, 160f, 40f).Add(new UiText { Text = "In the scene" });
    }

    private static Node Row(Node card, float height) =>
        Item(card, 0f, height).Add(new UiRow { Spacing = 20f, Alignment = UiAnchor.Left }).Node;

    private static Node Item(Node parent, float width, float height)
    {
        var node = new Node("Item", parent);
        node.Rect.Size = new Vector2(width, height);
        return node;
    }

    private static void PaintArrow(SKCanvas canvas)
    {
        using var brush = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using SKPath upward = SKPath.ParseSvgPathData("M24 1 L47 31 L24 22 L1 31 Z");
        canvas.DrawPath(upward, brush);
    }
}
