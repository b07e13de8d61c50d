/*
 * Builds the submachine gun in one pass. Build sets the muzzle, foregrip and sight height, lets
 * Receiver, Front and Stock add shapes to the same body mesh, then adds the port, handle and
 * magazine before asking the builder for the model. The shapes join only by overlapping in shared
 * side-view millimetres, so a changed range in one helper can open a gap beside another.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>A short submachine gun with a tubular receiver, a sliding wire stock and a slim curved magazine.</summary>
internal static class MP5Model
{
    private const float Bore = 80f;
    /// <summary>
    /// Both ring sights and SightHeight take this value, which keeps the aiming line level through
    /// the rings.
    /// </summary>
    private const float SightLine = 134f;
    private const float MuzzleEnd = 400f;

    private static readonly GunPaint Navy = new(Color.Hex(0x48566C), 0.5f);

    public static WeaponModel Build()
    {
        var gun = new WeaponModelBuilder
        {
            Muzzle = Point(MuzzleEnd, Bore),
            Foregrip = Point(255, 70),
            SightHeight = Point(0, SightLine).Y,
        };
        Receiver(gun.Body);
        Front(gun.Body);
        Stock(gun.Body);
        gun.Port((104, 154), 92, 19);
        gun.CockingHandle(280, 112, -28);
        new BoxMagazine(Z: 132, Y: 52, Depth: 36, Length: 185, Bend: 32, Width: 22).AddTo(gun, Gunmetal);
        return gun.Build();
    }

    private static void Receiver(MeshBuilder body)
    {
        body.Block(Navy, 38, (-44, 190), (62, 98), bevel: 5);
        body.Rod(Navy, 17, (-44, 190), 98);
        body.Block(Navy, 31, (108, 158), (26, 66));
        body.Slab(Polymer, 36, 4, [(-42, 66), (-34, 44), (96, 42), (108, 66)]);
        body.PistolGrip(Polymer);
        body.Selector(16, 54, 36);
        body.Pins(Steel, 41, 3.5f, (-32, 70), (100, 66), (176, 72));
        body.Rail((40, 150), 113);
        body.Block(Navy, 24, (-28, 12), (110, 120));
        body.Bar(Blued, 13, Point(-8, 118), Point(-12, 129));
        body.RingSight(-16, SightLine, 8);
    }

    private static void Front(MeshBuilder body)
    {
        body.Slab(Polymer, 50, 11, [(184, 94), (184, 42), (214, 40), (326, 56), (326, 94)]);
        body.Row(Rubber, 51, (204, 308), (64, 82), 6);
        body.Rod(Navy, 11, (188, 344), 106);
        // The tube is 11 in radius about y 106, so this plate's half-width of 11 just breaks its
        // surface from y 107 upwards.
        body.Plate(Hole, 22, (206, 290), (107, 112));
        body.Block(Navy, 26, (326, 348), (64, 120), bevel: 6);
        body.RingSight(337, SightLine, 16);
        body.Rod(Blued, 9, (340, 380), Bore);
        body.FlashHider((366, MuzzleEnd), Bore, 12);
    }

    private static void Stock(MeshBuilder body)
    {
        body.Block(Polymer, 46, (-64, -40), (56, 114), bevel: 9);
        // At x 21 with radius 5 the wires cover 16 to 26, so they show outside the receiver's
        // half-width of 19.
        body.Rod(Gunmetal, 5, (-210, 90), 82, x: -21);
        body.Rod(Gunmetal, 5, (-210, 90), 82, x: 21);
        body.Slab(Rubber, 52, 6, [(-200, 104), (-200, 62), (-212, -6), (-230, -6), (-222, 50), (-228, 104)]);
    }
}
