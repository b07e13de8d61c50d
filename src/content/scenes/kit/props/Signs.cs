/*
 * Makes boards with text and clock faces. Sign mounts a picture on a timber backing and gives it a
 * surface of its own, whose texture comes from Lettered. Lettered draws the text with SkiaSharp
 * into a coverage mask and then blends board and letter colours through it. Clock needs no texture
 * and is built from discs and iron strips.
 */
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>Lettered boards and clock faces, which look towards +z.</summary>
public static class Signs
{
    private const int BoardPixels = 64;

    extension(SceneBuilder scene)
    {
        /// <summary>
        /// Each sign is a texture and a draw call of its own, so a scene should have about a dozen at most.
        /// </summary>
        public void Sign(string text, Vector3 foot, float yaw, Vector2 size, Color board, Color letters)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            // The foot is the lower middle of the lettered face; the backing reaches 0.05 beyond
            // it all round. Its front is at 0.08, behind the picture at 0.1.
            scene.Trim(Finishes.DarkTimber, new(0f, -0.05f, 0.04f), new(size.X + 0.1f, size.Y + 0.1f, 0.08f));
            // The lambda puts off the drawing of the text until the surface asks for its material.
            var face = new Surface(1f, () => new Material { Texture = Lettered(text, size.X / size.Y, board, letters) });
            scene.Paint(face.In(Color.White))
                .Picture(new(0f, size.Y * 0.5f, 0.1f), Vector3.Left * (size.X * 0.5f), Vector3.Up * (size.Y * 0.5f));
        }

        // There is no yaw here: the dial faces the +z of whatever scope the caller has open.
        public void Clock(Vector3 center, float radius)
        {
            scene.Paint(Finishes.Iron).Cylinder(center, center + Vector3.Forward * 0.08f, radius * 1.1f, 16);
            scene.Paint(Surfaces.Plain.In(0xF6EEDA)).Cylinder(center, center + Vector3.Forward * 0.12f, radius, 16);
            for (int hour = 0; hour < 12; hour++)
            {
                // Each mark runs from 0.74 to 0.92 of the radius, one for every 30 degrees.
                Stroke(hour * 30f, 0.74f, 0.18f, 0.07f);
            }

            // The hands start at -0.1, a little behind the centre, and reach 0.52 and 0.75 of the
            // radius.
            Stroke(-58f, -0.1f, 0.62f, 0.11f);
            Stroke(62f, -0.1f, 0.85f, 0.07f);

            void Stroke(float angle, float from, float length, float width)
            {
                using SceneBuilder.Scope turned = scene.At(center, Quaternion.Euler(0f, 0f, angle), radius);
                // The scope scales by the radius, so lengths are shares of it. Dividing the depth
                // by the radius cancels that: strips lie 0.16 out at any size, in front of the
                // face at 0.12.
                scene.Panel(Finishes.Iron, new(0f, from, 0.16f / radius), width, length);
            }
        }
    }

    private static Texture Lettered(string text, float aspect, Color board, Color letters)
    {
        // The mask keeps the board's proportions, so letters aren't stretched: a board of 3.6 by
        // 0.7 gets 329 by 64 pixels.
        int width = (int)(BoardPixels * aspect);
        using var mask = new SKBitmap(width, BoardPixels, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var brush = new SKPaint { IsAntialias = true };
        using SKFont font = Typeface.Of(FontWeight.Bold).CreateFont(BoardPixels * 0.68f);
        // Long text shrinks to 86% of the width. The cap of 1 keeps short text from growing beyond
        // the board's height.
        font.Size *= MathF.Min(1f, width * 0.86f / font.MeasureText(text));
        canvas.Clear();
        // Skia's y runs downwards and text is placed by its baseline, so adding the height of a
        // capital before halving centres the capitals.
        float baseline = (BoardPixels + font.Size * Typeface.CapHeight) * 0.5f;
        canvas.DrawText(text, width * 0.5f, baseline, SKTextAlign.Center, font, brush);
        (byte[] ink, int stride) = (mask.Bytes, mask.RowBytes);
        return Texture.Paint(width, BoardPixels, uv =>
        {
            // The mask's first row is its top while uv.Y counts upwards, hence the flip. Rows may
            // be padded, so they are stepped by stride and not by width. The index relies on uv.Y
            // above 0 and uv.X below 1: uv.Y = 0 would ask for row 64, past the last.
            float cover = ink[(int)((1f - uv.Y) * BoardPixels) * stride + (int)(uv.X * width)] / 255f;
            return board.LerpTo(letters, cover) * (0.8f + 0.25f * TextureNoise.Clouds(uv, 6));
        }, repeats: false);
    }
}
