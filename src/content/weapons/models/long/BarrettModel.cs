/*
 * Assembles the rifle from a receiver and a barrel drawn into one Body mesh, then adds the scope,
 * bipod, port, cocking handle and magazine. The receiver's top at 122 carries the rail, whose
 * upper face at 130 is the scope's mount height, so these three numbers must change together.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>A huge slab-sided rifle with a vented shroud and an arrowhead muzzle brake.</summary>
internal static class BarrettModel
{
    private const float Bore = 94f;
    private const float SightLine = 168f;
    private const float MuzzleEnd = 900f;

    private static readonly GunPaint Sand = new(Color.Hex(0x8A795A), 0.2f);

    public static WeaponModel Build()
    {
        var gun = new WeaponModelBuilder
        {
            Muzzle = Point(MuzzleEnd, Bore),
            Foregrip = Point(305, 72),
            SightHeight = Point(0, SightLine).Y,
        };
        Receiver(gun.Body);
        Barrel(gun.Body);
        gun.Body.Scope(Blued, (-20, 290), SightLine, mount: 130, bell: 29);
        gun.Body.Bipod((470, 660), 50);
        gun.Port((104, 216), 96, 28);
        gun.CockingHandle(150, 96, 48);
        new BoxMagazine(Z: 160, Y: 46, Depth: 116, Length: 112, Bend: 8, Width: 36).AddTo(gun, Gunmetal);
        return gun.Build();
    }

    private static void Receiver(MeshBuilder body)
    {
        body.Block(Sand, 56, (-270, 520), (68, 122), bevel: 12);
        body.Slab(
            Sand.Shaded(0.78f), 50, 3,
            [(-270, 72), (-270, 44), (94, 44), (98, 22), (224, 30), (250, 54), (400, 58), (420, 72)]);
        body.Row(Hole, 57, (286, 500), (96, 107), 6);
        body.Row(Hole, 57, (304, 482), (83, 90), 5);
        body.Plate(Sand.Shaded(0.55f), 57, (-60, 240), (92, 97));
        body.Rail((-76, 400), 122);
        // The pins are 59 wide for the upper body of 56, while those lower down are 54 wide for
        // the lower body of 50.
        body.Pins(Blued, 59, 3.5f, (-70, 104), (10, 104), (90, 104), (250, 104));
        body.NotchSight(500, (122, 146));
        body.Selector(14, 56, 50);
        body.Pins(Blued, 54, 4.5f, (-60, 56), (70, 56), (232, 60));
        body.PistolGrip(Polymer);

        body.Block(Polymer, 58, (-220, -90), (100, 128), bevel: 10);
        body.Slab(Sand.Shaded(0.78f), 30, (-150, 46), (-200, -14), (-272, -22), (-272, 46));
        body.Block(Rubber, 52, (-294, -268), (-28, 122), bevel: 8);
    }

    private static void Barrel(MeshBuilder body)
    {
        body.Rod(Gunmetal, 15, (516, 820), Bore);
        // The plate is as wide as the barrel's full diameter, so it just breaks the surface beside
        // the bore, where the round is slightly narrower.
        body.Plate(Hole, 30, (560, 780), (Bore - 2, Bore + 2));

        // The brake is an arrowhead seen from above, so its outline is drawn on its side and rolled flat.
        using (body.At(Point(0, Bore), Quaternion.Euler(0f, 0f, 90f)))
        {
            body.Slab(Blued, 36, 5, [(806, -16), (816, -42), (MuzzleEnd, -22), (MuzzleEnd, 22), (816, 42), (806, 16)]);
        }

        // The vent widths follow the brake's taper. At z 826 the brake reaches about 39.6 to each
        // side and this plate 40; at 860 it reaches about 31.5 and the next plate 32.
        body.Plate(Hole, 80, (826, 846), (Bore - 10, Bore + 10));
        body.Plate(Hole, 64, (860, 880), (Bore - 10, Bore + 10));
        body.Rod(Hole, 8, (MuzzleEnd - 2, MuzzleEnd + 0.5f), Bore);
    }
}
