using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>The colours that screen pictures are painted with, from 0xRRGGBB literals or from the game's colours.</summary>
internal static class SkiaColors
{
    public static SKColor Sk(uint rgb, float alpha = 1f) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, (byte)(alpha * 255f));

    public static SKColor Sk(Color color) =>
        new((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)(color.A * 255f));
}
