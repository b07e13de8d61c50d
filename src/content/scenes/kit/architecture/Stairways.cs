/*
 * Builds stairs and ramps in a frame that runs along z from the bottom point to the top one. What
 * is drawn and what is solid are made apart: people walk on one tilted slab from Slope, and
 * upright boxes fill the space beneath it.
 */
namespace QuickVolley.Content;

/// <summary>Ways up. Each runs from the middle of its lowest edge to the middle of its highest.</summary>
public static class Stairways
{
    private const float Riser = 0.2f;
    private const float SlopeThickness = 0.3f;

    extension(SceneBuilder scene)
    {
        /// <summary>
        /// Solid steps, which people climb as a smooth slope. Let them run at least 1.5 times their rise.
        /// </summary>
        public void Stairs(Finish finish, Vector3 bottom, Vector3 top, float width)
        {
            (float run, float rise) = ((top - bottom).Flat.Length(), top.Y - bottom.Y);
            // Riser is a target, and the real height is fitted to the rise: 3.35 m gives 17 steps
            // of 0.197 m. At least one step avoids a division by zero.
            int steps = Math.Max(1, (int)MathF.Round(rise / Riser));
            (float tread, float riser) = (run / steps, rise / steps);
            using SceneBuilder.Scope along = scene.Along(bottom, top);
            for (int i = 0; i < steps; i++)
            {
                float z = (i + 0.5f) * tread;
                scene.Trim(
                    finish, new(0f, 0f, z), new(width, (i + 1) * riser, tread), faces: BoxFaces.Left | BoxFaces.Right);
                scene.Trim(finish * 0.86f, new(0f, i * riser, z), new(width, riser, tread), faces: BoxFaces.Back);
                scene.Trim(finish * 1.08f, new(0f, i * riser, z), new(width, riser, tread), faces: BoxFaces.Top);
                if (i > 0)
                {
                    // One riser lower than the drawn step, which keeps its edge half a riser under
                    // the slope, so feet do not catch on it.
                    scene.Solid(new(0f, 0f, z), new(width, i * riser, tread), finish.Surface.Tag);
                }
            }

            scene.Block(finish, new(0f, 0f, run - tread * 0.25f), new(width, rise, tread * 0.5f), faces: BoxFaces.Front);
            // Starting and ending half a tread early makes the slope pass through the middle of
            // each tread.
            scene.Slope(new(0f, 0f, -tread * 0.5f), new(0f, rise, run - tread * 0.5f), width, finish.Surface.Tag);
        }

        /// <summary>A solid wedge.</summary>
        public void Ramp(Finish finish, Vector3 bottom, Vector3 top, float width)
        {
            (float run, float rise) = ((top - bottom).Flat.Length(), top.Y - bottom.Y);
            using SceneBuilder.Scope along = scene.Along(bottom, top);
            scene.Paint(finish).Extrude(width, 0f, new(0f, 0f), new(run, rise), new(run, 0f));
            scene.Slope(Vector3.Zero, new(0f, rise, run), width, finish.Surface.Tag);
            // A rise of 1.4 m gives 5 sections. The first needs no box, as the slab is thick
            // enough there, and each other box is only as high as the ramp at its lower edge, so
            // none pokes through.
            int fills = (int)MathF.Ceiling(rise / SlopeThickness);
            for (int i = 1; i < fills; i++)
            {
                scene.Solid(
                    new(0f, 0f, run * (i + 0.5f) / fills), new(width, rise * i / fills, run / fills), finish.Surface.Tag);
            }
        }

        private void Slope(Vector3 bottom, Vector3 top, float width, string tag)
        {
            float length = Vector3.Distance(bottom, top);
            using SceneBuilder.Scope tilted = scene.At(bottom, Quaternion.Facing(top - bottom));
            // Sunk by its own thickness, so that its top face lies on the line from bottom to top.
            scene.Solid(new(0f, -SlopeThickness, length * 0.5f), new(width, SlopeThickness, length), tag);
        }
    }
}
