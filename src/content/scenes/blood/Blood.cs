namespace QuickVolley.Content;

/// <summary>
/// A brickworks at dusk, under a red sky. Two long kiln sheds split the yard into three lanes from the T gate in the
/// west to the CT gate in the east: the north lane under the great chimney, the middle lane over the raised loading
/// dock, and the south lane along the rail siding. Each side's gate yard is walled at its back and screened in front.
/// </summary>
public static partial class Blood
{
    public const string Name = "Blood";

    private const float DockHeight = 1.4f;

    private static readonly Plot Yard = new(-42f, -26f, 42f, 26f);

    private static readonly Finish Cinder = Surfaces.Sand.In(0x86624E);
    private static readonly Finish Flags = Surfaces.Blocks.In(0x8E7466);
    private static readonly Finish RedBrick = Surfaces.Brick.In(0xA4483A);
    private static readonly Finish SootBrick = Surfaces.Brick.In(0x5E3A34);
    private static readonly Finish Slab = Surfaces.Concrete.In(0xA89C92);
    private static readonly Color Rust = Color.Hex(0x9C4A2A);
    private static readonly Color Oxblood = Color.Hex(0x6E1E1E);
    private static readonly Color Slate = Color.Hex(0x47525E);
    private static readonly Color Cream = Color.Hex(0xEEDCC0);

    private static readonly BuildingStyle Kiln = new(RedBrick, Slab, Oxblood)
    {
        Plinth = SootBrick,
        Shutters = 0.4f,
        Clutter = 0.2f,
    };

    private static readonly BuildingStyle Office = Kiln with { Wall = Surfaces.Plaster.In(0xC8A896), Joinery = Slate };

    public static void Lay(SceneBuilder scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            ToSun = new Vector3(0.82f, 0.22f, 0.3f).Normalized,
            Zenith = Color.Hex(0x4A2E4E),
            Horizon = Color.Hex(0xE07A4E),
            FogColor = Color.Hex(0xB0645A),
            GroundLight = Color.Hex(0x7A4A3E),
            CloudCover = 0.55f,
            FogStart = 30f,
            FogEnd = 380f,
        };
        scene.Enclose(Yard.Grown(0.6f), height: 30f);
        scene.Start = new Viewpoint("start", new Vector3(34f, 0f, 0f), 270f);
        scene.Ground(Cinder, Yard.Grown(3f), Flags, Paved);

        LaySheds(scene);
        LayChimney(scene);
        LayDock(scene);
        LaySiding(scene);
        LayGates(scene);
        LayBoundary(scene);
        LaySkyline(scene);
        scene.Later(() => LayWorks(scene));

        scene.View("ct-gate", new(36f, 0f, 0f), 270f, -3f);
        scene.View("t-gate", new(-36f, 0f, 0f), 90f, -3f);
        scene.View("chimney", new(24f, 0f, 18f), 280f, 8f);
        scene.View("dock", new(5f, DockHeight, -1f), 270f, -4f);
        scene.View("siding", new(26f, 0f, -19f), 275f, -3f);
        scene.View("over", new(30f, 0f, -8f), 300f, 10f);
    }

    // Flags pave the yard between the gates; carts and boots have worn them through to the cinders in drifts.
    private static float Paved(Vector3 at)
    {
        float middle = new Plot(-42f, -4f, 42f, 4f).Inset(at);
        float aprons = MathF.Max(new Plot(-30f, 3f, 30f, 25f).Inset(at), new Plot(-30f, -25f, 30f, -3f).Inset(at));
        float drifts = Terrain.Noise(at, 3f) * 2.6f - 1f;
        return (MathF.Min(MathF.Max(middle, aprons * 0.6f), 2f) - drifts) * 0.8f;
    }

    // Two sheds on each side of the middle lane, with a cut through each at the middle so the lanes can trade.
    private static void LaySheds(SceneBuilder scene)
    {
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            float near = 5f * side;
            float far = 11f * side;
            scene.Building(Kiln, new Plot(-24f, MathF.Min(near, far), -4f, MathF.Max(near, far)), 2);
            scene.Building(Office, new Plot(4f, MathF.Min(near, far), 24f, MathF.Max(near, far)), 1);
            scene.Sign(side > 0 ? "KILN 2" : "KILN 1", new(-14f, 3.4f, near - 0.05f * side), side > 0 ? 180f : 0f,
                new(2.6f, 0.7f), Oxblood, Cream);
            scene.LowWallLamp(new(14f, 2.9f, near - 0.05f * side), side > 0 ? 180f : 0f);
        }

        // The cuts between the sheds are half blocked, so that crossing is a risk.
        scene.Pallet(new(0f, 0f, 8f), 10f);
        scene.Barrels(new(-1.8f, 0f, -8f), 90f, Rust);
        scene.Crate(new(1.5f, 0f, 9.5f), 15f);
    }

    // The landmark: a square brick stack with soot bands, seen from every lane.
    private static void LayChimney(SceneBuilder scene)
    {
        const float Shaft = 34f;
        using SceneBuilder.Scope at = scene.At(0f, 19f);
        scene.Block(RedBrick, new(0f, 0f, 0f), new(3.2f, Shaft, 3.2f));
        scene.Block(SootBrick, new(0f, 0f, 0f), new(4.2f, 2.4f, 4.2f));
        foreach (float y in (ReadOnlySpan<float>)[10f, 20f, 28f])
        {
            scene.Trim(SootBrick, Vector3.Up * y, new(3.5f, 0.6f, 3.5f));
        }

        scene.Trim(Finishes.Iron, Vector3.Up * Shaft, new(3.6f, 0.8f, 3.6f));
        scene.Sandbags(new(-4f, 0f, -2.6f), new(-1.5f, 0f, -3f));
        scene.Sandbags(new(1.5f, 0f, 3f), new(4f, 0f, 2.6f));
        scene.CrateStack(new(-12f, 0f, 21f), 20f);
        scene.Crate(new(-27f, 0f, 14f), 12f);
        scene.Crate(new(-7f, 0f, 13.5f), -8f);
        scene.Crate(new(7f, 0f, 23.5f), 4f);
        scene.Crate(new(26f, 0f, 13.5f), 30f);
        scene.Barrier(new(-18f, 0f, 18.5f), 0f, Oxblood);
        scene.Barrier(new(18f, 0f, 18.5f), 0f, Oxblood);
        scene.CrateStack(new(12f, 0f, 16f), -10f);
        scene.Tyres(new(-20f, 0f, 23f), 4);
        scene.Barrels(new(20f, 0f, 23.5f), 0f, Slate);
        scene.UtilityPole(new(-28f, 0f, 24.5f), 90f);
        scene.UtilityPole(new(28f, 0f, 24.5f), 90f);
        scene.Wire(new(-28f, 7.6f, 24.5f), new(28f, 7.6f, 24.5f), sag: 1.6f);
    }

    // The middle lane's high ground: a loading dock with steps at both ends and a rail along its north edge.
    private static void LayDock(SceneBuilder scene)
    {
        var dock = new Plot(-6f, -3.2f, 6f, 1.2f);
        scene.Block(Slab, dock.Center(), dock.Size(DockHeight), bevel: 0.05f);
        scene.Stairs(Slab, new(-9f, 0f, -1f), new(-6f, DockHeight, -1f), 2.2f);
        scene.Stairs(Slab, new(9f, 0f, -1f), new(6f, DockHeight, -1f), 2.2f);
        scene.Railing(Finishes.Iron, new(-5.8f, DockHeight, 1.1f), new(5.8f, DockHeight, 1.1f));
        scene.CrateStack(new(-3.5f, DockHeight, -2.2f), 0f);
        scene.Crate(new(3f, DockHeight, -2.3f), 30f);
        scene.Crate(new(-16f, 0f, 2.6f), 5f);
        scene.Crate(new(16f, 0f, -2.8f), -5f);
        scene.Barrier(new(-26f, 0f, 1.5f), 90f, Oxblood);
        scene.Barrier(new(26f, 0f, -1.5f), 90f, Oxblood);
        scene.LampPost(new(-10f, 0f, 3.6f), 180f);
        scene.LampPost(new(10f, 0f, -3.6f), 0f);
    }

    // The south lane: a siding of rusted wagons with gaps between them.
    private static void LaySiding(SceneBuilder scene)
    {
        scene.Container(new(-15f, 0f, -19.5f), 90f, Rust);
        scene.Container(new(-4f, 0f, -20.5f), 90f, Slate);
        scene.Container(new(-4f, Cargo.ContainerSize.Y, -20.5f), 92f, Oxblood);
        scene.Container(new(9f, 0f, -19.5f), 90f, Rust);
        scene.Truck(new(20f, 0f, -16f), 85f, Color.Hex(0x5A4A3A), Color.Hex(0x8A7A64));
        scene.Sandbags(new(-24f, 0f, -14.5f), new(-21f, 0f, -15f));
        scene.Sandbags(new(22f, 0f, -22.5f), new(25f, 0f, -22.5f));
        scene.Barrels(new(2f, 0f, -13.5f), 0f, Slate);
        scene.Tyres(new(14f, 0f, -24.5f), 3);
        scene.Sign("SIDING", new(-9.5f, 3.2f, -24.9f), 0f, new(2.4f, 0.6f), Slate, Cream);
    }

    // Each gate yard has a brick wall at its back and a screen of containers and bags to hide the spawn.
    private static void LayGates(SceneBuilder scene)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = 30f * side;
            scene.Wall(new WallStyle(SootBrick, Slab, 0.6f), new(41.4f * side, 0f, -25f), new(41.4f * side, 0f, 25f), 5f);
            scene.Container(new(x, 0f, 5.5f), 0f, side < 0 ? Oxblood : Slate);
            scene.Container(new(x, 0f, -5.5f), 0f, side < 0 ? Oxblood : Slate);
            scene.Sandbags(new(x, 0f, -13.5f), new(x, 0f, -11f));
            scene.Sandbags(new(x, 0f, 11f), new(x, 0f, 13.5f));
            scene.Building(Office, new Plot(MathF.Min(x, 36f * side), 17f, MathF.Max(x, 36f * side), 25f), 1);
            scene.Building(Kiln, new Plot(MathF.Min(x, 36f * side), -25f, MathF.Max(x, 36f * side), -18f), 1);
            scene.Sign(side < 0 ? "WEST GATE" : "EAST GATE", new(38.6f * side, 3.4f, 0f), side < 0 ? 90f : 270f,
                new(3.4f, 0.8f), side < 0 ? Oxblood : Slate, Cream);
        }
    }

    // The works' brick wall round the north and south of the yard, high enough that no lane looks out of the works.
    private static void LayBoundary(SceneBuilder scene)
    {
        var style = new WallStyle(SootBrick, Slab, 0.6f);
        foreach (float z in (ReadOnlySpan<float>)[-25.7f, 25.7f])
        {
            scene.Wall(style, new(-41.4f, 0f, z), new(41.4f, 0f, z), 6f);
            for (float x = -36f; x <= 36f; x += 12f)
            {
                scene.Pillar(RedBrick, new(x, 0f, z - 0.45f * MathF.Sign(z)), 6.6f, 0.9f);
            }
        }
    }

    // Works and stacks around the yard, all dark against the red sky.
    private static void LaySkyline(SceneBuilder scene)
    {
        const int Works = 26;
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        scene.Surroundings(Cinder, Yard.Grown(3f), hills: 18f);
        for (int i = 0; i < Works; i++)
        {
            (Vector3 from, Vector3 to) = Yard.Grown(scene.Chance.Range(12f, 26f)).Sides()[i % 4];
            Vector3 foot = Vector3.Lerp(from, to, scene.Chance.Range(0.05f, 0.95f));
            float half = scene.Chance.Range(4f, 9f);
            var plot = new Plot(foot.X - half, foot.Z - half, foot.X + half, foot.Z + half);
            scene.Building(i % 3 == 0 ? Office : Kiln, plot, scene.Chance.Range(2, 5));
            if (i % 5 == 2)
            {
                scene.Block(SootBrick, plot.Center(), new(2f, scene.Chance.Range(22f, 38f), 2f));
            }
        }
    }
}
