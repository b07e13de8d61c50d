/*
 * Builds a car, a pickup and a lorry on a SceneBuilder. Each opens a scope at its foot, draws the
 * body as a side view extruded across its width, and adds collision boxes that start at the
 * ground. It then calls the shared helpers within that scope: Cabin for the glass house and its
 * collision, Axles for the wheels, and Ends for lamps and bumpers. In the side views the first
 * number is z, with the front positive, and the second is height, so the helpers' numbers must
 * agree with the body's outline.
 */
namespace QuickVolley.Content;

/// <summary>
/// Parked vehicles, which face +z. They are solid down to the ground, so that nothing gets stuck under one.
/// </summary>
public static class Vehicles
{
    extension(SceneBuilder scene)
    {
        // The scope stays open to the end of the method, so the helpers place their parts relative
        // to the car and need no foot or yaw.
        public void Car(Vector3 foot, float yaw, Color paint)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            Finish body = Surfaces.Metal.In(paint, gloss: 0.35f);
            // The outline starts at the lower rear corner, runs over boot and bonnet and ends at
            // the lower front. Its underside is 0.3 above the ground.
            scene.Paint(body).Extrude(
                1.7f, 0.06f, new(-2.05f, 0.3f), new(-2.1f, 0.84f), new(-1.4f, 0.95f), new(0.95f, 0.95f), new(2.08f, 0.8f), new(2.05f, 0.3f));
            scene.Solid(Vector3.Zero, new(1.7f, 0.92f, 4.2f), SurfaceTags.Metal);
            // The glass house starts at 0.94, a hair below the deck at 0.95, so no slit shows
            // between them.
            scene.Cabin(body, 1.5f, new(-1.4f, 0.94f), new(-0.95f, 1.42f), new(0.35f, 1.42f), new(0.95f, 0.94f));
            // The radius is also the height of the hub. With the hubs at 0.86, the tyres reach
            // 0.89 and stand 0.04 out from the body's side.
            scene.Axles(0.86f, 0.33f, -1.3f, 1.3f);
            scene.Ends(1.7f, 0.62f, 2.09f, -2.1f);
        }

        public void Pickup(Vector3 foot, float yaw, Color paint)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            Finish body = Surfaces.Metal.In(paint, gloss: 0.35f);
            // The outline is low, 0.8, behind z = -0.4, where the bed lies, and rises to 1.15 for
            // the cab and bonnet.
            scene.Paint(body).Extrude(
                1.8f, 0.06f,
                new(-2.4f, 0.42f), new(-2.4f, 0.8f), new(-0.4f, 0.8f), new(-0.4f, 1.15f), new(1.25f, 1.15f), new(2.4f, 1.02f), new(2.4f, 0.42f));
            // Thin walls round the bed, from 0.74 to 1.16: they start below its floor at 0.8 and
            // end level with the cab's deck.
            scene.Enclosure(new WallStyle(body, Thickness: 0.08f), new Plot(-0.89f, -2.39f, 0.89f, -0.4f), 0.74f, 0.42f);
            // One box covers the full length up to 1.12, so the bed is solid too and can't be
            // stood in.
            scene.Solid(Vector3.Zero, new(1.8f, 1.12f, 4.8f), SurfaceTags.Metal);
            scene.Paint(Finishes.Burlap * 0.8f).Ellipsoid(new(0f, 0.95f, -1.4f), new(0.78f, 0.3f, 0.9f), 8, 0.6f);
            scene.Cabin(body, 1.62f, new(-0.36f, 1.14f), new(-0.28f, 1.74f), new(0.75f, 1.74f), new(1.25f, 1.14f));
            scene.Axles(0.93f, 0.41f, -1.45f, 1.55f);
            scene.Ends(1.8f, 0.76f, 2.41f, -2.41f);
        }

        /// <summary>A lorry with a canvas over its load.</summary>
        public void Truck(Vector3 foot, float yaw, Color paint, Color canvas)
        {
            using SceneBuilder.Scope at = scene.At(foot, yaw);
            Finish body = Surfaces.Metal.In(paint, gloss: 0.2f);
            // This is the cab alone, from z = 0.9 forwards. The frame and the load bed behind it
            // are separate boxes.
            scene.Paint(body).Extrude(
                2.1f, 0.08f, new(0.9f, 0.65f), new(0.9f, 1.7f), new(2.35f, 1.7f), new(3.3f, 1.55f), new(3.3f, 0.65f));
            scene.Cabin(body, 1.95f, new(0.95f, 1.69f), new(0.98f, 2.4f), new(2.05f, 2.4f), new(2.35f, 1.69f));
            scene.Trim(Finishes.Iron, new(0f, 0.45f, -0.3f), new(1.5f, 0.6f, 5.8f));
            // The bed rests on the iron frame, whose top is 0.45 + 0.6 = 1.05, and ends at 1.7,
            // where the canvas begins.
            scene.Trim(Surfaces.Planks.In(paint), new(0f, 1.05f, -1.25f), new(2.3f, 0.65f, 4.1f), 0.03f);
            using (scene.At(0f, -1.25f, 90f))
            {
                // Extrude draws out along x, but the canvas must run along z, hence the scope
                // turned by 90 degrees. Its block ends here, because the boxes and wheels that
                // follow must not be turned.
                scene.Paint(Surfaces.Cloth.In(canvas)).Extrude(
                    4f, 0.06f, new(-1.12f, 1.7f), new(-1.1f, 2.6f), new(-0.7f, 2.95f), new(0.7f, 2.95f), new(1.1f, 2.6f), new(1.12f, 1.7f));
            }

            scene.Solid(Vector3.Zero, new(2.2f, 1.6f, 6.6f), SurfaceTags.Metal);
            // The load gets a box of its own on top of the lower one, from 1.6 to 2.9, with a
            // different surface tag. The cab's upper part is blocked by Cabin.
            scene.Solid(new(0f, 1.6f, -1.25f), new(2.2f, 1.3f, 4.1f), SurfaceTags.Dirt);
            scene.Axles(1.12f, 0.52f, -2.3f, -1.15f, 2.3f);
            scene.Ends(2.1f, 1.1f, 3.31f, -3.31f);
        }

        /// <summary>
        /// A glass house under a roof, from the corners of its side view: rear foot, rear top, front top, front foot.
        /// </summary>
        private void Cabin(Finish body, float width, params Vector2[] side)
        {
            // The glass is 0.04 narrower than the cabin, so the roof and posts stand out from it.
            // The indexes below need all four corners in the order given.
            scene.Paint(Finishes.Glass).Extrude(width - 0.04f, 0f, side);
            // The roof is centred between the two upper corners: for the car, (-0.95 + 0.35) / 2 =
            // -0.3. It starts 0.02 below them, to hide the top edge of the glass.
            var roof = new Vector3(0f, side[1].Y - 0.02f, (side[1].X + side[2].X) * 0.5f);
            var roofSize = new Vector3(width + 0.04f, 0.08f, side[2].X - side[1].X + 0.12f);
            scene.Trim(body, roof, roofSize, 0.03f);
            // The box has the roof's plan and reaches from the foot of the glass to its top. The
            // slanted screens in front and behind stick out of it.
            scene.Solid(roof with { Y = side[0].Y }, roofSize with { Y = side[1].Y - side[0].Y }, SurfaceTags.Metal);
            foreach (float x in (ReadOnlySpan<float>)[0.03f - width * 0.5f, width * 0.5f - 0.03f])
            {
                MeshBuilder posts = scene.Paint(body);
                posts.Beam(new(x, side[0].Y, side[0].X), new(x, side[1].Y, side[1].X), new(0.08f, 0.1f));
                posts.Beam(new(x, side[3].Y, side[3].X), new(x, side[2].Y, side[2].X), new(0.08f));
                // The middle post stands upright under the centre of the roof; the two above
                // follow the slant of the screens.
                posts.Beam(new(x, side[0].Y, roof.Z), roof with { X = x }, new(0.07f));
            }
        }

        // Track is the distance from the middle to a wheel's hub, not from wheel to wheel. Each
        // position in z gets a wheel on both sides.
        private void Axles(float track, float radius, params float[] positions)
        {
            foreach (float z in positions)
            {
                foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // With the hub one radius above the scope's ground, the tyre just touches it.
                    var hub = new Vector3(side * track, radius, z);
                    Vector3 outward = Vector3.Right * side;
                    scene.Paint(Finishes.Rubber).Cylinder(hub - outward * 0.26f, hub + outward * 0.03f, radius, 12);
                    // The hub cap starts 0.005 outside the tyre's face, so the two don't flicker.
                    scene.Paint(Finishes.Steel).Cone(
                        hub + outward * 0.035f, hub + outward * 0.07f, radius * 0.55f, 0f, 8, caps: false);
                }
            }
        }

        /// <summary>Bumpers, lamps and the grille.</summary>
        private void Ends(float width, float y, float front, float rear)
        {
            // The sign of z decides what is drawn, so front must be positive and rear negative.
            foreach (float z in (ReadOnlySpan<float>)[front, rear])
            {
                using SceneBuilder.Scope end = scene.At(0f, z, z > 0f ? 0f : 180f);
                // The rear end is turned by 180 degrees, so +z points away from the vehicle at
                // both ends and the same offsets serve. Only the lamp colour and the grille's
                // width differ.
                Finish lamp = Surfaces.Plain.In(z > 0f ? 0xF2EBD0u : 0xA82820u, gloss: 0.6f);
                scene.Trim(Finishes.Steel * 0.7f, new(0f, y - 0.3f, 0f), new(width + 0.04f, 0.15f, 0.16f));
                scene.Trim(lamp, new(width * 0.35f, y, 0f), new(0.26f, 0.15f, 0.05f));
                scene.Trim(lamp, new(width * -0.35f, y, 0f), new(0.26f, 0.15f, 0.05f));
                scene.Panel(Surfaces.Slats.In(0x45474A), new(0f, y - 0.08f, 0.02f), width * (z > 0f ? 0.48f : 0.2f), 0.24f);
            }
        }
    }
}
