/*
 * Models both gloved hands once, as skinned meshes that Arm binds to its bones. Build describes a
 * right hand in the space of Anatomy and mirrors it for the left, adding the palm, then the
 * digits, then the wrist. Each part sets the builder's current bone before it adds shapes, and
 * bone and paint hold until they are set again, so the order of calls matters. The bone numbers
 * come from Anatomy and have to match the order in which Arm lists its nodes.
 */
namespace QuickVolley.Content;

/// <summary>A hand in a fingerless glove, with its bare wrist, modelled with the fingers stretched out.</summary>
internal static class Glove
{
    private const int Sides = 12;
    private const int FingerSides = 8;

    private static readonly Color Cloth = Color.Hex(0x7D6A4C);
    private static readonly Color Leather = Color.Hex(0x45403A);
    private static readonly Color Armour = Color.Hex(0x303236);
    private static readonly Color Skin = Color.Hex(0xD39C78);
    private static readonly Color Dial = Color.Hex(0xF2B13C);

    /// <summary>
    /// Static fields are set from top to bottom, so the meshes must stay below the colours that
    /// Build reads.
    /// </summary>
    private static readonly Mesh Left = Build(Side.Left);
    private static readonly Mesh Right = Build(Side.Right);

    /// <summary>
    /// The texture is grey alone. The hues come from the paint in the mesh, so one material serves
    /// both hands.
    /// </summary>
    public static Material Material { get; } = new()
    {
        Texture = Texture.Paint(64, 64, uv => Color.Grey(0.88f + 0.12f * TextureNoise.Clouds(uv, 8, 3))),
    };

    public static Mesh Of(Side side) => side == Side.Left ? Left : Right;

    private static Mesh Build(Side side)
    {
        var mesh = new MeshBuilder { TileSize = 0.08f };
        // For the left hand the scale is (-1, 1, 1), which takes a knuckle at x 0.03 to -0.03.
        using (mesh.At(Vector3.Zero, Quaternion.Identity, side.Mirror(Vector3.One)))
        {
            AddPalm(mesh);
            for (int digit = 0; digit < Anatomy.Digits.Length; digit++)
            {
                AddDigit(mesh, digit);
            }

            using (mesh.At(Anatomy.Wrist))
            {
                AddWrist(mesh, wearsWatch: side == Side.Left);
            }
        }

        Mesh built = mesh.Build();
        // Baked once with the fingers stretched out, so the shading does not change as they curl.
        new LightBaker { Reach = 0.02f, Rays = 10, Darkest = 0.5f }.Bake([built]);
        return built;
    }

    private static void AddPalm(MeshBuilder mesh)
    {
        mesh.Bone = Anatomy.PalmBone;
        // Centred on the joint where the forearm turns, so the wrist stays filled when the two
        // bend against each other.
        mesh.Paint(Cloth).Ellipsoid(Anatomy.Wrist, new Vector3(0.0225f, 0.029f, 0.026f), Sides);
        // The rings run from the wrist to the knuckles, and the last has no thickness, which
        // closes the palm in an edge.
        mesh.Loft(
            Sides, 0.35f,
            new LoftRing(Anatomy.Wrist, 0.02f, 0.027f),
            new LoftRing(new Vector3(0.028f, -0.006f, -0.055f), 0.019f, 0.037f),
            new LoftRing(new Vector3(0.031f, -0.002f, -0.02f), 0.016f, 0.043f),
            new LoftRing(new Vector3(0.031f, -0.001f, 0.008f), 0.013f, 0.043f),
            new LoftRing(new Vector3(0.031f, -0.001f, 0.016f), 0f, 0.036f));

        var heel = new Vector3(0.018f, -0.016f, -0.045f);
        var web = new Vector3(0.02f, 0.024f, -0.034f);
        mesh.Paint(Leather, 0.15f).Ellipsoid(heel, new Vector3(0.014f, 0.024f, 0.034f));
        mesh.Paint(Cloth).Ellipsoid(web, new Vector3(0.017f, 0.018f, 0.032f));

        // The back of the hand lies at about x 0.047. This pad reaches 0.044 + 0.007 = 0.051, so
        // it stands 0.004 proud.
        var backPad = new Vector3(0.044f, -0.004f, -0.04f);
        var knuckleGuard = new Vector3(0.042f, -0.001f, -0.002f);
        mesh.Paint(Leather, 0.15f).Ellipsoid(backPad, new Vector3(0.007f, 0.026f, 0.023f), Sides, 0.5f);
        mesh.Paint(Armour, 0.35f).Ellipsoid(knuckleGuard, new Vector3(0.008f, 0.04f, 0.013f), Sides, 0.6f);
        // The range leaves out the thumb, which comes last. The studs keep the armour paint set
        // for the guard.
        foreach (Digit finger in Anatomy.Digits[..Anatomy.Thumb])
        {
            mesh.Ellipsoid(new Vector3(0.046f, finger.Knuckle.Y * 0.9f, 0f), new Vector3(0.007f, 0.008f, 0.01f), FingerSides);
        }
    }

    private static void AddDigit(MeshBuilder mesh, int number)
    {
        Digit digit = Anatomy.Digits[number];
        bool isThumb = number == Anatomy.Thumb;
        float radius = digit.Radius;

        mesh.Bone = Anatomy.Bone(number, 0);
        // Neighbouring capsules share a joint and a radius there, so their round ends keep the
        // digit closed when it bends.
        mesh.Paint(Cloth).Capsule(digit.Joint(0), digit.Joint(1), radius * (isThumb ? 1.55f : 1.08f), radius, FingerSides);
        if (!isThumb)
        {
            // Lies on the back of the finger, +x, which is the side away from the grip.
            Vector3 pad = digit.Joint(0).LerpTo(digit.Joint(1), 0.6f) + Vector3.Right * radius * 0.75f;
            mesh.Paint(Armour, 0.3f).Ellipsoid(pad, new Vector3(0.005f, 0.0075f, 0.012f), 6, 0.4f);
        }

        mesh.Bone = Anatomy.Bone(number, 1);
        // The glove ends partway along the middle joint. The cloth stops short of the hem so that
        // its round end does not show beyond the slightly wider leather band, and bare skin goes
        // on from there.
        Vector3 hem = digit.Joint(1).LerpTo(digit.Joint(2), isThumb ? 0.6f : 0.3f);
        mesh.Paint(Cloth).Capsule(digit.Joint(1), hem - Vector3.Forward * 0.007f, radius, radius, FingerSides);
        mesh.Paint(Leather).Cylinder(hem - Vector3.Forward * 0.004f, hem, radius * 1.06f, FingerSides);
        mesh.Paint(Skin, 0.08f).Capsule(hem, digit.Joint(2), radius * 0.88f, radius * 0.86f, FingerSides);

        mesh.Bone = Anatomy.Bone(number, 2);
        // Drawn back by half a radius, since the capsule's round end reaches on past this point.
        Vector3 tip = digit.Joint(3) - Vector3.Forward * radius * 0.5f;
        mesh.Capsule(digit.Joint(2), tip, radius * 0.86f, radius * 0.76f, FingerSides);
    }

    private static void AddWrist(MeshBuilder mesh, bool wearsWatch)
    {
        mesh.Bone = Anatomy.ForearmBone;
        // Distances run back from the wrist. The skin goes on to 0.13, well inside the sleeve,
        // whose cuff starts at 0.085.
        mesh.Paint(Skin, 0.08f).Loft(Sides, 0f, Around(0.02f, -0.002f), Around(0.06f, 0f), Around(0.13f, 0.008f));
        // The last ring is narrower than the skin beneath, so the glove's edge turns in and leaves
        // no gap.
        mesh.Paint(Cloth).Loft(Sides, 0f, Around(-0.004f, -0.002f), Around(0.034f, 0.003f), Around(0.036f, -0.003f));
        Strap(mesh.Paint(Leather, 0.15f), 0.01f, 0.028f, 0.0045f);
        if (wearsWatch)
        {
            var face = new Vector3(0f, 0.03f, -0.056f);
            Strap(mesh.Paint(Armour, 0.2f), 0.046f, 0.066f, 0.0035f);
            // Three discs share one base, each narrower and 0.0005 taller than the last, so every
            // rim shows and no two tops lie in the same plane.
            mesh.Paint(Armour, 0.5f).Cylinder(face, face + Vector3.Up * 0.009f, 0.0165f, Sides);
            mesh.Paint(Dial, 0.6f).Cylinder(face, face + Vector3.Up * 0.0095f, 0.0125f, Sides);
            mesh.Paint(Color.Hex(0x16222A), 0.9f).Cylinder(face, face + Vector3.Up * 0.01f, 0.011f, Sides);
        }
    }

    /// <summary>
    /// The outer rings sink below the surface within 0.001, which gives the strap steep sides and
    /// hides its open ends.
    /// </summary>
    private static void Strap(MeshBuilder mesh, float from, float to, float thickness) => mesh.Loft(
        Sides, 0f, Around(from - 0.001f, -0.002f), Around(from, thickness), Around(to, thickness), Around(to + 0.001f, -0.002f));

    /// <summary>A ring around the arm, so far up from the wrist and so much wider than it.</summary>
    private static LoftRing Around(float up, float wider) => new(Vector3.Back * up, 0.023f + wider, 0.029f + wider);
}
