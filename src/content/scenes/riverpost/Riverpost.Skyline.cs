/*
 * Lays what is seen past the stockade: the river along the east side with its jetty and boats,
 * then the trees and hills that close the view. Both parts work out their positions from Post and
 * RiverWidth, so banks and far trees move together when either changes. Each opens a Backdrop
 * scope that lasts until its method returns, and the boats are laid inside the river's scope.
 */
namespace QuickVolley.Content;

// The river beside the outpost and the jungle that closes round it.
public static partial class Riverpost
{
    private const float RiverWidth = 60f;
    private const float WaterLevel = -0.45f;

    private static void LayRiver(SceneBuilder scene)
    {
        float bank = Post.East + 3f;
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        // In tiles, so that the light baked into the water has corners near enough to catch the trees' shade.
        const float Tile = 15f;
        // Centres start half a tile out from the bank, so 48.5, 63.5, 78.5 and 93.5 cover x from
        // 41 to 101. RiverWidth has to stay a multiple of Tile for the last edge to meet the far
        // bank.
        for (float x = bank + Tile * 0.5f; x < bank + RiverWidth; x += Tile)
        {
            for (float z = -105f; z < 110f; z += Tile)
            {
                scene.Trim(River, new(x, WaterLevel - 0.02f, z), new(Tile, 0.02f, Tile), faces: BoxFaces.Top);
            }
        }

        scene.Trim(Mud * 0.8f, new(bank - 0.5f, -1.5f, 0f), new(1f, 1.5f, 220f), faces: BoxFaces.Right);
        scene.Trim(Mud * 0.8f, new(bank + RiverWidth + 0.5f, -1.5f, 0f), new(1f, 1.5f, 220f), faces: BoxFaces.Left);

        // A jetty and the boats that tie up at it.
        scene.Trim(Finishes.Timber * 0.8f, new(bank + 4f, -0.05f, 10f), new(8f, 0.18f, 2.4f));
        foreach (float x in (ReadOnlySpan<float>)[bank + 1f, bank + 4f, bank + 7.6f])
        {
            scene.Trim(Logs, new(x, WaterLevel - 0.5f, 9f), new(0.2f, 0.6f, 0.2f));
            scene.Trim(Logs, new(x, WaterLevel - 0.5f, 11f), new(0.2f, 0.6f, 0.2f));
        }

        LayBoat(scene, new(bank + 5f, WaterLevel, 13.6f), 92f, Teal);
        LayBoat(scene, new(bank + 14f, WaterLevel, -20f), 70f, Rust);
        LayBoat(scene, new(bank + 3f, WaterLevel, -3f), 3f, Cream * 0.8f);
    }

    /// <summary>A long wooden river boat with a canopy amidships.</summary>
    private static void LayBoat(SceneBuilder scene, Vector3 waterline, float yaw, Color paint)
    {
        using SceneBuilder.Scope at = scene.At(waterline, yaw);
        scene.Paint(Surfaces.Planks.In(paint)).Extrude(
            1.8f, 0f, new(-4.5f, 0.7f), new(-3.6f, 0f), new(3.2f, 0f), new(4.8f, 0.9f), new(-4.5f, 0.9f));
        scene.Trim(Finishes.Timber, new(0f, 0.5f, 0.1f), new(1.6f, 0.1f, 8f), faces: BoxFaces.Top);
        scene.Trim(Thatch, new(0f, 1.9f, -0.5f), new(1.9f, 0.12f, 3.2f));
        scene.Trim(Logs, new(-0.8f, 0.5f, -2f), new(0.1f, 1.4f, 0.1f));
        scene.Trim(Logs, new(0.8f, 0.5f, 1f), new(0.1f, 1.4f, 0.1f));
    }

    private static void LaySkyline(SceneBuilder scene)
    {
        const int Canopy = 46;
        const int Hills = 14;
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        // The plot reaches 3 past Post, as the ground laid in Lay does, and east to the far bank
        // at x = 101. Change that 3 here, in LayRiver and in Lay together, or the edges part.
        scene.Surroundings(Jungle, new Plot(Post.West - 3f, Post.South - 3f, Post.East + 3f + RiverWidth, Post.North + 3f), hills: 34f);

        // A wall of canopy just outside the stockade, and more of it on the far bank.
        for (int i = 0; i < Canopy; i++)
        {
            (Vector3 from, Vector3 to) = Post.Grown(scene.Chance.Range(6f, 16f)).Sides()[i % 4];
            // Trees are dealt to the four sides in turn. Both divisions by 4 drop the remainder,
            // so a side is cut into 11 slots: tree 10 goes to side 2, slot 2, between 2.2/11 and
            // 2.8/11 of the way along.
            Vector3 spot = from.LerpTo(to, (i / 4 + scene.Chance.Range(0.2f, 0.8f)) / (Canopy / 4));
            if (spot.X > Post.East)
            {
                spot.X += RiverWidth + scene.Chance.Range(2f, 10f);
            }

            float height = scene.Chance.Range(13f, 22f);
            if (i % 3 == 0)
            {
                scene.Palm(spot, height * 0.75f);
            }
            else
            {
                scene.Tree(spot, height, Leaf * scene.Chance.Range(0.8f, 1.15f));
            }
        }

        // Fourteen tries, not fourteen trees: a spot is used only when its z is more than 50 from
        // the middle, which keeps the river beside the outpost open.
        for (int i = 0; i < 14; i++)
        {
            var spot = new Vector3(Post.East + 3f + scene.Chance.Range(6f, RiverWidth - 6f), 0f, scene.Chance.Range(-110f, 110f));
            if (MathF.Abs(spot.Z) > Post.North + 4f)
            {
                scene.Tree(spot with { Y = 0f }, scene.Chance.Range(14f, 20f), Leaf);
            }
        }

        // Rounded jungle hills all round, the far ones blue with haze.
        for (int i = 0; i < Hills; i++)
        {
            Vector3 foot =
                Quaternion.Euler(0f, 360f * i / Hills + 8f, 0f) * Vector3.Forward * scene.Chance.Range(220f, 290f);
            float radius = scene.Chance.Range(60f, 90f);
            float height = scene.Chance.Range(45f, 80f);
            var hill = new Vector3(radius, height, radius * 0.8f);
            scene.Paint(Surfaces.Cloth.In(Color.Hex(0x3A5A30) * scene.Chance.Range(0.85f, 1.1f))).Ellipsoid(foot, hill, 12);

            // Crowns of the tallest trees break the hill's outline.
            for (int bump = 0; bump < 5; bump++)
            {
                // A tilt of at most 50 degrees from straight up keeps the crowns high on the hill,
                // at no less than cos 50, about 0.64, of its height. Multiplying by hill stretches
                // the unit direction onto the ellipsoid.
                Vector3 on = Quaternion.Euler(scene.Chance.Range(-50f, 50f), scene.Chance.Range(0f, 360f), 0f) * Vector3.Up;
                scene.Paint(Surfaces.Cloth.In(Color.Hex(0x42663A) * scene.Chance.Range(0.85f, 1.1f)))
                    .Ellipsoid(foot + on * hill, new Vector3(radius * 0.3f, height * 0.3f, radius * 0.3f), 8);
            }
        }
    }
}
