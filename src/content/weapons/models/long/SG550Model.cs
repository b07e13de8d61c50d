/*
 * Builds the marksman's rifle from three groups of shapes in one body mesh, then hangs the scope,
 * port, handle and magazine on it. Build passes the same bore and sight heights to the points it
 * sets and to the shapes, so barrel and muzzle, or scope and aim, move together. Receiver, Front
 * and Stock do not depend on each other's order, only on overlapping ranges.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>A self-loading marksman's rifle with a long vented handguard and a skeleton stock.</summary>
internal static class SG550Model
{
    private const float Bore = 82f;
    private const float SightLine = 150f;
    private const float MuzzleEnd = 720f;

    private static readonly GunPaint Alloy = new(Color.Hex(0x7D858E), 0.5f);
    private static readonly GunPaint Forest = new(Color.Hex(0x38574B), 0.15f);
    private static readonly GunPaint Smoked = new(Color.Hex(0x8A6A3E), 0.8f);

    public static WeaponModel Build()
    {
        var gun = new WeaponModelBuilder
        {
            Muzzle = Point(MuzzleEnd, Bore),
            Foregrip = Point(295, 76),
            SightHeight = Point(0, SightLine).Y,
        };
        Receiver(gun.Body);
        Front(gun.Body);
        Stock(gun.Body);
        gun.Body.Scope(Polymer, (-40, 210), SightLine, mount: 116, bell: 22);
        gun.Port((96, 170), 92, 20);
        gun.CockingHandle(130, 92, 38);
        new BoxMagazine(Z: 130, Y: 50, Depth: 60, Length: 135, Bend: 18).AddTo(gun, Smoked);
        return gun.Build();
    }

    private static void Receiver(MeshBuilder body)
    {
        body.Slab(Blued, 36, 3, [(-40, 76), (-34, 44), (92, 44), (96, 28), (166, 34), (200, 76)]);
        body.Block(Alloy, 40, (-42, 212), (72, 108), bevel: 7);
        body.Plate(Alloy.Shaded(0.6f), 41, (0, 190), (86, 91));
        body.Rail((0, 150), 108);
        body.Selector(14, 58, 36);
        body.Pins(Steel, 42, 3.5f, (-26, 64), (178, 66));
        body.PistolGrip(Forest);
    }

    private static void Front(MeshBuilder body)
    {
        body.Slab(Forest, 50, 11, [(208, 112), (208, 50), (450, 60), (460, 106)]);
        // Seven vents give a pitch of 198 / 6.6 = 30, with 18 of hole and 12 of gap; the last runs
        // from 416 to 434, the end of the range.
        body.Row(Hole, 51, (236, 434), (88, 95), 7);
        body.Block(Alloy, 26, (456, 486), (68, 110), bevel: 6);
        body.Rod(Blued, 10, (456, 670), Bore);
        body.FlashHider((660, MuzzleEnd), Bore, 13);
        body.Bipod((440, 590), 50);
    }

    private static void Stock(MeshBuilder body)
    {
        body.Block(Blued, 38, (-62, -40), (52, 102), bevel: 5);
        body.Slab(Forest, 34, 7, [(-58, 100), (-58, 66), (-262, 62), (-262, 96)]);
        // This strut closes the triangle under the top bar. Strip runs 0.3 of the thickness, here
        // 6, past both ends, which buries them in the receiver end and the butt.
        body.Strip(Forest, 26, 20, (-66, 64), (-250, -4));
        body.Block(Polymer, 42, (-226, -120), (84, 116), bevel: 9);
        body.Block(Forest, 34, (-268, -242), (-20, 96), bevel: 6);
        body.Block(Rubber, 38, (-280, -266), (-24, 100), bevel: 5);
    }
}
