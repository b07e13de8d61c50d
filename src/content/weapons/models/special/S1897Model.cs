/*
 * Models the shotgun as a body mesh and a separate pump that clips can slide. Build sets the
 * points for the muzzle, ejection, left hand and sight line, has four helpers sketch into the
 * shared body, and draws the pump last, because its pivot is read back from the builder's
 * Foregrip. Bore and Tube are the heights of the barrel's and the magazine's axes, and the helpers
 * place their parts from them and from Breech.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideSketch;

namespace QuickVolley.Content;

/// <summary>An old pump shotgun: walnut stock, open hammer, a pierced heat shield and spare shells on its flank.</summary>
internal static class S1897Model
{
    private const float Bore = 68f;
    private const float Tube = 38f;
    private const float Breech = 215f;
    private const float Muzzle = 670f;
    private const float PumpMiddle = 360f;

    private static readonly GunPaint DarkWood = new(Color.Hex(0x452815), 0.2f);
    private static readonly GunPaint Hull = new(Color.Hex(0xC2362A), 0.3f);

    public static WeaponModel Build()
    {
        // Left of the equals sign Muzzle is the builder's property, right of it the constant.
        // SightHeight, 94, just clears the front bead, whose top is 68 + 21 + 4.5 = 93.5.
        var model = new WeaponModelBuilder
        {
            Muzzle = Point(Muzzle, Bore),
            EjectionPort = Point(160f, 64f, 22f),
            Foregrip = Point(PumpMiddle, Tube - 4f),
            SightHeight = Point(0f, 94f).Y,
        };
        var body = new SideSketch(model.Body);
        DrawStock(body);
        DrawReceiver(body);
        DrawSpareShells(body);
        DrawBarrel(body);
        // With the pivot equal to Foregrip, the left hand's offset from the pump, which Hold works
        // out as their difference, is zero.
        DrawPump(new SideSketch(model, WeaponPart.Pump, model.Foregrip));
        return model.Build();
    }

    private static void DrawStock(SideSketch body)
    {
        body.BevelSlab(
            Walnut, 38f, 8f,
            new(40f, 66f), new(40f, 22f), new(24f, 8f), new(10f, -24f), new(4f, -48f), new(-36f, -44f), new(-48f, -20f),
            new(-270f, -84f), new(-270f, 30f), new(-84f, 38f), new(-56f, 24f), new(-28f, 28f), new(4f, 54f));
        body.Block(Rubber, 41f, new(-286f, -87f), new(-268f, 33f), 5f);
        body.Stud(Brass, 39.5f, new(-190f, -10f), 10f, 10);
    }

    private static void DrawReceiver(SideSketch body)
    {
        body.BevelSlab(
            Gunmetal, 42f, 6f,
            new(32f, 20f), new(Breech, 18f), new(Breech, 86f), new(84f, 86f), new(58f, 80f), new(32f, 66f));
        body.Block(Steel, 17f, new(56f, 76f), new(170f, 89f), 2.5f);
        body.Row(Blued, 18f, new(178f, 84f), new(181f, 87f), 5, new(6f, 0f));
        body.Band(Steel, 10f, 9f, new(44f, 64f), new(34f, 80f), new(20f, 88f), new(10f, 88f));
        body.Band(Blued, 13f, 5f, new(22f, 4f), new(34f, -12f), new(66f, -14f), new(82f, -2f), new(84f, 20f));
        body.Band(Brass, 7f, 5f, new(48f, 22f), new(45f, 8f), new(52f, -4f));
        body.Stud(Steel, 44f, new(52f, 38f), 4.5f);
        body.Stud(Steel, 44f, new(68f, 62f), 3.5f);
        body.Block(Hole, 24f, new(105f, 17f), new(195f, 22f));
        // Moves the frame to the right flank. EjectionPort, at z = 160 and y = 64, lies within
        // this opening; move them together.
        using (body.Aside(20f))
        {
            body.Block(Hole, 3f, new(120f, 52f), new(198f, 76f));
            body.Block(Steel, 4f, new(124f, 56f), new(180f, 73f));
        }
    }

    private static void DrawSpareShells(SideSketch body)
    {
        for (int i = 0; i < 4; i++)
        {
            // The shells stand at z = 112, 135, 158 and 181. The step of 23 leaves a gap of 1
            // between rims 22 across.
            var foot = new Vector3(-28f, 22f, 112f + i * 23f);
            Vector3 head = foot + Vector3.Up * 42f;
            body.With(Hull).Cylinder(foot, head, 9.5f, 8);
            body.With(
                Brass).Lathe(head, Vector3.Up, 8,
                new(9.8f, 0f), new(9.8f, 9f), new(11f, 9f), new(11f, 12f), new(0f, 12f));
            // Ends 0.5 above the brass, so the cap shows in the middle of the base instead of
            // sharing its surface.
            body.With(Gunmetal).Cylinder(head, head + Vector3.Up * 12.5f, 3f, 6);
        }

        using (body.Aside(-29f))
        {
            body.Block(Rubber, 21f, new(98f, 34f), new(195f, 52f), 3f);
        }
    }

    private static void DrawBarrel(SideSketch body)
    {
        body.Barrel(Blued, Bore, Breech, Muzzle, 13f);
        body.Rod(Blued, Tube, Breech, 600f, 12f);
        body.Rod(Steel, Tube, 600f, 614f, 13.5f);
        body.Block(Gunmetal, 32f, new(560f, Tube - 15f), new(584f, Bore + 17f), 7f);
        body.With(Brass).Sphere(new Vector3(0f, Bore + 21f, Muzzle - 16f), 4.5f, 8);
        body.Block(Blued, 5f, new(Muzzle - 24f, Bore), new(Muzzle - 8f, Bore + 18f));

        body.Rod(Gunmetal, Bore, Breech, 562f, 18f);
        foreach (float roll in (ReadOnlySpan<float>)[-60f, 0f, 60f])
        {
            // Rolling about the bore makes the heights below count from its axis, so 16 to 18 lies
            // at the skin of the shield, whose radius is 18. Ten holes at steps of 32 end at z =
            // 542, short of the shield's end at 562.
            using (body.Rolled(Bore, roll))
            {
                body.Row(Hole, 6.5f, new(236f, 16f), new(254f, 18f), 10, new(32f, 0f));
            }
        }
    }

    private static void DrawPump(SideSketch pump)
    {
        const float Axis = Tube - 4f;
        const float Back = PumpMiddle - 70f;
        const float Front = PumpMiddle + 80f;
        pump.Turned(
            DarkWood, Axis, 12,
            new(Back, 0f), new(Back, 18f), new(Back + 6f, 22f), new(Front - 6f, 22f), new(Front, 16f), new(Front, 0f));
        // Eight ribs, from z = 296 to 418.5. Each is 14 long, which leaves 3.5 between them, and
        // the bound keeps the last from running past the front.
        for (float z = Back + 6f; z < Front - 14f; z += 17.5f)
        {
            pump.Turned(Walnut, Axis, 12, new(z, 22f), new(z + 2f, 26f), new(z + 12f, 26f), new(z + 14f, 22f));
        }

        // The bar belongs to the pump and slides with it. It reaches 10 into the receiver and 4
        // into the wood, so neither end shows at rest.
        pump.Block(Steel, 28f, new(Breech - 10f, Tube - 2f), new(Back + 4f, Tube + 5f));
    }
}
