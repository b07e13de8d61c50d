/*
 * Builds the open south part of the toy factory and what is seen beyond its walls. Lay calls the
 * three steps here after the hall's: LayYard sets the walls, cover and dock, LaySoldier the
 * statue, and LaySkyline the backdrop. They read the same Works plot, HallSouth, Dock height and
 * colours as the hall, and LayYard borrows LayLetterBlock and LayBrick from it. Nearly everything
 * is placed by fixed coordinates, so moving a plot does not carry the props along.
 */
namespace QuickVolley.Content;

// The yard between the gatehouse and the hall, with its dock, its soldier and the works around it.
public static partial class ToyFactory
{
    private static void LayYard(SceneBuilder scene)
    {
        // Half of the 0.5 is the 0.25 by which the walls below stand outside Works. The side walls
        // end at HallSouth, where the hall's own walls take over.
        var yardWall = new WallStyle(RedBrick, Surfaces.Concrete.In(0xE6DCCA), 0.5f);
        scene.Wall(
            yardWall, new(Works.West - 0.25f, 0f, Works.South - 0.25f), new(Works.West - 0.25f, 0f, HallSouth), 5f);
        scene.Wall(
            yardWall, new(Works.East + 0.25f, 0f, Works.South - 0.25f), new(Works.East + 0.25f, 0f, HallSouth), 5f);
        scene.Wall(
            yardWall, new(Works.West - 0.25f, 0f, Works.South - 0.25f),
            new(Works.East + 0.25f, 0f, Works.South - 0.25f), 5f);
        scene.Gate(new(0f, 0f, Works.South), 0f, new(6f, 4f), Surfaces.Metal.In(Blue));

        // The gatehouse side: a screen of containers with three ways through.
        scene.Container(new(-10f, 0f, -33f), 90f, Blue);
        scene.Container(new(10f, 0f, -33f), 90f, Red);
        // Five wide and centred at 19.5, these blocks run from 17 to 22 and so close the screen
        // against the side walls. The ways through lie between them and the containers, and
        // between the two containers.
        scene.Block(Surfaces.Blocks.In(0xD8CCB4), new(-19.5f, 0f, -33f), new(5f, 2.6f, 1.2f));
        scene.Block(Surfaces.Blocks.In(0xD8CCB4), new(19.5f, 0f, -33f), new(5f, 2.6f, 1.2f));
        scene.Building(Works1920, new Plot(-21.5f, -41.5f, -14f, -37f), 1);
        // Centred on the gatehouse, whose plot runs from x -21.5 to -14, and 0.1 in front of its
        // north face.
        scene.Sign("GATE", new(-17.75f, 2.9f, -36.9f), 0f, new(2.2f, 0.7f), Red, Cream);
        scene.Barrier(new(-5f, 0f, -37f), 0f, Red);
        scene.Barrier(new(5f, 0f, -37f), 0f, Red);

        // West: the letter blocks that did not pass inspection.
        LayLetterBlock(scene, new(-17f, 0f, -26f), 10f, 2.2f, 'J', Yellow);
        LayLetterBlock(scene, new(-19f, 0f, -19f), -8f, 2.2f, 'O', Green);
        LayLetterBlock(scene, new(-14f, 0f, -15f), 24f, 2.2f, 'L', Blue);
        // Stands on the 'O' block, so its y must equal that block's size of 2.2.
        LayLetterBlock(scene, new(-19f, 2.2f, -19f), 30f, 1.8f, 'Y', Red);
        LayBrick(scene, new(-12f, 0f, -23f), 90f, Red);
        scene.Pallet(new(-19f, 0f, -11f), 0f);
        scene.CrateStack(new(-19f, 0f, -10.5f), 0f);

        // Middle: the truck at the dock, and the dock itself.
        var dock = new Plot(3f, -10f, 13f, HallSouth);
        // The dock backs onto the hall's front and fills x 3 to 13, between the middle door and
        // the east one. Its top is at Dock, and whatever stands on it takes its y from there.
        scene.Block(Surfaces.Concrete.In(0xCFC9BC), dock.Center(), dock.Size(Dock));
        scene.Trim(Surfaces.Plain.In(Yellow), new(8f, Dock, dock.South + 0.1f), new(dock.Width, 0.05f, 0.2f));
        // The way up from the west is a stair rising 1.4 over a run of 3. On the east it is a ramp
        // with a longer run of 4.
        scene.Stairs(Surfaces.Concrete.In(0xCFC9BC), new(dock.West - 3f, 0f, -8f), new(dock.West, Dock, -8f), 2f);
        scene.Ramp(Surfaces.Concrete.In(0xBFB9AC), new(dock.East + 4f, 0f, -8f), new(dock.East, Dock, -8f), 3.2f);
        // Covers only the western 3 of the south edge and leaves the rest open towards the truck.
        scene.Railing(
            Finishes.Steel, new(dock.West, Dock, dock.South + 0.1f), new(dock.West + 3f, Dock, dock.South + 0.1f));
        scene.Truck(new(7f, 0f, -16.5f), 180f, Blue, Yellow);
        scene.CrateStack(new(4.5f, Dock, -8.5f), 20f);
        LayBrick(scene, new(10.5f, Dock, -8f), 90f, Green);
        LayBrick(scene, new(-4f, 0f, -10f), 0f, Blue);
        LayBrick(scene, new(-2f, 0f, -24f), 90f, Yellow);

        // East: containers and the wooden crates of the export order.
        scene.Container(new(18.5f, 0f, -22f), 0f, Yellow);
        scene.Container(new(18.5f, 0f, -12f), 0f, Green);
        // Raised by the container height and set halfway between the two at z -22 and -12, so it
        // bridges them. Reading the height from Cargo keeps it resting there if the size changes.
        scene.Container(new(18.5f, Cargo.ContainerSize.Y, -17f), 10f, Red);
        scene.Pallet(new(13f, 0f, -27f), 20f);
        scene.Crate(new(13f, 0.15f, -27f), 15f, 1.15f, Red);
        scene.Barrels(new(14f, 0f, -20f), 30f, Yellow);
        scene.Tyres(new(13.5f, 0f, -12f), 3);
    }

    /// <summary>The works' emblem: a wooden soldier as tall as the hall, on a plinth in the yard.</summary>
    private static void LaySoldier(SceneBuilder scene)
    {
        using SceneBuilder.Scope at = scene.At(-3f, -18f, 200f);
        // The figure is stacked by hand from the plinth up: boots at 1, legs at 1.6, body at 4.6,
        // head at 7.6 and hat at 9. Changing one height means shifting everything above it. Its
        // front is local +z, which the scope's turn of 200 degrees points roughly at the gate.
        Finish red = Surfaces.Plain.In(Red, gloss: 0.3f);
        Finish navy = Surfaces.Plain.In(0x1E2E6A, gloss: 0.3f);
        Finish face = Surfaces.Plain.In(0xF2C8A0, gloss: 0.2f);
        Finish black = Surfaces.Plain.In(0x1A1A1E, gloss: 0.4f);
        Finish gold = Surfaces.Plain.In(Yellow, gloss: 0.5f);
        scene.Block(Surfaces.Blocks.In(0xD8CCB4), Vector3.Zero, new(4f, 0.9f, 3f));
        scene.Trim(gold, new(0f, 0.9f, 0f), new(4.1f, 0.1f, 3.1f));
        foreach (float x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
        {
            scene.Block(black, new(x, 1f, 0.2f), new(1.1f, 0.6f, 1.6f), bevel: 0.1f);
            scene.Block(navy, new(x, 1.6f, 0f), new(1f, 3f, 1f));
        }

        scene.Block(red, new(0f, 4.6f, 0f), new(2.6f, 3f, 1.5f), bevel: 0.15f);
        scene.Trim(Surfaces.Plain.In(0xFFFFFF), new(0f, 4.6f, 0f), new(2.65f, 0.35f, 1.55f));
        // The body's front is at z = 0.75, so the buttons are centred just beyond it to show. The
        // cheeks and eyes use 0.71 against the head's 0.7 in the same way.
        scene.Trim(gold, new(0f, 5.5f, 0.77f), new(0.25f, 0.25f, 0.05f));
        scene.Trim(gold, new(0f, 6.4f, 0.77f), new(0.25f, 0.25f, 0.05f));
        foreach (float x in (ReadOnlySpan<float>)[-1.65f, 1.65f])
        {
            // Arms 0.7 wide centred at 1.65 have their inner face at 1.3, flush with the side of
            // the body.
            scene.Trim(red, new(x, 4.9f, 0f), new(0.7f, 2.7f, 0.8f), bevel: 0.1f);
            scene.Trim(gold, new(x, 7.3f, 0f), new(0.85f, 0.25f, 0.95f));
            scene.Trim(face, new(x, 4.3f, 0f), new(0.6f, 0.6f, 0.6f), bevel: 0.1f);
        }

        scene.Trim(face, new(0f, 7.6f, 0f), new(1.5f, 1.5f, 1.4f), bevel: 0.2f);
        scene.Trim(Surfaces.Plain.In(0xE05050), new(-0.4f, 7.95f, 0.71f), new(0.3f, 0.3f, 0.03f));
        scene.Trim(Surfaces.Plain.In(0xE05050), new(0.4f, 7.95f, 0.71f), new(0.3f, 0.3f, 0.03f));
        scene.Trim(black, new(-0.3f, 8.45f, 0.71f), new(0.16f, 0.16f, 0.03f));
        scene.Trim(black, new(0.3f, 8.45f, 0.71f), new(0.16f, 0.16f, 0.03f));
        scene.Paint(black).Cylinder(new(0f, 9f, 0f), new(0f, 11.2f, 0f), 0.85f, 20);
        scene.Trim(gold, new(0f, 9.1f, 0.8f), new(0.5f, 0.5f, 0.1f));
    }

    private static void LaySkyline(SceneBuilder scene)
    {
        const int Sheds = 20;
        using SceneBuilder.Scope backdrop = scene.Backdrop();
        // The backdrop scope lasts to the end of the method, so the sheds, the chimneys and the
        // water tank all belong to it.
        scene.Surroundings(Surfaces.Concrete.In(0x9A968C), Works.Grown(3f), hills: 14f);
        // Chance is drawn three times per shed, for distance, size and floors. Adding or
        // reordering a draw changes the sheds that follow.
        for (int i = 0; i < Sheds; i++)
        {
            (Vector3 from, Vector3 to) = Works.Grown(scene.Chance.Range(12f, 24f)).Sides()[i % 4];
            // i % 4 picks the side and i / 4, a whole number from 0 to 4, the place along it. Five
            // sheds a side thus sit at 1/12, 3/12, 5/12, 7/12 and 9/12 of its length.
            Vector3 spot = from.LerpTo(to, (i / 4 + 0.5f) / (Sheds / 4 + 1));
            // A plot without extent, grown around the spot, gives a square centred on it.
            Plot plot = new Plot(spot.X, spot.Z, spot.X, spot.Z).Grown(scene.Chance.Range(5f, 8f));
            int floors = scene.Chance.Range(2, 5);
            scene.Building(Works1920, plot, floors);
            // Sheds 0, 3, 6 and so on to 18 get a chimney. As 3 and 4 share no factor, these seven
            // are spread over all four sides.
            if (i % 3 == 0)
            {
                Vector3 top = plot.Center(floors * Works1920.FloorHeight);
                scene.Paint(RedBrick).Cylinder(top, top + Vector3.Up * 14f, 1.1f, 12);
                // The cap is 0.6 high and starts at 13.4, so it ends level with the chimney's top
                // at 14.
                scene.Trim(Surfaces.Concrete.In(0xE6DCCA), top + Vector3.Up * 13.4f, new(2.6f, 0.6f, 2.6f));
            }
        }

        scene.WaterTank(Surfaces.Metal.In(Red), new(-36f, 0f, -30f), 3f, 12f);
    }
}
