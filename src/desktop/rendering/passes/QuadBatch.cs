/*
 * Gathers quads in memory and draws them through the stream in one call for as long as the look
 * stays the same. Use must come before the corners it is meant for, as a change of look first
 * flushes those gathered under the old one. The last quads wait until the owner calls Flush.
 */
using System.Runtime.InteropServices;

namespace QuickVolley.Desktop;

/// <summary>Collects quads in the world while they share a texture and a blend, and draws them together.</summary>
internal sealed class QuadBatch(TriangleStream stream)
{
    private const int Corners = 4;

    private readonly List<UiVertex> vertices = [];
    private readonly List<uint> indices = [];
    private (Texture Texture, bool Adds) look = (Texture.White, false);

    public void Use(Texture texture, bool adds, in View view)
    {
        if (look != (texture, adds))
        {
            Flush(view);
            look = (texture, adds);
        }
    }

    /// <summary>Every four corners, given round the edge, make a quad.</summary>
    public void AddCorner(Vector3 position, Vector2 uv, Color color)
    {
        vertices.Add(new UiVertex(position, uv, color.Packed));
        if (vertices.Count % Corners == 0)
        {
            uint first = (uint)(vertices.Count - Corners);
            // Two triangles share the diagonal: the second quad starts at 4 and gives 4, 5, 6 and
            // 4, 6, 7.
            ReadOnlySpan<uint> triangles = [first, first + 1, first + 2, first, first + 2, first + 3];
            indices.AddRange(triangles);
        }
    }

    public void Flush(in View view)
    {
        if (indices.Count > 0)
        {
            // The spans look straight into the lists, which are therefore cleared only after the
            // draw.
            stream.Load(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
            Features features = Features.Fogged | (look.Adds ? Features.Additive : 0);
            stream.Draw(0, indices.Count, look.Texture, view.WorldToClip, features);
            vertices.Clear();
            indices.Clear();
        }
    }
}
