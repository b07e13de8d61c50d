namespace QuickVolley.Content;

/// <summary>The turning amber arc that every ad screen shows while it waits.</summary>
internal static class LoadingCircle
{
    private const float TurnSeconds = 0.9f;

    public static readonly Sprite Arc = new(64f, 64f, canvas =>
    {
        using var track = new SkiaSharp.SKPaint
        {
            IsAntialias = true,
            Style = SkiaSharp.SKPaintStyle.Stroke,
            StrokeWidth = 7f,
            Color = new SkiaSharp.SKColor(0x3C, 0x48, 0x58),
        };
        var box = new SkiaSharp.SKRect(6f, 6f, 58f, 58f);
        canvas.DrawOval(box, track);
        track.Color = new SkiaSharp.SKColor(0xFF, 0xB0, 0x30);
        track.StrokeCap = SkiaSharp.SKStrokeCap.Round;
        canvas.DrawArc(box, -90f, 110f, false, track);
    })
    { Name = "Loading arc" };

    /// <summary>A looping clip that turns the node at the path.</summary>
    public static AnimationClip Turn(string clipName, string path) =>
        new AnimationClip(clipName, TurnSeconds, Wrap.Loop)
            .Number<Node>(path, (node, angle) => node.LocalAngles = new Vector3(0f, 0f, angle),
                (0f, 0f), (TurnSeconds, -360f, Ease.Linear));
}
