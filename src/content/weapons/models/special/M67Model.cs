/*
 * Sketches the grenade as two pieces: a fixed body, and a pin with a pivot of its own so that
 * clips can move it apart from the ball. Side points are (z, y), while Lathe takes (radius,
 * height).
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideSketch;

namespace QuickVolley.Content;

/// <summary>The hand grenade: a banded ball under its fuse, with the lever towards the palm and the ring on its left.</summary>
internal static class M67Model
{
    private const float Radius = 33f;
    private const float PinHeight = 45f;

    private static readonly GunPaint Marking = new(Color.Hex(0xE8C23A), 0.15f);
    private static readonly GunPaint Seam = new(Color.Hex(0x46522C), 0.2f);

    public static WeaponModel Build()
    {
        var model = new WeaponModelBuilder();
        var body = new SideSketch(model.Body);
        body.With(Olive with { Gloss = 0.35f }).Sphere(Vector3.Zero, Radius, 20);
        Belt(body, Seam, -2f, 2f);
        Belt(body, Marking, 18f, 23f);

        body.With(Gunmetal).Lathe(
            Vector3.Zero, Vector3.Up, 12, new(14f, 29f), new(14f, 34f), new(10f, 36f), new(10f, 40f), new(0f, 40f));
        body.Block(Gunmetal, 16f, new(-11f, 38f), new(13f, 52f), 2f);
        body.Stud(Steel, 20f, new(12f, 50f), 3f);
        body.Band(
            Steel, 14f, 3f,
            new(15f, 53f), new(-11f, 54f), new(-24f, 38f), new(-35f, 16f), new(-37f, -6f), new(-33f, -22f));

        var pin = new SideSketch(model, WeaponPart.Pin, Point(8f, PinHeight, -22f));
        pin.Stud(Brass, 26f, new(0f, PinHeight), 1.6f, 6);
        // The frame is shifted and turned for the ring alone; leaving the block puts it back.
        using (pin.Mesh.At(new Vector3(-12f, PinHeight, 0f), -50f))
        {
            pin.Ring(Brass, new(12f, 0f), 12f, 3f);
        }

        return model.Build();
    }

    /// <summary>A stripe that hugs the ball between two heights.</summary>
    private static void Belt(SideSketch body, GunPaint paint, float from, float to)
    {
        body.With(paint).Lathe(Vector3.Zero, Vector3.Up, 20, OnBall(from), OnBall(to));

        // Pythagoras gives the ball's radius at this height, and 0.6 lifts the stripe off the
        // surface: at y = 18 it is the root of 1089 - 324, plus 0.6, about 28.3. A height beyond
        // 33 either way would give NaN.
        static Vector2 OnBall(float y) => new(MathF.Sqrt(Radius * Radius - y * y) + 0.6f, y);
    }
}
