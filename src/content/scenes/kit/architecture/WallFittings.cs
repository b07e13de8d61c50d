namespace QuickVolley.Content;

/// <summary>What is set into or fixed on a wall that lies in z = 0 and looks towards +z.</summary>
public static class WallFittings
{
    private const BoxFaces Fixed = BoxFaces.All & ~BoxFaces.Back;

    extension(SceneBuilder scene)
    {
        public void Window(BuildingStyle style, Vector3 sill, float recess, bool hasShutters)
        {
            (float width, float height) = (style.WindowSize.X, style.WindowSize.Y);
            using SceneBuilder.Scope at = scene.At(sill);
            scene.Trim(style.Dressing, new(0f, -0.1f, -0.04f), new(width + 0.3f, 0.11f, recess + 0.14f), faces: Fixed);
            scene.Panel(style.Dressing, new(0f, height, 0.02f), width + 0.36f, 0.2f);
            Finish slats = Surfaces.Slats.In(style.Joinery);
            if (hasShutters && scene.Chance.Value() < 0.35f)
            {
                scene.Panel(slats, new(-width * 0.255f, 0f, -0.07f), width * 0.49f, height);
                scene.Panel(slats * 0.92f, new(width * 0.255f, 0f, -0.07f), width * 0.49f, height);
                scene.Panel(Finishes.Iron, new(0f, 0f, -recess), width, height);
                return;
            }

            Finish bars = Surfaces.Plain.In(style.Joinery.LerpTo(Color.White, 0.45f));
            scene.Panel(Finishes.Glass, new(0f, 0f, -recess), width, height);
            scene.Panel(bars, new(0f, 0f, 0.03f - recess), 0.06f, height);
            scene.Panel(bars, new(0f, height * 0.64f, 0.02f - recess), width, 0.06f);
            for (int side = -1; hasShutters && side <= 1; side += 2)
            {
                var hinge = new Vector3(side * width * 0.74f, 0.02f, 0.03f);
                scene.Trim(slats, hinge, new(width * 0.46f, height - 0.04f, 0.06f), faces: BoxFaces.Sides & Fixed);
            }
        }

        /// <summary>A shut door, or a shop's rolling shutter.</summary>
        public void Doorway(BuildingStyle style, Vector2 size, float recess, bool isShop)
        {
            scene.Trim(style.Dressing, new(0f, size.Y, 0.03f), new(size.X + 0.4f, 0.24f, 0.08f), faces: Fixed);
            scene.Trim(
                style.Dressing * 0.85f, new(0f, 0f, 0f), new(size.X + 0.2f, 0.07f, recess * 2f + 0.1f), faces: Fixed);
            if (isShop)
            {
                scene.Panel(
                    Surfaces.Slats.In(style.Joinery.LerpTo(Color.Grey(0.8f), 0.6f)), new(0f, 0f, -recess), size.X, size.Y);
                return;
            }

            scene.Boards(Surfaces.Planks.In(style.Joinery), new(0f, 0f, -recess), size.X, size.Y);
            scene.Panel(Finishes.Iron, new(0f, 0.45f, 0.015f - recess), size.X, 0.06f);
            scene.Panel(Finishes.Iron, new(0f, size.Y - 0.5f, 0.015f - recess), size.X, 0.06f);
            scene.Panel(Finishes.Iron, new(size.X * 0.34f, 1f, 0.02f - recess), 0.07f, 0.2f);
        }

        /// <summary>A flat rectangle, given by the middle of its lower edge.</summary>
        public void Panel(Finish finish, Vector3 foot, float width, float height)
        {
            using SceneBuilder.Scope coarse = scene.Coarse();
            scene.Trim(finish, foot, new(width, height, 0f), faces: BoxFaces.Front);
        }

        /// <summary>A panel whose texture is turned, so that planks stand upright.</summary>
        public void Boards(Finish finish, Vector3 foot, float width, float height)
        {
            using SceneBuilder.Scope turned = scene.At(foot + Vector3.Up * (height * 0.5f), Quaternion.Euler(0f, 0f, 90f));
            scene.Panel(finish, Vector3.Down * (width * 0.5f), height, width);
        }

        public void Balcony(BuildingStyle style, Vector3 foot)
        {
            const float Width = 2.1f;
            const float Depth = 0.8f;
            using SceneBuilder.Scope at = scene.At(foot);
            scene.Trim(style.Dressing, new(0f, 0f, Depth * 0.5f), new(Width, 0.14f, Depth), faces: Fixed);
            MeshBuilder wood = scene.Paint(Finishes.DarkTimber);
            wood.Box(new(0f, 0.95f, Depth - 0.05f), new(Width, 0.08f, 0.09f));
            foreach (float x in (ReadOnlySpan<float>)[0.08f - Width * 0.5f, Width * 0.5f - 0.08f])
            {
                wood.Box(new(x, 0.95f, Depth * 0.45f), new(0.08f, 0.07f, Depth * 0.9f));
                wood.Cylinder(new(x, -0.55f, 0f), new(x, 0f, Depth - 0.15f), 0.07f, 4, caps: false);
            }

            for (int i = -3; i <= 3; i++)
            {
                var baluster = new Vector3(i * 0.32f, 0.14f, Depth - 0.05f);
                wood.Cylinder(baluster, baluster with { Y = 0.92f }, 0.04f, 3, caps: false);
            }

            if (scene.Chance.Value() < 0.5f)
            {
                scene.Rug(new(0.3f, 0.45f, Depth + 0.02f), 0f, new(0.9f, 1.1f), scene.Chance.Pick(Fabrics.Dyes));
            }

            // Nobody gets onto a balcony, but someone on a car or a crate below would put his head into its
            // brackets or its floor; a stop from the brackets' foot up to the next floor keeps him clear of it all.
            const float BracketDrop = 0.55f;
            scene.BodyStop(new(0f, -BracketDrop, Depth * 0.5f), new(Width, BracketDrop + style.FloorHeight - foot.Y, Depth));
        }

        public void AirConditioner(Vector3 foot)
        {
            using SceneBuilder.Scope at = scene.At(foot);
            scene.Trim(Surfaces.Metal.In(0xE4E0D6), new(0f, 0f, 0.18f), new(0.85f, 0.55f, 0.36f), faces: Fixed);
            scene.BodyStop(new(0f, 0f, 0.18f), new(0.85f, 0.55f, 0.36f));
            scene.Paint(Surfaces.Slats.In(0x66696B)).Cone(
                new(-0.13f, 0.27f, 0.36f), new(-0.13f, 0.27f, 0.38f), 0.22f, 0f, 8, false);
        }

        /// <summary>A ragged patch where the wall's face has come away.</summary>
        public void BarePatch(Finish core, Vector3 center)
        {
            const int Corners = 14;
            Vector3[] rim = [.. Enumerable.Range(0, Corners).Select(i =>
                new Vector3(Maths.CosDeg(360f * i / Corners) * 1.15f, Maths.SinDeg(360f * i / Corners) * 0.65f, 0f)
                * scene.Chance.Range(0.65f, 1f))];
            center.Z += 0.015f;
            for (int i = 0; i < Corners; i++)
            {
                scene.Paint(core).Polygon(Vector3.Forward, center, center + rim[i], center + rim[(i + 1) % Corners]);
            }
        }

        /// <summary>A lantern on a bracket.</summary>
        public void WallLamp(Vector3 mount, float yaw)
        {
            using SceneBuilder.Scope at = scene.At(mount, yaw);
            scene.Paint(Finishes.Iron).Tube(0.025f, 4, new(0f, -0.3f, 0f), new(0f, 0.05f, 0.25f), new(0f, 0.05f, 0.55f));
            scene.Lantern(new(0f, 0.05f, 0.5f), 0.1f);
        }

        /// <summary>
        /// A lantern on a bracket hung where a jumping walker's head would reach it, with an unseen stop round the
        /// bracket and the glass so that the head bumps short of them.
        /// </summary>
        public void LowWallLamp(Vector3 mount, float yaw)
        {
            scene.WallLamp(mount, yaw);
            using SceneBuilder.Scope at = scene.At(mount, yaw);
            scene.BodyStop(new(0f, -0.55f, 0.35f), new(0.5f, 0.95f, 0.75f));
        }

        /// <summary>A lantern hanging from a hook.</summary>
        public void Lantern(Vector3 hook, float drop)
        {
            Vector3 top = hook + Vector3.Down * drop;
            scene.Paint(Finishes.Iron).Cylinder(hook, top, 0.012f, 3, caps: false);
            scene.Paint(Finishes.Iron).Cone(top + Vector3.Down * 0.14f, top, 0.17f, 0f, 6);
            scene.Paint(Finishes.Lamplight).Cone(top + Vector3.Down * 0.4f, top + Vector3.Down * 0.14f, 0.08f, 0.12f, 6);
        }
    }
}
