/*
 * Builds the bullput in two finishes from one set of shapes. Both public methods only choose
 * paints and pass them to the private Build, which draws the shell and sight bridge into the body,
 * the magazine into a part of its own, and then the barrel. The helpers share one side-view
 * drawing, so the heights of shell, magazine and bridge have to be changed together.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>A rounded bullpup with two holes for the hands and its magazine lying along the top.</summary>
internal static class P90Model
{
    private const float Bore = 66f;
    private const float SightLine = 154f;
    private const float MuzzleEnd = 250f;

    private static readonly GunPaint Slate = new(Color.Hex(0x4C5C66), 0.2f);
    private static readonly GunPaint OldGold = new(Color.Hex(0xC68F2E), 0.95f);
    private static readonly GunPaint Amber = new(Color.Hex(0x6E4C26), 0.9f);

    public static WeaponModel Build() => Build(Slate, Blued, Amber);

    public static WeaponModel BuildGolden() => Build(OldGold, OldGold.Shaded(0.85f), Polymer);

    /// <summary>
    /// The three paints reach the shell, the bridge and the magazine's case; barrel, pads, pins and
    /// cartridges keep fixed paints in both finishes.
    /// </summary>
    private static WeaponModel Build(GunPaint shell, GunPaint metal, GunPaint magazine)
    {
        var gun = new WeaponModelBuilder
        {
            Muzzle = Point(MuzzleEnd, Bore),
            Foregrip = Point(122, 4),
            EjectionPort = Point(-110, -20, 14),
            SightHeight = Point(0, SightLine).Y,
        };
        Shell(gun.Body, shell);
        SightBridge(gun.Body, metal);
        // The magazine is a separate part, yet its numbers stay in the gun's drawing: its case
        // starts at y 87, just above the shell's top at 86.
        Magazine(gun.Part(WeaponPart.Magazine, Point(-20, 100)), magazine);
        gun.Body.Rod(Blued, 10, (180, 220), Bore);
        gun.Body.FlashHider((208, MuzzleEnd), Bore, 13);
        gun.CockingHandle(140, 70, -33);
        return gun.Build();
    }

    private static void Shell(MeshBuilder body, GunPaint paint)
    {
        body.Slab(paint, 54, 7, [(-120, 86), (190, 86), (194, 56), (180, 38), (-120, 38)]);
        body.Slab(
            paint, 56, 9,
            [
                (-232, 98), (-150, 106), (-126, 102), (-116, 82), (-80, 44), (-92, 10), (-84, -24), (-104, -46),
                (-150, -30), (-232, -34),
            ]);
        body.Block(Rubber, 56, (-246, -228), (-38, 100), bevel: 7);

        // The grips are bars between the body and a keel, which leaves the thumbhole and the trigger hole open.
        body.Slab(paint, 34, 8, [(-22, 44), (38, 44), (24, 10), (12, -46), (-40, -46), (-20, 0)]);
        body.Slab(paint, 36, 7, [(-110, -18), (-66, -32), (-20, -28), (12, -40), (-6, -58), (-100, -48)]);
        body.Slab(paint, 38, 8, [(92, 44), (150, 44), (142, -10), (122, -36), (92, -38), (84, -22), (100, 6)]);
        body.Strip(paint, 26, 13, (14, -8), (52, -16), (96, -22));
        body.Slab(paint, 38, 6, [(164, 44), (190, 48), (188, 4), (174, 0)]);
        // The trigger hangs in the opening between the grip bar, which ends at z 38 along the top,
        // and the next bar, which starts at z 92.
        body.Strip(Polymer, 14, 12, (46, 40), (44, 22), (52, 6));

        body.Plate(Hole, 55, (50, 156), (67, 73));
        body.Slab(Polymer, 58, 2, [(-216, 78), (-146, 82), (-124, 50), (-216, 44)]);
        body.Row(paint.Shaded(0.6f), 57, (-212, -128), (4, 28), 5);
        body.Plate(Polymer, 26, (-150, -126), (98, 107));
        body.Pins(Steel, 57, 3.5f, (-100, 60), (-30, 56), (30, 56), (172, 56), (-210, -16), (-112, -20));
    }

    private static void SightBridge(MeshBuilder body, GunPaint paint)
    {
        body.Slab(paint, 46, 4, [(150, 84), (138, 120), (36, 120), (36, 132), (166, 132), (190, 84)]);
        // The walls are 5 thick about x 26 and -26, so their inner faces lie at 23.5; the
        // magazine's cartridge rows, 46 wide, reach 23 and pass between them.
        body.Block(paint, 5, (38, 62), (78, 128), x: -26, bevel: 2);
        body.Block(paint, 5, (38, 62), (78, 128), x: 26, bevel: 2);
        body.Rail((122, 164), 132);
        body.ReflexSight(84, 131, SightLine);
    }

    private static void Magazine(MeshBuilder mesh, GunPaint paint)
    {
        mesh.Block(paint, 45, (-86, 148), (87, 113), bevel: 5);
        mesh.Row(Brass, 46, (-70, 130), (95, 105), 16);
        // These tops rise 0.6 above the case, which ends at y 113, so a thin line of brass shows
        // from above.
        mesh.Row(Brass, 28, (-70, 30), (110, 113.6f), 8);
        mesh.Bar(Polymer, 24, Point(-94, 86), Point(-94, 115));
        mesh.Bar(Brass, 13, Point(-94, 114), Point(-94, 117));
    }
}
