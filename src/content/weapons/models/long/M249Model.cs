/*
 * Assembles the gun from a fixed body and two separate parts, the feed cover and the ammunition
 * box with its belt. Build creates each part with a reference point and passes its mesh to a
 * drawing method, which still uses whole-gun coordinates. The receiver, cover and belt therefore
 * have to meet by number: the receiver's top and the cover's underside are both at 108.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>A belt-fed machine gun with a hinged feed cover, a carrying handle and a box of ammunition below.</summary>
internal static class M249Model
{
    private const float Bore = 88f;
    private const float SightLine = 156f;
    private const float MuzzleEnd = 700f;

    public static WeaponModel Build()
    {
        var gun = new WeaponModelBuilder
        {
            Muzzle = Point(MuzzleEnd, Bore),
            Foregrip = Point(315, 56),
            SightHeight = Point(0, SightLine).Y,
        };
        Receiver(gun.Body);
        Front(gun.Body);
        // This point is also where FeedCover draws its wide hinge pin, so the two must be moved
        // together.
        FeedCover(gun.Part(WeaponPart.Cover, Point(215, 116)));
        AmmunitionBox(gun.Part(WeaponPart.Magazine, Point(160, -10, -20)));
        gun.Port((120, 190), 74, 28);
        gun.CockingHandle(210, 62, 44);
        return gun.Build();
    }

    private static void Receiver(MeshBuilder body)
    {
        body.Block(Blued, 56, (-56, 250), (44, 108), bevel: 4);
        body.Block(Gunmetal, 60, (-40, 100), (70, 84), bevel: 2);
        body.Plate(Steel, 40, (110, 200), (106, 109));
        body.Pins(Steel, 60, 4, (-42, 56), (-42, 96), (60, 56), (232, 58), (232, 94));
        body.PistolGrip(Polymer);
        body.Slab(
            Polymer, 44, 9,
            [
                (-54, 104), (-54, 52), (-120, 44), (-190, 24), (-210, -16), (-268, -20), (-268, 100), (-170, 100),
                (-120, 88),
            ]);
        body.Block(Rubber, 46, (-280, -264), (-24, 104), bevel: 5);
    }

    private static void Front(MeshBuilder body)
    {
        body.Slab(Polymer, 60, 10, [(246, 86), (246, 30), (380, 34), (400, 52), (400, 86)]);
        body.Row(Rubber, 61, (264, 378), (46, 74), 6);
        body.Block(Gunmetal, 40, (250, 440), (88, 118), bevel: 9);
        body.Row(Hole, 41, (290, 426), (99, 107), 6);
        body.Rod(Blued, 12, (400, 650), Bore);
        body.Rod(Gunmetal, 10, (396, 520), 62);
        body.Slab(Blued, 24, (498, 52), (498, 104), (508, 145), (522, 145), (528, 52));
        body.RingSight(515, SightLine, 13);
        body.FlashHider((644, MuzzleEnd), Bore, 15);
        body.Bipod((450, 620), 44);
        // The handle leans out to x 42. Its grip reaches up to 159, above the sight line at 156,
        // so the sideways offset is what keeps the view clear.
        body.Bar(Blued, 5, Point(262, 110, 12), Point(276, 146, 40));
        body.Rod(Polymer, 11, (268, 366), 148, x: 42);
    }

    private static void FeedCover(MeshBuilder cover)
    {
        cover.Slab(Gunmetal, 54, 6, [(-44, 108), (-36, 128), (96, 128), (110, 134), (200, 134), (222, 120), (222, 108)]);
        cover.Block(Gunmetal, 74, (114, 200), (110, 126), bevel: 5);
        cover.Pins(Steel, 62, 5, (215, 116), (-28, 117));
        cover.Rail((20, 96), 128);
        // The rear sight belongs to the cover's mesh rather than the body's, while the front ring
        // on the body shares its SightLine.
        cover.NotchSight(-12, (128, SightLine));
    }

    private static void AmmunitionBox(MeshBuilder box)
    {
        // At least two rounds are needed, because the turn is divided by this count less one.
        const int RoundsShowing = 8;
        box.Block(Olive, 124, (108, 212), (-76, 32), x: -12, bevel: 9);
        box.Block(Olive.Shaded(0.75f), 130, (105, 215), (20, 42), x: -12, bevel: 4);
        box.Plate(Gold with { Gloss = 0f }, 125, (126, 194), (-22, -12), x: -12);
        for (int i = 0; i < RoundsShowing; i++)
        {
            // The belt climbs out of the box in a quarter turn and enters the feed tray level.
            float turn = 90f * i / (RoundsShowing - 1);
            // The first round, at turn 0, sits at x -62 and y 46, just above the box's lid at 42.
            // The last, at 90 degrees, sits at x -26 and y 104, under the cover. The path is
            // upright at the start and flat at the end.
            float x = -26 - 36 * Maths.CosDeg(turn);
            float y = 46 + 58 * Maths.SinDeg(turn);
            box.Rod(Brass, 5.5f, (124, 172), y, x);
            box.Rod(Blued, 6.2f, (140, 152), y, x);
            // Cone takes no paint of its own, so the bullet's colour is set here, after the rods
            // have used theirs.
            box.Paint(Brass.Shaded(0.75f));
            box.Cone(Point(172, y, x), Point(196, y, x), 0.0045f, 0.001f, 6, caps: false);
        }
    }
}
