using System.Runtime.InteropServices;

namespace QuickVolley.Desktop;

/// <summary>Draws particles, trails and lines from far to near, in as few draws as their materials allow.</summary>
internal sealed class QuadPass(TriangleStream stream, SceneWarmup warmup)
{
    /// <summary>Smoke thins out between these distances from the eye, measured in its own diagonals.</summary>
    private const float SmokeGoneAt = 0.25f;
    private const float SmokeWholeAt = 0.6f;

    private readonly List<(float Order, int Index)> order = [];
    private readonly QuadBatch batch = new(stream);
    private Vertex[] written = [];

    public void Draw(in View view)
    {
        order.Clear();
        for (int i = 0; i < QuadRenderer.All.Count; i++)
        {
            QuadRenderer renderer = QuadRenderer.All[i];
            if (renderer.QuadCount > 0 && view.Sees(renderer))
            {
                order.Add((-Vector3.Distance(view.Eye, renderer.Centre), i));
            }
        }

        order.Sort();
        foreach ((_, int index) in CollectionsMarshal.AsSpan(order))
        {
            Add(QuadRenderer.All[index], view);
        }

        Rehearse(view);
        batch.Flush(view);
    }

    // A quad whose corners are one point covers no pixel, but the driver readies the look all the same.
    private void Rehearse(in View view)
    {
        foreach ((Texture texture, bool adds) in warmup.PendingLooks)
        {
            batch.Use(texture, adds, view);
            for (int corner = 0; corner < QuadRenderer.VerticesPerQuad; corner++)
            {
                batch.AddCorner(view.Eye, Vector2.Zero, Color.Clear);
            }

            warmup.MarkDrawn(texture, adds);
        }

        warmup.PendingLooks.Clear();
    }

    /// <summary>The one light that lit smoke and dust take: half sun and half sky.</summary>
    private static Color Daylight(Atmosphere air) =>
        air.SkyLight.LerpTo(air.SunColor, 0.6f * Maths.Clamp01(air.SunStrength)) * MathF.Sqrt(air.Exposure);

    private void Add(QuadRenderer renderer, in View view)
    {
        int needed = renderer.QuadCount * QuadRenderer.VerticesPerQuad;
        if (written.Length < needed)
        {
            written = new Vertex[needed * 2];
        }

        Material material = renderer.Material;
        bool adds = material.Blend == Blend.Additive;
        Color shade = material.Unlit || adds ? material.Color : material.Color * Daylight(view.Atmosphere);
        batch.Use(material.Texture, adds, view);
        warmup.MarkDrawn(material.Texture, adds);

        int count = renderer.WriteQuads(new QuadView(view.Eye, view.Rotation, view.Fraction), written);
        for (int i = 0; i < count; i++)
        {
            Span<Vertex> quad = written.AsSpan(i * QuadRenderer.VerticesPerQuad, QuadRenderer.VerticesPerQuad);

            // Smoke round the eye would blind the player, and costs a whole picture's worth of pixels per puff.
            float presence = renderer is ParticleEmitter && !adds ? SmokePresence(quad, view.Eye) : 1f;
            if (presence > 0f)
            {
                AddQuad(quad, material, shade.WithAlpha(shade.A * presence));
            }
        }
    }

    private static float SmokePresence(ReadOnlySpan<Vertex> quad, Vector3 eye)
    {
        float diagonal = Vector3.Distance(quad[0].Position, quad[2].Position);
        float distance = Vector3.Distance(eye, (quad[0].Position + quad[2].Position) * 0.5f);
        return Maths.SmoothStep(diagonal * SmokeGoneAt, diagonal * SmokeWholeAt, distance);
    }

    private void AddQuad(ReadOnlySpan<Vertex> quad, Material material, Color shade)
    {
        foreach (Vertex corner in quad)
        {
            Vector2 uv = corner.Uv * material.UvScale + material.UvOffset;
            batch.AddCorner(corner.Position, uv, Color.Unpack(corner.Tint) * shade);
        }
    }
}
