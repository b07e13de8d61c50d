namespace QuickVolley.Content;

// Cover and dressing outside the square. The middle of the main street stays clear from gate to gate.
public static partial class Dust
{
    private static void LayMainStreet(SceneBuilder scene)
    {
        scene.Car(new(4f, 0f, -16f), 2f, Teal);
        scene.CrateStack(new(-4.35f, 0f, -27.5f), 90f);
        scene.Barrels(new(4.3f, 0f, -27f), 90f, Red);
        scene.Sandbags(new(-5f, 0f, -18f), new(-2.2f, 0f, -18.3f));
        scene.Barrier(new(3.6f, 0f, -23f), 8f, Red);
        scene.Crate(new(-4.35f, 0f, -9.5f));
        scene.Bunting(new(-5f, 6.6f, -20f), new(5f, 6.4f, -18f));
        scene.Wire(new(-5f, 7f, -27f), new(5f, 8.6f, -29f));
        scene.Wire(new(-5f, 9f, -12f), new(5f, 7.2f, -10f));
        scene.Sign("HOTEL", new(5f, 6.3f, -30.5f), 270f, new(3f, 0.75f), Red, Cream);
        scene.Sign("SPICES", new(5f, 3.2f, -15.5f), 270f, new(2.6f, 0.6f), Green, Cream);
        scene.WallLamp(new(-5f, 3.3f, -20.6f), 90f);

        // The yard inside the south gate.
        scene.Barrier(new(-4.2f, 0f, -39.5f), -12f, Red);
        scene.Sandbags(new(3f, 0f, -40.5f), new(6f, 0f, -40f));
        scene.Truck(new(-13f, 0f, -43.7f), 90f, Color.Hex(0x8A8A5A), Color.Hex(0xB8A878));
        scene.CrateStack(new(12f, 0f, -44.35f));
        scene.Barrels(new(-25.3f, 0f, -44.3f), 0f, Blue);
        scene.Palm(new(-20.5f, 0f, -41f), 8f);
        scene.Palm(new(11f, 0f, -40.5f), 9f);
    }

    private static void LayAlleys(SceneBuilder scene)
    {
        scene.Wall(new WallStyle(Adobe.Wall, PaleStone, 0.7f), new(-27f, 0f, -14.5f), new(-23f, 0f, -14.5f), 4.4f, Opening.Arch(-25f, -14.5f, 3f, 3.5f));
        scene.Wall(new WallStyle(Stone, PaleStone, 0.7f), new(5.5f, 0f, -26f), new(5.5f, 0f, -22f), 4.2f, Opening.Arch(5.5f, -24f, 3f, 3.3f));

        // A jump in the arch would put the head into its curve; a stop at its springing ends the jump below it.
        scene.BodyStop(new(5.5f, 2.4f, -24f), new(0.8f, 0.9f, 3f));
        scene.Laundry(new(-27f, 5.6f, -19f), new(-23f, 5.8f, -19.5f));
        LayUnclimbableLaundry(scene, new(-32f, 4.9f, 1f), new(-26f, 4.7f, 2.5f));
        scene.Laundry(new(25f, 4.9f, 8f), new(29f, 5.8f, 9f));
        scene.Sail(Yellow, new(-10f, 4.6f, -25f), new(-10f, 5f, -21f), new(-6f, 4.6f, -21f), new(-6f, 5f, -25f));
        scene.Sail(Red, new(-30f, 5f, 21.5f), new(-26f, 5.4f, 21.5f), new(-26f, 5f, 25.5f), new(-33f, 5.6f, 25.5f));
        scene.Crate(new(-27.35f, 0f, -21.5f));
        scene.Pot(new(-23.35f, 0f, -20.6f), 0.9f, Green);
        scene.Barrels(new(-22.6f, 0f, -26f), 270f, Blue);

        // Someone on the barrels would have his head among the house's beam ends.
        scene.BodyStop(new(-22.25f, 2.6f, -26f), new(0.5f, 0.7f, 2.5f));
        scene.CrateStack(new(-31.35f, 0f, -4f), 90f);
        scene.Sandbags(new(-30f, 0f, 15f), new(-27.5f, 0f, 15.2f));
        scene.Car(new(-21.5f, 0f, 19.1f), 90f, Yellow);
        scene.Crate(new(-15f, 0f, -21.6f));
        scene.Tyres(new(-32.6f, 0f, 29f), 4);
        scene.Palm(new(-29.5f, 0f, -6.5f), 9f);
        scene.Palm(new(-29.5f, 0f, 31f), 8f);
        scene.WallLamp(new(-26f, 3.2f, 3.8f), 270f);

        // A jump off the tea house's doorstep would put the head into the lamp.
        scene.BodyStop(new(-26.3f, 2.5f, 3.8f), new(0.6f, 0.9f, 0.5f));
        scene.Crate(new(25.6f, 0f, 3f));
        scene.Barrels(new(28.4f, 0f, 15.5f), 270f, Green);
        scene.CrateStack(new(30.35f, 0f, 25f), 90f);
    }

    /// <summary>
    /// Washing strung from the tea house's roof to the next house. Someone stepping off the roof onto the line would
    /// walk along it into the house's beam ends, so the line's stop reaches too high to stand on.
    /// </summary>
    private static void LayUnclimbableLaundry(SceneBuilder scene, Vector3 from, Vector3 to)
    {
        const float Thickness = 0.3f;
        const float Top = 8f;
        scene.Laundry(from, to);
        float line = MathF.Min(from.Y, to.Y);
        using SceneBuilder.Scope along = scene.Along(from.Flat, to.Flat);
        float length = Vector3.Distance(from.Flat, to.Flat);
        scene.BodyStop(new(0f, line, length * 0.5f), new(Thickness, Top - line, length));
    }

    private static void LayDepot(SceneBuilder scene)
    {
        scene.Container(new(33.75f, 0f, -29f), 0f, Red);
        scene.Container(new(33.75f, Cargo.ContainerSize.Y, -28.4f), 0f, Teal);
        scene.Container(new(27f, 0f, -22f), 250f, Blue);
        scene.Container(new(16.25f, 0f, -17f), 180f, Yellow);
        scene.Truck(new(21.5f, 0f, -13.5f), 200f, Color.Hex(0x6F8468), Color.Hex(0xC8B88E));
        var tank = new Vector3(30f, 0f, -14.5f);
        scene.WaterTank(Surfaces.Corrugated.In(0xD8D2C2), tank, 2.4f, 9.6f);

        // The tank's bracing runs at head height between its legs: no one walks in under it.
        scene.BodyStop(tank, new(3.2f, 9.6f, 3.2f));
        scene.CrateStack(new(24.5f, 0f, -29f), 20f);
        scene.Barrels(new(14.7f, 0f, -28f), 90f, Red);
        scene.Barrier(new(19.5f, 0f, -25f), -10f, Yellow);
        scene.Pallet(new(28f, 0f, -27.5f), 30f);
        scene.Tyres(new(23.6f, 0f, -22.6f), 3);
        scene.Sign("DEPOT 7", new(35f, 2.6f, -20f), 270f, new(3.6f, 1f), Yellow, Color.Hex(0x30302E));
        scene.UtilityPole(new(16.5f, 0f, -37.5f), 0f);
        scene.UtilityPole(new(27.5f, 0f, -8f), 0f);
        foreach (float arm in (ReadOnlySpan<float>)[-0.7f, 0.7f])
        {
            scene.Wire(new(16.5f + arm, 7.5f, -37.5f), new(27.5f + arm, 7.5f, -8f), 1.1f);
        }
    }

    private static void LayNorthYard(SceneBuilder scene)
    {
        // What is left of a shelled house.
        var ruin = new WallStyle(Surfaces.Brick.In(0xD8A678), Thickness: 0.5f);
        scene.Wall(ruin, new(-19f, 0f, 45f), new(-19f, 0f, 38f), 3.3f, Opening.Door(-19f, 41.5f));
        scene.Wall(ruin, new(-18.75f, 0f, 38.25f), new(-15f, 0f, 38.25f), 2.8f, Opening.Window(-17f, 38.25f));
        scene.Wall(ruin, new(-15f, 0f, 38.25f), new(-13.8f, 0f, 38.25f), 1.9f);
        scene.Wall(ruin, new(-13.8f, 0f, 38.25f), new(-11.5f, 0f, 38.25f), 1.05f);
        scene.Rubble(ruin.Face, new(-13f, 0f, 39.5f), 3f, 36);
        scene.Sandbags(new(-6.5f, 0f, 38f), new(-3f, 0f, 37.5f));
        scene.Barrier(new(4.5f, 0f, 38.5f), 75f, Red);
        scene.Pickup(new(13f, 0f, 44f), 90f, Red);
        scene.Stall(new(12f, 0f, 34.3f), 0f, Green);
        scene.CrateStack(new(22f, 0f, 37f), 60f);
        scene.Crate(new(-5.4f, 0f, 22f));
        scene.Barrels(new(2.4f, 0f, 31.5f), 270f, Blue);
        scene.Palm(new(-9.5f, 0f, 41.5f), 9f);
        scene.Palm(new(24f, 0f, 42f), 8f);
    }

    /// <summary>Dry grass and stones gather at the foot of things, where nobody walks.</summary>
    private static void LayWeeds(SceneBuilder scene)
    {
        const int Tries = 900;
        for (int i = 0; i < Tries; i++)
        {
            var spot =
                new Vector3(scene.Chance.Range(Town.West, Town.East), 0f, scene.Chance.Range(Town.South, Town.North));
            Vector3 shin = spot + Vector3.Up * 0.3f;
            bool besideSomething =
                new Plot(-0.5f, -0.5f, 0.5f, 0.5f).Sides().Any(side => scene.IsBlocked(shin + side.From));
            if (!besideSomething || scene.IsBlocked(shin) || scene.IsBlocked(spot + Vector3.Up * (RoofLevel - 0.1f)))
            {
                continue;
            }

            scene.Tuft(spot, scene.Chance.Range(0.35f, 0.7f), Color.Hex(0xA8A055));
            scene.Rubble(Stone, spot, 0.7f, 2);
        }
    }
}
