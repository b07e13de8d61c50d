namespace QuickVolley.Content;

// The dam across the canyon's head, its spillway and control house, and the lake it holds back.
public static partial class Redwater
{
    private const float CrestLevel = 24f;
    private const float LakeLevel = CrestLevel - 2.2f;
    private const float ArcRadius = 100f;
    private const float SpillwayAngle = -13f;

    /// <summary>The middle of the circle the dam's downstream foot follows; the wall bows upstream, into the lake.</summary>
    private static readonly Vector3 ArcCenter = new(-8f, 0f, -40f);

    /// <summary>Where the downstream face of the dam meets the ground, at an angle round the arc.</summary>
    private static Vector3 DamFoot(float degrees) =>
        ArcCenter + Quaternion.Euler(0f, degrees, 0f) * Vector3.Forward * ArcRadius;

    private static void LayDam(SceneBuilder scene)
    {
        const float Step = 3f;
        const float Thickness = 9f;
        using SceneBuilder.Scope backdrop = scene.Backdrop();

        // The wall, in slices round the arc; each leans back from its foot to a crest a road's width across.
        for (float angle = -34f; angle < 32f; angle += Step)
        {
            float middle = angle + Step * 0.5f;
            bool isSpillway = MathF.Abs(middle - SpillwayAngle) < Step;
            using SceneBuilder.Scope at = scene.At(DamFoot(middle), middle);
            // As wide as the arc is at the lake face, the widest part of a slice, so that no crack opens between them.
            float width = (ArcRadius + Thickness) * Step * Maths.DegToRad + 0.05f;
            float top = isSpillway ? CrestLevel - 3f : CrestLevel;
            scene.Paint(DamConcrete * (0.97f + 0.06f * MathF.Sin(middle * 3.1f)))
                .Extrude(
                    width, 0f, new(0f, RiverLevel - 0.5f), new(Thickness - 5f, top), new(Thickness, top),
                    new(Thickness, RiverLevel - 0.5f));
            if (isSpillway)
            {
                LaySpillwayBay(scene, width, Thickness);
                continue;
            }

            // The lit parapet along the crest road.
            scene.Trim(DamConcrete * 0.92f, new(0f, CrestLevel, Thickness - 4.8f), new(width, 1.1f, 0.35f));
            scene.Trim(DamConcrete * 0.92f, new(0f, CrestLevel, Thickness - 0.2f), new(width, 1.1f, 0.35f));
            scene.Trim(
                DamConcrete * 0.8f,
                new(0f, CrestLevel - 0.9f, -0.15f + (Thickness - 5f) * (CrestLevel - 0.9f) / CrestLevel),
                new(width, 0.5f, 0.4f), faces: BoxFaces.NoBottom);
            if (MathF.Round(middle / Step) % 3 == 0)
            {
                scene.LampPost(new(0f, CrestLevel, Thickness - 4.5f), 0f, 3.2f);
            }
        }

        LayControlHouse(scene);
        LayLake(scene);

        // The apron at the dam's foot, and the stilling basin that the spillway falls into.
        scene.Trim(Paving * 0.9f, new(16f, -0.3f, 57.5f), new(60f, 0.3f, 17f), faces: BoxFaces.Top);
        scene.Trim(Water, new(-30f, -1.2f, 56f), new(32f, 0.05f, 16f), faces: BoxFaces.Top);
        scene.Trim(Paving * 0.8f, new(-14f, -1.5f, 56f), new(0.6f, 1.5f, 16f), faces: BoxFaces.Left | BoxFaces.Top);
        scene.Trim(Paving * 0.8f, new(-30f, -1.5f, 49.2f), new(32f, 1.5f, 0.6f), faces: BoxFaces.Front | BoxFaces.Top);
    }

    /// <summary>Three gated bays on the crest, and the water sheeting down the face below them.</summary>
    private static void LaySpillwayBay(SceneBuilder scene, float width, float thickness)
    {
        float sill = CrestLevel - 3f;
        foreach (float x in (ReadOnlySpan<float>)[-width * 0.5f, 0f, width * 0.5f])
        {
            scene.Trim(DamConcrete * 0.9f, new(x, sill, thickness - 5.5f), new(1.2f, 9f, 6f));
            scene.Trim(Finishes.Steel, new(x, sill + 9f, thickness - 3f), new(1.4f, 0.8f, 1.2f));
        }

        scene.Trim(DamConcrete * 0.9f, new(0f, sill + 9f, thickness - 2.5f), new(width + 1.2f, 1f, 4f));
        scene.Trim(Surfaces.Metal.In(0x5C7688), new(0f, sill + 1.2f, thickness - 1.6f), new(width, 3.2f, 0.3f));
        scene.Trim(
            Surfaces.Metal.In(0x5C7688), new(-width * 0.25f, sill, thickness - 1.6f), new(width * 0.5f, 0.6f, 0.3f));

        // The overflow: a sheet of white water on the face, and spray where it lands.
        scene.Paint(Foam).Extrude(
            width * 0.9f, 0f, new(-0.3f, RiverLevel), new(thickness - 5.3f, sill + 0.4f), new(thickness, sill + 0.4f),
            new(thickness, sill), new(thickness - 5f, sill), new(0.2f, RiverLevel));
        foreach ((float x, float z, float r) in (ReadOnlySpan<(float, float, float)>)[
            (0f, -2f, 4.5f), (-3.5f, -4.5f, 3f), (3.5f, -4f, 3.2f), (0.5f, -7.5f, 3.6f), (-1f, -11f, 2.6f)])
        {
            scene.Paint(Foam).Ellipsoid(new(x, RiverLevel, z), new(r, r * 0.3f, r * 0.8f), 8);
        }

        scene.Trim(Foam * 0.95f, new(0f, RiverLevel + 0.01f, -6f), new(width, 0.02f, 12f), faces: BoxFaces.Top);
    }

    /// <summary>The valve house on the east abutment, level with the crest, with its crane over the spillway.</summary>
    private static void LayControlHouse(SceneBuilder scene)
    {
        var house = new Plot(41f, 36f, 50f, 46f);
        using (scene.At(new Vector3(0f, CrestLevel, 0f)))
        {
            scene.Building(Works1950, house, 2);
            scene.Trim(DamConcrete * 0.9f, house.Center(Works1950.FloorHeight * 2f), new(7f, 3.4f, 6f));
            scene.Trim(Finishes.Glass, house.Center(Works1950.FloorHeight * 2f + 1f), new(7.1f, 1.4f, 6.1f));
            scene.Trim(DamConcrete * 0.8f, house.Center(Works1950.FloorHeight * 2f + 3.4f), new(7.6f, 0.3f, 6.6f));
            scene.Aerial(house.Center(Works1950.FloorHeight * 2f + 3.7f) + new Vector3(2f, 0f, 1.5f), 7f);
            scene.Sign(
                "REDWATER DAM", new(house.West - 0.05f, 6f, house.Center().Z), 270f, new(7.5f, 1.3f), Cream, Oxblood);
        }

        // A gantry crane on rails along the crest, parked over the spillway gates for the season.
        Vector3 crane = DamFoot(SpillwayAngle) + new Vector3(0f, CrestLevel + 6f, 0f);
        using (scene.At(crane, SpillwayAngle))
        {
            foreach (float x in (ReadOnlySpan<float>)[-7f, 7f])
            {
                foreach (float z in (ReadOnlySpan<float>)[4.2f, 8.4f])
                {
                    scene.Trim(Surfaces.Metal.In(Signal), new(x, 0f, z), new(0.6f, 7f, 0.6f));
                }

                scene.Trim(Surfaces.Metal.In(Signal), new(x, 6.6f, 6.3f), new(0.7f, 0.7f, 5f));
            }

            scene.Trim(Surfaces.Metal.In(Signal), new(0f, 7f, 6.3f), new(15f, 1f, 1.2f));
            scene.Trim(Surfaces.Metal.In(Color.Hex(0x3A3A3A)), new(0f, 5.6f, 6.3f), new(2.4f, 1.4f, 1.8f));
        }
    }

    /// <summary>The lake behind the dam, flooding the canyon up to where the walls close in.</summary>
    private static void LayLake(SceneBuilder scene)
    {
        const float Tile = 40f;
        for (float x = -140f; x < 140f; x += Tile)
        {
            for (float z = 40f; z < 360f; z += Tile)
            {
                scene.Trim(
                    Water * 0.92f, new(x + Tile * 0.5f, LakeLevel, z + Tile * 0.5f), new(Tile, 0.02f, Tile),
                    faces: BoxFaces.Top);
            }
        }

        // The intake towers standing in the lake, with a walkway back to the crest.
        foreach (float angle in (ReadOnlySpan<float>)[2f, 16f])
        {
            Vector3 foot = DamFoot(angle) + Quaternion.Euler(0f, angle, 0f) * Vector3.Forward * 22f;
            scene.Trim(DamConcrete, foot with { Y = LakeLevel - 1f }, new(5f, CrestLevel + 3f - LakeLevel, 5f));
            scene.Trim(DamConcrete * 0.85f, foot with { Y = CrestLevel + 3f }, new(5.8f, 0.5f, 5.8f));
            using (scene.At(foot with { Y = CrestLevel - 0.2f }, angle + 180f))
            {
                scene.Trim(DamConcrete * 0.9f, new(0f, 0f, 7f), new(1.6f, 0.4f, 14f));
            }
        }
    }

    /// <summary>
    /// Steel pipes from the dam's face down into the back of the turbine hall. Laid among the works rather than the
    /// backdrop: their footings stand just behind the spillway rail, where someone balanced on it meets them.
    /// </summary>
    private static void LayPenstocks(SceneBuilder scene)
    {
        foreach (float x in (ReadOnlySpan<float>)[9f, 15f, 21f])
        {
            float angle = MathF.Asin((x - ArcCenter.X) / ArcRadius) * Maths.RadToDeg;
            Vector3 face = DamFoot(angle);
            Vector3 top = face + new Vector3(0f, 13f, 2.4f);
            var elbow = new Vector3(x, 6.4f, 48f);
            var entry = new Vector3(x, 6.4f, 42f);
            scene.Paint(Surfaces.Metal.In(0x5E6C6E, gloss: 0.2f)).Cylinder(elbow, top, 1.1f, 10);
            scene.Paint(Surfaces.Metal.In(0x5E6C6E, gloss: 0.2f)).Cylinder(entry, elbow, 1.1f, 10);
            scene.Block(DamConcrete * 0.85f, new(x, 0f, 48f), new(3.2f, 6.8f, 3.2f));
            foreach (float along in (ReadOnlySpan<float>)[0.3f, 0.65f])
            {
                Vector3 ring = elbow.LerpTo(top, along);
                scene.Trim(DamConcrete * 0.85f, new(x, 0f, ring.Z), new(2.4f, ring.Y - 0.6f, 1.2f));
            }
        }
    }
}
