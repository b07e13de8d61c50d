/*
 * Furnishes a walled river outpost by passing hand-placed coordinates to a SceneBuilder: a customs
 * house, huts on the ground and on stilts, a log stockade with gates and towers, the road and the
 * clearing. The larger Lay methods use metres across the whole map, while LayLog and LayWatchTower
 * open a scene.At scope and build round a local origin. Solid shapes and painted ones are often
 * separate calls, so a thing's look and what it stops can be changed apart. LayUndergrowth, with
 * IsSheltered, reads the scene back through scene.IsBlocked, so it has to run after whatever its
 * plants should gather round or avoid.
 */
namespace QuickVolley.Content;

// The outpost's buildings and its stockade.
public static partial class Riverpost
{
    /// <summary>
    /// The mean height of the log tips. LayPalisade varies each tip by up to 0.3 either way, giving
    /// 4.3 to 4.9, and ends the backing wall 0.6 lower, at 4.0, so the points always show above it.
    /// </summary>
    private const float StockadeHeight = 4.6f;

    /// <summary>
    /// Each opening is placed by a point on the plot's edge: x -24 is the east wall, z -18 the
    /// north and z -30 the south. Moving the plot therefore means moving the openings, stairs,
    /// rails and roof furniture by hand as well.
    /// </summary>
    private static void LayCustomsHouse(SceneBuilder scene)
    {
        var plot = new Plot(-36f, -30f, -24f, -18f);
        scene.Room(
            Colonial, plot, RoofLevel, Surfaces.Tiles.In(0xB87A58),
            Opening.Arch(-24f, -24f, 2.4f, 3f), Opening.Window(-24f, -20f), Opening.Window(-24f, -28f),
            Opening.Door(-30f, -18f), Opening.Window(-34f, -18f), Opening.Window(-26.5f, -18f),
            Opening.Window(-29f, -30f), Opening.Gap(-33.75f, -30f));
        // The flight hugs the south wall, its 2 m width filling z -32 to -30, and climbs westward
        // to x -32.5. There it meets the landing block, which spans x -35 to -32.5 at the same
        // height and leads through the gap at x -33.75 onto the roof.
        scene.Stairs(TempleStone, new(-25.5f, 0f, -31f), new(-32.5f, RoofLevel, -31f), 2f);
        scene.Block(TempleStone, new(-33.75f, 0f, -31f), new(2.5f, RoofLevel, 2f));
        // The two rails guard the landing's south and west edges. Its east edge stays open for the
        // stairs and its north edge for the gap in the wall.
        scene.Railing(Finishes.DarkTimber, new(-32.5f, RoofLevel, -31.95f), new(-34.95f, RoofLevel, -31.95f));
        scene.Railing(Finishes.DarkTimber, new(-34.95f, RoofLevel, -31.95f), new(-34.95f, RoofLevel, -30f));
        scene.Sign("RIVER CUSTOMS", new(-24f, 3.3f, -24f), 90f, new(4.4f, 0.7f), Teal, Cream);
        scene.Awning(new(-24f, 3f, -20f), 90f, 2.2f, 1.4f, Olive);
        scene.Awning(new(-24f, 3f, -28f), 90f, 2.2f, 1.4f, Olive);

        // Inside: the clerk's counter and the stores it guarded.
        scene.Block(Finishes.DarkTimber, new(-28f, 0f, -24f), new(0.8f, 1.05f, 5f));
        scene.CrateStack(new(-33.5f, 0f, -27.5f), 0f);
        scene.Barrels(new(-34.5f, 0f, -20.5f), 0f, Olive);
        scene.Table(new(-31f, 0f, -21f), 90f);
        scene.Rug(new(-26f, 2.4f, -29.6f), 0f, new(1.6f, 1.1f), Rust);

        // The roof was made into a lookout.
        scene.Sandbags(new(-24.6f, RoofLevel, -26f), new(-24.6f, RoofLevel, -21f));
        scene.Sandbags(new(-35.2f, RoofLevel, -20f), new(-31f, RoofLevel, -18.7f));
        scene.Crate(new(-29f, RoofLevel, -25f), 20f);
        scene.Aerial(new(-35f, RoofLevel, -29f), 5f);
        // The stop repeats the mast's foot and its height of 5, so a change to one must be made to
        // the other.
        scene.BodyStop(new(-35f, RoofLevel, -29f), new(0.2f, 5f, 0.2f));
    }

    private static void LayStiltHuts(SceneBuilder scene)
    {
        // The one that can be entered: a porch along the road side, steps up from the south.
        var porch = new Plot(27.6f, 4.2f, 30.6f, 15f);
        var hut = new Plot(30.6f, 8f, 36.4f, 15f);
        LayDeck(scene, porch);
        LayDeck(scene, hut);
        // The steps run westward beside the hut, over z 4.2 to 5.8, and end at x 30.6, the porch's
        // east edge. The hut's south wall stands at z 8, clear of them.
        scene.Stairs(Finishes.Timber, new(34.8f, 0f, 5f), new(30.6f, DeckLevel, 5f), 1.6f);
        // The door's 1.4 m width covers z 10.8 to 12.2 on the wall shared with the porch. The roof
        // below starts at this wall's top, so the height of 2.6 appears in both calls and must
        // stay equal.
        scene.Enclosure(new WallStyle(Hut.Wall, Hut.Dressing, 0.25f), hut, DeckLevel, 2.6f, Opening.Door(30.6f, 11.5f, 1.4f), Opening.Window(30.6f, 9.2f, 1f), Opening.Window(33.5f, 15f), Opening.Window(36.4f, 11.5f));
        scene.GableRoof(Thatch, Hut.Wall, hut.Grown(0.5f), DeckLevel + 2.6f, 32f);

        // Whoever climbs on the crate and jumps meets the wall plates; an unseen ceiling at their height keeps his
        // head below them.
        scene.BodyStop(hut.Center(DeckLevel + 2.55f), hut.Size(0.6f));
        // Only the west and north edges are railed, 0.1 inside the planks; the east side has to
        // admit both the stairs and the door.
        scene.Railing(Finishes.DarkTimber, new(27.7f, DeckLevel, 4.3f), new(27.7f, DeckLevel, 14.9f));
        scene.Railing(Finishes.DarkTimber, new(27.7f, DeckLevel, 14.9f), new(30.5f, DeckLevel, 14.9f));
        scene.Table(new(34f, DeckLevel, 12.5f), 90f);
        scene.Crate(new(35.6f, DeckLevel, 9f), 10f, 0.8f);
        // The lantern hangs from the eaves beside the door rather than over the way in, where a head would meet it;
        // its stop keeps whoever comes along the wall off the glass.
        var lantern = new Vector3(30f, DeckLevel + 2.55f, 13.4f);
        scene.Lantern(lantern, 0.5f);
        // The stop starts at 1.45 above the deck and is 1.1 tall, so it ends at 2.55, the
        // lantern's own height. It covers z 13.15 to 13.65, leaving the doorway free.
        scene.BodyStop(lantern with { Y = DeckLevel + 1.45f }, new(0.5f, 1.1f, 0.5f));

        // The closed ones along the bank.
        (BuildingStyle Style, Plot Plot)[] huts =
        [
            (PaleHut, new(30.5f, 21f, 36.5f, 28f)),
            (Hut, new(30.5f, -18f, 36.5f, -11f)),
            (PaleHut, new(30.5f, -34f, 36.5f, -27f)),
            (Hut, new(29.5f, 34f, 36.5f, 41f)),
        ];
        foreach ((BuildingStyle style, Plot plot) in huts)
        {
            // The deck is laid outside the raised scope because LayDeck already works up from the
            // ground to DeckLevel; inside it, posts and planks would be lifted twice. The scope
            // closes after each hut, so the next deck starts from the ground again.
            LayDeck(scene, plot.Grown(0.6f));
            using (scene.At(new Vector3(0f, DeckLevel, 0f)))
            {
                scene.Building(style, plot, 1);
            }
        }
    }

    /// <summary>A plank floor on posts, high enough over the mud to walk beneath.</summary>
    private static void LayDeck(SceneBuilder scene, Plot plot)
    {
        // The slab starts 0.2 below DeckLevel and is 0.2 thick, so its top is exactly the level
        // that huts and furniture stand on. All faces are asked for because the underside is seen
        // from below.
        scene.Block(Finishes.Timber * 0.85f, plot.Center(DeckLevel - 0.2f), plot.Size(0.2f), faces: BoxFaces.All);
        // Posts start 0.2 in from the west edge, and the remaining span is split into equal bays
        // of at most 3 m, so the last row lands 0.2 in from the east edge. A 5.8 m wide hut has a
        // span of 5.4, hence two bays of 2.7 and posts at 0.2, 2.9 and 5.6. Spans below 1 m use a
        // step of 1 instead.
        for (float x = plot.West + 0.2f; x < plot.East; x += MathF.Max(1f, (plot.Width - 0.4f) / MathF.Ceiling((plot.Width - 0.4f) / 3f)))
        {
            // Posts stand only along the south and north edges, however deep the deck is, which
            // leaves the ground between them open.
            foreach (float z in (ReadOnlySpan<float>)[plot.South + 0.2f, plot.North - 0.2f])
            {
                scene.Block(Logs, new(x, 0f, z), new(0.22f, DeckLevel - 0.2f, 0.22f));
            }
        }
    }

    private static void LayHuts(SceneBuilder scene)
    {
        (BuildingStyle Style, Plot Plot)[] huts =
        [
            (Hut, new(-37f, -44f, -30f, -37f)),
            (PaleHut, new(-37f, -10f, -31f, -3f)),
            (Hut, new(-37f, 3f, -31f, 11f)),
            (PaleHut, new(-4f, 38f, 4f, 45f)),
            (Hut, new(6f, -45f, 13f, -39f)),
        ];
        foreach ((BuildingStyle style, Plot plot) in huts)
        {
            // The with expression changes a copy, so the stilt huts, which share these styles,
            // keep their own plinth setting.
            scene.Building(style with { Plinth = MossyStone }, plot, 1);
        }

        // The generator shed and the radio mast by the landing ground.
        scene.Block(Surfaces.Corrugated.In(0x7E8C7A), new(12f, 0f, 40f), new(5f, 2.8f, 4f));
        scene.Trim(Surfaces.Corrugated.In(0x5C6458), new(12f, 2.8f, 40f), new(5.6f, 0.15f, 4.6f));
        scene.Aerial(new(14.9f, 0f, 43.5f), 14f);
    }

    /// <summary>
    /// Palisades close the west side and, either side of the road, the north and south; the river
    /// side to the east has only the rail. The openings are left 0.5 beyond each road edge, which
    /// matches the gates' width of Road.Width + 1.
    /// </summary>
    private static void LayStockade(SceneBuilder scene)
    {
        LayPalisade(scene, new(-38f, 0f, -46f), new(-38f, 0f, 46f));
        LayPalisade(scene, new(-38f, 0f, 46f), new(Road.West - 0.5f, 0f, 46f));
        LayPalisade(scene, new(Road.East + 0.5f, 0f, 46f), new(38f, 0f, 46f));
        LayPalisade(scene, new(38f, 0f, -46f), new(Road.East + 0.5f, 0f, -46f));
        LayPalisade(scene, new(Road.West - 0.5f, 0f, -46f), new(-38f, 0f, -46f));
        // The bank is fenced with a log rail, for the current is strong.
        scene.Railing(Logs, new(38.1f, 0f, -45.8f), new(38.1f, 0f, 45.8f), 1.1f);
        foreach (float z in (ReadOnlySpan<float>)[-46.6f, 46.6f])
        {
            scene.Gate(new(Road.Center().X, 0f, z), 0f, new(Road.Width + 1f, 4.2f), Logs);
            foreach (float x in (ReadOnlySpan<float>)[Road.West - 1.2f, Road.East + 1.2f])
            {
                // Subtracting the sign of z moves the tower inward at both ends: 46.6 becomes 45
                // and -46.6 becomes -45.
                LayWatchTower(scene, new(x, 0f, z - MathF.Sign(z) * 1.6f));
            }
        }
    }

    /// <summary>Sharpened logs side by side on a plank backing, which is what stops bullets.</summary>
    private static void LayPalisade(SceneBuilder scene, Vector3 from, Vector3 to)
    {
        // Slightly less than a log's nominal 0.44 diameter; a wider spacing would show the backing
        // between the logs.
        const float Spacing = 0.42f;
        scene.Wall(new WallStyle(Logs * 0.8f, Thickness: 0.3f), from, to, StockadeHeight - 0.6f);
        float length = Vector3.Distance(from, to);
        MeshBuilder logs = scene.Paint(Logs);
        // Starting half a spacing in centres the row. The 92 m west side gets about 219 logs,
        // while a run shorter than 0.21 gets none, so the division by length below never meets
        // zero.
        for (float along = Spacing * 0.5f; along < length; along += Spacing)
        {
            Vector3 foot = from.LerpTo(to, along / length);
            float top = StockadeHeight + scene.Chance.Range(-0.3f, 0.3f);
            // The shaft stops half a metre short of the tip and the cone takes over at the same
            // radius, so the two join without a step.
            logs.Cylinder(foot, foot + Vector3.Up * (top - 0.5f), 0.22f, 5, caps: false);
            logs.Cone(foot + Vector3.Up * (top - 0.5f), foot + Vector3.Up * top, 0.22f, 0f, 5, caps: false);
        }
    }

    /// <summary>A lookout on four posts beside a gate, too high to climb.</summary>
    private static void LayWatchTower(SceneBuilder scene, Vector3 foot)
    {
        // Every other height in the tower is measured from this one. The posts rise 2.3 above it
        // to carry the roof slab, and the thatch cone starts on that slab's top, at 2.55.
        const float Floor = 5.4f;
        using SceneBuilder.Scope at = scene.At(foot);
        // Only the first point of each side is used, which gives the square's four corners once
        // each.
        foreach ((Vector3 corner, _) in new Plot(-1.1f, -1.1f, 1.1f, 1.1f).Sides())
        {
            scene.Block(Logs, corner, new(0.26f, Floor + 2.3f, 0.26f));
        }

        scene.Block(Finishes.Timber * 0.8f, Vector3.Up * Floor, new(2.8f, 0.2f, 2.8f), faces: BoxFaces.All);
        scene.Trim(Hut.Wall, Vector3.Up * (Floor + 0.2f), new(2.8f, 1f, 2.8f), faces: BoxFaces.Sides);
        scene.Trim(Thatch, Vector3.Up * (Floor + 2.3f), new(3.4f, 0.25f, 3.4f));
        scene.Paint(Thatch * 0.9f).Cone(Vector3.Up * (Floor + 2.55f), Vector3.Up * (Floor + 3.6f), 2.1f, 0f, 4);
    }

    private static void LayRoad(SceneBuilder scene)
    {
        scene.Truck(new(21.8f, 0f, -24f), 2f, Olive, Color.Hex(0x8A8A62));
        scene.Pickup(new(25.2f, 0f, 19f), 178f, Color.Hex(0x4E6A5A));
        scene.Barrier(new(21.4f, 0f, -35f), 24f, Rust);
        scene.Sandbags(new(19.2f, 0f, -8f), new(19.4f, 0f, -4f));
        scene.Sandbags(new(27.6f, 0f, 27f), new(27.4f, 0f, 31f));
        scene.Barrels(new(26f, 0f, -6f), 0f, Rust);
        scene.Crate(new(19.6f, 0f, 31f), 10f);
        scene.Pallet(new(26.2f, 0f, -16f), 80f);
        // The wires below repeat the poles' x and z positions as plain numbers, so poles and wires
        // must be moved together.
        scene.UtilityPole(new(19f, 0f, -30f), 90f);
        scene.UtilityPole(new(19f, 0f, 0f), 90f);
        scene.UtilityPole(new(19f, 0f, 30f), 90f);
        foreach (float arm in (ReadOnlySpan<float>)[-0.7f, 0.7f])
        {
            scene.Wire(new(19f, 7.5f, -30f + arm), new(19f, 7.5f, 0f + arm), 1f);
            scene.Wire(new(19f, 7.5f, 0f + arm), new(19f, 7.5f, 30f + arm), 1f);
        }

        scene.Sign("LANDING 2 KM", new(19.4f, 2.2f, -37f), 90f, new(2.6f, 0.6f), Cream, Color.Hex(0x30302E));
    }

    private static void LayClearing(SceneBuilder scene)
    {
        // Fallen trunks and stacked timber, the cover a logging camp leaves.
        LayLog(scene, new(-4f, 0f, -10f), 35f, 6f);
        LayLog(scene, new(8f, 0f, 12f), 100f, 5.5f);
        LayLog(scene, new(-14f, 0f, 4f), 80f, 4.5f);
        LayLog(scene, new(3f, 0f, -26f), 170f, 6.5f);
        scene.Container(new(-10f, 0f, -30f), 80f, Olive);
        scene.Container(new(5f, 0f, 30f), 10f, Rust);
        scene.CrateStack(new(-1f, 0f, 16f), 15f);
        scene.CrateStack(new(10f, 0f, -6f), 70f);
        scene.CrateStack(new(-17f, 0f, -22f), 0f);
        scene.Sandbags(new(-8f, 0f, 2f), new(-4.5f, 0f, 3.2f));
        scene.Sandbags(new(12f, 0f, -16f), new(15.5f, 0f, -15f));
        scene.Sandbags(new(-15f, 0f, 12f), new(-11.5f, 0f, 13.5f));
        scene.Barrels(new(14f, 0f, 4f), 40f, Olive);
        scene.Barrels(new(-26f, 0f, 16f), 0f, Rust);
        scene.Pickup(new(-12f, 0f, -14f), 55f, Color.Hex(0x8C7A4A));
        scene.Tyres(new(0f, 0f, 2f), 3);
        scene.Boulder(MossyStone, new(-22f, 0f, -5f), 1.5f);
        scene.Boulder(MossyStone, new(15f, 0f, 24f), 1.2f);
        scene.Boulder(MossyStone, new(-3f, 0f, 33f), 1.3f);
        scene.Tree(new(-2f, 0f, -2f), 12f, Leaf);
        scene.Tree(new(8f, 0f, -36f), 13f, Leaf * 0.95f);
        scene.Tree(new(-35.5f, 0f, 28f), 15f, Leaf * 1.05f);
        scene.Tree(new(-26f, 0f, -38f), 11f, Leaf * 1.05f);
        scene.Palm(new(14f, 0f, -28f), 9f);
        scene.Palm(new(16f, 0f, 16f), 10.5f);
        scene.Palm(new(-24f, 0f, -12f), 8.5f);
        scene.Palm(new(-3f, 0f, 28f), 9.5f);
        scene.Laundry(new(-31f, 3f, -3f), new(-26f, 3.2f, -1f));
        // The corners go round the square in order, alternating between 3.2 and 3.4 high, so the
        // cloth twists instead of lying flat. The posts below repeat the same four x and z pairs,
        // and at 3.3 tall they end between the two heights.
        scene.Sail(Olive, new(-5f, 3.2f, -19f), new(-1f, 3.4f, -19f), new(-1f, 3.2f, -15f), new(-5f, 3.4f, -15f));
        foreach (Vector3 post in (ReadOnlySpan<Vector3>)[new(-5f, 0f, -19f), new(-1f, 0f, -19f), new(-1f, 0f, -15f), new(-5f, 0f, -15f)])
        {
            scene.Block(Logs, post, new(0.16f, 3.3f, 0.16f));
        }

        scene.Table(new(-3f, 0f, -17f), 0f);
        scene.Bench(new(-3f, 0f, -16.2f), 0f);
    }

    /// <summary>A felled trunk, waist high: it hides someone crouching.</summary>
    private static void LayLog(SceneBuilder scene, Vector3 middle, float yaw, float length)
    {
        using SceneBuilder.Scope at = scene.At(middle, yaw);
        // One end of the trunk's axis in the scope's local frame. Its height equals the 0.5
        // radius, so the trunk rests on the ground, and negating X gives the other end.
        var half = new Vector3(length * 0.5f, 0.5f, 0f);
        scene.Paint(Surfaces.Slats.In(0x6A5034)).Cylinder(half with { X = -half.X }, half, 0.5f, 7);
        // The painted cylinder is only the look; this box is what gives cover, and its tag marks
        // it as wood.
        scene.Solid(Vector3.Zero, new(length, 1f, 0.9f), SurfaceTags.Wood);
        scene.Tuft(new(length * 0.5f, 0f, 0.5f), 0.8f, Fern, 8);
    }

    /// <summary>Whether a floor, a deck or a roof hangs over a spot, where nothing green would grow.</summary>
    private static bool IsSheltered(SceneBuilder scene, Vector3 spot)
    {
        // Probing starts at 1.9, so low things such as logs do not count as a roof. The step
        // equals the 0.2 thickness of a deck, so a slab is not skipped: a watch tower's floor,
        // from 5.4 to 5.6, is met by the probe at 5.5.
        for (float y = 1.9f; y < 6f; y += 0.2f)
        {
            if (scene.IsBlocked(spot + Vector3.Up * y))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Ferns and grass crowd the foot of whatever stands still.</summary>
    private static void LayUndergrowth(SceneBuilder scene)
    {
        // This counts attempts, not plants: a rejected spot is not tried again, so the number that
        // grow depends on how much scenery stands about.
        const int Tries = 700;
        for (int i = 0; i < Tries; i++)
        {
            var spot = new Vector3(scene.Chance.Range(Post.West, Post.East), 0f, scene.Chance.Range(Post.South, Post.North));
            Vector3 shin = spot + Vector3.Up * 0.3f;
            bool besideSomething =
                new Plot(-0.6f, -0.6f, 0.6f, 0.6f).Sides().Any(side => scene.IsBlocked(shin + side.From));
            // A spot needs something solid at one of the four corners of a 1.2 m square round it,
            // yet must itself be free, at least half a metre off the road and open to the sky.
            // IsSheltered comes last because it may probe 21 points, and the earlier tests often
            // spare it.
            if (!besideSomething || scene.IsBlocked(shin) || Road.Inset(spot) > -0.5f || IsSheltered(scene, spot))
            {
                continue;
            }

            scene.Tuft(spot, scene.Chance.Range(0.5f, 1.1f), scene.Chance.Pick([Fern, Vine, Color.Hex(0x7C8C3C)]));
        }

        // Grass grows in clumps across the open ground too, thinning out on the road.
        const int Clumps = 420;
        for (int i = 0; i < Clumps; i++)
        {
            var spot = new Vector3(scene.Chance.Range(Post.West, Post.East), 0f, scene.Chance.Range(Post.South, Post.North));
            // Unlike the pass above, nothing solid need be near, so these smaller tufts reach open
            // ground.
            if (Muddy(spot) < 0f && !scene.IsBlocked(spot + Vector3.Up * 0.3f) && !IsSheltered(scene, spot))
            {
                scene.Tuft(spot, scene.Chance.Range(0.3f, 0.6f), scene.Chance.Pick([Fern, Color.Hex(0x7C8C3C)]), 7);
            }
        }

        // Broad-leaved plants that nobody has cleared, at the edges of things.
        foreach (Vector3 spot in (ReadOnlySpan<Vector3>)[
            new(-36.5f, 0f, 14f), new(-33f, 0f, 19f), new(-8.5f, 0f, 41.5f), new(-36.5f, 0f, -14f), new(-22.5f, 0f, -33f),
            new(28.6f, 0f, 17f), new(28.6f, 0f, -24f), new(15f, 0f, 44f), new(-29f, 0f, 1f), new(5.5f, 0f, -37f),
            new(-6.5f, 0f, 18.8f), new(-33.5f, 0f, 42f), new(28.8f, 0f, 36f), new(-15f, 0f, -43f)])
        {
            // These spots skip the blocked and sheltered tests, so check them by hand when scenery
            // nearby is moved.
            scene.Tuft(spot, scene.Chance.Range(1.6f, 2.4f), Leaf * 1.2f, 9);
        }
    }
}
