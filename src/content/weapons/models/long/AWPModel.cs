/*
 * Assembles the rifle as a stock and an action drawn into one Body mesh, then adds the scope,
 * port, bolt and magazine. Heights have to agree across these calls, because the rail carries the
 * scope and the scope's axis is also the model's sight height.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>A heavy bolt-action rifle in a green thumbhole stock, with a large scope.</summary>
internal static class AWPModel
{
    private const float Bore = 84f;
    private const float SightLine = 146f;
    private const float MuzzleEnd = 830f;

    private static readonly GunPaint Moss = new(Color.Hex(0x526140), 0.12f);

    public static WeaponModel Build()
    {
        var gun = new WeaponModelBuilder
        {
            Muzzle = Point(MuzzleEnd, Bore),
            Foregrip = Point(295, 54),
            SightHeight = Point(0, SightLine).Y,
        };
        Stock(gun.Body);
        Action(gun.Body);
        // The mount of 110 is the top of the rail, 102 plus 8. The scope's rings fall at z 52 and
        // 212, both within the rail's 42 to 222.
        gun.Body.Scope(Polymer, (-20, 300), SightLine, mount: 110, bell: 30);
        gun.Port((100, 176), 89, 20);
        gun.TurnBolt(26, Bore + 4);
        // Even a nearly straight magazine needs some Bend, because BoxMagazine divides by it to
        // find the curve's radius.
        new BoxMagazine(Z: 142, Y: 46, Depth: 86, Length: 74, Bend: 4, Width: 30).AddTo(gun, Gunmetal);
        return gun.Build();
    }

    /// <summary>
    /// The thumbhole is not cut out. It is the gap left between the grip, the bridge above, the bar
    /// below and the butt, so moving one of those slabs reshapes it.
    /// </summary>
    private static void Stock(MeshBuilder body)
    {
        body.Slab(Moss, 54, 8, [(-30, 76), (430, 78), (440, 52), (416, 32), (196, 24), (96, 24), (88, 42), (-30, 42)]);
        body.Slab(Moss, 34, 8, [(-18, 48), (36, 48), (20, 6), (6, -56), (-38, -56), (-14, 10)]);
        body.Slab(Moss, 42, 7, [(-24, 76), (-24, 42), (-76, 34), (-110, 70), (-72, 74)]);
        body.Slab(Moss, 34, 6, [(-100, -10), (-68, -32), (-20, -32), (-8, -58), (-110, -48)]);
        body.Slab(
            Moss, 44, 8,
            [
                (-70, 74), (-72, 36), (-88, 10), (-84, -48), (-150, -22), (-200, -22), (-220, -50), (-276, -50),
                (-276, 74),
            ]);
        body.Block(Polymer, 44, (-240, -116), (70, 98), bevel: 9);
        body.Block(Rubber, 46, (-296, -274), (-54, 82), bevel: 6);
        body.Row(Hole, 55, (290, 410), (60, 67), 4);
        body.Pins(Blued, 57, 4.5f, (10, 58), (110, 50), (210, 50), (260, 50));
        body.Pins(Blued, 47, 4.5f, (-120, 30), (-240, 30));
        // PistolGrip would bring its own trigger, but here the stock forms the grip, so the
        // trigger is added alone.
        body.Trigger();
    }

    private static void Action(MeshBuilder body)
    {
        body.Block(Blued, 40, (34, 226), (70, 103), bevel: 7);
        body.Rail((42, 222), 102);
        body.Turned(Gunmetal, Bore, (224, 17), (290, 14), (770, 11));
        body.Block(Blued, 34, (760, MuzzleEnd), (Bore - 15, Bore + 15), bevel: 7);
        body.Row(Hole, 35, (776, 820), (Bore - 7, Bore + 7), 3);
        body.Rod(Hole, 6, (MuzzleEnd - 2, MuzzleEnd + 0.5f), Bore);
        body.Bipod((436, 600), 48);
    }
}
