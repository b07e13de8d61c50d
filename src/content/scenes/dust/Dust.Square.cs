/*
 * Lays the market square: a clock tower, a tea house and an arcade of shops whose roofs are
 * reached by outside stairs, with stalls, bunting and a fountain between them. The tea house,
 * arcade and loose props use world coordinates, while the tower, stalls, bunting and fountain open
 * a local frame that lasts until its using ends. BodyStop boxes fill the space where a head could
 * otherwise enter beams, cloth or posts. Their sizes are worked out from the pieces they guard, so
 * a piece and its stop must be moved together.
 */
namespace QuickVolley.Content;

// The market square and the buildings that look onto it.
public static partial class Dust
{
    /// <summary>
    /// Heights stack from the ground up: shaft to 19, crown slab to 19.4, belfry to 23.6, its lid
    /// to 23.95, then the dome. The frame puts the plot at x 3 to 9, z 18 to 24, so its north face
    /// meets the adobe house behind.
    /// </summary>
    private static void LayClockTower(SceneBuilder scene)
    {
        const float Shaft = 19f;
        const float Belfry = 4.2f;
        var plot = new Plot(-3f, -3f, 3f, 3f);
        using SceneBuilder.Scope at = scene.At(6f, 21f);
        scene.Block(Stone, Vector3.Zero, plot.Size(Shaft));
        scene.Trim(Stone * 0.88f, Vector3.Zero, plot.Grown(0.06f).Size(1.1f));
        foreach (float y in (ReadOnlySpan<float>)[6.4f, 12.6f])
        {
            scene.Trim(Turquoise, Vector3.Up * y, plot.Grown(0.04f).Size(0.75f), faces: BoxFaces.Sides);
            // The pale course rests on the turquoise band, which is 0.75 tall, and stands out
            // further than it.
            scene.Trim(PaleStone, Vector3.Up * (y + 0.75f), plot.Grown(0.16f).Size(0.22f));
        }

        // Each pass draws one face on local +z and one corner post, so four quarter turns complete
        // the tower. The frame closes at the end of each pass, which keeps the turns from adding
        // up.
        for (int side = 0; side < 4; side++)
        {
            using SceneBuilder.Scope face = scene.At(0f, 0f, side * 90f);
            scene.Clock(new(0f, 16.2f, 3f), 1.65f);
            // Set 0.03 in front of the wall at z 3, so that the two surfaces don't coincide.
            scene.Panel(Finishes.Glass, new(-0.7f, 9f, 3.03f), 0.5f, 2f);
            scene.Panel(Finishes.Glass, new(0.7f, 9f, 3.03f), 0.5f, 2f);
            scene.Trim(PaleStone, new(2.75f, 1.1f, 2.75f), new(0.7f, Shaft - 1.1f, 0.7f), faces: BoxFaces.Sides);
        }

        // Turned to the south face, towards the square, and set clear of the base course, which
        // reaches 3.06.
        using (scene.At(0f, -3.16f, 180f))
        {
            scene.Doorway(Ashlar, new(1.7f, 2.8f), 0.06f, isShop: false);
        }

        LayCrown(scene, plot, Shaft);
        // The belfry starts on the crown's slab, hence the 0.4. The midpoint of each side of a
        // slightly smaller plot gives one arch for each of the four walls.
        scene.Enclosure(
            new WallStyle(PaleStone, Stone), plot.Grown(-0.9f), Shaft + 0.4f, Belfry,
            [.. plot.Grown(-1f).Sides().Select(side => (side.From + side.To) * 0.5f).Select(mid => Opening.Arch(mid.X, mid.Z, 2.2f, 3.4f))]);
        scene.Trim(Stone, Vector3.Up * (Shaft + Belfry + 0.4f), plot.Grown(-0.6f).Size(0.35f));
        scene.Dome(Turquoise, Vector3.Up * (Shaft + Belfry + 0.75f), 2.1f);
    }

    private static void LayTeaHouse(SceneBuilder scene)
    {
        const float BeamsUnderside = 3.4f;
        // An opening's position picks its wall: x -15 is the east front, x -26 the back, z -5 the
        // south. The gap on the north edge lines up with the landing at the head of the stairs,
        // and is the way onto the roof.
        scene.Room(
            Terracotta, new Plot(-26f, -5f, -15f, 9f), RoofLevel, Surfaces.Tiles.In(0xD8B48C),
            Opening.Arch(-15f, 2f, 2.6f, 3f), Opening.Window(-15f, -2f, 1.8f), Opening.Window(-15f, 6f, 1.8f),
            Opening.Door(-26f, 5.5f), Opening.Window(-26f, -1f),
            Opening.Door(-19f, -5f), Opening.Window(-23f, -5f),
            Opening.Gap(-24.8f, 9f));
        scene.Stairs(Stone, new(-16.5f, 0f, 10f), new(-23.5f, RoofLevel, 10f), 2f);
        // The landing carries on from the last step, over x -26 to -23.5. Railings close its north
        // and west sides; the east stays open to the stairs and the south to the roof.
        scene.Block(Stone, new(-24.75f, 0f, 10f), new(2.5f, RoofLevel, 2f));
        scene.Railing(Finishes.DarkTimber, new(-23.5f, RoofLevel, 10.95f), new(-25.95f, RoofLevel, 10.95f));
        scene.Railing(Finishes.DarkTimber, new(-25.95f, RoofLevel, 10.95f), new(-25.95f, RoofLevel, 9f));
        scene.Sign("CAFE OASIS", new(-15f, 3.55f, 2f), 90f, new(4.2f, 0.85f), Teal, Cream);
        foreach (float z in (ReadOnlySpan<float>)[-2f, 6f])
        {
            scene.Awning(new(-15f, 3.2f, z), 90f, 3.4f, 1.8f, Red);
            // Halving the distance from the door's middle at z 2 turns -2 and 6 into 0 and 4. The
            // pots thus flank the arch, which spans 0.7 to 3.3, while the awnings stay over the
            // windows.
            scene.Pot(new(-14.65f, 0f, 2f + (z - 2f) * 0.5f), 0.8f, Green);
            scene.Lantern(new(-20.5f, 3.6f, z), 0.6f);
            scene.Pillar(PaleStone, new(-20.5f, 0f, 2f + (z - 2f) * 0.5f), 3.75f);
        }

        scene.Block(Turquoise, new(-21.5f, 0f, 8.15f), new(5f, 1f, 0.9f));
        // The top ends at 1.07, the height at which the two pots stand.
        scene.Trim(Finishes.DarkTimber, new(-21.5f, 1f, 8.12f), new(5.2f, 0.07f, 1f));
        scene.Pot(new(-20f, 1.07f, 8.1f), 0.45f);
        scene.Pot(new(-22.8f, 1.07f, 8.1f), 0.35f, Green);
        scene.Rug(new(-21.5f, 2.3f, 8.57f), 180f, new(3f, 1.7f), Red);
        // The pitch lays the rug flat, and the 0.04 lifts it off the floor tiles.
        scene.Rug(new(-17.8f, 0.04f, 2f), 0f, new(3.4f, 2.4f), Red, pitch: -90f);
        scene.Rug(new(-23.2f, 0.04f, 2f), 0f, new(2.2f, 4f), Blue, pitch: -90f);
        foreach (Vector3 table in (ReadOnlySpan<Vector3>)[new(-16.3f, 0f, -3.4f), new(-16.3f, 0f, 7.4f), new(-24.8f, 0f, 1.4f)])
        {
            scene.Table(table, 0f);
            scene.Bench(table + Vector3.Forward * 0.75f, 0f, 1.5f);
            scene.Bench(table + Vector3.Back * 0.75f, 0f, 1.5f);
        }

        // The beams under the tea house's roof hang lower than the roof's solid: a jump off the counter stops below them.
        scene.BodyStop(new(-20.5f, BeamsUnderside, 2f), new(11f, RoofLevel - BeamsUnderside, 14f));
        scene.Sandbags(new(-15.6f, RoofLevel, 4.5f), new(-15.6f, RoofLevel, 7.5f));
        scene.CrateStack(new(-21.5f, RoofLevel, 1f), 80f);
        scene.WaterTank(Surfaces.Metal.In(Blue), new(-24.8f, RoofLevel, -3.8f), 0.8f, 0.6f);
    }

    private static void LayArcade(SceneBuilder scene)
    {
        var walk = new Plot(15f, -4f, 19f, 13f);
        var shops = new Plot(19f, -4f, 25f, 13f);
        var stone = new WallStyle(Stone, PaleStone, 0.6f);
        const float Underside = RoofLevel - 0.25f;
        const float StairsArchStop = 2.2f;
        // The long gap opens the edge between the walk's roof and the shops' roof; the other meets
        // the stairs' landing. Both roofs get the same list, so neither blocks the way across.
        Opening[] through = [Opening.Gap(19f, 4.5f, 16f), Opening.Gap(23.8f, -4f)];
        // One floor as tall as RoofLevel brings the shops' roof level with the walk's.
        scene.Building(Ashlar with { FloorHeight = RoofLevel }, shops, 1, through);
        scene.Arcade(stone, new(15.3f, 0f, walk.South), new(15.3f, 0f, walk.North), Underside, 5);
        // The end arches start at x 15.6, the inner face of the long row, whose 0.6 thickness is
        // centred on 15.3. Setting them 0.3 inside the walk's ends keeps their outer faces flush
        // with it.
        scene.Arcade(stone, new(15.6f, 0f, -3.7f), new(19f, 0f, -3.7f), Underside, 1);
        scene.Arcade(stone, new(15.6f, 0f, 12.7f), new(19f, 0f, 12.7f), Underside, 1);
        scene.Ceiling(Stone, walk, RoofLevel);
        scene.FlatRoof(Ashlar, walk, RoofLevel, through);
        scene.Stairs(Stone, new(15.5f, 0f, -5f), new(22.5f, RoofLevel, -5f), 2f);

        // The stairs climb past the south arch: someone on them would lean his head into its curve.
        scene.BodyStop(new(17.3f, StairsArchStop, -3.7f), new(3.4f, Underside - StairsArchStop, 0.6f));
        // The landing at the stairs' head, railed on the south and east; its north side leads
        // through the gap at x 23.8.
        scene.Block(Stone, new(23.75f, 0f, -5f), new(2.5f, RoofLevel, 2f));
        scene.Railing(Finishes.DarkTimber, new(22.5f, RoofLevel, -5.95f), new(24.95f, RoofLevel, -5.95f));
        scene.Railing(Finishes.DarkTimber, new(24.95f, RoofLevel, -5.95f), new(24.95f, RoofLevel, -4f));
        scene.Sign("BAZAAR", new(14.95f, 3.9f, 4.5f), 270f, new(3.6f, 0.8f), Red, Cream);
        scene.CrateStack(new(20f, RoofLevel, 2f), 95f);
        scene.Barrels(new(23.9f, RoofLevel, 12f), 20f, Blue);

        // The starts of the four sides are the corners in order round the plot, an order the sail
        // relies on to be spread without crossing itself.
        Vector3[] posts = [.. new Plot(19.5f, 6f, 24.6f, 10.5f).Sides(RoofLevel).Select(side => side.From)];
        foreach (Vector3 post in posts)
        {
            scene.Block(Finishes.DarkTimber, post, new(0.12f, 3f, 0.12f));
        }

        // Just under the tops of the posts, which are 3 tall.
        Vector3 up = Vector3.Up * 2.95f;
        scene.Sail(Red, posts[0] + up, posts[1] + up, posts[2] + up, posts[3] + up);

        // Below the sail's sag, so that a jump off the barrels ends with the head under the cloth.
        const float SailStop = 2.3f;
        // Centred on the posts' plot and 0.1 wider on each side, it fills from 2.3 to 3.1 above
        // the roof.
        scene.BodyStop(new(22.05f, RoofLevel + SailStop, 8.25f), new(5.3f, 3.1f - SailStop, 4.7f));
    }

    private static void LayMarket(SceneBuilder scene)
    {
        LayFountain(scene, new(-6f, 0f, 7f));
        // The yaws of the three eastern stalls swing from 290 to 245 going north, so that they fan
        // round the square instead of standing in a row.
        LayStall(scene, new(9.5f, 0f, -2.5f), 290f, Red);
        LayStall(scene, new(9f, 0f, 4f), 268f, Teal);
        LayStall(scene, new(10f, 0f, 11f), 245f, Yellow);
        LayStall(scene, new(-10.5f, 0f, 15.2f), 175f, Blue);
        scene.Pot(new(8.7f, 0f, 6f), 0.9f);
        scene.Pot(new(8.2f, 0f, 6.5f), 0.6f);
        scene.Crate(new(9.1f, 0f, 2f), 4f, 0.85f);
        scene.CrateStack(new(4.2f, 0f, 8.5f), 15f);
        scene.Sandbags(new(2.5f, 0f, -3f), new(5.5f, 0f, -3.6f));
        scene.Sandbags(new(-5.5f, 0f, 14.5f), new(-2.5f, 0f, 14f));
        scene.Crate(new(-4f, 0f, -1.5f), 25f);
        scene.Barrels(new(-12.8f, 0f, 15.3f), 0f, Red);
        scene.Pickup(new(19f, 0f, 17.9f), 270f, Cream);
        scene.Palm(new(-11.5f, 0f, 10.5f), 8.5f);
        scene.Palm(new(12.6f, 0f, 15.8f), 9.5f);
        scene.Palm(new(12.5f, 0f, -6.5f), 7.5f);
        scene.LampPost(new(-3.5f, 0f, 2.5f), 90f);
        // Each string starts at a roof corner, the tea house's and then the arcade's, and ends at
        // a building across the square: the clock tower, then the tall adobe house to the south.
        LayBunting(scene, new(-15f, 4.9f, 8.8f), new(3f, 7.2f, 18f));
        LayBunting(scene, new(15f, 4.9f, -3.8f), new(-5f, 7f, -8f));
        scene.Sign("BATHS", new(-12f, 3.05f, 18f), 180f, new(2.6f, 0.6f), Blue, Cream);
    }

    /// <summary>A stall whose counter no one climbs onto: crouched under the awning, his head would meet its posts.</summary>
    private static void LayStall(SceneBuilder scene, Vector3 foot, float yaw, Color stripe)
    {
        const float Counter = 0.85f;
        const float AwningFoot = 2.3f;
        // Stall takes the world position itself, so it comes before the frame; the stop needs the
        // frame in order to turn with the counter.
        scene.Stall(foot, yaw, stripe);
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        scene.BodyStop(new(0f, Counter, 0f), new(2.8f, AwningFoot - Counter, 1.2f));
    }

    /// <summary>
    /// Bunting from a roof's edge across the square. Next to the roof, someone dropping off it or standing in the palm
    /// below would have the string at eye level, so its first stretch is kept at arm's length by a stop too tall to
    /// climb onto.
    /// </summary>
    private static void LayBunting(SceneBuilder scene, Vector3 from, Vector3 to)
    {
        const float Stretch = 3f;
        const float Reach = 0.5f;
        const float Below = 1f;
        const float Top = 8f;
        scene.Bunting(from, to);
        using SceneBuilder.Scope along = scene.Along(from.Flat, to.Flat);
        // The box runs 3 along the string from the roof, and its top is at 8 whatever the start:
        // from 4.9 it begins at 3.9 and is 4.1 tall. A start at 9 or higher would leave it no
        // height.
        scene.BodyStop(new(0f, from.Y - Below, Stretch * 0.5f), new(Reach * 2f, Top - from.Y + Below, Stretch));
    }

    /// <summary>
    /// The visible fountain is painted first and its solids are added separately, so a change to a
    /// profile needs the matching solid changed too. Profile points are pairs of radius and height.
    /// </summary>
    private static void LayFountain(SceneBuilder scene, Vector3 foot)
    {
        const float Radius = 2.3f;
        const float Rim = 0.75f;
        using SceneBuilder.Scope at = scene.At(foot);
        scene.Paint(Turquoise).Cylinder(Vector3.Zero, Vector3.Up * 0.6f, Radius - 0.06f, 8, caps: false);
        scene.Paint(PaleStone).Lathe(
            Vector3.Zero, Vector3.Up, 8,
            new(Radius - 0.1f, 0.58f), new(Radius, 0.58f), new(Radius, Rim), new(Radius - 0.35f, Rim), new(Radius - 0.35f, 0.5f));
        // The water reaches radius 2, just past the rim's inner face at 1.95, so its edge is
        // hidden in the stone; it lies 0.09 below the rim's top.
        scene.Paint(Surfaces.Plain.In(0x4FA3AE, gloss: 0.9f)).Lathe(
            Vector3.Zero, Vector3.Up, 8, new(Radius - 0.3f, 0.66f), new(0f, 0.66f));
        scene.Paint(PaleStone).Lathe(
            Vector3.Zero, Vector3.Up, 10,
            new(0.45f, 0.6f), new(0.22f, 1f), new(0.22f, 1.5f), new(0.9f, 1.8f), new(0.9f, 1.9f), new(0.14f, 1.85f),
            new(0.1f, 2.4f), new(0.24f, 2.55f), new(0f, 2.85f));
        scene.Solid(Vector3.Zero, new(0.45f, 2.6f, 0.45f), SurfaceTags.Concrete);

        // The upper bowl, so that no one crouched on the rim puts his head into its edge.
        scene.SolidRound(Vector3.Up * 1.45f, 0.95f, 0.5f, SurfaceTags.Concrete);

        // Four crossed slabs make the octagon exactly.
        for (int slab = 0; slab < 4; slab++)
        {
            using SceneBuilder.Scope turned = scene.At(0f, 0f, slab * 45f);
            // Each slab supplies two opposite sides of the octagon: 4.25 across the flats and 1.76
            // along a side, which puts its corners exactly at the radius of 2.3. Turns of 45
            // degrees give all eight sides. The slabs fill the basin up to the rim, so a body
            // stands at 0.75 over the water too.
            var size = new Vector3(Radius * 2f * Maths.CosDeg(22.5f), Rim, Radius * 2f * Maths.SinDeg(22.5f));
            scene.Solid(Vector3.Zero, size, SurfaceTags.Concrete);
        }
    }
}
