/*
 * Draws pitched roofs and domes, and the tanks, aerials and dishes that stand on roofs, through
 * the scene's mesh builders. Each method places its own shape and keeps no state, so they can be
 * called in any order. The dome, aerial and dish are only painted, while the water tank also adds
 * solids for its body and legs.
 */
namespace QuickVolley.Content;

/// <summary>Roofs, and what stands on them.</summary>
public static class Roofs
{
    extension(SceneBuilder scene)
    {
        /// <summary>A pitched roof whose ridge runs the long way.</summary>
        public void GableRoof(Finish covering, Finish gable, Plot plot, float eaves, float pitch = 28f)
        {
            const float Overhang = 0.45f;
            // The roof spans the shorter side and its ridge follows the longer. The scope below
            // turns a deep plot by 90 degrees, so from there on the ridge runs along local x.
            float half = MathF.Min(plot.Width, plot.Depth) * 0.5f;
            float length = MathF.Max(plot.Width, plot.Depth);
            float rise = half * MathF.Tan(pitch * Maths.DegToRad);
            // The length of the covering from ridge to eaves, with the overhang measured along the
            // slope. For a half span of 4 m at 28 degrees the rise is 2.13 m and the slope 4.53 +
            // 0.45 = 4.98 m.
            float slope = half / Maths.CosDeg(pitch) + Overhang;
            using SceneBuilder.Scope at = scene.At(plot.Center(eaves), plot.Width > plot.Depth ? 0f : 90f);
            using SceneBuilder.Scope coarse = scene.Coarse(4f);
            scene.Paint(gable).Extrude(length, 0f, new(-half, 0f), new(0f, rise), new(half, 0f));
            foreach (float yaw in (ReadOnlySpan<float>)[0f, 180f])
            {
                // The origin sits on the ridge and positive pitch tips +z downwards, so each slab
                // runs from the ridge to its eaves. The half turn makes the second side.
                using (scene.At(Vector3.Up * rise, Quaternion.Euler(pitch, yaw, 0f)))
                {
                    scene.Block(covering, new(0f, 0f, slope * 0.5f), new(length + Overhang * 2f, 0.14f, slope), faces: BoxFaces.All);
                }
            }
        }

        /// <summary>A slightly pointed dome with a finial.</summary>
        public void Dome(Finish finish, Vector3 foot, float radius)
        {
            // Pairs of radius and height, as shares of the dome's radius. It swells from 0.96 at
            // the foot to 1 and ends at radius 0, which closes the top.
            Vector2[] profile = [new(0.96f, 0f), new(1f, 0.22f), new(0.94f, 0.5f), new(0.76f, 0.78f), new(0.46f, 1f), new(0.14f, 1.14f), new(0f, 1.22f)];
            scene.Paint(finish).Lathe(
                foot, Vector3.Up, scene.IsDistant ? 10 : 16, [.. profile.Select(point => point * radius)]);
            // Slightly below the top at 1.22, so the finial is sunk into the dome and leaves no
            // gap.
            Vector3 tip = foot + Vector3.Up * (radius * 1.2f);
            MeshBuilder brass = scene.Paint(Surfaces.Plain.In(0xD9AE4E, gloss: 0.7f));
            brass.Sphere(tip + Vector3.Up * (radius * 0.08f), radius * 0.07f, 6);
            brass.Cone(tip, tip + Vector3.Up * (radius * 0.45f), radius * 0.03f, 0f, 4, caps: false);
        }

        /// <summary>A tank on four braced legs.</summary>
        public void WaterTank(Finish finish, Vector3 foot, float radius, float legs)
        {
            using SceneBuilder.Scope at = scene.At(foot);
            float tall = radius * 1.7f;
            scene.Paint(finish).Lathe(
                Vector3.Up * legs, Vector3.Up, 12, new(0f, 0f), new(radius, 0f), new(radius, tall), new(0f, tall + radius * 0.35f));
            scene.SolidRound(Vector3.Up * legs, radius, tall, finish.Surface.Tag);
            // The legs stand on the corners of a square, 0.62 × √2 = 0.88 of the radius from the
            // middle, and so stay under the tank.
            float spread = radius * 0.62f;
            foreach ((Vector3 leg, Vector3 next) in new Plot(-spread, -spread, spread, spread).Sides())
            {
                scene.Paint(Finishes.Iron).Cylinder(leg, leg with { Y = legs }, radius * 0.06f, 4, caps: false);
                scene.Solid(leg, new(radius * 0.1f, legs, radius * 0.1f), SurfaceTags.Metal);
                // A level of bracing needs more than 2 m of leg above it: legs of 5 m get one, at
                // 2.4 m, and legs of 4.4 m or less get none.
                for (float y = 2.4f; y + 2f < legs; y += 2.4f)
                {
                    scene.Paint(Finishes.Iron).Tube(0.04f, 3, leg with { Y = y }, next with { Y = y + 2.4f });
                    scene.Paint(Finishes.Iron).Tube(0.04f, 3, leg with { Y = y }, next with { Y = y });
                }
            }
        }

        // Half a turn of random yaw covers every look, since the crossbars are the same at both
        // ends.
        public void Aerial(Vector3 foot, float height)
        {
            using SceneBuilder.Scope at = scene.At(foot, scene.Chance.Range(0f, 180f));
            MeshBuilder rods = scene.Paint(Finishes.Iron);
            rods.Tube(0.03f, 3, Vector3.Zero, Vector3.Up * height);
            for (int i = 1; i <= 3; i++)
            {
                // Each lower bar is longer: 0.5, 1 and 1.5 m wide at 0.25, 0.5 and 0.75 m below
                // the tip.
                rods.Tube(0.02f, 3, new(-0.25f * i, height - 0.25f * i, 0f), new(0.25f * i, height - 0.25f * i, 0f));
            }
        }

        public void Dish(Vector3 foot, float yaw)
        {
            Vector3 hub = foot + Vector3.Up * 1.6f;
            // Negative pitch looks up, so the dish aims 30 degrees above the horizon.
            Vector3 aim = Quaternion.Euler(-30f, yaw, 0f) * Vector3.Forward;
            scene.Paint(Finishes.Iron).Tube(0.03f, 3, foot, hub, hub + aim * 0.55f);
            scene.Paint(Surfaces.Plain.In(0xE6E2DA)).Lathe(hub, aim, 10, new(0f, 0f), new(0.55f, 0.18f), new(0f, 0.05f));
        }
    }
}
