using System.Runtime.InteropServices;
using SkiaSharp;

namespace QuickVolley.Engine;

/// <summary>Turns vector drawing into pixels as a <see cref="Texture"/> holds them.</summary>
public static class Raster
{
    private const uint RgbMask = 0x00FFFFFF;

    /// <summary>Runs the drawing on a clear canvas with y down, and returns its pixels with the top row first.</summary>
    public static uint[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(format);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        uint[] pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        foreach (ref uint pixel in pixels.AsSpan())
        {
            pixel = ToStraightAlpha(pixel);
        }

        BleedEdges(pixels, width);
        return pixels;
    }

    public static SKColor ToSkia(this Color color)
    {
        uint packed = color.Packed;
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    private static uint ToStraightAlpha(uint pixel)
    {
        uint alpha = pixel >> 24;
        if (alpha is 0 or 255)
        {
            return pixel;
        }

        uint Channel(int shift) => Math.Min(255, (pixel >> shift & 255) * 255 / alpha) << shift;
        return Channel(0) | Channel(8) | Channel(16) | alpha << 24;
    }

    // Filtering mixes in the colour of clear pixels too; left black, they would fringe every scaled or turned shape.
    private static void BleedEdges(uint[] pixels, int width)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];
        for (int i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] > RgbMask)
            {
                continue;
            }

            foreach (int step in neighbours)
            {
                if ((uint)(i + step) < pixels.Length && pixels[i + step] > RgbMask)
                {
                    pixels[i] = pixels[i + step] & RgbMask;
                    break;
                }
            }
        }
    }
}
