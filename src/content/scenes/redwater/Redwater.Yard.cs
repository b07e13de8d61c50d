namespace QuickVolley.Content;

// The workers' barracks along the river, the works' fences and gate, the access road and the yard between them.
public static partial class Redwater
{
    /// <summary>The width of the unseen stop round the canteen's radio mast, which is too thin to bump into.</summary>
    private const float AerialGuard = 0.2f;

    private static void LayBarracks(SceneBuilder scene)
    {
        // The canteen, whose flat roof the guards made a lookout: stairs climb its south side.
        var plot = new Plot(-36f, -30f, -24f, -18f);
        scene.Room(
            Works1950, plot, RoofLevel, Surfaces.Tiles.In(0x9A5E48),
            Opening.Arch(-24f, -24f, 2.4f, 3f), Opening.Window(-24f, -20f), Opening.Window(-24f, -28f),
            Opening.Door(-30f, -18f), Opening.Window(-34f, -18f), Opening.Window(-26.5f, -18f),
            Opening.Window(-29f, -30f), Opening.Gap(-33.75f, -30f));
        scene.Stairs(DamConcrete * 0.9f, new(-25.5f, 0f, -31f), new(-32.5f, RoofLevel, -31f), 2f);
        scene.Block(DamConcrete * 0.9f, new(-33.75f, 0f, -31f), new(2.5f, RoofLevel, 2f));
        scene.Railing(Finishes.Iron, new(-32.5f, RoofLevel, -31.95f), new(-34.95f, RoofLevel, -31.95f));
        scene.Railing(Finishes.Iron, new(-34.95f, RoofLevel, -31.95f), new(-34.95f, RoofLevel, -30f));
        scene.Sign("CANTEEN", new(-24f, 3.4f, -24f), 90f, new(3.2f, 0.7f), Navy, Cream);
        scene.Awning(new(-24f, 3f, -20f), 90f, 2.2f, 1.4f, Oxblood);
        scene.Awning(new(-24f, 3f, -28f), 90f, 2.2f, 1.4f, Oxblood);

        // Inside: the serving counter and the long tables.
        scene.Block(Finishes.DarkTimber, new(-34.6f, 0f, -24f), new(0.8f, 1.05f, 5f));
        scene.Table(new(-29f, 0f, -21f), 90f, 2.4f);
        scene.Table(new(-29f, 0f, -27f), 90f, 2.4f);
        scene.Bench(new(-29.8f, 0f, -21f), 90f, 2.4f);
        scene.Bench(new(-28.2f, 0f, -27f), 90f, 2.4f);
        scene.CrateStack(new(-34.5f, 0f, -28.5f), 0f);

        // On the roof: a sandbagged post and the camp's radio.
        scene.Sandbags(new(-24.6f, RoofLevel, -26f), new(-24.6f, RoofLevel, -21f));
        scene.Sandbags(new(-35.2f, RoofLevel, -20f), new(-31f, RoofLevel, -18.7f));
        scene.Crate(new(-29f, RoofLevel, -25f), 20f);
        scene.Aerial(new(-35f, RoofLevel, -29f), 6f);
        scene.BodyStop(new(-35f, RoofLevel, -29f), new(AerialGuard, 6f, AerialGuard));
        scene.WaterTank(Surfaces.Metal.In(0xB8B4A8), new(-30.5f, RoofLevel, -20.5f), 1f, 1.4f);

        // The sleeping huts, in a row along the bank.
        (BuildingStyle Style, Plot Plot)[] huts =
        [
            (RedBarrack, new(-36f, -44f, -28f, -37f)),
            (Barrack, new(-36f, -12f, -28f, -5f)),
            (RedBarrack, new(-36f, 0f, -28f, 7f)),
            (Barrack, new(-36f, 12f, -28f, 19f)),
        ];
        foreach ((BuildingStyle style, Plot hut) in huts)
        {
            scene.Building(style, hut, 1);
        }

        scene.Laundry(new(-33f, 2.6f, -4.6f), new(-29f, 2.8f, -0.4f));
        scene.Laundry(new(-34f, 2.6f, 7.4f), new(-30f, 2.7f, 11.6f));
        scene.WaterTank(Surfaces.Metal.In(0xC8C2B4), new(-20f, 0f, -41f), 2f, 6f);
    }

    private static void LayPerimeter(SceneBuilder scene)
    {
        var fence = new WallStyle(DamConcrete * 0.88f, DamConcrete, 0.35f);
        scene.Wall(fence, new(-38f, 0f, -46.2f), new(Road.West - 0.6f, 0f, -46.2f), 2.8f);
        scene.Wall(fence, new(Road.East + 0.6f, 0f, -46.2f), new(38f, 0f, -46.2f), 2.8f);
        scene.Gate(new(Road.Center().X, 0f, -46.4f), 0f, new(Road.Width + 1.2f, 3.2f), Surfaces.Planks.In(0x7C8890));
        scene.Sign(
            "REDWATER HYDRO  NO ENTRY", new(Road.Center().X, 3.3f, -46.2f), 180f, new(6.4f, 0.7f), Oxblood, Cream);
        // The board is nailed to the gate's top: one timber with it, for anyone who climbs up there.
        scene.Solid(new(Road.Center().X, 3.2f, -46.375f), new(6.5f, 0.85f, 0.35f), Surfaces.Planks.Tag);

        // The river bank has a low wall and a rail, for the tailrace runs fast and cold.
        scene.Wall(
            new WallStyle(DamConcrete * 0.85f, Thickness: 0.4f), new(-38.3f, 0f, -46f), new(-38.3f, 0f, 46.4f), 0.9f);
        scene.Railing(Finishes.Steel, new(-38.3f, 0.9f, -45.8f), new(-38.3f, 0.9f, 46.2f), 0.9f);

        // Across the dam's foot, a rail keeps people off the apron when the spillway runs.
        scene.Railing(Finishes.Steel, new(-38f, 0f, 46.3f), new(38f, 0f, 46.3f), 1.1f);
        scene.Sign("DANGER SPILLWAY", new(-26f, 0.5f, 46.2f), 180f, new(2.2f, 0.6f), Signal, Color.Hex(0x202020));

        // The gatekeeper's hut beside the gate.
        scene.Building(Barrack with { PitchedRoof = null }, new(35f, -44.5f, 37.8f, -41f), 1);
    }

    private static void LayRoad(SceneBuilder scene)
    {
        scene.Truck(new(28.9f, 0f, -22f), 2f, Signal, Color.Hex(0x8A8472));
        scene.Pickup(new(28.6f, 0f, 14f), 180f, Color.Hex(0xE6E2D6));
        scene.Barrier(new(33f, 0f, -36f), 90f, Oxblood);
        scene.Sandbags(new(27.6f, 0f, -6f), new(27.8f, 0f, -2f));
        scene.Sandbags(new(33.4f, 0f, 24f), new(33.2f, 0f, 20f));
        scene.Barrels(new(33.2f, 0f, -12f), 0f, Oxblood);
        scene.Crate(new(27.8f, 0f, 4f), 10f);
        for (float z = -38f; z < 46f; z += 16f)
        {
            scene.LampPost(new(34.6f, 0f, z), 270f, 5f);
        }

        scene.Sign("TURBINE HALL  SPILLWAY", new(34.8f, 1.8f, -30f), 270f, new(2.4f, 0.8f), Navy, Cream);
    }

    private static void LayYard(SceneBuilder scene)
    {
        scene.Container(new(-12f, 0f, -30f), 80f, Oxblood);
        scene.Container(new(20f, 0f, 11f), 100f, Navy);
        scene.Container(new(-19f, 0f, 22f), 95f, Color.Hex(0x4E7A5A));
        LayPipeSection(scene, new(-4f, 0f, -8f), 30f);
        LayPipeSection(scene, new(10f, 0f, -24f), 100f);
        LayPipeSection(scene, new(-15f, 0f, 9.5f), 70f);
        LayCableDrum(scene, new(2f, 0f, 4f), 15f);
        LayCableDrum(scene, new(16f, 0f, -4f), 80f);
        LayCableDrum(scene, new(-6f, 0f, 20f), 40f);
        scene.Sandbags(new(-8f, 0f, -1f), new(-4.5f, 0f, 0.2f));
        scene.Sandbags(new(12f, 0f, -16f), new(15.5f, 0f, -15f));
        scene.Sandbags(new(-15f, 0f, 14f), new(-11.5f, 0f, 15.5f));
        scene.CrateStack(new(-1f, 0f, 16f), 15f);
        scene.CrateStack(new(19f, 0f, -9f), 70f);
        scene.CrateStack(new(-18f, 0f, -20f), 0f);
        scene.Barrels(new(14f, 0f, 6f), 40f, Signal);
        scene.Barrels(new(-22f, 0f, -8f), 0f, Oxblood);
        scene.Pickup(new(-11f, 0f, -14f), 55f, Color.Hex(0x9A4A30));
        scene.Tyres(new(4f, 0f, -36f), 3);
        scene.Barrier(new(20f, 0f, 20f), 10f, Signal);
        scene.Barrier(new(-2f, 0f, -20f), 80f, Signal);
        scene.Boulder(Rocks(Sandstone), new(-22f, 0f, -2f), 1.5f);
        scene.Boulder(Rocks(Ochre), new(18f, 0f, 24f), 1.2f);
        scene.Boulder(Rocks(Sandstone), new(22f, 0f, -34f), 1.8f);
        scene.Boulder(Rocks(Oxblood), new(-4f, 0f, 32f), 1.3f);

        scene.Container(new(-12f, 2.6f, -30f), 84f, Color.Hex(0xD8D0BC));
        scene.Container(new(-14.8f, 0f, -33.5f), 80f, Navy);
        LayCrane(scene, new(17f, 0f, -29f), 210f);
        LayMachineShop(scene, new Plot(-19f, -4f, -9f, 4f));
        LayBlockStack(scene, new(4f, 0f, -14f), 20f);
        LayBlockStack(scene, new(-20f, 0f, -14f), 95f);
        LayBlockStack(scene, new(12f, 0f, 4f), 0f);
        foreach (Vector3 mast in (ReadOnlySpan<Vector3>)[new(-3f, 0f, -41f), new(23f, 0f, 17f), new(-23f, 0f, 24.5f)])
        {
            LayFloodlight(scene, mast, mast.Yaw + 180f);
        }

        // The shift lorry that brings the crews down from the rim, and the checkpoint the guards set up inside the gate.
        scene.Truck(new(-20f, 0f, -30f), 175f, Navy, Color.Hex(0xB8AA88));
        foreach (float x in (ReadOnlySpan<float>)[21f, 23.4f])
        {
            scene.Barrier(new(x, 0f, -38f), 0f, Signal);
        }

        scene.Sandbags(new(6f, 0f, -30f), new(9f, 0f, -31.5f));
        scene.Pallet(new(-6f, 0f, 8f), 30f);
        scene.Barrels(new(-2f, 0f, -30f), 20f, Navy);

        // The site office, closed up for the day.
        scene.Building(Works1950 with { FloorHeight = 3.2f }, new(6f, -45f, 16f, -39f), 1);
        scene.Pallet(new(17.5f, 0f, -41f), 80f);
        scene.UtilityPole(new(20f, 0f, -30f), 0f);
        scene.UtilityPole(new(20f, 0f, 0f), 0f);
        scene.Wire(new(20f, 7.5f, -30f), new(20f, 7.5f, 0f), 1f);
    }

    /// <summary>A crawler crane with its boom raised, parked for the midday break: the yard's tallest mark.</summary>
    private static void LayCrane(SceneBuilder scene, Vector3 foot, float yaw)
    {
        const float Boom = 30f;
        const float Rise = 62f;
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        foreach (float x in (ReadOnlySpan<float>)[-1.5f, 1.5f])
        {
            scene.Block(Surfaces.Metal.In(0x3A3836), new(x, 0f, 0f), new(0.9f, 1.1f, 5.4f), bevel: 0.3f);
        }

        scene.Block(Surfaces.Metal.In(Signal), new(0f, 1.1f, -0.4f), new(3.2f, 1.6f, 4f));
        // The cab and the counterweight stop whoever climbs onto the tracks, but no shot and no one's path: the
        // crane stands where the yard's fights are fought round it.
        scene.Trim(Finishes.Glass, new(-1f, 2.7f, 1.2f), new(1.1f, 1.2f, 1.2f));
        scene.BodyStop(new(-1f, 2.7f, 1.2f), new(1.1f, 1.2f, 1.2f));
        scene.Trim(Surfaces.Metal.In(Signal), new(-1f, 3.9f, 1.2f), new(1.2f, 0.12f, 1.3f));
        scene.Trim(Surfaces.Metal.In(0x3A3836), new(0f, 1.1f, -2.6f), new(3f, 1.2f, 0.8f));
        scene.BodyStop(new(0f, 1.1f, -2.6f), new(3f, 1.2f, 0.8f));
        var heel = new Vector3(0f, 2.4f, 1.4f);
        Vector3 tip = heel + Quaternion.Euler(-Rise, 0f, 0f) * Vector3.Forward * Boom;
        MeshBuilder steel = scene.Paint(Surfaces.Metal.In(Signal));
        foreach (float x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            steel.Cylinder(heel + Vector3.Right * x, tip + Vector3.Right * (x * 0.4f), 0.12f, 4, caps: false);
        }

        for (float along = 0.1f; along < 1f; along += 0.12f)
        {
            Vector3 rung = heel.LerpTo(tip, along);
            steel.Cylinder(rung + Vector3.Left * 0.5f, rung + Vector3.Right * 0.5f, 0.06f, 3, caps: false);
        }

        scene.Paint(Finishes.Iron).Cylinder(tip, tip with { Y = 6f }, 0.03f, 3, caps: false);
        scene.Trim(Finishes.Iron, tip with { Y = 5.4f }, new(0.5f, 0.6f, 0.3f));
        scene.Wire(new(0f, 3.6f, -2.4f), tip, 0.2f);
    }

    /// <summary>A steel-framed shed, open along its long sides, where the fitters work in the shade.</summary>
    private static void LayMachineShop(SceneBuilder scene, Plot plot)
    {
        const float Eaves = 4.6f;
        for (float x = plot.West; x <= plot.East + 0.01f; x += plot.Width / 3f)
        {
            foreach (float z in (ReadOnlySpan<float>)[plot.South, plot.North])
            {
                scene.Block(Finishes.Steel * 0.7f, new(x, 0f, z), new(0.3f, Eaves, 0.3f));
            }
        }

        scene.Trim(Surfaces.Corrugated.In(0x9C7A62), plot.Center(Eaves), plot.Grown(0.6f).Size(0.2f));
        scene.Trim(Finishes.Steel * 0.7f, plot.Center(Eaves - 0.35f), new(plot.Width, 0.35f, 0.25f));
        scene.Wall(
            new WallStyle(Surfaces.Corrugated.In(0x9C7A62), Thickness: 0.15f), new(plot.West, 0f, plot.South),
            new(plot.West, 0f, plot.North), Eaves - 0.4f);
        scene.Block(Finishes.DarkTimber, new(plot.West + 1f, 0f, plot.Center().Z), new(1f, 0.95f, 5f));
        scene.Block(Surfaces.Metal.In(0x4E6A70), new(plot.Center().X, 0f, plot.Center().Z + 1f), new(2.6f, 1.3f, 1.1f));
        scene.Barrels(new(plot.East - 1.2f, 0f, plot.North - 1.2f), 0f, Oxblood);
        scene.Crate(new(plot.Center().X + 2.5f, 0f, plot.South + 1f), 12f);
        scene.Lantern(new(plot.Center().X, Eaves - 0.35f, plot.Center().Z), 0.8f);
    }

    /// <summary>Cast concrete blocks left over from the dam, stacked two high: a wall to fight from.</summary>
    private static void LayBlockStack(SceneBuilder scene, Vector3 foot, float yaw)
    {
        const float Size = 1.3f;
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        for (int i = 0; i < 4; i++)
        {
            scene.Block(
                DamConcrete * (0.85f + 0.05f * (i % 2)), new((i - 1.5f) * (Size + 0.05f), 0f, 0f),
                new(Size, Size, Size), bevel: 0.05f);
        }

        for (int i = 0; i < 2; i++)
        {
            scene.Block(
                DamConcrete * 0.9f, new((i - 0.5f) * (Size + 0.05f) - 0.7f, Size, 0f), new(Size, Size, Size),
                bevel: 0.05f);
        }
    }

    /// <summary>A lamp mast that lights the yard for the night shift.</summary>
    private static void LayFloodlight(SceneBuilder scene, Vector3 foot, float yaw)
    {
        const float Height = 14f;
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        scene.Paint(Finishes.Steel * 0.8f).Cone(Vector3.Zero, Vector3.Up * Height, 0.22f, 0.12f, 6);
        scene.Solid(Vector3.Zero, new(0.4f, Height, 0.4f), SurfaceTags.Metal);
        scene.Trim(Finishes.Steel * 0.8f, new(0f, Height, 0f), new(2.6f, 0.15f, 0.3f));
        foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0f, 0.9f])
        {
            scene.Trim(Finishes.Iron, new(x, Height + 0.15f, 0.1f), new(0.6f, 0.5f, 0.3f));
            scene.Trim(
                Finishes.Lamplight * 0.9f, new(x, Height + 0.2f, 0.26f), new(0.5f, 0.4f, 0.02f), faces: BoxFaces.Front);
        }
    }

    /// <summary>A spare length of penstock pipe, lying on timber chocks: chest high, bullets ring off it.</summary>
    private static void LayPipeSection(SceneBuilder scene, Vector3 middle, float yaw)
    {
        const float Length = 6f;
        const float Radius = 1.1f;
        using SceneBuilder.Scope at = scene.At(middle, yaw);
        scene.Paint(Surfaces.Metal.In(0x6E6A62)).Cylinder(
            new(-Length * 0.5f, Radius + 0.2f, 0f), new(Length * 0.5f, Radius + 0.2f, 0f), Radius, 12);
        scene.Paint(Surfaces.Plain.In(0x2A2622)).Cylinder(
            new(-Length * 0.5f - 0.01f, Radius + 0.2f, 0f), new(Length * 0.5f + 0.01f, Radius + 0.2f, 0f),
            Radius * 0.88f, 12, caps: true);
        foreach (float x in (ReadOnlySpan<float>)[-2f, 2f])
        {
            scene.Trim(Finishes.DarkTimber, new(x, 0f, 0f), new(0.3f, 0.4f, 2.2f));
        }

        scene.Solid(Vector3.Zero, new(Length, Radius * 2f + 0.2f, Radius * 2f), SurfaceTags.Metal);
    }

    /// <summary>A wooden reel of cable stood on its rim: waist high.</summary>
    private static void LayCableDrum(SceneBuilder scene, Vector3 foot, float yaw)
    {
        const float Radius = 0.8f;
        using SceneBuilder.Scope at = scene.At(foot, yaw);
        foreach (float x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            scene.Paint(Finishes.Timber * 0.8f).Cylinder(
                new(x - 0.06f, Radius, 0f), new(x + 0.06f, Radius, 0f), Radius, 12);
        }

        scene.Paint(Surfaces.Plain.In(0x2A2A2C)).Cylinder(
            new(-0.5f, Radius, 0f), new(0.5f, Radius, 0f), Radius * 0.7f, 10, caps: false);
        scene.Solid(Vector3.Zero, new(1.3f, Radius * 2f, Radius * 2f), SurfaceTags.Wood);
    }

    /// <summary>Dry grass at the feet of things, and a few junipers and saltbushes that the road crew left.</summary>
    private static void LayScrub(SceneBuilder scene)
    {
        const int Tries = 500;
        for (int i = 0; i < Tries; i++)
        {
            var spot = new Vector3(
                scene.Chance.Range(Works.West, Works.East), 0f, scene.Chance.Range(Works.South, Works.North));
            Vector3 shin = spot + Vector3.Up * 0.3f;
            bool besideSomething =
                new Plot(-0.6f, -0.6f, 0.6f, 0.6f).Sides().Any(side => scene.IsBlocked(shin + side.From));
            if (!besideSomething || scene.IsBlocked(shin) || Paved(spot) > -0.3f || IsSheltered(scene, spot))
            {
                continue;
            }

            scene.Tuft(
                spot, scene.Chance.Range(0.3f, 0.7f), scene.Chance.Pick([DryGrass, Sage, Color.Hex(0xA08A58)]), 8);
        }

        foreach (Vector3 spot in (ReadOnlySpan<Vector3>)[
            new(-24f, 0f, 4f), new(-22f, 0f, -36f), new(2f, 0f, -42f), new(22f, 0f, 10f), new(-9f, 0f, 26f)])
        {
            scene.Conifer(spot, scene.Chance.Range(3.2f, 4.6f), Sage * 0.8f);
        }

        foreach (Vector3 spot in (ReadOnlySpan<Vector3>)[
            new(-23f, 0f, 12f), new(-14f, 0f, -40f), new(24f, 0f, -20f), new(-26f, 0f, -34f), new(12f, 0f, 24f)])
        {
            scene.Tuft(spot, scene.Chance.Range(0.9f, 1.3f), Sage, 10);
        }
    }

    /// <summary>Whether a floor or a roof hangs over a spot, where nothing grows.</summary>
    private static bool IsSheltered(SceneBuilder scene, Vector3 spot)
    {
        for (float y = 1.9f; y < 9f; y += 0.2f)
        {
            if (scene.IsBlocked(spot + Vector3.Up * y))
            {
                return true;
            }
        }

        return false;
    }
}
