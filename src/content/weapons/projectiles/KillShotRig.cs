using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The kill shot's bullet and the camera that circles it. The camera keeps near the line of fire, the only way that
/// is known to be clear of walls.
/// </summary>
internal static class KillShotRig
{
    public const string SlugNode = "Slug";

    /// <summary>Larger than life, so that it reads against the scene.</summary>
    public const float SlugLength = 0.09f;

    public const float FireSeconds = 1.1f;
    public const float NearSeconds = 0.7f;
    public const float EndSeconds = 1.4f;

    private const string Boom = "Boom";
    private const string Lens = "Lens";
    private const float SlugRadius = 0.011f;
    private const float FlySeconds = 2.5f;

    /// <summary>In degrees a second.</summary>
    private const float Spin = 900f;

    // The camera sits on a boom that swings about the bullet: how far back, and the boom's pitch and yaw.
    private const float CloseUp = 0.17f;
    private const float Chase = 0.42f;
    private const float Aftermath = 2.8f;
    private static readonly Vector3 FromAhead = new(8f, -118f, 0f);
    private static readonly Vector3 FromTheSide = new(6f, -62f, 0f);
    private static readonly Vector3 FromBehind = new(9f, -13f, 0f);
    private static readonly Vector3 FromAfar = new(6f, -6f, 0f);

    private static readonly AnimationClip Fire = Spinning(FPSBulletTime.FireClip, FireSeconds)
        .Rotation(Boom, (0f, FromAhead), (FireSeconds, FromTheSide, Ease.Out))
        .Position(Lens, (0f, Back(CloseUp)), (FireSeconds, Back(CloseUp)));

    private static readonly AnimationClip Fly = Spinning(FPSBulletTime.FlyClip, FlySeconds)
        .Rotation(Boom, (0f, FromTheSide), (0.3f, FromBehind, Ease.Out))
        .Position(Lens, (0f, Back(CloseUp)), (0.3f, Back(Chase), Ease.Out));

    private static readonly AnimationClip End = new AnimationClip(FPSBulletTime.EndClip, EndSeconds)
        .Rotation(Boom, (0f, FromBehind), (0.4f, FromAfar, Ease.Out))
        .Position(Lens, (0f, Back(Chase)), (0.4f, Back(Aftermath * 0.8f), Ease.Out), (EndSeconds, Back(Aftermath)));

    /// <summary>Its tip is at the origin, so that it is never seen inside what it has not hit yet.</summary>
    public static Mesh Slug { get; } = BuildSlug();

    public static ClipPlayer AddTo(Node bullet)
    {
        bullet.AddChild(Boom, Back(SlugLength / 2f)).AddChild(Lens).Add(new Camera
        {
            IsMain = true,
            FieldOfView = 55f,
            Near = 0.04f,
            Layers = ~LayerMask.Of(Layers.FirstPerson),
        });
        return bullet.Add(new ClipPlayer(Fire, Fly, End) { UsesRealTime = true });
    }

    private static Vector3 Back(float metres) => Vector3.Back * metres;

    private static AnimationClip Spinning(string name, float seconds) => new AnimationClip(name, seconds).Number<Node>(
        SlugNode,
        (slug, roll) => slug.LocalAngles = new Vector3(0f, 0f, roll),
        (0f, 0f),
        (seconds, Spin * seconds, Ease.Linear));

    private static Mesh BuildSlug()
    {
        const int sides = 20;
        const int grooves = 6;
        var mesh = new MeshBuilder();
        Vector3 At(float share) => Back(SlugLength * share);
        LoftRing Ring(float share, float width) => new(At(share), SlugRadius * width);

        mesh.Paint(Color.Hex(0xA8481C), gloss: 0.7f);
        (float Share, float Width)[] outline =
        [
            (1f, 0.75f), (0.88f, 1f), (0.5f, 1f), (0.36f, 0.92f), (0.22f, 0.72f), (0.1f, 0.43f), (0f, 0.06f),
        ];
        mesh.Loft(sides, 0f, [.. outline.Select(ring => Ring(ring.Share, ring.Width))]);

        // Copper alone is lost against sand and brick.
        mesh.Paint(Color.Hex(0x24282E), gloss: 0.6f);
        mesh.Loft(sides, 0f, [.. outline[^3..].Select(ring => Ring(ring.Share, ring.Width + 0.02f))]);

        // The marks of the rifling are what shows the spin.
        mesh.Paint(Color.Hex(0x40200F), gloss: 0.5f);
        for (int groove = 0; groove < grooves; groove++)
        {
            Vector3 Rim(float twist) =>
                Quaternion.Euler(0f, 0f, 360f * groove / grooves + twist) * Vector3.Up * SlugRadius * 0.95f;
            mesh.Cylinder(At(0.87f) + Rim(0f), At(0.52f) + Rim(18f), SlugRadius * 0.09f, sides: 4);
        }

        return mesh.Build();
    }
}
