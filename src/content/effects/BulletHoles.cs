/*
 * Paints four kinds of bullet mark and wraps each in a short-lived effect. Each template passes
 * Hole a function that gives the colour at a point, with both coordinates running from -1 to 1;
 * Hole paints it into a texture, lays that on a flat square and hands the picture to a FadingMark.
 * The functions must reach zero alpha before the square's edge, or its outline would show.
 */
using static QuickVolley.Content.EffectMaterials;

namespace QuickVolley.Content;

/// <summary>The marks that bullets leave, lying in their node's x-y plane.</summary>
public static class BulletHoles
{
    public const float Seconds = 6f;

    private const int Pixels = 96;
    /// <summary>
    /// Keeps the mark just off the surface along +z, so that the two do not lie in one plane.
    /// </summary>
    private const float Lift = 0.004f;

    public static Template Concrete { get; } = Hole("HoleConcrete", 0.19f, widestTurn: 180f, at =>
    {
        float distance = at.Length();
        // Only the peaks of the noise pass 0.78, which leaves thin cracks that fade out between
        // 0.45 and 0.95 from the middle.
        float cracks = Maths.SmoothStep(0.78f, 0.92f, Around(at, 37, 3)) * Within(0.95f, distance, 0.5f);
        // The rim wanders between 0.36 and 0.62, so it stays outside the dark hole of radius 0.25.
        float crater = Within(0.36f + 0.26f * Around(at, 9, 1), distance, 0.06f);
        Color stain = Color.Hex(0x2E2A26, MathF.Max(cracks * 0.8f, Within(0.95f, distance, 0.7f) * 0.3f));
        Color broken = Color.Hex(0xA8A094) * (0.35f + distance * 0.7f + Mottle(at, 9, 2) * 0.5f);
        return Pierce(stain.LerpTo(broken, crater), distance, 0.25f);
    });

    public static Template Dirt { get; } = Hole("HoleDirt", 0.27f, widestTurn: 180f, at =>
    {
        // Noise pushes points outwards and frays the edge: at 0.5 it adds 0.225, so the mark ends
        // at 0.775 instead of 1.
        float distance = at.Length() + (1f - Mottle(at, 8, 4)) * 0.45f;
        Color earth = Color.Hex(0x261C12).LerpTo(Color.Hex(0x6E5638), Maths.SmoothStep(0.3f, 0.6f, distance));
        return earth.WithAlpha(Within(1f, distance, 0.6f) * 0.9f);
    });

    public static Template Metal { get; } = Hole("HoleMetal", 0.13f, widestTurn: 180f, at =>
    {
        float distance = at.Length();
        Color soot = Color.Hex(0x1C1A1A, Within(0.98f, distance, 0.55f) * 0.6f);
        // Brighter towards the top, as if lit from above: 1.05 at y = 0.5 and 0.55 at y = -0.5.
        Color bare = Color.Hex(0xC9CDD2) * (0.8f + at.Y * 0.5f);
        return Pierce(soot.LerpTo(bare, Within(0.48f + 0.16f * Around(at, 11, 5), distance, 0.06f)), distance, 0.34f);
    });

    // Splinters run with the grain, so these are hardly turned.
    public static Template Wood { get; } = Hole("HoleWood", 0.2f, widestTurn: 10f, at =>
    {
        float fibre = TextureNoise.Blotches(at * 0.5f, 1, 26, 6);
        // The grain runs along x. At y = 0 a splinter reaches 0.35 to 0.95 depending on its fibre,
        // while across the grain the tear ends by about 0.35.
        float torn = Within(1f, MathF.Abs(at.X) / (0.35f + 0.6f * fibre) + at.Y * at.Y * 8f, 0.2f);
        Color bruise = Color.Hex(0x3A2614, Within(0.7f, at.Length(), 0.5f) * 0.5f);
        return Pierce(bruise.LerpTo(Color.Hex(0xE6C48C) * (0.7f + 0.35f * fibre), torn), at.Length(), 0.22f);
    });

    /// <summary>
    /// Laid over the finished surround: for a radius of 0.25 it is fully dark up to 0.17 and gone
    /// at 0.25.
    /// </summary>
    private static Color Pierce(Color surround, float distance, float radius) =>
        surround.LerpTo(Color.Hex(0x0E0C0A), Within(radius, distance, 0.08f));

    private static Template Hole(string name, float width, float widestTurn, Func<Vector2, Color> colorAt)
    {
        // Material and mesh are made once here and shared by each run of the callback below.
        var material = new Material { Texture = Paint(Pixels, colorAt), Blend = Blend.Alpha, HugsSurface = true };
        var builder = new MeshBuilder();
        builder.Picture(Vector3.Forward * Lift, Vector3.Left * (width / 2f), Vector3.Up * (width / 2f));
        Mesh mesh = builder.Build();
        return Particles.Effect(name, Seconds, root =>
        {
            MeshRenderer picture = root.AddChild("Mark").Add(new MeshRenderer(mesh, material) { CastsShadow = false });
            picture.Node.Add(new FadingMark(picture, Seconds, widestTurn));
        });
    }
}
