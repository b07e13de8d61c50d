/*
 * Builds market stalls, jars, tables, benches, poles and street lights on a SceneBuilder. Each
 * works from its foot in a local scope, and Pot also scales its scope, so its numbers are shares
 * of its height. Table and Bench differ only in the size they pass to Trestle, which draws and
 * blocks both. Collision is simpler than the drawing: poles, jars and furniture are single upright
 * boxes, and small parts add none.
 */
namespace QuickVolley.Content;

/// <summary>What people leave standing in streets, markets and rooms.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Colours from which each tray of a stall draws one at random, so two trays may match.
    /// </summary>
    private static readonly uint[] Produce = [0xE8862A, 0xC83828, 0x86A83A, 0xEAC23C, 0x7A3E58];

    extension(SceneBuilder scene)
    {
        /// <summary>A counter of produce under a striped roof. Its front looks towards +z.</summary>
        public void Stall(Vector3 foot, float yaw, Color stripe)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            // Only the counter is a Block. The posts, trays and fruit are drawn without a Solid.
            scene.Block(Finishes.Timber * 0.9f, Vector3.Zero, new(2.8f, 0.85f, 1.2f));
            scene.Trim(Finishes.DarkTimber, new(0f, 0.85f, 0f), new(3f, 0.06f, 1.35f));
            foreach ((Vector3 post, _) in new Plot(-1.42f, -0.62f, 1.42f, 0.62f).Sides())
            {
                // The roof slopes down towards the front, so the front posts are shorter. Above
                // them, at z = 0.62, the cloth hangs at about 2.45, just over their 2.42.
                Vector3 top = post with { Y = post.Z > 0f ? 2.42f : 2.74f };
                scene.Paint(Finishes.DarkTimber).Cylinder(post, top, 0.06f, 4, caps: false);
            }

            // The drop and depth given here decide the slope that the post heights above were
            // fitted to, so change them together.
            scene.Awning(new(0f, 2.9f, -1.1f), 0f, 3.4f, 2.5f, stripe, drop: 0.5f);
            for (int tray = -1; tray <= 1; tray++)
            {
                using SceneBuilder.Scope tilted = scene.At(new(tray * 0.92f, 0.95f, 0.1f), Quaternion.Euler(10f, 0f, 0f));
                scene.Trim(Finishes.Timber, new(0f, -0.1f, 0f), new(0.8f, 0.2f, 0.8f), faces: BoxFaces.NoBottom);
                Finish fruit = Surfaces.Plain.In(scene.Chance.Pick(Produce), gloss: 0.2f);
                // A dark sheet in the fruit's own colour, which shows through the gaps between the
                // spheres like fruit lying deeper.
                scene.Trim(fruit * 0.5f, new(0f, 0.1f, 0f), new(0.72f, 0.01f, 0.72f), faces: BoxFaces.Top);
                for (int i = 0; i < 9; i++)
                {
                    // The index becomes a grid of three by three: i = 5 gives column 1 and row 0,
                    // so x = 0.22 and z = 0. Number 4 is the middle one and sits higher, to heap
                    // the pile.
                    var spot = new Vector3((i % 3 - 1) * 0.22f, i == 4 ? 0.17f : 0.13f, (i / 3 - 1) * 0.22f);
                    // The radius 0.125 is more than half the spacing of 0.22, so neighbours
                    // overlap and the pile looks closed.
                    scene.Paint(fruit * scene.Chance.Range(0.85f, 1.1f)).Sphere(spot, 0.125f, 5);
                }
            }
        }

        /// <summary>A clay jar, which may hold a plant.</summary>
        public void Pot(Vector3 foot, float height, Color? plant = null)
        {
            using SceneBuilder.Scope at = scene.At(foot, Quaternion.Identity, height);
            // The profile climbs the belly to the lip at 1 and then dips to 0.85 on the axis,
            // which closes the jar below its rim.
            scene.Paint(Finishes.Clay * scene.Chance.Range(0.85f, 1.15f)).Lathe(
                Vector3.Zero, Vector3.Up, 8,
                new(0.2f, 0f), new(0.38f, 0.4f), new(0.36f, 0.68f), new(0.19f, 0.88f), new(0.25f, 1f), new(0f, 0.85f));
            scene.Solid(Vector3.Zero, new(0.6f, 0.95f, 0.6f), SurfaceTags.Concrete);
            if (plant is { } leaves)
            {
                // The plant starts where the inside of the jar is closed. It stands in the scaled
                // scope, so it grows with the jar.
                scene.Tuft(Vector3.Up * 0.85f, 1.2f, leaves, 16);
            }
        }

        /// <summary>A table that lies along x.</summary>
        public void Table(Vector3 foot, float yaw, float length = 1.5f) =>
            scene.Trestle(foot, yaw, new(length, 0.78f, 0.85f));

        /// <summary>A bench that lies along x.</summary>
        public void Bench(Vector3 foot, float yaw, float length = 1.7f) =>
            scene.Trestle(foot, yaw, new(length, 0.45f, 0.4f));

        /// <summary>A timber pole whose cross arm lies along x, half a metre below its top.</summary>
        public void UtilityPole(Vector3 foot, float yaw, float height = 8f)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            scene.Paint(Finishes.DarkTimber).Cone(Vector3.Zero, Vector3.Up * height, 0.15f, 0.1f, 6);
            // An upright box of constant width for a pole that tapers. The cross arm and the steel
            // drum get no collision.
            scene.Solid(Vector3.Zero, new(0.26f, height, 0.26f), SurfaceTags.Wood);
            // The arm is 0.12 thick, so with its foot at height - 0.62 its top is half a metre
            // below the pole's.
            scene.Trim(Finishes.DarkTimber, Vector3.Up * (height - 0.62f), new(1.6f, 0.12f, 0.1f));
            // The drum's axis is 0.32 out and its radius 0.22, so its near side is 0.1 from the
            // pole's axis and meets the timber.
            scene.Paint(Finishes.Steel).Cylinder(new(0f, height - 2f, 0.32f), new(0f, height - 1.3f, 0.32f), 0.22f, 8);
        }

        /// <summary>A street light that reaches out along +z.</summary>
        public void LampPost(Vector3 foot, float yaw, float height = 4.4f)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            // The post runs 0.2 past the lamp's height, so the lamp is fixed to its side and not
            // to its tip.
            scene.Paint(Finishes.Iron).Lathe(
                Vector3.Zero, Vector3.Up, 6, new(0.13f, 0f), new(0.11f, 0.8f), new(0.06f, 0.95f), new(0.045f, height + 0.2f));
            scene.Solid(Vector3.Zero, new(0.18f, height, 0.18f), SurfaceTags.Metal);
            // Yaw 0 is relative to the open scope, so the lamp turns with the post.
            scene.WallLamp(Vector3.Up * height, 0f);
        }

        // Takes the outer size and fits the parts inside it: a top 0.06 thick whose upper face is
        // at size.Y, and legs that end under it.
        private void Trestle(Vector3 foot, float yaw, Vector3 size)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            scene.Trim(Finishes.Timber * 0.85f, Vector3.Up * (size.Y - 0.06f), size with { Y = 0.06f });
            // Shrinking the plan by 0.08 sets the legs in from the edges.
            foreach ((Vector3 leg, _) in new Plot(-size.X / 2f, -size.Z / 2f, size.X / 2f, size.Z / 2f).Grown(-0.08f).Sides())
            {
                scene.Trim(Finishes.DarkTimber, leg, new(0.07f, size.Y - 0.06f, 0.07f), faces: BoxFaces.Sides);
            }

            // The box fills the whole outline, the space between the legs included, so no one can
            // crawl under.
            scene.Solid(Vector3.Zero, size, SurfaceTags.Wood);
        }
    }
}
