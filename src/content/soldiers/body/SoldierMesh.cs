/*
 * Builds the whole skinned mesh of one soldier from a SoldierLook and holds the helpers that the
 * body parts share. Build passes one MeshBuilder through legs, torso, head and arms, then bakes
 * shading into the finished mesh. Each part selects a bone with On, adds shapes placed from At or
 * from literals, and calls Soften where a tube must bend across a joint. The legs and boots are
 * modelled here as well.
 */
namespace QuickVolley.Content;

/// <summary>
/// Models a soldier's skin in the rest pose of the <see cref="Skeleton"/>: body, clothes and kit in one mesh, each
/// vertex following one bone or shared between two at the joints.
/// </summary>
internal static partial class SoldierMesh
{
    /// <summary>
    /// Segments around a shape: Sides serves the trunk, the head and larger kit, LimbSides the
    /// tubes of arms, legs and neck.
    /// </summary>
    private const int Sides = 12;
    private const int LimbSides = 10;

    /// <summary>
    /// The texture is only grey mottling, so hue comes from the colours painted into each mesh and
    /// one material can serve both sides.
    /// </summary>
    public static Material Material { get; } = new()
    {
        Texture = Texture.Paint(128, 128, uv =>
            Color.Grey(0.86f + 0.1f * TextureNoise.Clouds(uv, 8, 3) + 0.05f * TextureNoise.Blotches(uv, 64, 64))),
    };

    public static Mesh Build(SoldierLook look)
    {
        var mesh = new MeshBuilder { TileSize = 0.3f };
        AddLegs(mesh, look);
        AddTorso(mesh, look);
        AddHead(mesh, look);
        AddArms(mesh, look);
        Mesh built = mesh.Build();
        // Baking waits until every part is in the mesh, so that kit can shade the cloth beneath
        // it. It changes the mesh in place, which is why its result is not assigned.
        new LightBaker { Reach = 0.12f, Rays = 10, Darkest = 0.45f }.Bake([built]);
        return built;
    }

    /// <summary>
    /// The bone stays selected for all later shapes until the next call. Returning the builder lets
    /// callers chain Paint or read VertexCount.
    /// </summary>
    private static MeshBuilder On(this MeshBuilder mesh, HumanBone bone)
    {
        mesh.Bone = Skeleton.Index(bone);
        return mesh;
    }

    private static Vector3 At(HumanBone bone) => Skeleton.RestPosition(bone);

    /// <summary>Shares the vertices added since <paramref name="first"/> with a bone above, fading over a joint.</summary>
    /// <param name="joint">Where the two bones meet; vertices beyond it on the side of <paramref name="away"/> stay whole.</param>
    private static void Soften(MeshBuilder mesh, int first, HumanBone above, Vector3 joint, Vector3 away, float span)
    {
        // The range has no upper end, so call this before adding anything that should stay rigid.
        // A second call over the same vertices would overwrite the first share.
        Span<Vertex> vertices = mesh.Vertices[first..];
        for (int i = 0; i < vertices.Length; i++)
        {
            // Signed distance past the joint; normalising keeps it in the units of span even for a
            // slanted direction such as the shoulder's.
            float along = Vector3.Dot(vertices[i].Position - joint, away.Normalized);
            // Half at the joint, 1 at one span before it and 0 at one span beyond, so the fade is
            // two spans long. With a span of 0.05, a vertex 0.025 before the joint gets 0.75.
            float share = Maths.Clamp01(0.5f - along / (2f * span));
            vertices[i].SecondBone = (byte)Skeleton.Index(above);
            // A byte holds the share, 255 being the whole; the cast drops the fraction, so a half
            // becomes 127.
            vertices[i].SecondBoneWeight = (byte)(share * 255f);
        }
    }

    private static void AddLegs(MeshBuilder mesh, SoldierLook look)
    {
        foreach (Side side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            bool left = side == Side.Left;
            Vector3 hip = At(left ? HumanBone.LeftUpperLeg : HumanBone.RightUpperLeg);
            Vector3 knee = At(left ? HumanBone.LeftLowerLeg : HumanBone.RightLowerLeg);
            Vector3 ankle = At(left ? HumanBone.LeftFoot : HumanBone.RightFoot);
            Vector3 toes = At(left ? HumanBone.LeftToes : HumanBone.RightToes);
            // Points away from the midline on either leg, so one set of offsets shapes both.
            Vector3 outward = side.Mirror(Vector3.UnitX);

            int thigh = mesh.On(left ? HumanBone.LeftUpperLeg : HumanBone.RightUpperLeg).VertexCount;
            mesh.Paint(look.Trousers).Loft(
                LimbSides, 0.1f,
                new LoftRing(hip + Vector3.Up * 0.06f + outward * 0.01f, 0.108f, 0.112f),
                new LoftRing(hip - Vector3.Up * 0.08f + outward * 0.016f, 0.11f, 0.112f),
                new LoftRing(hip.LerpTo(knee, 0.6f) + outward * 0.008f, 0.088f, 0.092f),
                new LoftRing(knee + Vector3.Up * 0.02f, 0.072f, 0.076f));
            Soften(mesh, thigh, HumanBone.Hips, hip + Vector3.Up * 0.02f, Vector3.Down, 0.06f);
            // Follows Soften and precedes the next On, so the pocket rides wholly on the thigh.
            AddThighPocket(mesh, hip, knee, outward, look);

            int shin = mesh.On(left ? HumanBone.LeftLowerLeg : HumanBone.RightLowerLeg).VertexCount;
            mesh.Paint(look.Trousers).Loft(
                LimbSides, 0.1f,
                new LoftRing(knee + Vector3.Up * 0.05f, 0.074f, 0.078f),
                new LoftRing(knee - Vector3.Up * 0.08f, 0.072f, 0.08f),
                new LoftRing(knee.LerpTo(ankle, 0.55f), 0.064f, 0.07f),
                new LoftRing(ankle + Vector3.Up * 0.22f, 0.058f, 0.062f));
            Soften(mesh, shin, left ? HumanBone.LeftUpperLeg : HumanBone.RightUpperLeg, knee, Vector3.Down, 0.05f);
            if (look.WearsHelmet)
            {
                mesh.Paint(look.Vest, 0.15f).Ellipsoid(knee + new Vector3(0f, -0.01f, 0.068f), new(0.056f, 0.066f, 0.026f), Sides, 0.5f);
            }

            // The boot's shaft, laced over the trousers' hem.
            mesh.Paint(look.Boots, 0.2f).Loft(
                LimbSides, 0.2f,
                new LoftRing(ankle + Vector3.Up * 0.24f, 0f, 0f),
                new LoftRing(ankle + Vector3.Up * 0.24f, 0.066f, 0.07f),
                new LoftRing(ankle + Vector3.Up * 0.02f, 0.064f, 0.076f));
            AddBoot(mesh, side, ankle, toes, look);
        }
    }

    private static void AddThighPocket(MeshBuilder mesh, Vector3 hip, Vector3 knee, Vector3 outward, SoldierLook look)
    {
        // Halfway down the thigh and pushed out to about the surface of the trousers, so that part
        // of the ellipsoid stands proud.
        Vector3 pocket = hip.LerpTo(knee, 0.5f) + outward * 0.086f + Vector3.Forward * 0.01f;
        mesh.Paint(look.Trousers * 0.85f).Ellipsoid(pocket, new(0.028f, 0.075f, 0.06f), 8, 0.6f);
    }

    private static void AddBoot(MeshBuilder mesh, Side side, Vector3 ankle, Vector3 toes, SoldierLook look)
    {
        bool left = side == Side.Left;
        Color sole = look.Boots * 0.55f;
        mesh.On(left ? HumanBone.LeftFoot : HumanBone.RightFoot).Paint(look.Boots, 0.25f);
        // Rises into the shaft's lower end and covers the ankle, since the foot's shapes are not
        // softened into the leg.
        mesh.Ellipsoid(ankle + new Vector3(0f, 0.01f, -0.012f), new(0.066f, 0.064f, 0.08f), Sides, 0.4f);
        // Heights here are measured from the ground, not from the ankle, so the sole stays at
        // floor level if the ankle's rest height changes.
        mesh.BevelBox(new Vector3(ankle.X, 0.054f, ankle.Z + 0.035f), new(0.124f, 0.088f, 0.215f), 0.026f);
        mesh.Paint(sole).BevelBox(new Vector3(ankle.X, 0.013f, ankle.Z + 0.035f), new(0.134f, 0.028f, 0.225f), 0.006f);
        // The toe cap and its piece of sole follow the toes' bone, so the front of the boot can
        // bend apart from the foot.
        mesh.On(left ? HumanBone.LeftToes : HumanBone.RightToes).Paint(look.Boots, 0.3f);
        mesh.Ellipsoid(new Vector3(toes.X, 0.046f, toes.Z + 0.04f), new(0.063f, 0.045f, 0.078f), Sides, 0.5f);
        mesh.Paint(sole).BevelBox(new Vector3(toes.X, 0.013f, toes.Z + 0.045f), new(0.134f, 0.028f, 0.14f), 0.006f);
    }
}
