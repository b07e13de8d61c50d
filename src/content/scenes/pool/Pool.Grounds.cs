namespace QuickVolley.Content;

// The entrance hall and the cafe terrace at either end, the fence, and the town around the lido.
public static partial class Pool
{
    private static readonly WallStyle Screen = new(Render, Mosaic, 0.4f);
    private static readonly (float X, float Z)[] Legs = [(-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f)];

    private static void LayEnds(SceneBuilder scene)
    {
        // Each end hides behind a tiled screen with a doorway onto each lane.
        scene.Wall(
            Screen, new(-24f, Deck, -30f), new(24f, Deck, -30f), 3f,
            Opening.Gap(-12f, -30f, 3.2f), Opening.Gap(0f, -30f, 3.2f), Opening.Gap(17f, -30f, 3.2f));
        scene.Wall(
            Screen, new(-24f, Deck, 30f), new(24f, Deck, 30f), 3f,
            Opening.Gap(-15.5f, 30f, 3.2f), Opening.Gap(0f, 30f, 3.2f), Opening.Gap(17f, 30f, 3.2f));

        // The entrance hall: turnstiles, lockers and the ticket kiosk.
        scene.Building(Pavilion, new Plot(-8f, -40f, 8f, -37.5f), 1);
        scene.Sign("OPEN AIR BATHS", new(0f, Deck + 3.4f, -37.4f), 0f, new(6f, 1f), Navy, Color.Hex(0xFFFFFF));
        foreach (float x in (ReadOnlySpan<float>)[-20f, -17f, 14f, 20f])
        {
            scene.Block(Surfaces.Metal.In(Sky), new(x, Deck, -39f), new(2.4f, 2f, 0.6f));
        }

        foreach (float x in (ReadOnlySpan<float>)[-6.5f, -5f, 5f, 6.5f])
        {
            scene.Pillar(Finishes.Steel, new(x, Deck, -35.5f), 1f, 0.3f);
        }

        scene.Block(Surfaces.Plain.In(Coral), new(-6f, Deck, -28f), new(2.2f, 1.1f, 1f), bevel: 0.1f);
        scene.Block(Surfaces.Plain.In(Lemon), new(5.5f, Deck, -28.2f), new(1.4f, 1.1f, 1.4f), bevel: 0.1f);
        scene.Block(Surfaces.Plain.In(Sky), new(-5f, Deck, 28.2f), new(1.4f, 1.1f, 1.4f), bevel: 0.1f);
        scene.Block(Surfaces.Plain.In(Navy), new(6f, Deck, 28f), new(2.2f, 1.1f, 1f), bevel: 0.1f);

        // The middle deck has its planters and a lifeguard's stand on either side of the pit.
        (float X, float Z)[] planters = [(-6f, -14f), (5.5f, -18f), (-5.5f, 17f), (6f, 13f)];
        foreach ((float x, float z) in planters)
        {
            scene.Block(Surfaces.Blocks.In(0xD8CFC0), new(x, Deck, z), new(1.6f, 0.9f, 1.6f));
            scene.Pot(new(x, Deck + 0.9f, z), 1.2f, Leaf);
        }

        LayLifeguardStand(scene, new(6f, Deck, -8f));
        LayLifeguardStand(scene, new(-6f, Deck, 20.5f));

        // The cafe terrace at the north end.
        scene.Building(Pavilion, new Plot(-10f, 37.5f, 10f, 40f), 1);
        scene.Sign("KIOSK", new(0f, Deck + 3.4f, 37.4f), 180f, new(3.4f, 0.9f), Coral, Color.Hex(0xFFFFFF));
        foreach (float x in (ReadOnlySpan<float>)[-16f, -9f, 9f, 16f])
        {
            scene.Table(new(x, Deck, 34f), 0f);
            LayParasol(scene, new(x, Deck, 34f), x < 0f ? Coral : Sky);
        }
    }

    private static void LayParasol(SceneBuilder scene, Vector3 foot, Color cloth)
    {
        scene.Pillar(Finishes.Steel, foot, 2.4f, 0.07f);
        scene.Trim(Surfaces.Cloth.In(cloth), foot + Vector3.Up * 2.3f, new(2.6f, 0.1f, 2.6f));

        // The canopy keeps a jumping player's head out of its cloth, but hides no one beneath it from a shot.
        scene.BodyStop(foot + Vector3.Up * 2.3f, new(2.6f, 0.32f, 2.6f));
        scene.Trim(Surfaces.Cloth.In(0xFFFFFF), foot + Vector3.Up * 2.4f, new(1.6f, 0.12f, 1.6f));
        scene.Trim(Surfaces.Cloth.In(cloth), foot + Vector3.Up * 2.52f, new(0.7f, 0.1f, 0.7f));
    }

    private static void LayLifeguardStand(SceneBuilder scene, Vector3 foot)
    {
        using SceneBuilder.Scope at = scene.At(foot);
        foreach ((float x, float z) in Legs)
        {
            scene.Pillar(Surfaces.Plain.In(0xFFFFFF), new(x, 0f, z), 2f, 0.1f);
        }

        scene.Block(Surfaces.Plain.In(Coral), new(0f, 0f, 0f), new(1.2f, 0.9f, 1.2f));
        // The seat and its back are solid, so nobody stands on the locker beneath with his head through them.
        scene.Block(Surfaces.Plain.In(0xFFFFFF), new(0f, 2f, 0f), new(1.2f, 0.12f, 1.2f), faces: BoxFaces.All);
        scene.Block(Surfaces.Plain.In(Coral), new(0f, 2.12f, 0.5f), new(1.2f, 0.8f, 0.1f), faces: BoxFaces.All);
    }

    private static void LayFence(SceneBuilder scene)
    {
        foreach ((Vector3 from, Vector3 to) in Grounds.Grown(0.2f).Sides(Deck))
        {
            scene.Wall(new WallStyle(Render, Mosaic, 0.4f), from, to, 4.5f);

            // A band of blue tiles at hand height, as round every changing room of the period.
            using SceneBuilder.Scope along = scene.Along(from, to);
            float length = Vector3.Distance(from, to);
            scene.Trim(Surfaces.Tiles.In(Sky, gloss: 0.4f), new(0f, 1f, length * 0.5f), new(0.48f, 0.6f, length));
            scene.Trim(Surfaces.Tiles.In(Navy, gloss: 0.4f), new(0f, 1.6f, length * 0.5f), new(0.48f, 0.12f, length));
        }
    }

    private static void LaySkyline(SceneBuilder scene)
    {
        const int Blocks = 24;
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        scene.Surroundings(Surfaces.Sand.In(0x9CB86C), Grounds.Grown(3f), hills: 18f);
        for (int i = 0; i < Blocks; i++)
        {
            (Vector3 from, Vector3 to) = Grounds.Grown(scene.Chance.Range(16f, 30f)).Sides()[i % 4];
            Vector3 spot = from.LerpTo(to, (i / 4 + 0.5f) / (Blocks / 4 + 1));
            Plot plot = new Plot(spot.X, spot.Z, spot.X, spot.Z).Grown(scene.Chance.Range(5f, 8f));
            uint wall = scene.Chance.Pick([0xF2D8B0u, 0xE8B8A0u, 0xB8D4E0u, 0xF4E8C8u]);
            scene.Building(Pavilion with { Wall = Surfaces.Plaster.In(wall) }, plot, scene.Chance.Range(2, 6));
        }

        for (int i = 0; i < 28; i++)
        {
            (Vector3 from, Vector3 to) = Grounds.Grown(5f).Sides()[i % 4];
            Vector3 spot = from.LerpTo(to, (i / 4 + 0.5f) / 7f);
            scene.Conifer(spot, scene.Chance.Range(11f, 15f), Color.Hex(0x3E7A3A));
        }
    }
}
