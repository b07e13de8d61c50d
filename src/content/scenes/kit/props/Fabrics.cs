namespace QuickVolley.Content;

/// <summary>
/// Awnings, rugs and whatever hangs across a street. None of it stops a bullet, but walkers bump into awnings and
/// washing, so that no one's eyes go into the cloth.
/// </summary>
public static class Fabrics
{
    private const float StripeWidth = 0.38f;

    private static readonly Color Undyed = Color.Hex(0xF4E8D0);

    public static IReadOnlyList<Color> Dyes { get; } =
        [Color.Hex(0xC8402F), Color.Hex(0xE8A62E), Color.Hex(0x2F8C94), Color.Hex(0x3A62A8), Color.Hex(0xD9702E), Undyed];

    extension(SceneBuilder scene)
    {
        /// <summary>
        /// Striped cloth that slopes out along +z from the middle of its upper edge, and ends in scallops.
        /// </summary>
        public void Awning(Vector3 mount, float yaw, float width, float depth, Color stripe, float drop = 0.45f)
        {
            using SceneBuilder.Scope at = scene.At(mount, yaw);
            int stripes = (int)(width / StripeWidth) | 1;
            float step = width / stripes;
            for (int i = 0; i < stripes; i++)
            {
                float left = i * step - width * 0.5f;
                MeshBuilder cloth = scene.Paint(Surfaces.Canvas.In(i % 2 == 0 ? stripe : Undyed, glow: 0.2f));
                cloth.Sheet(1, 2, (u, v) => new(left + u * step, -drop * v - Sag(v) * depth * 0.05f, depth * v));
                Vector3 Hem(float u, float down) => new(left + u * step, -drop - down, depth);
                cloth.Polygon(Vector3.Forward, Hem(0f, 0f), Hem(1f, 0f), Hem(0.85f, 0.18f), Hem(0.15f, 0.18f));
            }

            const float Scallops = 0.18f;
            scene.BodyStop(new(0f, -drop - Scallops, depth * 0.5f), new(width, drop + Scallops, depth));
        }

        /// <summary>A sun shade that sags between four corners, given in order round its edge.</summary>
        public void Sail(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
            scene.Paint(Surfaces.Canvas.In(color, glow: 0.25f)).Sheet(6, 4, (u, v) =>
                a.LerpTo(b, u).LerpTo(d.LerpTo(c, u), Maths.Lerp(v, 0.5f, Sag(u) * 0.2f))
                + Vector3.Down * (Sag(u) * 0.4f + Sag(v) * 0.1f));

        /// <summary>A rug that hangs facing +z; at pitch -90 it lies on the floor.</summary>
        public void Rug(Vector3 center, float yaw, Vector2 size, Color dye, float pitch = 0f)
        {
            using SceneBuilder.Scope at = scene.At(center, Quaternion.Euler(pitch, yaw, 0f));
            scene.Paint(Surfaces.Rug.In(dye)).Picture(
                Vector3.Zero, Vector3.Left * (size.X * 0.5f), Vector3.Up * (size.Y * 0.5f));
        }

        public void Wire(Vector3 from, Vector3 to, float sag = 0.6f) =>
            scene.Paint(Finishes.Rubber).Tube(
                0.02f, 3, [.. Enumerable.Range(0, 9).Select(i => OnWire(from, to, sag, i / 8f))]);

        /// <summary>A string of pennants.</summary>
        public void Bunting(Vector3 from, Vector3 to, float sag = 0.7f)
        {
            scene.Wire(from, to, sag);
            int count = (int)(Vector3.Distance(from, to) / 0.55f);
            for (int i = 1; i < count - 1; i++)
            {
                (Vector3 a, Vector3 b) =
                    (OnWire(from, to, sag, (float)i / count), OnWire(from, to, sag, (i + 0.72f) / count));
                Vector3 tip = (a + b) * 0.5f + Vector3.Down * 0.45f + scene.Chance.InsideSphere() * 0.08f;
                scene.Paint(Surfaces.Canvas.In(Dyes[i % Dyes.Count], glow: 0.3f)).Polygon(Vector3.Up, a, b, tip);
            }
        }

        /// <summary>A line of washing.</summary>
        public void Laundry(Vector3 from, Vector3 to)
        {
            const float Slack = 0.3f;
            scene.Wire(from, to, Slack);
            int count = (int)(Vector3.Distance(from, to) / 0.9f);
            float lowest = MathF.Max(from.Y, to.Y);
            for (int i = 0; i < count - 1; i++)
            {
                (Vector3 a, Vector3 b) =
                    (OnWire(from, to, Slack, (i + 0.6f) / count), OnWire(from, to, Slack, (i + 1.4f) / count));
                Vector3 hang = Vector3.Down * scene.Chance.Range(0.6f, 1.15f) + scene.Chance.InsideSphere() * 0.12f;
                Color faded = scene.Chance.Pick(Dyes).LerpTo(Undyed, 0.35f);
                scene.Paint(Surfaces.Canvas.In(faded, glow: 0.25f)).Quad(a, b, b + hang, a + hang);
                lowest = MathF.Min(lowest, MathF.Min(a.Y + hang.Y, b.Y + hang.Y));
            }

            // A sheet of the washing's height along the line, a little below the lowest cloth: whoever is short
            // enough passes under, the others bump into it rather than into the cloth.
            const float Clearance = 0.25f;
            const float Thickness = 0.3f;
            float top = MathF.Max(from.Y, to.Y);
            using SceneBuilder.Scope along = scene.Along(from.Flat, to.Flat);
            float length = Vector3.Distance(from.Flat, to.Flat);
            scene.BodyStop(
                new(0f, lowest - Clearance, length * 0.5f), new(Thickness, top - lowest + Clearance, length));
        }
    }

    private static float Sag(float share) => 4f * share * (1f - share);

    private static Vector3 OnWire(Vector3 from, Vector3 to, float sag, float share) =>
        from.LerpTo(to, share) + Vector3.Down * (sag * Sag(share));
}
