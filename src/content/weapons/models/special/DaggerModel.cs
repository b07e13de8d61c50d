/*
 * Builds the knife as one body: DrawBlade makes a flat slab and two ground faces below it, and
 * DrawHilt adds guard, handle and pommel. The slab and the ground faces share GrindLine, so the
 * blade has no gap between them. Guard ties blade and hilt together, and Tip also sets the muzzle
 * point.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideSketch;

namespace QuickVolley.Content;

/// <summary>A saw-backed fighting knife. Its blade points along +z, edge down.</summary>
internal static class DaggerModel
{
    private const float Guard = 58f;
    private const float Tip = 255f;
    private const float HalfThickness = 3f;

    private static readonly GunPaint Honed = new(Color.Hex(0xE2E7EC), 0.95f);

    /// <summary>Where the flat of the blade ends and the grind begins, from guard to tip.</summary>
    private static readonly Vector2[] GrindLine =
        [new(Guard, -6f), new(170f, -6f), new(205f, -2f), new(228f, 4f), new(Tip, 10f)];

    /// <summary>
    /// Pairs with GrindLine by index, so the two arrays need the same number of points; both finish
    /// at the tip.
    /// </summary>
    private static readonly Vector2[] Edge =
        [new(Guard, -19f), new(174f, -21f), new(212f, -15f), new(238f, -4f), new(Tip, 10f)];

    public static WeaponModel Build()
    {
        var model = new WeaponModelBuilder { Muzzle = Point(Tip, 10f) };
        var body = new SideSketch(model.Body);
        DrawBlade(body);
        DrawHilt(body);
        return model.Build();
    }

    private static void DrawBlade(SideSketch body)
    {
        const float Thickness = HalfThickness * 2f;
        // The grind line serves as the slab's lower side, and the three added points lead back
        // along the spine to close the outline.
        body.BevelSlab(Gunmetal, Thickness, 0f, [.. GrindLine, new(218f, 12f), new(186f, 19f), new(Guard, 19f)]);
        body.Block(Gunmetal, Thickness + 0.4f, new(Guard, -18f), new(Guard + 16f, 0f));
        body.Block(Rubber, Thickness + 0.4f, new(84f, 5f), new(178f, 9.5f));
        // Eight teeth, from z 86 to 163. The last ends at 174, before the spine starts to drop at
        // 186.
        for (float z = 86f; z < 170f; z += 11f)
        {
            body.BevelSlab(Steel, Thickness - 1f, 0f, new(z, 19f), new(z + 11f, 19f), new(z + 1f, 25f));
        }

        MeshBuilder grind = body.With(Honed);
        foreach (float x in (ReadOnlySpan<float>)[-HalfThickness, HalfThickness])
        {
            for (int i = 0; i < Edge.Length - 1; i++)
            {
                // Each quad runs from the flat at x 3 or -3 to the edge at x 0, so the two sides
                // meet in a sharp line. The corner order is the same for both, and only the last
                // argument tells which way is outward.
                grind.Quad(
                    At(GrindLine[i], x), At(GrindLine[i + 1], x), At(Edge[i + 1], 0f), At(Edge[i], 0f),
                    Vector3.UnitX * x);
            }
        }

        static Vector3 At(Vector2 point, float x) => new(x, point.Y, point.X);
    }

    private static void DrawHilt(SideSketch body)
    {
        body.Band(
            Brass, 20f, 8f,
            new(Guard + 5f, 35f), new(Guard - 2f, 22f), new(Guard - 2f, -22f), new(Guard - 9f, -35f));

        // The handle is oval, so that the hand knows where the edge is.
        using (body.Mesh.At(Vector3.Zero, Quaternion.Identity, new Vector3(0.78f, 1f, 1f)))
        {
            body.Turned(Rubber, 0f, 12, new(-56f, 14f), new(0f, 15.5f), new(Guard - 4f, 14f));
            for (float z = -54f; z < Guard - 16f; z += 18f)
            {
                // The wraps are thickest near z -6 and thin towards the ends: 17.76 at z 0, 16.08
                // at -54. They start and end at radius 14, just under the core, which shows in the
                // gaps of 3.
                float radius = 18f - MathF.Abs(z + 6f) * 0.04f;
                body.Turned(Olive, 0f, 12, new(z, 14f), new(z + 2f, radius), new(z + 13f, radius), new(z + 15f, 14f));
            }

            body.Turned(Steel, 0f, 12, new(-74f, 0f), new(-72f, 11f), new(-65f, 19f), new(-57f, 19f), new(-55f, 13f));
        }

        // Drawn after the squashed scope has closed, so the ring keeps its true proportions.
        body.Ring(Steel, new(-78f, 0f), 7f, 3.5f);
    }
}
