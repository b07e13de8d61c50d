/*
 * Builds sandbag walls, concrete barriers and gates on a SceneBuilder. Each method opens a scope
 * at its place, adds one plain collision box with Solid, and draws a more detailed shape over it.
 * The two don't match exactly, so what stops a body or a shot is the box and not the bags or the
 * slopes.
 */
namespace QuickVolley.Content;

/// <summary>Cover that soldiers have put up.</summary>
public static class Defences
{
    /// <summary>
    /// The length aimed at. Sandbags stretches or shrinks it so that whole bags fill the wall.
    /// </summary>
    private const float BagLength = 0.68f;
    /// <summary>
    /// The height from row to row, so the wall's collision height is rows * BagHeight: four rows
    /// give 1.
    /// </summary>
    private const float BagHeight = 0.25f;

    extension(SceneBuilder scene)
    {
        /// <summary>Four rows hide someone crouching.</summary>
        public void Sandbags(Vector3 from, Vector3 to, int rows = 4)
        {
            float length = Vector3.Distance(from, to);
            // For a wall 4 long, 4 / 0.68 rounds to 6 bags, each 0.667 long. The minimum of two
            // keeps a short wall from becoming a single bag.
            int across = Math.Max(2, (int)MathF.Round(length / BagLength));
            float step = length / across;
            using SceneBuilder.Scope along = scene.Along(from, to);
            // Along puts the start of the wall at z = 0 and its end at z = length, so the box is
            // centred at half the length.
            scene.Solid(new(0f, 0f, length * 0.5f), new(0.52f, rows * BagHeight, length), SurfaceTags.Dirt);
            for (int row = 0; row < rows; row++)
            {
                // Every other row is staggered, and ends in half bags.
                for (float start = row % 2 * -0.5f; start < across; start++)
                {
                    (float near, float far) = (MathF.Max(start, 0f) * step, MathF.Min(start + 1f, across) * step);
                    // Near and far are clamped to the wall's ends. With 6 bags, a staggered row
                    // starts at -0.5 and so gives a half bag from 0 to 0.5 steps, five whole ones,
                    // and a half bag from 5.5 to 6.
                    var middle =
                        new Vector3(scene.Chance.Range(-0.03f, 0.03f), (row + 0.5f) * BagHeight, (near + far) * 0.5f);
                    using SceneBuilder.Scope bag = scene.At(middle, Quaternion.Euler(0f, scene.Chance.Range(-6f, 6f), 0f));
                    // Half the length would be 0.5 of the span. The extra 0.04 at each end makes
                    // neighbours overlap, so that no gaps show between them.
                    float half = (far - near) * 0.54f;
                    scene.Paint(Finishes.Burlap * scene.Chance.Range(0.84f, 1.05f)).Loft(
                        6, 0.35f,
                        new(Vector3.Back * half, 0.17f, 0f), new(Vector3.Back * (half - 0.1f), 0.29f, 0.155f),
                        new(Vector3.Forward * (half - 0.1f), 0.29f, 0.155f), new(Vector3.Forward * half, 0.17f, 0f));
                }
            }
        }

        /// <summary>A concrete road barrier that lies along x.</summary>
        public void Barrier(Vector3 foot, float yaw, Color? stripes = null)
        {
            const float Length = 2.6f;
            const float Height = 1.05f;
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            // The outline is given as depth and height and drawn out along x: a wide foot, a
            // slope, then a stem 0.28 thick.
            scene.Paint(Finishes.Concrete).Extrude(
                Length, 0.03f,
                new(-0.34f, 0f), new(-0.34f, 0.18f), new(-0.14f, 0.45f), new(-0.14f, Height - 0.04f), new(-0.1f, Height),
                new(0.1f, Height), new(0.14f, Height - 0.04f), new(0.14f, 0.45f), new(0.34f, 0.18f), new(0.34f, 0f));
            // The box is 0.36 deep, close to the stem. The sloping foot, 0.68 deep, sticks out of
            // it on both sides.
            scene.Solid(Vector3.Zero, new(Length, Height, 0.36f), SurfaceTags.Concrete);
            // The pattern in the condition unwraps the colour, and with null the loop ends before
            // its first stripe.
            for (int i = -2; stripes is { } color && i <= 2; i++)
            {
                // At 0.3 deep, a stripe stands 0.01 proud of the stem on both sides. It lies
                // between 0.66 and 0.92, on the stem's upright part.
                scene.Trim(Surfaces.Concrete.In(color), new(i * 0.5f, 0.66f, 0f), new(0.26f, 0.26f, 0.3f), faces: BoxFaces.Front | BoxFaces.Back);
            }
        }

        /// <summary>A shut pair of tall, studded leaves that lies along x.</summary>
        public void Gate(Vector3 foot, float yaw, Vector2 size, Finish boards)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            // The surface tag comes from the boards passed in, so it follows the finish. The two
            // drawn sides lie on this box's faces at 0.15.
            scene.Solid(Vector3.Zero, new Vector3(size, 0.3f), boards.Surface.Tag);
            for (int side = 0; side < 2; side++)
            {
                using SceneBuilder.Scope face = scene.At(Vector3.Zero, side * 180f);
                scene.Boards(boards, new(0f, 0f, 0.15f), size.X, size.Y);
                // An iron strip up the middle covers the line where the two leaves meet.
                scene.Panel(Finishes.Iron, new(0f, 0f, 0.17f), 0.08f, size.Y);
                // A gate 4 high gets straps at 0.6, 2 and 3.4; one no higher than 0.6 gets none.
                for (float y = 0.6f; y < size.Y; y += 1.4f)
                {
                    scene.Trim(Finishes.Iron, new(0f, y, 0.17f), new(size.X, 0.14f, 0.04f));
                }
            }
        }
    }
}
