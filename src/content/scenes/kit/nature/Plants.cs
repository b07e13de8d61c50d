namespace QuickVolley.Content;

/// <summary>Trees and undergrowth. Only trunks stop bullets; a spray tall enough to reach a crouching player's eyes
/// keeps him out of its leaves.</summary>
public static class Plants
{
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// Blades below this stay clear of the eyes of a player who crouches among them, whose camera's near plane
    /// reaches a little below his eyes.
    /// </summary>
    private const float BelowCrouchedEyes = 0.75f;

    /// <summary>No jump lands on top of this, so nobody stands in a plant's leaves.</summary>
    private const float Unclimbable = 1.8f;

    private static readonly Finish Bark = Surfaces.Slats.In(0xA58560);
    private static readonly Color FreshFrond = Color.Hex(0x6E9A3C);
    private static readonly Color OldFrond = Color.Hex(0x8C8A3E);

    extension(SceneBuilder scene)
    {
        public void Palm(Vector3 foot, float height)
        {
            using SceneBuilder.Scope at = scene.At(foot, scene.Chance.Range(0f, 360f));
            float lean = height * scene.Chance.Range(0.04f, 0.13f);
            MeshBuilder trunk = scene.Paint(Bark);
            trunk.TileSize = 1.8f;
            trunk.Loft(scene.IsDistant ? 4 : 7, 0f, Ring(0f, 0.32f), Ring(0.1f, 0.23f), Ring(0.4f, 0.19f), Ring(0.7f, 0.17f),
                Ring(0.9f, 0.17f), Ring(0.96f, 0.3f), Ring(1.02f, 0.08f));
            scene.Solid(Vector3.Zero, new(0.42f, height * 0.5f, 0.42f), SurfaceTags.Wood);
            int fronds = scene.IsDistant ? 12 : 18;
            for (int i = 0; i < fronds; i++)
            {
                float age = (float)i / fronds;
                using (scene.At(new Vector3(0f, height, lean), i * GoldenAngle))
                {
                    scene.Frond(FreshFrond.LerpTo(OldFrond, age * age), 70f - 85f * age, scene.Chance.Range(2.7f, 3.4f));
                }
            }

            LoftRing Ring(float share, float radius) => new(new Vector3(0f, height * share, lean * share * share), radius);
        }

        /// <summary>A tree with a lumpy, round crown.</summary>
        public void Tree(Vector3 foot, float height, Color leaves)
        {
            scene.Trunk(foot, height * 0.6f);
            for (int i = 0; i < 7; i++)
            {
                Vector3 lump = Quaternion.Euler(0f, i * GoldenAngle, 0f) * new Vector3(0f, 0.84f - 0.04f * i, 0.035f * i);
                scene.Paint(Surfaces.Cloth.In(leaves * scene.Chance.Range(0.8f, 1.1f)))
                    .Ellipsoid(foot + lump * height, new Vector3(0.2f, 0.15f, 0.2f) * height, 7);
            }
        }

        public void Conifer(Vector3 foot, float height, Color needles)
        {
            scene.Trunk(foot, height * 0.4f);

            // The lowest skirt of needles keeps the head of whoever walks or jumps into it out of it; under a tall
            // tree's skirt one still walks upright.
            float skirtFoot = height * 0.2f;
            float skirtWidth = height * 0.48f;
            float stopTop = MathF.Max(Unclimbable, height * 0.5f);
            scene.BodyStop(foot + Vector3.Up * skirtFoot, new Vector3(skirtWidth, stopTop - skirtFoot, skirtWidth));
            for (int tier = 0; tier < 4; tier++)
            {
                Vector3 skirt = foot + Vector3.Up * (height * (0.2f + 0.17f * tier));
                scene.Paint(Surfaces.Cloth.In(needles * (0.85f + 0.07f * tier)))
                    .Cone(skirt, skirt + Vector3.Up * (height * 0.3f), height * (0.24f - 0.045f * tier), 0f, 7);
            }
        }

        /// <summary>A spray of blades: grass when small, an agave or a pot plant when large.</summary>
        public void Tuft(Vector3 foot, float height, Color color, int blades = 12)
        {
            float spread = 0f;
            for (int i = 0; i < blades; i++)
            {
                Quaternion splay = Quaternion.Euler(scene.Chance.Range(8f, 55f), i * GoldenAngle, 0f);
                Vector3 across = splay * Vector3.Right * (height * 0.07f);
                Vector3 tip = foot + splay * Vector3.Up * (height * scene.Chance.Range(0.7f, 1.1f));
                scene.Blade(color * scene.Chance.Range(0.8f, 1.1f), foot - across, foot + across, tip);
                if (tip.Y - foot.Y > BelowCrouchedEyes)
                {
                    spread = MathF.Max(spread, (tip - foot).Flat.Length() + across.Length());
                }
            }

            // Only the blades that rise to the eyes need keeping clear of them.
            if (spread > 0f)
            {
                scene.BodyStop(foot, new Vector3(spread * 2f, Unclimbable, spread * 2f));
            }
        }

        private void Trunk(Vector3 foot, float height)
        {
            scene.Paint(Finishes.DarkTimber).Cone(foot, foot + Vector3.Up * height, 0.24f, 0.14f, 6, caps: false);
            scene.Solid(foot, new(0.4f, height, 0.4f), SurfaceTags.Wood);
        }

        /// <summary>A feathered leaf that leaves the origin along +z and droops.</summary>
        private void Frond(Color color, float elevation, float length)
        {
            int pairs = scene.IsDistant ? 5 : 11;
            Vector3 stem = Vector3.Zero;
            for (int i = 0; i < pairs; i++)
            {
                float share = (i + 0.5f) / pairs;
                Vector3 along = Quaternion.Euler(75f * share - elevation, 0f, 0f) * Vector3.Forward;
                Vector3 next = stem + along * (length / pairs);
                float reach = 0.25f + 0.5f * Maths.SinDeg(180f * share);
                Vector3 swept = next + along * 0.3f + Vector3.Down * (reach * 0.45f);
                scene.Blade(color * (0.8f + 0.3f * share), stem, next, swept + Vector3.Right * reach);
                scene.Blade(color * (0.72f + 0.3f * share), stem, next, swept + Vector3.Left * reach);
                stem = next;
            }
        }

        // Leaves let light through, so both their sides are lit much as if they faced the sky.
        private void Blade(Color color, Vector3 a, Vector3 b, Vector3 tip)
        {
            MeshBuilder leaf = scene.Paint(Surfaces.Leaves.In(color, glow: 0.25f));
            leaf.AddTriangle(
                leaf.AddVertex(a, Vector3.Up, Vector2.Zero),
                leaf.AddVertex(b, Vector3.Up, Vector2.Zero),
                leaf.AddVertex(tip, Vector3.Up, Vector2.Zero));
        }
    }
}
