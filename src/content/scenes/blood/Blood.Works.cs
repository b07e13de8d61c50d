namespace QuickVolley.Content;

// What makes the yard a working brickworks: the siding's track, fired bricks waiting at the walls, pipes, lamps and
// weeds, oil and puddles on the cinders, and smoke over the stack. None of it is solid, so the lanes, the gate yards
// and every place a fight is set keep the footing and cover they were laid out with; what a walker could put his
// head into only stops his body, leaving shots and the bots' paths as they were.
public static partial class Blood
{
    private static readonly Finish FiredBrick = Surfaces.Brick.In(0xB4503C);
    private static readonly Finish PaleBrick = Surfaces.Brick.In(0xC88A64);
    private static readonly Finish RustIron = Surfaces.Metal.In(0x8A4A30);
    private static readonly Finish Corrugation = Surfaces.Corrugated.In(0x7A5A4A);
    private static readonly Finish Ember = Surfaces.Plain.In(0xFF7A36, glow: 1f);
    private static readonly Color Weed = Color.Hex(0x6A7040);

    // Laid last, once the facades have drawn their doors and clutter, so that the dressing leaves those as they were.
    private static void LayWorks(SceneBuilder scene)
    {
        LayRails(scene);
        LayWallDressing(scene);
        LayYardClutter(scene);
        LayStains(scene);
        LaySmoke(scene);
    }

    // A track runs the length of the south lane, where the wagons stand.
    private static void LayRails(SceneBuilder scene)
    {
        const float Track = -19.5f;
        const float Gauge = 0.72f;
        scene.Paint(Surfaces.Sand.In(0x5A4A44)).Quad(
            new(-40f, 0.02f, Track - 1.5f), new(-40f, 0.02f, Track + 1.5f), new(40f, 0.02f, Track + 1.5f),
            new(40f, 0.02f, Track - 1.5f), Vector3.Up);
        for (float x = -39.5f; x <= 39.5f; x += 1.3f)
        {
            scene.Trim(Finishes.DarkTimber * 0.7f, new(x, 0f, Track), new(0.24f, 0.07f, 2.3f), faces: BoxFaces.NoBottom);
        }

        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scene.Trim(RustIron, new(0f, 0.07f, Track + Gauge * side), new(80f, 0.09f, 0.08f), faces: BoxFaces.NoBottom);
        }

    }

    private static void LayWallDressing(SceneBuilder scene)
    {
        foreach (float z in (ReadOnlySpan<float>)[-25.4f, 25.4f])
        {
            float inward = -MathF.Sign(z);
            float yaw = z > 0f ? 180f : 0f;

            // A soot-dark footing and a pipe run on brackets along the inner face.
            scene.Trim(SootBrick * 0.8f, new(0f, 0f, z + inward * 0.06f), new(82.8f, 0.7f, 0.12f));
            scene.Paint(RustIron).Cylinder(new(-40f, 4.3f, z + inward * 0.75f), new(40f, 4.3f, z + inward * 0.75f), 0.13f, 8);
            for (float x = -36f; x <= 36f; x += 12f)
            {
                scene.Trim(Finishes.Iron, new(x, 4.1f, z + inward * 0.6f), new(0.12f, 0.3f, 0.5f));
                scene.LowWallLamp(new(x + 6f, 3.4f, z + inward * 0.02f), yaw);
            }

            for (float x = -40f; x <= 40f; x += 2.6f)
            {
                Vector3 foot = new(x + scene.Chance.Range(-0.8f, 0.8f), 0f, z + inward * scene.Chance.Range(0.15f, 0.5f));
                scene.Tuft(foot, scene.Chance.Range(0.3f, 0.65f), Weed, 7);
            }
        }

        foreach (float x in (ReadOnlySpan<float>)[-26.5f, -15f, -8.5f, 10f, 15.5f, 25.5f])
        {
            BrickStack(scene, new(x, 0f, 24.2f), 180f, x is < -10f or > 20f);
        }

        foreach (float x in (ReadOnlySpan<float>)[-27f, -20f, -15.2f, 8.5f, 18f])
        {
            BrickStack(scene, new(x, 0f, -24.2f), 0f, x is > -18f and < 10f);
        }

        DryingShed(scene, new(-26.5f, 0f, 25.4f), 180f);
        DryingShed(scene, new(12.75f, 0f, 25.4f), 180f);
        DryingShed(scene, new(-17.6f, 0f, -25.4f), 0f);

        ClayPipes(scene, new(-5f, 0f, 24.1f), 0f);
        ClayPipes(scene, new(-5.5f, 0f, -24.1f), 0f);
        ClayPipes(scene, new(-24.6f, 0f, 13f), 90f);

        // The works' name, painted on boards high on the walls above the lanes.
        scene.Sign("HARROW BRICK & TILE WORKS", new(-18f, 3.5f, 25.35f), 180f, new(10f, 1.1f), Oxblood, Cream);
        scene.Sign("HARROW BRICKWORKS", new(6f, 3.6f, -25.35f), 0f, new(8f, 1f), Oxblood, Cream);
    }

    // A cube of fired bricks on a pallet, sometimes with a second on top, wrapped at the corners in iron straps.
    private static void BrickStack(SceneBuilder scene, Vector3 foot, float yaw, bool isDouble)
    {
        using SceneBuilder.Scope at = scene.At(foot, yaw + scene.Chance.Range(-6f, 6f));
        scene.BodyStop(Vector3.Zero, new(1.25f, isDouble ? 2f : 1f, 1.05f));
        scene.Trim(Finishes.Timber * 0.75f, Vector3.Zero, new(1.25f, 0.15f, 1.05f));
        Finish bricks = scene.Chance.Range(0f, 1f) < 0.5f ? FiredBrick : PaleBrick;
        scene.Trim(bricks, new(0f, 0.15f, 0f), new(1.15f, 0.85f, 0.95f), bevel: 0.03f);
        scene.Trim(Finishes.Iron, new(0f, 0.15f, 0f), new(0.06f, 0.87f, 0.97f));
        if (isDouble)
        {
            scene.Trim(Finishes.Timber * 0.7f, new(0.05f, 1f, 0f), new(1.25f, 0.15f, 1.05f));
            scene.Trim(FiredBrick * 0.9f, new(0.05f, 1.15f, 0f), new(1.15f, 0.85f, 0.95f), bevel: 0.03f);
        }
    }

    // A corrugated lean-to off the boundary wall, where green bricks dry out of the rain; high enough to walk under.
    private static void DryingShed(SceneBuilder scene, Vector3 wall, float yaw)
    {
        const float Width = 6.6f;
        const float Reach = 2.2f;
        using SceneBuilder.Scope at = scene.At(wall, yaw);
        scene.Paint(Corrugation).Quad(
            new(-Width * 0.5f, 3.6f, 0f), new(Width * 0.5f, 3.6f, 0f), new(Width * 0.5f, 2.7f, Reach),
            new(-Width * 0.5f, 2.7f, Reach), Vector3.Up);
        scene.Paint(Corrugation * 0.6f).Quad(
            new(-Width * 0.5f, 3.58f, 0f), new(-Width * 0.5f, 2.68f, Reach), new(Width * 0.5f, 2.68f, Reach),
            new(Width * 0.5f, 3.58f, 0f), Vector3.Down);
        scene.Trim(RustIron, new(0f, 2.55f, Reach - 0.05f), new(Width, 0.15f, 0.1f));

        // Someone on a pallet of bricks under the roof stops with his head below the eaves' rail.
        const float Eaves = 2.5f;
        scene.BodyStop(new(0f, Eaves, Reach * 0.5f), new(Width, 3.6f - Eaves, Reach));
        foreach (float x in (ReadOnlySpan<float>)[-Width * 0.5f + 0.1f, Width * 0.5f - 0.1f])
        {
            scene.Trim(Finishes.DarkTimber, new(x, 0f, Reach - 0.1f), new(0.12f, 2.6f, 0.12f));
            scene.BodyStop(new(x, 0f, Reach - 0.1f), new(0.12f, 2.6f, 0.12f));
        }
    }

    // Glazed drain pipes, five in a pyramid, waiting to be carted.
    private static void ClayPipes(SceneBuilder scene, Vector3 foot, float yaw)
    {
        const float Radius = 0.28f;
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        scene.BodyStop(Vector3.Zero, new(Radius * 6.2f, Radius * 4f, 1.6f));
        (float X, float Y)[] places = [(-0.58f, 0f), (0f, 0f), (0.58f, 0f), (-0.29f, 0.5f), (0.29f, 0.5f)];
        foreach ((float x, float y) in places)
        {
            Vector3 centre = new(x, y + Radius, 0f);
            scene.Paint(Finishes.Clay).Cylinder(centre + Vector3.Back * 0.8f, centre + Vector3.Forward * 0.8f, Radius, 9);
        }
    }

    // Drums, downpipes and lean-to sheets on the sheds' ends, where no one has to pass.
    private static void LayYardClutter(SceneBuilder scene)
    {
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            float near = 5f * side;
            float far = 11f * side;
            foreach (float x in (ReadOnlySpan<float>)[-23.7f, -4.3f, 4.3f, 23.7f])
            {
                float top = x < 0f ? 7.4f : 4.1f;
                foreach (float z in (ReadOnlySpan<float>)[near - 0.12f * side, far + 0.12f * side])
                {
                    scene.Paint(Finishes.Iron).Cylinder(new(x, 0.15f, z), new(x, top, z), 0.08f, 6);
                    scene.Solid(new(x, 0f, z), new(0.16f, top, 0.16f), SurfaceTags.Metal);
                }
            }

            // Short firing stacks on the kiln shed's roof.
            foreach (float x in (ReadOnlySpan<float>)[-20f, -8f])
            {
                scene.Trim(SootBrick, new(x, 6.6f, 8f * side), new(1.3f, 4f, 1.3f));
                scene.Trim(Finishes.Iron, new(x, 10.6f, 8f * side), new(1.5f, 0.3f, 1.5f));
            }

            Drum(scene, new(24.6f, 0f, far + 0.6f * side), Rust);
            Drum(scene, new(25.3f, 0f, far + 0.4f * side), Slate);
            Drum(scene, new(-24.7f, 0f, far + 0.5f * side), Oxblood);
            scene.Trim(Corrugation, new(-24.5f, 0f, near + 3f * side), new(0.1f, 2.4f, 2.4f));
            scene.BodyStop(new(-24.5f, 0f, near + 3f * side), new(0.1f, 2.4f, 2.4f));
            foreach (float x in (ReadOnlySpan<float>)[-24.4f, 24.4f])
            {
                for (float z = MathF.Min(near, far) + 0.4f; z < MathF.Max(near, far); z += 1.4f)
                {
                    scene.Tuft(new(x, 0f, z), scene.Chance.Range(0.25f, 0.5f), Weed, 6);
                }
            }
        }

        // The stack's base has its fire holes glowing.
        using SceneBuilder.Scope chimney = scene.At(0f, 19f);
        for (int face = 0; face < 4; face++)
        {
            using SceneBuilder.Scope turned = scene.At(Vector3.Zero, face * 90f);
            scene.Trim(SootBrick * 0.6f, new(0f, 0.2f, 2.1f), new(1.2f, 1.1f, 0.1f));
            scene.Trim(Ember, new(0f, 0.3f, 2.16f), new(0.8f, 0.7f, 0.02f));
        }
    }

    private static void Drum(SceneBuilder scene, Vector3 foot, Color paint)
    {
        scene.Paint(Surfaces.Metal.In(paint)).Cylinder(foot, foot + Vector3.Up * 0.9f, 0.3f, 10);
        scene.BodyStop(foot, new(0.6f, 0.9f, 0.6f));
        scene.Paint(Finishes.Iron).Cylinder(foot + Vector3.Up * 0.3f, foot + Vector3.Up * 0.34f, 0.31f, 10, caps: false);
    }

    // Oil where the wagons and carts stand, puddles that hold the red of the sky, flat on the cinders.
    private static void LayStains(SceneBuilder scene)
    {
        Finish oil = Surfaces.Plain.In(0x2E2624, gloss: 0.35f);
        Finish water = Surfaces.Plain.In(0x6A3E44, gloss: 0.9f);
        (float X, float Z, float Size, bool IsWater)[] stains =
        [
            (-20f, 20f, 1.4f, true), (-9f, 16f, 0.9f, false), (8f, 20.5f, 1.2f, true), (17f, 14f, 0.8f, false),
            (-31f, 21f, 1f, false), (27f, 20f, 1.6f, true), (-14f, -2.5f, 0.8f, false), (14f, 2.6f, 1f, false),
            (-20f, 3f, 1.3f, true), (21f, -3f, 1.1f, true), (-12f, -15f, 1.5f, true), (-1f, -22.5f, 1f, false),
            (12f, -15f, 1.2f, false), (24f, -21.5f, 1.4f, true), (-30f, -16f, 1f, false), (-6f, -19.5f, 0.9f, false),
            (5f, -19.5f, 0.8f, false), (-33f, 4f, 0.9f, false), (33f, -8f, 1.1f, true), (1f, 12.5f, 1f, true),
            (14f, 18.5f, 1.5f, false), (20f, 15.5f, 0.7f, true), (-15f, 13.5f, 1.1f, false), (-26f, 17f, 1.3f, true),
            (-18f, -22f, 1f, false), (-25f, -13f, 0.9f, true), (16f, -12.5f, 1.3f, true), (9f, -23f, 0.7f, false),
        ];
        foreach ((float x, float z, float size, bool isWater) in stains)
        {
            Stain(scene, new(x, 0.03f, z), size, isWater ? water : oil);
        }
    }

    private static void Stain(SceneBuilder scene, Vector3 centre, float size, Finish finish)
    {
        const int Corners = 11;
        float stretch = scene.Chance.Range(0.6f, 1f);
        Vector3[] rim = [.. Enumerable.Range(0, Corners).Select(i => centre + new Vector3(
            Maths.CosDeg(360f * i / Corners) * size, 0f, Maths.SinDeg(360f * i / Corners) * size * stretch)
            * scene.Chance.Range(0.7f, 1f))];
        scene.Paint(finish).Polygon(Vector3.Up, rim);
    }

    // A drifting plume over the great stack, thinning as it rises downwind.
    private static void LaySmoke(SceneBuilder scene)
    {
        for (int i = 0; i < 7; i++)
        {
            float rise = i * 2.4f;
            Vector3 puff = new(-i * 2.6f, 36f + rise, 19f + i * 0.6f);
            Finish smoke = Surfaces.Plain.In(Color.Hex(0x3A2E30).LerpTo(Color.Hex(0x8A6A66), i / 7f));
            scene.Paint(smoke).Ellipsoid(puff, new Vector3(1.8f + i * 0.6f, 1.3f + i * 0.35f, 1.6f + i * 0.5f), 8);
        }
    }
}
