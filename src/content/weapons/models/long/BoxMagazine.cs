using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>A box magazine that hangs from the middle of its mouth and bends forwards by so many degrees.</summary>
internal readonly record struct BoxMagazine(float Z, float Y, float Depth, float Length, float Bend, float Width = 26f)
{
    private const int Segments = 5;

    /// <summary>Adds the magazine piece, ribbed, with a floor plate and a round showing at its lips.</summary>
    public void AddTo(WeaponModelBuilder gun, GunPaint paint)
    {
        (float z, float y) = At(0.6f, 0f);
        MeshBuilder mesh = gun.Part(WeaponPart.Magazine, Point(z, y));
        mesh.Slab(paint, Width, 3, Band((0f, 1f), (-0.5f, 0.5f), Segments));
        mesh.Slab(paint.Shaded(0.68f), Width + 2, 0, Band((0.25f, 0.9f), (-0.28f, -0.14f), Segments - 1));
        mesh.Slab(paint.Shaded(0.68f), Width + 2, 0, Band((0.25f, 0.9f), (0.14f, 0.28f), Segments - 1));
        mesh.Slab(Blued, Width + 4, 2, Band((1f - 7f / Length, 1.02f), (-0.55f, 0.55f), 1));
        mesh.Rod(Brass, 5, (Z - Depth * 0.42f, Z + Depth * 0.15f), Y + 2);
        mesh.Turned(Brass.Shaded(0.75f), Y + 2, (Z + Depth * 0.15f, 4), (Z + Depth * 0.44f, 0));
    }

    /// <summary>The outline of a part of the side, as shares of the length and of the depth from the middle.</summary>
    private (float Z, float Y)[] Band(Extent along, Extent across, int segments)
    {
        var outline = new (float Z, float Y)[(segments + 1) * 2];
        for (int i = 0; i <= segments; i++)
        {
            float share = float.Lerp(along.From, along.To, (float)i / segments);
            outline[i] = At(share, across.From);
            outline[^(i + 1)] = At(share, across.To);
        }

        return outline;
    }

    private (float Z, float Y) At(float along, float across)
    {
        float radius = Length / float.DegreesToRadians(Bend);
        float reach = radius - across * Depth;
        return (Z + radius - reach * Maths.CosDeg(Bend * along), Y - reach * Maths.SinDeg(Bend * along));
    }
}
