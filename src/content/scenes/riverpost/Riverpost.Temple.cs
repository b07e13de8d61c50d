/*
 * Builds the temple from the ground up: each tier gets its block, mossy trim and vines in one
 * pass, then the stair, the shrine and a few trees follow. TierHeight, TempleTop and TempleX tie
 * the pieces together, since the stair, the shrine and the gap in the vines all take their place
 * from them. The shrine is laid in a scope raised to TempleTop, and each vine in a scope of its
 * own at the tier's lip.
 */
namespace QuickVolley.Content;

// The stepped temple that the outpost was built beside: four tiers, a stair up the south face and a shrine on top.
public static partial class Riverpost
{
    private const float TierHeight = 2.6f;
    /// <summary>
    /// The 4 is the number of entries in Tiers. Add or drop a tier and this has to follow, or the
    /// stair and shrine no longer meet the top, now at 10.4.
    /// </summary>
    private const float TempleTop = TierHeight * 4f;
    private const float TempleX = -20f;

    /// <summary>
    /// Every plot is centred on x = -20, which is TempleX, and z = 30. They run from the bottom
    /// tier to the top, and the loop takes the height from the index.
    /// </summary>
    private static readonly Plot[] Tiers =
    [
        new(-32f, 20f, -8f, 40f),
        new(-29f, 22f, -11f, 38f),
        new(-26f, 24f, -14f, 36f),
        new(-23.6f, 26f, -16.4f, 34f),
    ];

    private static void LayTemple(SceneBuilder scene)
    {
        for (int tier = 0; tier < Tiers.Length; tier++)
        {
            Plot plot = Tiers[tier];
            float top = TierHeight * (tier + 1);
            // Each block stands on the ground and rises to its own top, 2.6, 5.2, 7.8 or 10.4, so
            // the upper tiers run down through the lower ones.
            scene.Block(tier % 2 == 0 ? TempleStone : TempleStone * 0.93f, plot.Center(), plot.Size(top));
            scene.Trim(MossyStone, plot.Center(top - 0.35f), plot.Grown(0.12f).Size(0.35f), faces: BoxFaces.Sides | BoxFaces.Bottom);
            scene.Trim(MossyStone * 0.9f, plot.Center(top), plot.Grown(-0.05f).Size(0.02f), faces: BoxFaces.Top);
            LayVines(scene, plot, top);
        }

        // The stair climbs over the fronts of the lower tiers to the top one.
        scene.Stairs(TempleStone * 0.97f, new(TempleX, 0f, 9.6f), new(TempleX, TempleTop, 26f), 3.6f);
        foreach (float side in (ReadOnlySpan<float>)[-2.1f, 2.1f])
        {
            scene.Ramp(MossyStone, new(TempleX + side, 0f, 9.6f), new(TempleX + side, TempleTop, 26f), 0.6f);
            scene.Block(MossyStone, new(TempleX + side, 0f, 9.2f), new(0.9f, 1.3f, 0.9f));
            scene.Paint(MossyStone * 1.1f).Ellipsoid(new(TempleX + side, 1.55f, 9.2f), new(0.42f, 0.3f, 0.42f), 6);
        }

        LayShrine(scene);
        scene.Tree(new(-35f, 0f, 16f), 16f, Leaf);
        scene.Tree(new(-5f, 0f, 38f), 14f, Leaf * 0.9f);
        scene.Palm(new(-5.5f, 0f, 19f), 11f);
        scene.Palm(new(-35f, 0f, 42f), 12f);
    }

    private static void LayShrine(SceneBuilder scene)
    {
        var shrine = new Plot(-23f, 29f, -17f, 33.4f);
        var walls = new WallStyle(TempleStone * 0.9f, MossyStone, 0.6f);
        using SceneBuilder.Scope at = scene.At(new Vector3(0f, TempleTop, 0f));
        scene.Enclosure(walls, shrine, 0f, 3.2f, Opening.Arch(TempleX, shrine.South, 1.8f, 2.6f));
        // Each slab starts where the last one ends, 3.2, 3.7 and 4.3, and the third stops at 5,
        // which is where the crest stands.
        scene.Block(TempleStone, shrine.Center(3.2f), shrine.Grown(0.4f).Size(0.5f), faces: BoxFaces.All);
        scene.Block(TempleStone * 0.92f, shrine.Center(3.7f), shrine.Grown(-0.6f).Size(0.6f), faces: BoxFaces.All);
        scene.Block(MossyStone, shrine.Center(4.3f), shrine.Grown(-1.5f).Size(0.7f), faces: BoxFaces.All);

        // The pierced crest that makes the temple's outline from across the clearing.
        scene.Wall(new WallStyle(TempleStone * 0.95f, MossyStone, 0.5f), new(TempleX - 2f, 5f, 31.2f), new(TempleX + 2f, 5f, 31.2f), 2.6f, Opening.Arch(TempleX, 31.2f, 1f, 1.5f));
        scene.Tuft(new(TempleX + 1.6f, 7.6f, 31.2f), 1f, Vine, 9);
        scene.Block(TempleStone, new(TempleX, 0f, 32.2f), new(1.6f, 1f, 0.9f));
        scene.Pot(new(TempleX - 0.5f, 1f, 32.2f), 0.4f);
        scene.Lantern(new(TempleX, 3f, 30.2f), 0.7f);
        foreach (float x in (ReadOnlySpan<float>)[-22.9f, -17.1f])
        {
            scene.Tuft(new(x, 5f, 29f), 1.2f, Vine, 9);
        }
    }

    /// <summary>Creepers hang from a tier's lip, and ferns sprout along it.</summary>
    private static void LayVines(SceneBuilder scene, Plot plot, float top)
    {
        foreach ((Vector3 from, Vector3 to) in plot.Grown(0.14f).Sides(top))
        {
            float length = Vector3.Distance(from, to);
            for (float along = scene.Chance.Range(0.5f, 1.5f); along < length - 0.5f; along += scene.Chance.Range(0.7f, 1.8f))
            {
                Vector3 lip = from.LerpTo(to, along / length);
                // Leaves the stair clear on every tier: its side ramps reach 2.4 from TempleX. The
                // test on z confines the gap to the south fronts, as the north lips lie at 34 or
                // beyond.
                if (MathF.Abs(lip.X - TempleX) < 2.6f && lip.Z < 27f)
                {
                    continue;
                }

                float drop = scene.Chance.Range(0.8f, TierHeight + 0.4f);
                float width = scene.Chance.Range(0.35f, 0.9f);
                // The turn lays local x along the edge with local z pointing out from the tier, so
                // the vine hangs just outside the lip and the fern, at z = -0.5, sits back on the
                // ledge. It counts on Sides going round the plot in one direction.
                using (scene.At(lip, (to - from).Yaw - 90f))
                {
                    scene.Trim(
                        Surfaces.Cloth.In(Vine * scene.Chance.Range(0.75f, 1.1f)), new(0f, -drop, 0.03f),
                        new(width, drop, 0.05f), faces: BoxFaces.Front | BoxFaces.Left | BoxFaces.Right);

                    // A curtain of leaves that one brushes against, with the eyes kept out of it.
                    scene.BodyStop(new(0f, -drop, 0.03f), new(width, drop, 0.05f));
                    if (scene.Chance.Range(0f, 1f) < 0.6f)
                    {
                        scene.Tuft(new(0f, 0f, -0.5f), scene.Chance.Range(0.5f, 1f), Fern, 8);
                    }
                }
            }
        }
    }
}
