/*
 * Assembles the rifle from side-view outlines given as (z, y) pairs, with z growing towards the
 * muzzle and x running across the gun. Build sets the reference points, lets three methods draw
 * into the shared Body mesh, then adds the port, cocking handle and magazine through the builder.
 * Bore and SightLine tie together pieces that are drawn in different methods.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>A stamped-steel rifle with wooden furniture and a deeply curved magazine.</summary>
internal static class AK47Model
{
    private const float Bore = 76f;
    /// <summary>
    /// The rear ears reach up to this height and the front post's tip stops at it, so both sights
    /// and SightHeight have to keep using the same value.
    /// </summary>
    private const float SightLine = 128f;
    private const float MuzzleEnd = 620f;

    private static readonly GunPaint Walnut = new(Color.Hex(0x6F452E), 0.25f);
    private static readonly GunPaint Resin = new(Color.Hex(0x5E3626), 0.35f);

    public static WeaponModel Build()
    {
        var gun = new WeaponModelBuilder
        {
            Muzzle = Point(MuzzleEnd, Bore),
            Foregrip = Point(300, 66),
            SightHeight = Point(0, SightLine).Y,
        };
        Receiver(gun.Body);
        Furniture(gun.Body);
        Barrel(gun.Body);
        gun.Port((110, 180), 90, 20);
        gun.CockingHandle(165, 90, 36);
        // The bend sets the curve's radius: 200 over 48 degrees in radians is about 239. The
        // middle of the floor therefore lands about 79 forward of the mouth and 177 below it, near
        // (215, -125).
        new BoxMagazine(Z: 136, Y: 52, Depth: 64, Length: 200, Bend: 48).AddTo(gun, Resin);
        return gun.Build();
    }

    private static void Receiver(MeshBuilder body)
    {
        body.Slab(Blued, 42, 2, [(-42, 50), (-42, 88), (232, 88), (232, 52), (175, 44), (0, 44)]);
        body.Turned(Gunmetal, 88, (-40, 0), (-40, 12), (-22, 20), (172, 20), (172, 0));
        // Each rib is a ring 8 long that rises 1.8 above the cover's radius of 20 and falls back
        // to it.
        foreach (float rib in (ReadOnlySpan<float>)[5f, 45f, 85f])
        {
            body.Turned(Gunmetal.Shaded(1.25f), 88, (rib - 4, 20), (rib, 21.8f), (rib + 4, 20));
        }

        body.Block(Steel, 11, (-46, -34), (90, 100), bevel: 2);
        body.Block(Gunmetal, 5, (0, 92), (62, 76), x: -22, bevel: 2);
        body.Plate(Blued.Shaded(0.6f), 43, (116, 158), (58, 68));
        body.Pins(Steel, 45, 3, (-28, 60), (-14, 76), (48, 53), (74, 53), (190, 60), (214, 60), (204, 77));

        body.Slab(Blued, 32, 3, [(170, 86), (170, 110), (232, 118), (240, 86)]);
        body.Strip(Steel.Shaded(0.7f), 15, 3, (160, 117), (228, 119));
        body.NotchSight(172, (110, SightLine));
    }

    private static void Furniture(MeshBuilder body)
    {
        body.PistolGrip(Walnut.Shaded(0.85f));
        body.Slab(Walnut, 38, 8, [(-40, 86), (-40, 50), (-95, 36), (-258, -28), (-264, 70), (-130, 76), (-100, 70)]);
        body.Strip(Blued, 38, 7, (-260, -26), (-266, 68));

        body.Slab(Walnut, 50, 10, [(232, 88), (232, 42), (258, 40), (276, 48), (372, 52), (372, 88)]);
        body.Plate(Walnut.Shaded(0.6f), 51, (262, 350), (66, 72));
        body.Turned(Walnut, 100, (244, 0), (244, 16), (262, 19), (340, 18), (358, 15), (358, 0));
        body.Row(Hole, 41, (272, 338), (86, 92), 3);
        body.Block(Blued, 46, (370, 382), (52, 90));
        body.Rod(Blued, 17, (356, 368), 100);
    }

    private static void Barrel(MeshBuilder body)
    {
        body.Rod(Blued, 10, (370, 590), Bore);
        body.Rod(Gunmetal, 10, (360, 450), 101);
        body.Slab(Blued, 23, (440, 64), (440, 112), (456, 112), (484, 86), (484, 64));
        body.Rod(Steel, 3, (380, 575), 59);
        body.Slab(Blued, 19, (552, 56), (552, 88), (564, 119), (578, 119), (580, 56));
        // The ring's lower edge is at 128 - 12 = 116, sunk 3 into the post whose top is at 119.
        // Raising SightLine by more than that leaves the ring floating.
        body.RingSight(571, SightLine, 12);
        body.FlashHider((586, MuzzleEnd), Bore, 13);
    }
}
