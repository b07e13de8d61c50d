namespace QuickVolley.Content;

// The tailrace river, the banded canyon walls that close the works in, and the mesas beyond the rims.
public static partial class Redwater
{
    private const float CanyonHeight = 56f;
    private const float RiverLevel = -1.2f;
    private const float RiverBank = -41f;
    private const float FarBank = -58f;
    private const float EastFace = 39.5f;
    private const float SouthFace = -130f;

    /// <summary>The tops of the rock beds, the same in every wall, so that the bands run on round the canyon.</summary>
    private static readonly float[] Beds = [5f, 7.5f, 14f, 16f, 23f, 26f, 33f, 35.5f, 42f, 46f, 52f, 56f, 63f, 68f];

    /// <summary>The colour of each bed. A property, as the colours it names are set up in another part of the class.</summary>
    private static Color[] BedColors =>
        [
            Oxblood, Sandstone, Ochre, Sandstone, Bone, Sandstone, Oxblood, Ochre, Sandstone, Bone, Sandstone, Ochre,
            Oxblood, Sandstone];

    private static Finish Rocks(Color color) => Surfaces.Rock.In(color);

    private static void LayRiver(SceneBuilder scene)
    {
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        const float Tile = 16f;
        for (float z = SouthFace; z < 64f; z += Tile)
        {
            scene.Trim(
                Water, new((RiverBank + FarBank) * 0.5f, RiverLevel, z + Tile * 0.5f),
                new(RiverBank - FarBank + 2f, 0.02f, Tile), faces: BoxFaces.Top);
        }

        scene.Trim(
            DamConcrete * 0.8f, new(RiverBank + 0.3f, RiverLevel - 0.3f, -40f), new(0.6f, 0.3f - RiverLevel, 178f),
            faces: BoxFaces.Left);

        // White water where the spillway's outfall meets the river, and stones it has rolled down.
        foreach ((float x, float z, float length) in (ReadOnlySpan<(float, float, float)>)[
            (-48f, 44f, 9f), (-52f, 36f, 6f), (-46f, 28f, 4f), (-50f, 14f, 3f)])
        {
            scene.Trim(Foam, new(x, RiverLevel + 0.01f, z), new(1.6f, 0.02f, length), faces: BoxFaces.Top);
        }

        foreach (Vector3 stone in (ReadOnlySpan<Vector3>)[
            new(-55f, RiverLevel, 30f), new(-44f, RiverLevel, -10f), new(-56f, RiverLevel, -30f),
            new(-53f, RiverLevel, 2f)])
        {
            scene.Boulder(Rocks(Sandstone * 0.9f), stone, 1.6f);
        }

        // Beyond the gate the road runs on down the canyon, past the dust the works have not paved.
        scene.Trim(
            Dust, new((RiverBank + EastFace) * 0.5f, 0f, (SouthFace - 49f) * 0.5f),
            new(EastFace - RiverBank, 0.02f, -49f - SouthFace), faces: BoxFaces.Top);
        scene.Trim(
            Paving, new(Road.Center().X, 0.02f, (SouthFace - 49f) * 0.5f), new(Road.Width, 0.02f, -49f - SouthFace),
            faces: BoxFaces.Top);
        scene.Trim(
            Dust * 0.9f, new(RiverBank + 0.3f, RiverLevel - 0.3f, (SouthFace - 49f) * 0.5f),
            new(0.6f, 1.5f, -49f - SouthFace), faces: BoxFaces.Left);
    }

    private static void LayCanyon(SceneBuilder scene)
    {
        LayCliffs(scene);

        // Fallen rock at the foot of the east wall. It rolls in past the works' fence, so it is solid, not backdrop.
        for (float z = -45f; z < 30f; z += 6.5f)
        {
            scene.Boulder(
                Rocks(Sandstone * scene.Chance.Range(0.85f, 1.05f)),
                new(EastFace + scene.Chance.Range(0.3f, 1.4f), 0f, z), scene.Chance.Range(1.2f, 2.6f));
        }

        LayPlateau(scene);
    }

    private static void LayCliffs(SceneBuilder scene)
    {
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        scene.Surroundings(Rocks(Ochre), new Plot(FarBank, SouthFace, EastFace + 14f, 320f), hills: 60f, reach: 380f);

        // The west wall over the river, the east wall over the road, and the rock the dam is keyed into.
        LayCliff(scene, new(FarBank, RiverLevel - 0.5f, -35f), -90f, 190f, CanyonHeight);
        LayCliff(scene, new(FarBank, CrestLevel - 8f, 190f), -90f, 260f, CanyonHeight - CrestLevel + 12f);
        LayCliff(scene, new(EastFace, 0f, -52f), 90f, 160f, CanyonHeight + 4f);
        LayCliff(scene, new(EastFace, 0f, 44f), 90f, 32f, CrestLevel, depth: 14f, ledges: 0.2f);
        LayCliff(scene, new(EastFace + 14f, CrestLevel, 174f), 90f, 292f, CanyonHeight - CrestLevel + 8f);

        // The canyon bends below the works; its far side closes the view down the road. Beyond the lake it narrows.
        LayCliff(scene, new(-10f, RiverLevel - 0.5f, SouthFace), 180f, 120f, 34f, depth: 30f);
        LayCliff(scene, new(0f, LakeLevel - 4f, 320f), 0f, 160f, 36f, depth: 30f);
    }

    private static void LayPlateau(SceneBuilder scene)
    {
        using SceneBuilder.Scope backdrop = scene.Backdrop();

        // Mesas and buttes stand far out on the plateau, over the rims.
        const int Mesas = 11;
        for (int i = 0; i < Mesas; i++)
        {
            Vector3 foot = Quaternion.Euler(0f, 360f * i / Mesas + 14f, 0f) * Vector3.Forward * scene.Chance.Range(330f, 460f);
            float radius = scene.Chance.Range(30f, 70f);
            scene.Mesa(Rocks(BedColors[i % BedColors.Length] * 0.95f), foot, radius, scene.Chance.Range(90f, 140f));
        }

        // Pylons carry the lines from the switchyard away along the west rim.
        foreach (float z in (ReadOnlySpan<float>)[31f - 6f, -60f])
        {
            LayPylon(scene, new(-64f, CanyonHeight, z));
        }
    }

    /// <summary>
    /// A canyon wall of level rock beds, each stepped back from the one beneath it. Local +z runs into the rock; the
    /// wall is split along its face, so that its rim rises and falls and its ledges break.
    /// </summary>
    private static void LayCliff(
        SceneBuilder scene, Vector3 faceMiddle, float yaw, float length, float height, float depth = 60f, float ledges = 1f)
    {
        using SceneBuilder.Scope at = scene.At(faceMiddle, yaw);
        for (float west = -length * 0.5f; west < length * 0.5f - 0.01f;)
        {
            float width = MathF.Min(scene.Chance.Range(6f, 14f), length * 0.5f - west);
            float x = west + width * 0.5f;
            west += width;
            // Now and then a buttress stands proud of the rim, or the wall falls back.
            float roll = scene.Chance.Range(0f, 1f);
            bool buttress = ledges >= 1f && roll < 0.14f;
            bool alcove = ledges >= 1f && roll > 0.9f;
            float rise = buttress ? scene.Chance.Range(1.15f, 1.3f) : scene.Chance.Range(0.82f, 1.1f);
            float top = ledges < 1f ? height : height * rise;
            float setback = scene.Chance.Range(0f, 1.2f) * ledges;
            float y = 0f;
            for (int bed = 0; y < top - 0.5f; bed++)
            {
                float bedTop = bed < Beds.Length - 1 ? MathF.Min(top, Beds[bed] - faceMiddle.Y) : top;
                if (bedTop <= y + 0.3f)
                {
                    continue;
                }

                Color color = BedColors[bed % BedColors.Length] * scene.Chance.Range(0.92f, 1.04f);
                // Beds butt against each other rather than overlap: a corner buried in the next bed would bake black.
                scene.Trim(
                    Rocks(color), new(x, y, setback + (depth - setback) * 0.5f),
                    new(width, bedTop - y, depth - setback), faces: BoxFaces.NoBottom);
                y = bedTop;
                setback += scene.Chance.Range(0.3f, 1.6f) * ledges * (bed % 3 == 2 ? 2.4f : 1f);

                // An alcove opens above the lowest bed, which stays in front to hide the land's edge at its foot.
                setback += alcove && bed == 0 ? scene.Chance.Range(4f, 7f) : 0f;
            }
        }
    }

    /// <summary>A steel lattice tower for the power lines.</summary>
    private static void LayPylon(SceneBuilder scene, Vector3 foot)
    {
        using SceneBuilder.Scope at = scene.At(foot);
        MeshBuilder steel = scene.Paint(Finishes.Steel * 0.8f);
        foreach ((Vector3 corner, _) in new Plot(-2f, -2f, 2f, 2f).Sides())
        {
            steel.Cylinder(corner, new Vector3(corner.X * 0.2f, 18f, corner.Z * 0.2f), 0.15f, 4, caps: false);
        }

        scene.Trim(Finishes.Steel * 0.8f, new(0f, 15f, 0f), new(0.3f, 0.3f, 10f));
        scene.Trim(Finishes.Steel * 0.8f, new(0f, 18f, 0f), new(0.3f, 0.3f, 7f));
    }
}
