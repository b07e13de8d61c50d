/*
 * Builds crates, barrels, containers, pallets and tyre stacks as extension methods on a
 * SceneBuilder. Each prop states its look (Trim, Paint, Panel) and its collision box (Solid)
 * separately, so a change of size has to be made in both. Most open a scope with At and then work
 * in local coordinates from the foot, with y = 0 on the ground; the scope ends with the method.
 * CrateStack and Barrels call the single props inside their own scope, so the pile turns as one.
 */
namespace QuickVolley.Content;

/// <summary>Crates, barrels and containers.</summary>
public static class Cargo
{
    /// <summary>
    /// Width along x, height along y and length along z. Container derives its walls, frame, door
    /// bars and collision from these three numbers.
    /// </summary>
    public static Vector3 ContainerSize { get; } = new(2.44f, 2.6f, 6.1f);

    extension(SceneBuilder scene)
    {
        /// <summary>At its usual size it hides someone crouching and lets them fire over it standing.</summary>
        public void Crate(Vector3 foot, float yaw = 0f, float size = 1.15f, Color? paint = null)
        {
            // Paint recolours plank boards, and null falls back to plain timber. The random factor
            // gives neighbouring crates slightly different shades.
            Finish boards =
                (paint is { } color ? Surfaces.Planks.In(color) : Finishes.Timber) * scene.Chance.Range(0.88f, 1.05f);
            using SceneBuilder.Scope at = scene.At(foot, Quaternion.Euler(0f, yaw, 0f), size);
            using SceneBuilder.Scope coarse = scene.Coarse();
            // The scope is scaled by size, so the crate is modelled as a unit cube. The boards are
            // 0.94 wide and lie 0.03 behind the outer faces, which leaves room for the battens to
            // stand out.
            scene.Trim(boards, Vector3.Zero, new(0.94f, 0.99f, 0.94f), faces: BoxFaces.NoBottom);
            // Collision is the full unit cube, flush with the battens and not with the recessed
            // boards.
            scene.Solid(Vector3.Zero, Vector3.One, SurfaceTags.Wood);
            // The builder is fetched once, yet its boxes land on four different sides: they follow
            // whichever scope is open when Box is called.
            MeshBuilder battens = scene.Paint(boards * 0.8f);
            for (int side = 0; side < 4; side++)
            {
                using SceneBuilder.Scope face = scene.At(Vector3.Zero, side * 90f);
                // Box takes a centre, whereas Trim and Solid take a foot, hence y = 0.5 for a
                // height of 1. The corner post ends at 0.445 + 0.055 = 0.5, the cube's face.
                battens.Box(new(0.445f, 0.5f, 0.445f), new(0.11f, 1f, 0.11f), BoxFaces.NoBottom);
                // The rails are 0.78 long, from -0.39 to 0.39, which is just the space between the
                // two corner posts.
                battens.Box(new(0f, 0.945f, 0.445f), new(0.78f, 0.11f, 0.11f), BoxFaces.Front | BoxFaces.Top | BoxFaces.Bottom);
                battens.Box(new(0f, 0.055f, 0.445f), new(0.78f, 0.11f, 0.11f), BoxFaces.Front | BoxFaces.Top);
                using SceneBuilder.Scope brace = scene.At(new(0f, 0.5f, 0.47f), Quaternion.Euler(0f, 0f, 45f));
                // Turned by 45 degrees, the brace reaches about 0.41 sideways and up, a little
                // past the opening's 0.39, so its ends tuck in behind the battens. Its front at
                // 0.49 stays under their 0.5.
                battens.Box(Vector3.Zero, new(1.15f, 0.1f, 0.04f), BoxFaces.Front | BoxFaces.Top | BoxFaces.Bottom);
            }
        }

        /// <summary>Two crates side by side along x and one on top: cover for someone standing.</summary>
        public void CrateStack(Vector3 foot, float yaw = 0f)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            // The centres are 1.2 apart and a crate is 1.15 wide, so the two don't cut into each
            // other even with the second one turned by 3 degrees.
            scene.Crate(new(-0.6f, 0f, 0f));
            scene.Crate(new(0.6f, 0f, 0.06f), 3f);
            // The height 1.15 is Crate's default size. If that default changes, this crate floats
            // or sinks unless the number follows.
            scene.Crate(new(-0.35f, 1.15f, 0f), 12f, 0.95f);
        }

        public void Barrel(Vector3 foot, Color paint)
        {
            const float Radius = 0.31f;
            const float Height = 0.92f;
            // The profile is given as radius and height: up the outside, over a rim 0.03 wide,
            // 0.03 down inside it, then in to the axis, which closes the sunken lid.
            scene.Paint(Surfaces.Metal.In(paint, gloss: 0.25f)).Lathe(
                foot, Vector3.Up, 10,
                new(Radius, 0f), new(Radius, Height), new(Radius - 0.03f, Height), new(Radius - 0.03f, Height - 0.03f),
                new(0f, Height - 0.03f));
            // Two hoops, 0.04 high and 0.012 wider than the drum, so that they don't flicker
            // against its side.
            foreach (float y in (ReadOnlySpan<float>)[0.29f, 0.6f])
            {
                scene.Paint(Surfaces.Metal.In(paint * 0.7f))
                    .Cylinder(foot + Vector3.Up * y, foot + Vector3.Up * (y + 0.04f), Radius + 0.012f, 10, caps: false);
            }

            // The square box is 0.56 wide against a drum of 0.62: its sides lie 0.03 inside the
            // curve, while its corners reach about 0.4 from the axis, beyond it.
            scene.Solid(foot, new(0.56f, Height, 0.56f), SurfaceTags.Metal);
        }

        /// <summary>Three barrels in a huddle.</summary>
        public void Barrels(Vector3 foot, float yaw, Color paint)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            // The three centres are about 0.66 apart, and a barrel with its hoops measures 0.644,
            // so they stand close without touching.
            scene.Barrel(new(-0.33f, 0f, -0.2f), paint);
            scene.Barrel(new(0.33f, 0f, -0.2f), paint.LerpTo(Color.Grey(0.6f), 0.35f));
            scene.Barrel(new(0f, 0f, 0.38f), paint * 0.85f);
        }

        /// <summary>A shipping container that lies along z, its doors at the front.</summary>
        public void Container(Vector3 foot, float yaw, Color paint)
        {
            Vector3 size = ContainerSize;
            Finish frame = Surfaces.Metal.In(paint * 0.82f);
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            // The corrugated walls lie 0.05 inside the collision box on each side, and the roof
            // 0.03 below its top, so the frame stands out from them.
            scene.Trim(Surfaces.Corrugated.In(paint), Vector3.Zero, size - new Vector3(0.1f, 0.03f, 0.1f), faces: BoxFaces.NoBottom);
            scene.Solid(Vector3.Zero, size, SurfaceTags.Metal);
            using SceneBuilder.Scope coarse = scene.Coarse();
            // Sides yields each corner once as the start of a side, so one pass sets four posts
            // and joins each to the next, at the bottom and at the top.
            foreach ((Vector3 corner, Vector3 next) in new Plot(-size.X / 2f, -size.Z / 2f, size.X / 2f, size.Z / 2f).Grown(-0.08f).Sides())
            {
                scene.Trim(frame, corner, new(0.17f, size.Y, 0.17f), faces: BoxFaces.NoBottom);
                scene.Paint(frame).Beam(corner with { Y = 0.08f }, next with { Y = 0.08f }, new(0.15f));
                scene.Paint(frame).Beam(corner with { Y = size.Y - 0.085f }, next with { Y = size.Y - 0.085f }, new(0.15f));
            }

            foreach (float x in (ReadOnlySpan<float>)[-0.8f, -0.22f, 0.22f, 0.8f])
            {
                // The bars are centred on the front face, z = 3.05, while the wall lies 0.05
                // behind it, so they stand clear of the corrugation.
                var bar = new Vector3(x, 0.1f, size.Z * 0.5f);
                scene.Paint(Finishes.Steel).Tube(0.025f, 4, bar, bar with { Y = size.Y - 0.1f });
                scene.Panel(Finishes.Steel, bar + new Vector3(0.1f, 1f, 0.01f), 0.24f, 0.05f);
            }
        }

        public void Pallet(Vector3 foot, float yaw = 0f)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            // Three bearers 0.11 high carry five boards 0.03 thick. Together they make the 0.14
            // that the collision box below uses.
            for (int i = -1; i <= 1; i++)
            {
                scene.Trim(
                    Finishes.Timber * 0.7f, new(i * 0.52f, 0f, 0f), new(0.1f, 0.11f, 1.1f), faces: BoxFaces.NoBottom);
            }

            for (int i = -2; i <= 2; i++)
            {
                // Boards 0.16 wide at a spacing of 0.24 leave gaps of 0.08.
                scene.Trim(Finishes.Timber, new(0f, 0.11f, i * 0.24f), new(1.2f, 0.03f, 0.16f), faces: BoxFaces.NoBottom);
            }

            scene.Solid(Vector3.Zero, new(1.2f, 0.14f, 1.1f), SurfaceTags.Wood);
        }

        public void Tyres(Vector3 foot, int count)
        {
            // The height of one tyre, which is also the step from one to the next and the unit of
            // the collision height.
            const float Tread = 0.25f;
            for (int i = 0; i < count; i++)
            {
                // Each tyre slips a little sideways on its own, so the stack looks thrown
                // together. The collision box ignores the slips.
                Vector2 slip = scene.Chance.InsideCircle() * 0.06f;
                scene.Paint(Finishes.Rubber * 1.3f).Lathe(
                    foot + new Vector3(slip.X, i * Tread, slip.Y), Vector3.Up, 10,
                    new(0.35f, 0f), new(0.43f, Tread * 0.5f), new(0.36f, Tread), new(0.22f, Tread), new(0.24f, 0f));
            }

            // One box serves the whole stack: four tyres give 4 * 0.25 = 1 high. Its 0.72 is
            // narrower than the tread's widest 0.86.
            scene.Solid(foot, new(0.72f, count * Tread, 0.72f), SurfaceTags.Dirt);
        }
    }
}
