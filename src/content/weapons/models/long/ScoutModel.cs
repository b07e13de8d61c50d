/*
 * Builds the bolt-action rifle by laying a stock and an action into one body mesh, then adding
 * scope, port, bolt and magazine. The barrel, bolt and muzzle are placed from Bore, while the
 * stock has plain heights, so raising Bore alone would lift the barrel out of its bed.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>A light bolt-action rifle: a slim one-piece stock, a thin bright barrel and a small scope.</summary>
internal static class ScoutModel
{
    private const float Bore = 72f;
    private const float SightLine = 126f;
    private const float MuzzleEnd = 700f;

    private static readonly GunPaint Frost = new(Color.Hex(0x4A5E74), 0.2f);

    public static WeaponModel Build()
    {
        var gun = new WeaponModelBuilder
        {
            Muzzle = Point(MuzzleEnd, Bore),
            Foregrip = Point(285, 50),
            SightHeight = Point(0, SightLine).Y,
        };
        Stock(gun.Body);
        Action(gun.Body);
        gun.Body.Scope(Blued, (10, 250), SightLine, mount: 95, bell: 20);
        gun.Port((100, 164), 77, 16);
        gun.TurnBolt(34, Bore + 2);
        new BoxMagazine(Z: 136, Y: 44, Depth: 70, Length: 62, Bend: 4).AddTo(gun, Polymer);
        return gun.Build();
    }

    private static void Stock(MeshBuilder body)
    {
        body.Slab(Frost, 46, 9, [(-4, 64), (410, 68), (426, 58), (410, 40), (180, 26), (96, 26), (84, 38), (10, 36)]);
        // The butt and grip are 35 wide against the fore-end's 46. The two slabs overlap from z -4
        // to 34, which hides the joint at the step.
        body.Slab(
            Frost, 35, 8,
            [
                (20, 62), (-20, 54), (-60, 38), (-92, 62), (-268, 62), (-268, -58), (-220, -54), (-130, -8),
                (-66, -8), (-40, -50), (2, -48), (14, 0), (34, 40),
            ]);
        body.Slab(Polymer, 37, 1, [(-14, 22), (8, 14), (-4, -36), (-34, -36)]);
        body.Block(Polymer, 41, (-236, -110), (40, 74), bevel: 9);
        body.Block(Rubber, 38, (-284, -266), (-62, 66), bevel: 5);
        body.Block(Polymer, 48, (220, 350), (43, 58), bevel: 2);
        body.Row(Hole, 47, (358, 404), (52, 58), 3);
        body.Pins(Steel, 48, 3.5f, (50, 50), (194, 48));
        body.Trigger();
    }

    private static void Action(MeshBuilder body)
    {
        body.Rod(Gunmetal, 17, (42, 210), Bore);
        body.Rail((60, 200), 87);
        // The profile has no closing points at radius 0, so both ends are hidden: the rear at 208
        // inside the action, which runs to 210 with radius 17, and the front at 670 inside the
        // flash hider, which starts at 664.
        body.Turned(Steel.Shaded(0.8f), Bore, (208, 14), (260, 11), (670, 8));
        body.FlashHider((664, MuzzleEnd), Bore, 11);
    }
}
