/*
 * Lays out the village's larger buildings at fixed places in the scene. Each method takes the
 * SceneBuilder, adds walls, roofs, furniture and cover to it, and returns nothing. Openings are
 * placed by a point on the wall's line, so a door's x or z must match an edge of the plot. Heights
 * are absolute unless a scope is open; the inn and the chalets raise one by StoneStorey to set a
 * wider upper floor on the stone one. LayNavePlinth, LayCabin and LayFlowerBoxes are helpers for a
 * single building or detail.
 */
namespace QuickVolley.Content;

// The church, the cable car's valley station, the inn and the chalets.
public static partial class Larchfell
{
    private const float NaveHeight = 7.5f;
    private const float TowerHeight = 19f;
    private const float Belfry = 4.2f;

    /// <summary>
    /// The arch is placed by its x, as it lies in a wall along x, and the east door by its z.
    /// LayChurch cuts the openings and LayNavePlinth leaves its gaps from the same four numbers, so
    /// they stay in step.
    /// </summary>
    private const float SouthArch = -24f;
    private const float SouthArchWidth = 2.4f;
    private const float EastDoor = 24f;
    private const float EastDoorWidth = 1.8f;

    /// <summary>
    /// West, south, east and north edges, in that order: the nave is 12 wide and 18 deep.
    /// </summary>
    private static readonly Plot Nave = new(-30f, 18f, -18f, 36f);
    /// <summary>
    /// The tower's south edge is the nave's north one, and its middle is x = -24, in line with the
    /// south arch and the aisle.
    /// </summary>
    private static readonly Plot Tower = new(-26.5f, 36f, -21.5f, 41f);

    private static void LayChurch(SceneBuilder scene)
    {
        // The east door takes the place of a window, so the east wall has one lancet and the west
        // wall two.
        scene.Enclosure(
            new WallStyle(Limewash, Granite, 0.6f), Nave, 0f, NaveHeight,
            Opening.Arch(SouthArch, Nave.South, SouthArchWidth, 3.8f), Opening.Door(Nave.East, EastDoor, EastDoorWidth),
            Lancet(Nave.East, 30f), Lancet(Nave.West, 23f), Lancet(Nave.West, 30f));
        // A thin floor, of which only the top is drawn. It is shrunk by 0.05 so that its edge
        // doesn't show at the outside of the walls.
        scene.Trim(Surfaces.Tiles.In(0xB8A890), Nave.Center(), Nave.Grown(-0.05f).Size(0.025f), faces: BoxFaces.Top);
        scene.GableRoof(Shingles, Limewash, Nave.Grown(0.3f), NaveHeight, 44f);
        LayNavePlinth(scene);
        // Rows of benches 2.2 apart. Each bench is 3.2 long, so the pair ends at x = -24.7 and
        // -23.3 and leaves an aisle 1.4 wide in line with the south arch.
        for (float z = 21f; z < 32f; z += 2.2f)
        {
            scene.Bench(new(-26.3f, 0f, z), 0f, 3.2f);
            scene.Bench(new(-21.7f, 0f, z), 0f, 3.2f);
        }

        scene.Block(Granite, new(-24f, 0f, 34.4f), new(3f, 1.1f, 1.2f));
        // Yaw 180 turns the hanging to the south, towards the benches. It is 3 high round a centre
        // at 3.6, so its lower edge is at 2.1, above the block's 1.1.
        scene.Rug(new(-24f, 3.6f, 35.35f), 180f, new(2.2f, 3f), Geranium);
        scene.Lantern(new(-24f, 7f, 27f), 1.6f);

        // The tower against the north gable, and its spire.
        scene.Block(Limewash, Tower.Center(), Tower.Size(TowerHeight));
        scene.Trim(Granite, Tower.Center(), Tower.Grown(0.08f).Size(1.2f), faces: BoxFaces.Sides);
        // The upper band runs from 18.5 to 19 and so ends flush with the top of the block. The
        // lower one starts 3 above the nave's walls.
        foreach (float y in (ReadOnlySpan<float>)[NaveHeight + 3f, TowerHeight - 0.5f])
        {
            scene.Trim(Granite, Tower.Center(y), Tower.Grown(0.12f).Size(0.5f));
        }

        for (int side = 0; side < 4; side++)
        {
            using SceneBuilder.Scope face = scene.At(Tower.Center(), side * 90f);
            // The tower is 5 wide, so its faces are 2.5 from the centre. The clock starts 0.03 in
            // front of that.
            scene.Clock(new(0f, 15.6f, 2.53f), 1.35f);
            foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(2.4f, 2.4f), (-2.4f, 2.4f)])
            {
                // The corner strips reach 2.4 + 0.2 = 2.6, which is 0.1 proud of both faces.
                scene.Trim(Granite, new(x, 0f, z), new(0.4f, TowerHeight, 0.4f), faces: BoxFaces.Sides);
            }
        }

        // The belfry is a hollow ring of walls on top of the block. The midpoint of each side of
        // the plan becomes the place of one arch, so all four sides are open.
        scene.Enclosure(
            new WallStyle(Limewash, Granite, 0.5f), Tower.Grown(-0.2f), TowerHeight, Belfry,
            [.. Tower.Grown(-0.4f).Sides().Select(side => (side.From + side.To) * 0.5f).Select(mid => Opening.Arch(mid.X, mid.Z, 1.6f, 2.8f))]);
        float eaves = TowerHeight + Belfry;
        scene.Trim(Granite, Tower.Center(eaves), Tower.Grown(0.2f).Size(0.4f));
        // Everything above stacks on this: eaves at 19 + 4.2 = 23.2, a slab of 0.4, the spire from
        // 23.6 to 38.6, the ball round 38.7 and the cross from 38.9. Change a height and the rest
        // follows.
        Vector3 spire = Tower.Center(eaves + 0.4f);
        scene.Paint(Copper).Cone(spire, spire + Vector3.Up * 15f, 3.3f, 0.05f, 8);
        scene.Paint(Surfaces.Metal.In(Gold, gloss: 0.6f)).Sphere(spire + Vector3.Up * 15.1f, 0.3f, 6);
        Vector3 cross = spire + Vector3.Up * 15.3f;
        scene.Trim(Surfaces.Metal.In(0x3A3A3A), cross, new(0.12f, 1.8f, 0.12f));
        scene.Trim(Surfaces.Metal.In(0x3A3A3A), cross + Vector3.Up * 1.1f, new(0.9f, 0.12f, 0.12f));

        // Together with the next wall this leaves a gap from x = -25.5 to -22.5, centred on the
        // south arch.
        scene.Wall(new WallStyle(Granite, Limewash, 0.5f), new(-31f, 0f, 16f), new(-25.5f, 0f, 16f), 1.2f);
        scene.Wall(new WallStyle(Granite, Limewash, 0.5f), new(-22.5f, 0f, 16f), new(-17f, 0f, 16f), 1.2f);
        scene.Conifer(new(-32.5f, 0f, 38f), 13f, Spruce);
        scene.Conifer(new(-15.5f, 0f, 20f), 11f, Larch);
    }

    /// <summary>
    /// The granite footing round the nave, stopped short at the south arch and the east door so that no one crouching
    /// through them has it in his face.
    /// </summary>
    private static void LayNavePlinth(SceneBuilder scene)
    {
        const float Proud = 0.08f;
        const float Height = 0.9f;
        // The plan grown by the footing's depth, so that the strips of adjoining walls meet at the
        // corners.
        Plot outer = Nave.Grown(Proud);
        (float From, float To)[] south = [(outer.West, SouthArch - SouthArchWidth * 0.5f), (SouthArch + SouthArchWidth * 0.5f, outer.East)];
        foreach ((float from, float to) in south)
        {
            // The first piece runs from -30.08 to -24 - 1.2 = -25.2, the second from -22.8 to
            // -17.92. Each is centred on the wall's line and twice as deep as Proud, so it stands
            // out by 0.08.
            scene.Trim(Granite, new((from + to) * 0.5f, 0f, Nave.South), new(to - from, Height, Proud * 2f), faces: BoxFaces.Sides);
        }

        (float From, float To)[] east = [(outer.South, EastDoor - EastDoorWidth * 0.5f), (EastDoor + EastDoorWidth * 0.5f, outer.North)];
        foreach ((float from, float to) in east)
        {
            scene.Trim(Granite, new(Nave.East, 0f, (from + to) * 0.5f), new(Proud * 2f, Height, to - from), faces: BoxFaces.Sides);
        }

        // The west and north walls have no door, so one strip covers each from corner to corner.
        scene.Trim(Granite, new(Nave.West, 0f, Nave.Center().Z), new(Proud * 2f, Height, outer.Depth), faces: BoxFaces.Sides);
        scene.Trim(Granite, new(Nave.Center().X, 0f, Nave.North), new(outer.Width, Height, Proud * 2f), faces: BoxFaces.Sides);
    }

    /// <summary>A tall, narrow window with a rounded head, too high to climb through.</summary>
    private static Opening Lancet(float x, float z) => new(x, z, 1.2f, 2.6f, 5.6f, IsArched: true);

    private static void LayStation(SceneBuilder scene)
    {
        var plot = new Plot(20f, -10f, 32f, 2f);
        // The gap at x = 29.75 on the north edge has the same x as the landing below, so move them
        // together or the stairs lead nowhere.
        scene.Room(
            Station, plot, StationRoof, Surfaces.Concrete.In(0xA8A49C),
            Opening.Arch(20f, -4f, 3f, 3.2f), Opening.Window(20f, -8f), Opening.Window(20f, 0f),
            Opening.Door(26f, -10f), Opening.Window(23f, -10f), Opening.Window(29f, -10f), Opening.Window(32f, -4f),
            Opening.Gap(29.75f, 2f));
        scene.Stairs(Granite, new(21.5f, 0f, 3f), new(28.5f, StationRoof, 3f), 2f);
        // The landing continues the stairs from x = 28.5 to 31 at roof height, and its south side
        // touches the building's edge at z = 2.
        scene.Block(Granite, new(29.75f, 0f, 3f), new(2.5f, StationRoof, 2f));
        // Railings guard the landing's north and east sides. The west stays open for the stairs
        // and the south for the roof.
        scene.Railing(Finishes.Steel, new(28.5f, StationRoof, 3.95f), new(30.95f, StationRoof, 3.95f));
        scene.Railing(Finishes.Steel, new(30.95f, StationRoof, 3.95f), new(30.95f, StationRoof, 2f));
        // Yaw 270 faces the sign west. It shares z = -4 with the arch and starts at 3.5, above the
        // arch's top at 3.2.
        scene.Sign("CABLE CAR", new(20f, 3.5f, -4f), 270f, new(3.6f, 0.7f), Geranium, Cream);

        // Inside waits a cabin, and the ticket desk.
        LayCabin(scene, new(27f, 0.3f, -4f), 0f);
        scene.Block(Finishes.DarkTimber, new(22.4f, 0f, -8.6f), new(3f, 1.1f, 0.8f));
        scene.Bench(new(22f, 0f, 1.2f), 0f, 2.4f);

        // The wheel house on the roof, where the cable turns.
        scene.Block(Station.Wall * 0.95f, new(29.5f, StationRoof, -6f), new(3.6f, 2.6f, 4.4f));
        scene.Block(Surfaces.Corrugated.In(0x9A3A34), new(29.5f, StationRoof + 2.6f, -6f), new(4f, 0.18f, 4.8f));
        // The wheel's centre is 0.2 outside the house's east wall at 31.3, so a little more than
        // half of it shows.
        scene.Paint(Finishes.Steel).Cylinder(new(31.5f, StationRoof + 2.1f, -6f), new(31.5f, StationRoof + 2.3f, -6f), 1.9f, 12);
        // Cylinder only draws, so the wheel gets its collision here, with the same foot, radius
        // and thickness of 0.2.
        scene.SolidRound(new(31.5f, StationRoof + 2.1f, -6f), 1.9f, 0.2f, SurfaceTags.Metal);
        // Cover along the south edge of the roof, 0.8 in from it.
        scene.Sandbags(new(21f, StationRoof, -9.2f), new(25f, StationRoof, -9.2f));
        scene.CrateStack(new(21.6f, StationRoof, 0.2f), 90f);
    }

    /// <summary>A red cable car cabin, its floor at the foot given.</summary>
    private static void LayCabin(SceneBuilder scene, Vector3 foot, float yaw, bool hangs = false)
    {
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        // The parts stack up from the floor: body to 1, glass to 1.9, roof to 2.2. All faces are
        // drawn, the underside too, which can be seen when the cabin hangs.
        scene.Block(Surfaces.Metal.In(0xC23A30), Vector3.Zero, new(2.4f, 1f, 2f), 0.06f, BoxFaces.All);
        scene.Trim(Finishes.Glass, Vector3.Up, new(2.3f, 0.9f, 1.9f));
        scene.Trim(Surfaces.Metal.In(0xC23A30), Vector3.Up * 1.9f, new(2.4f, 0.3f, 2f), 0.06f);
        if (hangs)
        {
            // The hanger starts at the roof's top, 2.2, and ends at 4.4, inside the cross piece
            // that begins at 4.3.
            scene.Trim(Finishes.Iron, Vector3.Up * 2.2f, new(0.15f, 2.2f, 0.15f));
            scene.Trim(Finishes.Iron, Vector3.Up * 4.3f, new(1.2f, 0.3f, 0.3f));
        }
        else
        {
            // The base goes 0.3 below the floor, so a standing cabin needs a foot 0.3 above the
            // ground, as LayStation gives it.
            scene.Trim(Finishes.Iron, Vector3.Down * 0.3f, new(2f, 0.3f, 1.6f));
        }
    }

    private static void LayInn(SceneBuilder scene)
    {
        var plot = new Plot(-17f, -29f, -8f, -19f);
        // The walls end 0.25 below the storey's height, while the ceiling after them is given the
        // full height.
        scene.Enclosure(
            new WallStyle(StoneFloor.Wall, Limewash, 0.5f), plot, 0f, StoneStorey - 0.25f,
            Opening.Arch(plot.East, -24f, 2.2f, 2.7f), Opening.Window(plot.East, -21f), Opening.Window(plot.East, -27f),
            Opening.Door(-12.5f, plot.South), Opening.Window(-15.5f, plot.South), Opening.Window(plot.West, -24f),
            Opening.Window(-14f, plot.North));
        scene.Trim(Finishes.Timber * 0.8f, plot.Center(), plot.Grown(-0.05f).Size(0.025f), faces: BoxFaces.Top);
        scene.Ceiling(StoneFloor.Wall, plot, StoneStorey);

        // The ceiling's beams hang below its slab: a jump off the counter or the barrels ends below them.
        const float BeamsUnderside = StoneStorey - 0.45f;
        // Fills the space from the beams' underside up to the storey's height, 0.45 in all. A
        // BodyStop holds up bodies and not bullets, so shots at the ceiling still pass through to
        // it.
        scene.BodyStop(plot.Center(BeamsUnderside), plot.Size(StoneStorey - BeamsUnderside));
        using (scene.At(new Vector3(0f, StoneStorey, 0f)))
        {
            // The scope lifts the timber floor onto the stone one, which it overhangs by 0.25 all
            // round. It closes right after, so the sign and furniture below use absolute heights
            // again.
            scene.Building(Timber, plot.Grown(0.25f), 1);
        }

        scene.Sign("GASTHOF ADLER", new(plot.East, StoneStorey + 0.3f, -24f), 90f, new(4.2f, 0.75f), Green, Cream);
        // At yaw 90 the table runs along z. The benches stand 0.8 to either side, which leaves
        // about 0.18 between seat and table top.
        scene.Table(new(-11f, 0f, -22f), 90f);
        scene.Bench(new(-11.8f, 0f, -22f), 90f, 1.5f);
        scene.Bench(new(-10.2f, 0f, -22f), 90f, 1.5f);
        scene.Block(Finishes.DarkTimber, new(-15.6f, 0f, -25f), new(0.8f, 1.1f, 4f));
        scene.Barrels(new(-15.6f, 0f, -20.6f), 0f, Color.Hex(0x7A5A3A));
        scene.Table(new(-11f, 0f, -27f), 0f);
        // Each awning is 2.4 wide. Their centres are shifted from the windows at -27 and -21 so
        // that they cover those and still stay 0.2 clear of the arch, which spans -25.1 to -22.9.
        foreach (float z in (ReadOnlySpan<float>)[-26.5f, -21.5f])
        {
            scene.Awning(new(plot.East + 0.05f, StoneStorey - 0.5f, z), 90f, 2.4f, 1.2f, Geranium);
        }
    }

    private static void LayChalets(SceneBuilder scene)
    {
        (Plot Plot, BuildingStyle Upper)[] chalets =
        [
            (new(-17f, -43f, -7f, -34f), Timber),
            (new(7f, -43f, 16f, -34f), DarkTimber),
            (new(7f, -28f, 17f, -19f), Timber),
            (new(-36f, -44f, -26f, -35f), DarkTimber),
            (new(-36f, -29f, -27f, -19f), Timber),
            (new(26f, -44f, 36f, -34f), Timber),
            (new(-37f, -8f, -30f, 2f), DarkTimber),
            (new(-14f, 31f, -6f, 42f), Timber),
            (new(7f, 30f, 17f, 41f), DarkTimber),
            (new(23f, 26f, 34f, 35f), Timber),
            (new(25f, 37.5f, 35f, 45f), DarkTimber),
            (new(27f, 10f, 36f, 19f), DarkTimber),
        ];
        foreach ((Plot plot, BuildingStyle upper) in chalets)
        {
            // The stone floor is built before the scope opens, so it stands on the ground. The
            // scope then closes at the end of each pass; were it left open, every chalet would
            // start a storey higher than the last.
            scene.Building(StoneFloor, plot, 1);
            using SceneBuilder.Scope at = scene.At(new Vector3(0f, StoneStorey, 0f));
            scene.Building(upper, plot.Grown(0.25f), 1);
            // Grown by 0.35 against the wall's 0.25, so the boxes hang 0.1 outside the timber.
            LayFlowerBoxes(scene, plot.Grown(0.35f));
        }
    }

    /// <summary>Geraniums along the upper storey's long sides, the village's pride.</summary>
    private static void LayFlowerBoxes(SceneBuilder scene, Plot plot)
    {
        (Vector3 From, Vector3 To)[] sides = plot.Sides(0.9f);
        // Sides come in order round the plan, so opposite ones are two apart. A plan 10 wide and 9
        // deep takes sides 0 and 2, one 10 wide and 11 deep takes 1 and 3, and a square one counts
        // as deep.
        int first = plot.Width > plot.Depth ? 0 : 1;
        foreach ((Vector3 from, Vector3 to) in (ReadOnlySpan<(Vector3, Vector3)>)[sides[first], sides[first + 2]])
        {
            using SceneBuilder.Scope along = scene.At(from, (to - from).Yaw - 90f);
            float length = Vector3.Distance(from, to);
            // The box ends 0.5 short of both corners. In this scope x runs along the side, and the
            // box's back lies on the side's line.
            scene.Trim(Finishes.DarkTimber, new(length * 0.5f, 0f, 0.15f), new(length - 1f, 0.3f, 0.3f));
            MeshBuilder bloom = scene.Paint(Surfaces.Cloth.In(Geranium));
            // The blooms start 0.3 inside the box's end and stop before the other. A side of 1.4
            // or less gets none.
            for (float x = 0.8f; x < length - 0.6f; x += 0.7f)
            {
                // Centred at 0.38 with a half height of 0.16, a bloom dips below the box's rim at
                // 0.3 and so seems to grow out of it.
                bloom.Ellipsoid(new(x, 0.38f, 0.15f), new(0.3f, 0.16f, 0.18f), 5);
            }
        }
    }
}
