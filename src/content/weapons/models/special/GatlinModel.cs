/*
 * Builds the rotary gun as three meshes: a fixed body, a barrel cluster and an ammunition box, so
 * that the last two are parts of their own. Build sets the gun's points, draws housing and handles
 * on the body, then gives each part a fresh sketch with a point of its own. The numbers in the
 * parts are still those of the whole gun. Axis is the height that housing, barrels and muzzle
 * share, and Breech is where housing and barrels meet.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideSketch;

namespace QuickVolley.Content;

/// <summary>The rotary gun: six barrels ahead of a fat motor housing, fed by a belt from the box on its left.</summary>
internal static class GatlinModel
{
    private const float Axis = 84f;
    private const float Breech = 280f;
    private const float Muzzle = 740f;
    private const float BarrelCircle = 30f;
    private const int BarrelCount = 6;
    private const float FrontGrip = 250f;

    private static readonly GunPaint Hazard = new(Color.Hex(0xE39B26), 0.3f);

    public static WeaponModel Build()
    {
        // Muzzle and ejection port follow Axis, while the heights of foregrip and sight are plain
        // numbers and stay put when Axis changes.
        var model = new WeaponModelBuilder
        {
            Muzzle = Point(Muzzle, Axis),
            EjectionPort = Point(150f, Axis - 10f, 52f),
            Foregrip = Point(FrontGrip, -14f),
            SightHeight = Point(0f, 176f).Y,
        };
        var body = new SideSketch(model.Body);
        DrawHousing(body);
        DrawHandles(body);
        // The part's point lies on the barrel axis at the breech, the line about which the six
        // barrels are spaced.
        DrawBarrels(new SideSketch(model, WeaponPart.Barrels, Point(Breech, Axis)));
        DrawAmmunition(new SideSketch(model, WeaponPart.Magazine, Point(145f, 0f, -70f)));
        return model.Build();
    }

    private static void DrawHousing(SideSketch body)
    {
        body.Turned(Blued, Axis, 14, new(-66f, 0f), new(-66f, 26f), new(-54f, 38f), new(44f, 38f));
        // Four cooling ribs, from z -42 to 12, stand 5 above the motor's radius of 38.
        for (float z = -42f; z < 30f; z += 18f)
        {
            body.Rod(Gunmetal, Axis, z, z + 7f, 43f, 14);
        }

        body.Turned(Gunmetal, Axis, 14, new(38f, 36f), new(38f, 45f), new(48f, 52f), new(232f, 52f));
        body.Turned(Hazard, Axis, 14, new(232f, 52f), new(232f, 55f), new(262f, 55f), new(Breech, 47f), new(Breech, 0f));
        body.Rod(Steel, Axis, -71f, -60f, 13f, 6);
        body.Block(Blued, 44f, new(58f, Axis + 36f), new(226f, Axis + 58f), 4f);
        body.Row(Hole, 28f, new(100f, Axis + 57f), new(107f, Axis + 58.5f), 6, new(16f, 0f));
        // Half of 116 is 58, which clears the drum's radius of 52, so the feed frame shows on both
        // flanks; the dark opening is 1 wider again.
        body.Block(Blued, 116f, new(104f, Axis - 18f), new(186f, Axis + 22f), 5f);
        body.Block(Hole, 117f, new(112f, Axis - 8f), new(178f, Axis + 12f));
        body.Stud(Steel, 108f, new(76f, Axis), 7f, 6);
        body.Stud(Steel, 108f, new(210f, Axis), 7f, 6);
        body.With(Hazard).Tube(
            4.5f, 6, new(-20f, Axis + 14f, -58f), new(-40f, Axis + 30f, -52f), new(-45f, Axis + 34f, 0f),
            new(-44f, Axis + 38f, 48f), new(-18f, Axis + 48f, 76f));
    }

    private static void DrawHandles(SideSketch body)
    {
        body.Block(Blued, 34f, new(-40f, 30f), new(FrontGrip + 24f, 56f), 4f);
        body.BevelSlab(Rubber, 33f, 6f, new(-38f, -54f), new(10f, -56f), new(28f, 34f), new(-20f, 34f), new(-24f, 10f));
        body.Band(Blued, 14f, 5f, new(20f, 4f), new(62f, 0f), new(76f, 10f), new(80f, 32f));
        body.Band(Hazard, 9f, 6f, new(46f, 32f), new(44f, 21f), new(51f, 11f));
        // The grip runs from y 26 to -52, so the foregrip point at -14 lies close to its middle.
        // FrontGrip moves the grip, that point and the end of the frame together.
        body.With(Rubber).Capsule(new Vector3(0f, 26f, FrontGrip), new Vector3(0f, -52f, FrontGrip), 17f, 18f, 10);

        body.Band(
            Gunmetal, 18f, 10f,
            new(68f, Axis + 54f), new(82f, Axis + 82f), new(202f, Axis + 82f), new(216f, Axis + 54f));
        body.Rod(Rubber, Axis + 82f, 96f, 188f, 11f, 10);
    }

    private static void DrawBarrels(SideSketch barrels)
    {
        barrels.Rod(Blued, Axis, Breech, Muzzle - 40f, 11f, 6);
        // The clamps reach radius 45, past the barrels' outer 40.5, and tie them to the central
        // rod. The last one ends at 716, which leaves 24 of bare muzzle.
        foreach (float z in (ReadOnlySpan<float>)[Breech + 2f, Breech + 190f, Muzzle - 100f, Muzzle - 44f])
        {
            barrels.Rod(Blued, Axis, z, z + 20f, BarrelCircle + 15f);
        }

        for (int i = 0; i < BarrelCount; i++)
        {
            // Inside this scope heights count from the axis, so a barrel drawn at y 30 lands on
            // the circle at 0, 60, 120 degrees and so on. Neighbours are 30 apart and 21 thick,
            // which leaves 9 between them.
            using (barrels.Rolled(Axis, 360f * i / BarrelCount))
            {
                barrels.Barrel(Steel, BarrelCircle, Breech, Muzzle, 10.5f, 8);
                barrels.Rod(Gunmetal, BarrelCircle, Breech + 20f, Breech + 84f, 13f, 8);

                // Marks on every other barrel let the eye follow the spin.
                if (i % 2 == 0)
                {
                    // The marks reach 46, just above the clamps' 45, so the clamps do not hide
                    // them.
                    barrels.Block(Hazard, 14f, new(Muzzle - 98f, 41f), new(Muzzle - 26f, 46f));
                }
            }
        }
    }

    private static void DrawAmmunition(SideSketch box)
    {
        // The box is drawn about x 0 and shifted to the left; its middle, z 145 and x -70, matches
        // the point given to the part.
        using (box.Aside(-70f))
        {
            box.Block(Olive, 76f, new(88f, -56f), new(202f, 36f), 5f);
            box.Block(Blued, 80f, new(85f, 24f), new(205f, 40f), 3f);
            box.Block(Hazard, 77f, new(108f, -18f), new(182f, -4f));
            box.Block(Steel, 84f, new(136f, 8f), new(154f, 32f), 1.5f);
        }

        // The belt arches from the lid into the feed on the housing's flank.
        for (int round = 0; round < 7; round++)
        {
            // Seven rounds at 15 degrees make a quarter turn. The first is at x -96, y 42, just
            // over the lid's top at 40; the fourth is near x -84, y 75; the last is at x -56, y
            // 89, inside the feed frame.
            float angle = round * 15f;
            float y = 42f + Maths.SinDeg(angle) * 47f;
            // The shift for the box has ended by now, so this one counts from the gun's middle and
            // not from the box's.
            using (box.Aside(-56f - Maths.CosDeg(angle) * 40f))
            {
                box.Turned(Brass, y, 6, new(114f, 0f), new(114f, 5.8f), new(158f, 5.8f), new(178f, 0f));
                box.Block(Blued, 12f, new(130f, y - 6f), new(140f, y + 6f));
            }
        }
    }
}
