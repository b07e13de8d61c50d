/*
 * Renders a mesh to a sprite on the CPU with a depth-buffered triangle rasteriser. The painter
 * that Sprite hands over makes a buffer finer than the canvas, has Draw fill it, and then has
 * PaintOn shrink it onto the canvas. Draw places and lights the vertices, and Fill blends them
 * across each triangle. The pixel and depth arrays belong to one portrait and share the index y *
 * width + x.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>Draws a mesh under studio light without a GPU, so that icons are always true to their models.</summary>
public sealed class MeshPortrait
{
    /// <summary>Samples per canvas unit: enough to stay smooth at twice the reference size.</summary>
    private const int Samples = 4;
    /// <summary>
    /// In canvas units on each side, so 12 samples. It also keeps Fill inside the arrays: with no
    /// margin, a vertex could land on x = width, which is the next row's first sample.
    /// </summary>
    private const float Margin = 3f;

    /// <summary>
    /// Fixed relative to the viewer, as Shade compares it with normals that are already turned.
    /// </summary>
    private static readonly Vector3 ToLight = new Vector3(-0.3f, 0.75f, -0.6f).Normalized;

    private readonly int width;
    private readonly int height;
    private readonly uint[] pixels;
    private readonly float[] depths;

    private MeshPortrait(int width, int height)
    {
        (this.width, this.height) = (width, height);
        pixels = new uint[width * height];
        depths = new float[width * height];
        // Starts at the farthest depth, so that the first triangle to cover a sample passes the
        // test in Fill.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>A sprite of the mesh, turned and seen along +z, as large as fits. With a flat colour, its silhouette.</summary>
    public static Sprite Sprite(int width, int height, Func<Mesh> mesh, Quaternion turn, Color? flat = null) =>
        new(width, height, canvas =>
        {
            var portrait = new MeshPortrait(width * Samples, height * Samples);
            portrait.Draw(mesh(), turn, flat);
            portrait.PaintOn(canvas, new SKRect(0f, 0f, width, height));
        });

    private static Vector3 Shade(in Vertex vertex, Vector3 normal)
    {
        float key = MathF.Max(Vector3.Dot(normal, ToLight), 0f);
        // Measures the normal against the direction halfway between the light and Vector3.Back;
        // the high power keeps the highlight small.
        float highlight = MathF.Pow(MathF.Max(Vector3.Dot(normal, (ToLight + Vector3.Back).Normalized), 0f), 12f);
        float open = vertex.SkyVisibility / 255f;

        // Icons stand on dark panels, so even black steel is lifted a little.
        Vector3 color = Color.Unpack(vertex.Tint).Rgb * 0.92f + new Vector3(0.08f);
        return (color * (0.72f + 0.7f * key) + new Vector3(highlight * vertex.Gloss / 255f * 0.25f)) * open;
    }

    /// <summary>
    /// Twice the signed area of a, b and (x, y). For (0, 0), (4, 0) and (0, 4) it is 16, and
    /// swapping two corners makes it -16.
    /// </summary>
    private static float Edge(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private void Draw(Mesh mesh, Quaternion turn, Color? flat)
    {
        Bounds bounds = mesh.Vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(turn * vertex.Position));
        // An icon of 176 by 64 has 704 by 256 samples, which leaves 680 by 232. A mesh of 1 by
        // 0.25 could grow by 680 or 928, and the smaller factor fits both ways.
        Vector2 room = (new Vector2(width, height) - new Vector2(2f * Margin * Samples)) / bounds.Size.XY;
        // Y is flipped because rows run downwards. Z keeps its sign, so a smaller depth is still
        // nearer.
        Vector3 scale = new Vector3(1f, -1f, 1f) * MathF.Min(room.X, room.Y);
        Corner[] corners = [.. mesh.Vertices.Select(vertex => new Corner(
            (turn * vertex.Position - bounds.Center) * scale + new Vector3(width, height, 0f) * 0.5f,
            flat?.Rgb ?? Shade(vertex, turn * vertex.Normal)))];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        }
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        float area = Edge(a.At, b.At, c.At.X, c.At.Y);
        Bounds box = Bounds.Empty.Including(a.At).Including(b.At).Including(c.At);
        // Triangles facing away or without area are skipped here, which also keeps the division
        // below from meeting zero.
        for (int y = (int)box.Min.Y; area > 0f && y <= box.Max.Y; y++)
        {
            for (int x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                // Each corner's weight is the part of the area opposite it; together they make 1,
                // and a negative one means the sample lies outside.
                Vector3 share = new Vector3(Edge(b.At, c.At, x, y), Edge(c.At, a.At, x, y), Edge(a.At, b.At, x, y)) / area;
                float depth = Vector3.Dot(share, new Vector3(a.At.Z, b.At.Z, c.At.Z));
                if (Vector3.GreaterThanOrEqualAll(share, Vector3.Zero) && depth < depths[y * width + x])
                {
                    Vector3 color = a.Color * share.X + b.Color * share.Y + c.Color * share.Z;
                    depths[y * width + x] = depth;
                    pixels[y * width + x] = new Color(color.X, color.Y, color.Z).Packed;
                }
            }
        }
    }

    private void PaintOn(SKCanvas canvas, SKRect area)
    {
        // Skia reads red from the first byte of each pixel, so Color.Packed has to match that
        // order.
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKImage image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private readonly record struct Corner(Vector3 At, Vector3 Color);
}
