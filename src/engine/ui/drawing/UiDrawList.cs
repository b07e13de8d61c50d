using System.Runtime.InteropServices;

namespace QuickVolley.Engine;

/// <summary>A corner of a canvas triangle: 24 bytes, the colour packed as sRGB with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>
/// A run of indices drawn with one texture inside one scissor rectangle, in whole pixels with y up, leaving out the
/// hole when it has one.
/// </summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int FirstIndex, int IndexCount, UiHole Hole = default);

/// <summary>
/// The canvases as triangles, for the host to draw in order: texture times colour, alpha blended, both faces.
/// One list is filled again for each picture, and allocates nothing once it has grown.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<uint> indices = [];
    private readonly List<UiBatch> batches = [];
    private readonly UiPainter painter;

    public UiDrawList() => painter = new UiPainter(this);

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Fills the list with the screen's canvases, in pixels from the lower left corner.</summary>
    public void BuildScreen()
    {
        Clear();
        var screen = Rect.Between(Vector2.Zero, Display.Size);
        foreach (UiCanvas canvas in UiCanvas.Layers(inWorld: false))
        {
            painter.BeginScreen();
            AddBranch(canvas.Node, UiGroup.AlphaAt(canvas.Node.Parent), screen);
        }
    }

    /// <summary>
    /// Fills the list with the canvases in the scene on the given layers, in world space and a fraction of the way
    /// between two frames. Their batches are not clipped.
    /// </summary>
    public void BuildWorld(int layerMask = -1, float fraction = 1f)
    {
        Clear();
        foreach (UiCanvas canvas in UiCanvas.Layers(inWorld: true))
        {
            if ((layerMask >> canvas.Node.Layer & 1) != 0)
            {
                painter.BeginWorld(fraction);
                AddBranch(canvas.Node, UiGroup.AlphaAt(canvas.Node.Parent), default);
            }
        }
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, Rect clip, ReadOnlySpan<UiVertex> corners, UiHole hole = default)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip
            || batches[^1].Hole != hole)
        {
            batches.Add(new UiBatch(texture, clip, indices.Count, 0, hole));
        }

        uint first = (uint)vertices.Count;
        vertices.AddRange(corners);
        for (uint i = 2; i < corners.Length; i++)
        {
            indices.Add(first);
            indices.Add(first + i - 1);
            indices.Add(first + i);
        }

        batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
    }

    private static Rect ToWholePixels(Rect rect) => Rect.Between(Vector2.Round(rect.Min), Vector2.Round(rect.Max));

    private void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        UiAtlas.DropStale();
    }

    private void AddBranch(Node node, float alpha, Rect clip)
    {
        alpha *= UiGroup.OwnAlpha(node);
        if (alpha <= 0f)
        {
            return;
        }

        if (!painter.InWorld && node.Get<UiClip>() is { Enabled: true } cut)
        {
            clip = clip.Intersection(ToWholePixels(cut.ScreenBounds));
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiGraphic { Enabled: true } graphic)
            {
                AddGraphic(graphic, alpha, clip);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (child.IsActive && child.Get<UiCanvas>() is null or { Enabled: true, SortsAlone: false })
            {
                AddBranch(child, alpha, clip);
            }
        }
    }

    private void AddGraphic(UiGraphic graphic, float alpha, Rect clip)
    {
        Color color = graphic.Color * graphic.Tint;
        color = color.WithAlpha(color.A * alpha * graphic.Fade);
        if (color.A > 0f)
        {
            painter.MoveTo(graphic.Node, clip);
            graphic.Draw(painter, color);
            painter.CutHole(null);
        }
    }
}
