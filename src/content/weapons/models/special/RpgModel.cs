/*
 * Models the launcher and its rocket as separate pieces, so that clips can move the rocket without
 * the tube. Build first sets the points that the hold and the hands rely on, then has three
 * helpers sketch into one shared body mesh, and lastly draws the rocket in a frame shifted to the
 * mouth. Side points are (z, y) with z running forward, and turned profiles are (z, radius) about
 * an axis at the given height.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideSketch;

namespace QuickVolley.Content;

/// <summary>The shoulder launcher: a wood-clad tube with a flared tail, two grips, a side optic and its rocket.</summary>
internal static class RpgModel
{
    private const float Bore = 88f;
    private const float Mouth = 270f;
    private const float Tail = -600f;
    private const float FrontGrip = 165f;

    private static readonly GunPaint Warning = new(Color.Hex(0xE8B730), 0.2f);
    private static readonly GunPaint TubeGreen = new(Color.Hex(0x47523F), 0.4f);

    public static WeaponModel Build()
    {
        // EjectionPort lies at the tail, so what is attached to that node leaves by the rear.
        // SightHeight, 152, is just above the sight blades, which end at Bore + 62 = 150. Hold
        // hangs the weapon by it, so change the two together.
        var model = new WeaponModelBuilder
        {
            Muzzle = Point(Mouth, Bore),
            EjectionPort = Point(Tail, Bore),
            Foregrip = Point(FrontGrip, 4f),
            SightHeight = Point(0f, 152f).Y,
        };
        var body = new SideSketch(model.Body);
        DrawTube(body);
        DrawGrips(body);
        DrawSights(body);

        var rocket = new SideSketch(model, WeaponPart.Rocket, Point(Mouth + 30f, Bore));
        // Brings the rocket's z = 0 to the mouth at 270. The pivot above is in weapon coordinates
        // and does not shift the drawing.
        using (rocket.Mesh.At(new Vector3(0f, Bore, Mouth)))
        {
            DrawRocket(rocket);
        }

        return model.Build();
    }

    /// <summary>The rocket on the z axis. What lies behind z = 0 is hidden in the tube while it is loaded.</summary>
    public static void DrawRocket(SideSketch rocket)
    {
        // Everything is drawn about height 0, so the caller must set the frame first. Behind z = 0
        // the widest pieces are the fins, at 22, which fit the tube's dark core of 22.5.
        rocket.Rod(Tan, 0f, -150f, 0f, 15f, 10);
        rocket.Turned(Gunmetal, 0f, 14, new(-4f, 0f), new(-4f, 20f), new(12f, 20f), new(16f, 17f), new(62f, 17f));
        rocket.Turned(Olive, 0f, 14, new(56f, 0f), new(56f, 22f), new(72f, 22f), new(140f, 44f), new(158f, 44f));
        rocket.Turned(Warning, 0f, 14, new(158f, 44f), new(172f, 44f));
        rocket.Turned(Olive, 0f, 14, new(172f, 44f), new(184f, 44f), new(230f, 31f), new(290f, 12f));
        rocket.Turned(Steel, 0f, 14, new(290f, 12f), new(314f, 10f), new(322f, 6f), new(324f, 0f));
        for (int fin = 0; fin < 4; fin++)
        {
            // The rolls are 45, 135, 225 and 315, so the fins stand in an X.
            using (rocket.Rolled(0f, 45f + fin * 90f))
            {
                rocket.BevelSlab(Gunmetal, 3f, 0f, new(-156f, 8f), new(-70f, 14f), new(-100f, 22f), new(-156f, 22f));
            }
        }
    }

    private static void DrawTube(SideSketch body)
    {
        body.Turned(
            TubeGreen, Bore, 14,
            new(Tail + 70f, 20f), new(Tail, 46f), new(Tail, 51f), new(Tail + 12f, 51f), new(Tail + 110f, 26f),
            new(Mouth - 24f, 25f), new(Mouth - 22f, 30f), new(Mouth, 30f), new(Mouth, 22f));
        // A dark core stands in for an inner wall. Its radius of 22.5 overlaps the mouth's lip at
        // 22, leaving no gap, and it stops 6 short of the mouth so that the opening looks
        // recessed.
        body.Rod(Hole, Bore, Tail + 68f, Mouth - 6f, 22.5f, 14);
        body.Turned(Walnut, Bore, 14, new(-350f, 25f), new(-330f, 37f), new(-70f, 37f), new(-40f, 32f), new(-40f, 25f));
        foreach (float z in (ReadOnlySpan<float>)[-326f, -210f, -90f])
        {
            // At 38.5 the bands stand 1.5 proud of the wood's 37; equal radii would make the two
            // surfaces flicker.
            body.Rod(Steel, Bore, z, z + 12f, 38.5f, 14);
        }

        body.Rod(Warning, Bore, 196f, 208f, 25.8f, 14);
        body.Rod(Blued, Bore, FrontGrip - 16f, FrontGrip + 16f, 28f, 14);
        body.Rod(Blued, Bore, 20f, 76f, 28f, 14);
    }

    private static void DrawGrips(SideSketch body)
    {
        body.Block(Blued, 28f, new(-32f, 36f), new(96f, 68f), 4f);
        body.BevelSlab(Walnut, 32f, 6f, new(-36f, -54f), new(10f, -56f), new(28f, 38f), new(-20f, 38f), new(-22f, 14f));
        body.Stud(Steel, 34f, new(-4f, 0f), 4f);
        body.Band(Blued, 13f, 5f, new(20f, 8f), new(62f, 4f), new(78f, 14f), new(82f, 38f));
        body.Band(Steel, 8f, 5f, new(46f, 38f), new(44f, 26f), new(51f, 15f));
        body.Band(Steel, 9f, 7f, new(-28f, 46f), new(-42f, 50f), new(-50f, 46f));
        body.Block(Blued, 26f, new(FrontGrip - 22f, 42f), new(FrontGrip + 22f, 68f), 4f);
        body.BevelSlab(
            Walnut, 32f, 7f,
            new(FrontGrip - 23f, -46f), new(FrontGrip + 17f, -46f), new(FrontGrip + 20f, 44f), new(FrontGrip - 18f, 44f));
    }

    private static void DrawSights(SideSketch body)
    {
        foreach (float z in (ReadOnlySpan<float>)[48f, 228f])
        {
            body.Block(Blued, 18f, new(z - 12f, Bore + 20f), new(z + 12f, Bore + 35f), 3f);
            // The blade starts 1 below the top of its base, so the two join without a seam.
            body.Block(Blued, 5f, new(z - 3f, Bore + 34f), new(z + 3f, Bore + 62f));
        }

        body.Block(Blued, 16f, new(44f, Bore + 52f), new(52f, Bore + 62f), 1.5f);
        using (body.Aside(-32f))
        {
            body.Block(Blued, 26f, new(28f, Bore - 10f), new(70f, Bore + 14f), 3f);
        }

        const float Optic = Bore + 26f;
        using (body.Aside(-48f))
        {
            body.Block(Gunmetal, 28f, new(18f, Optic - 26f), new(84f, Optic + 17f), 5f);
            body.Turned(Rubber, Optic, 12, new(-14f, 12f), new(-22f, 15f), new(-22f, 18f), new(-4f, 13f), new(20f, 13f));
            body.Rod(Lens, Optic, -15f, 107f, 12f);
            body.Turned(Blued, Optic, 12, new(82f, 13f), new(96f, 17f), new(112f, 17f), new(106f, 12f));
            body.Stud(Steel, 40f, new(52f, Optic - 6f), 8f, 10);
            // Aside has moved the frame, so x = 0 is the optic's middle. The drum rises from the
            // axis to Optic + 25 and the housing ends at Optic + 17, which leaves 8 showing.
            body.With(Brass).Cylinder(new Vector3(0f, Optic, 52f), new Vector3(0f, Optic + 25f, 52f), 7f, 10);
        }
    }
}
