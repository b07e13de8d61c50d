/*
 * Makes the two sleeve meshes and their camouflage once, for Arm to hang on its forearm and upper
 * arm nodes. The same meshes serve both arms without mirroring. The lower half is a rolled cuff, a
 * run of folds and a ball at the elbow, where the plain upper half takes over.
 */
namespace QuickVolley.Content;

/// <summary>A camouflaged sleeve with a rolled cuff. Each half begins at its joint and runs back along -z.</summary>
internal static class Sleeve
{
    private const int Sides = 14;
    private const int Folds = 9;
    private const float CuffStart = 0.085f;
    private const float CuffEnd = 0.125f;
    private const float CuffRadius = 0.04f;
    private const float ElbowRadius = 0.053f;

    public static Material Material { get; } = new() { Texture = Texture.Paint(256, 256, Camouflage) };

    public static Mesh Lower { get; } = BuildLower();

    public static Mesh Upper { get; } = BuildUpper();

    private static Color Camouflage(Vector2 uv)
    {
        // The steps are only 0.02 wide, so patches get crisp edges. Dark is blended last and wins
        // where both fall.
        float dark = Maths.SmoothStep(0.55f, 0.57f, TextureNoise.Clouds(uv, 5, 3, 4));
        float light = Maths.SmoothStep(0.57f, 0.59f, TextureNoise.Clouds(uv, 6, 3, 11));
        float weave = 0.92f + 0.1f * TextureNoise.Blotches(uv, 128, 128);
        return Color.Hex(0x55677C).LerpTo(Color.Hex(0x7F8FA0), light).LerpTo(Color.Hex(0x364355), dark) * weave;
    }

    private static Mesh BuildLower()
    {
        var mesh = new MeshBuilder { TileSize = 0.28f };
        // The first ring is narrower than the wrist, so the cuff closes onto the skin and shows no
        // hollow.
        mesh.Loft(
            Sides, 0f,
            Ring(CuffStart + 0.002f, 0.02f), Ring(CuffStart, CuffRadius - 0.005f), Ring(CuffStart + 0.007f, CuffRadius),
            Ring(CuffEnd - 0.007f, CuffRadius + 0.003f), Ring(CuffEnd, CuffRadius - 0.002f));

        // The cloth bunches in slanting folds, darker in the creases.
        int first = mesh.VertexCount;
        mesh.Loft(Sides, 0f, [.. Enumerable.Range(0, Folds + 1).Select(Fold)]);
        // Taken between the loft and the sphere, so it holds the vertices of the folds alone.
        Span<Vertex> cloth = mesh.Vertices[first..];
        for (int i = 0; i < cloth.Length; i++)
        {
            // Each ring has Sides + 1 vertices, its first and last in one place: vertex 32 is
            // number 2 of fold 2.
            int fold = i / (Sides + 1);
            float slant = MathF.Sin(MathF.Tau * (i % (Sides + 1)) / Sides + fold * 1.1f);
            // The end rings stay put to meet cuff and elbow. The others shift by at most 0.007,
            // under half their spacing of about 0.0186, so they cannot cross.
            cloth[i].Position.Z += fold is 0 or Folds ? 0f : slant * 0.007f;
            cloth[i].Tint = Color.Grey(fold == 0 ? 0.55f : fold % 2 == 0 ? 0.82f : 0.95f).Packed;
        }

        // Centred where the upper arm turns, so the elbow stays covered at any bend.
        mesh.Paint(Color.Grey(0.9f)).Sphere(Vector3.Back * Anatomy.Forearm, ElbowRadius + 0.002f, Sides);
        return mesh.Build();
    }

    private static Mesh BuildUpper()
    {
        var mesh = new MeshBuilder { TileSize = 0.28f, Color = Color.Grey(0.9f) };
        mesh.Cone(Vector3.Zero, Vector3.Back * Anatomy.UpperArm, ElbowRadius, ElbowRadius * 1.15f, Sides);
        return mesh.Build();
    }

    private static LoftRing Fold(int fold)
    {
        float share = (float)fold / Folds;
        // Odd folds bulge by 0.0025, and the even ones between them are the creases tinted darker
        // in BuildLower.
        float radius = Maths.Lerp(CuffRadius - 0.003f, ElbowRadius, Ease.Out.Apply(share)) + fold % 2 * 0.0025f;
        return Ring(Maths.Lerp(CuffEnd - 0.002f, Anatomy.Forearm, share), radius);
    }

    private static LoftRing Ring(float up, float radius) => new(Vector3.Back * up, radius * 0.92f, radius);
}
