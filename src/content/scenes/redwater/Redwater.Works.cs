/*
 * Lays the turbine hall and the switchyard to its west, one method each, from fixed coordinates.
 * Neither method opens a scope, so positions are read in the caller's, and they have to agree with
 * LayPenstocks, whose pipes end at the hall's north side. Block, Wall and SolidRound make the
 * parts that stop a player, while Trim and Paint only draw, so a drawn shape that must not be
 * walked through needs a solid of its own.
 */
namespace QuickVolley.Content;

// The turbine hall at the dam's foot and the switchyard beside it.
public static partial class Redwater
{
    private const float HallHeight = 8f;

    /// <summary>
    /// LayPenstocks ends its pipes on the north edge, z 42, at height 6.4 with radius 1.1, so they
    /// span 5.3 to 7.5 and stay under the roof at 8. The openings and fittings below repeat these
    /// edges as plain numbers and must move with them.
    /// </summary>
    private static readonly Plot HallPlot = new(4f, 28f, 26f, 42f);
    private static readonly Finish Machinery = Surfaces.Metal.In(0x3E7484, gloss: 0.3f);

    private static void LayTurbineHall(SceneBuilder scene)
    {
        // The point given lies on the wall to be pierced, here x 4, x 26 or z 28. The z 42 wall
        // has no opening, and the pipes come in there.
        Opening High(float x, float z) => new(x, z, 2f, 4.6f, 6.9f);
        scene.Room(
            Hall, HallPlot, HallHeight, Paving * 0.85f,
            new Opening(15f, 28f, 4.4f, 0f, 5f), Opening.Door(26f, 33f), Opening.Door(4f, 35f),
            High(7.5f, 28f), High(11f, 28f), High(19f, 28f), High(22.5f, 28f),
            High(26f, 38f), High(4f, 30.5f), High(4f, 39f));
        scene.Sign("TURBINE HALL", new(15f, 5.6f, 27.9f), 180f, new(6f, 0.9f), Cream, Navy);
        scene.Trim(DamConcrete * 0.9f, new(15f, 5f, 27.6f), new(5.4f, 0.3f, 0.8f));
        // The piers fit between the openings: those at 12.5 and 17.5 end at 12.8 and 17.2, just
        // where the 4.4 wide doorway begins.
        foreach (float x in (ReadOnlySpan<float>)[4.2f, 9.2f, 12.5f, 17.5f, 20.8f, 25.8f])
        {
            scene.Block(DamConcrete * 0.92f, new(x, 0f, 27.85f), new(0.6f, HallHeight, 0.3f));
        }

        // Inside: three generators in a row, each the size of a room, under the travelling crane.
        foreach (float x in (ReadOnlySpan<float>)[9f, 15f, 21f])
        {
            // These x values repeat those in LayPenstocks, so that each pipe lines up with a
            // machine.
            scene.Paint(Machinery).Cylinder(new(x, 0f, 36f), new(x, 2.2f, 36f), 1.8f, 14);
            scene.Paint(Machinery * 0.8f).Cylinder(new(x, 2.2f, 36f), new(x, 3f, 36f), 1.1f, 10);
            scene.Paint(Surfaces.Metal.In(Signal)).Cylinder(
                new(x, 2.2f, 36f), new(x, 2.35f, 36f), 1.9f, 14, caps: false);
            // One solid as wide as the widest ring and as high as the upper drum stands in for all
            // three drawn cylinders.
            scene.SolidRound(new(x, 0f, 36f), 1.9f, 3f, SurfaceTags.Metal);
        }

        foreach (float z in (ReadOnlySpan<float>)[28.6f, 41.4f])
        {
            scene.Trim(DamConcrete * 0.8f, new(15f, 6.2f, z), new(21.6f, 0.5f, 0.6f));
        }

        // The bridge runs from z 28.7 to 41.3, so each end sinks 0.2 into a rail beam and leaves
        // no gap.
        scene.Trim(Surfaces.Metal.In(Signal), new(12f, 6.3f, 35f), new(0.8f, 0.7f, 12.6f));
        scene.Trim(Surfaces.Metal.In(Color.Hex(0x3A3A3A)), new(12f, 5.6f, 33f), new(1.4f, 0.7f, 1.2f));
        foreach (float x in (ReadOnlySpan<float>)[7f, 15f, 23f])
        {
            scene.Lantern(new(x, HallHeight - 0.25f, 31.5f), 1.4f);
        }

        // Along the south wall, the desk where the shift watches its dials.
        scene.Block(Surfaces.Metal.In(0x6C8A86), new(19f, 0f, 29.2f), new(5f, 1.1f, 0.9f));
        scene.Trim(Surfaces.Plain.In(0xE8E0C8, glow: 0.3f), new(19f, 1.1f, 28.85f), new(4.6f, 0.5f, 0.1f));
        scene.Railing(Surfaces.Metal.In(Signal), new(5f, 0f, 33.4f), new(7.6f, 0f, 33.4f));
        scene.CrateStack(new(6f, 0f, 40.5f), 0f);
        scene.Barrels(new(24.5f, 0f, 40.5f), 0f, Signal);
        scene.Pallet(new(6.5f, 0f, 30f), 20f);

        // On the roof: the vents that let the machines' heat out.
        foreach (float x in (ReadOnlySpan<float>)[8f, 15f, 22f])
        {
            scene.Trim(Surfaces.Corrugated.In(0x9A9890), new(x, HallHeight, 35f), new(2.4f, 1.2f, 2.4f));
        }
    }

    /// <summary>Transformers behind blast walls, whose gantries carry the lines up the canyon.</summary>
    private static void LaySwitchyard(SceneBuilder scene)
    {
        var walls = new WallStyle(DamConcrete * 0.9f, Thickness: 0.35f);
        foreach (float x in (ReadOnlySpan<float>)[-17f, -9f])
        {
            scene.Block(Surfaces.Metal.In(0x6E7A6C), new(x, 0f, 37f), new(3f, 3f, 2.4f));
            scene.Block(Surfaces.Metal.In(0x5A6458), new(x, 0.3f, 37f), new(3.5f, 2.4f, 1.6f), faces: BoxFaces.Sides);
            foreach (float dx in (ReadOnlySpan<float>)[-0.9f, 0f, 0.9f])
            {
                scene.Paint(Surfaces.Plain.In(0x8A5A3A, gloss: 0.4f)).Cylinder(
                    new(x + dx, 3f, 37f), new(x + dx, 4.4f, 37f), 0.16f, 6);
            }

            // The walls fall at x -13 and -5, so the first also screens the second transformer
            // from the west.
            scene.Wall(walls, new(x + 4f, 0f, 34.5f), new(x + 4f, 0f, 41f), 3.6f);
        }

        scene.Wall(walls, new(-21f, 0f, 34.5f), new(-21f, 0f, 41f), 3.6f);
        scene.Railing(Finishes.Steel, new(-21f, 0f, 42.4f), new(-1f, 0f, 42.4f), 1.8f);
        foreach (float x in (ReadOnlySpan<float>)[-19f, -13f, -7f, -1.5f])
        {
            foreach (float z in (ReadOnlySpan<float>)[31f, 43.5f])
            {
                scene.Block(Finishes.Steel * 0.9f, new(x, 0f, z), new(0.45f, 10f, 0.45f));
            }
        }

        foreach (float z in (ReadOnlySpan<float>)[31f, 43.5f])
        {
            // The outer posts stand 17.5 apart, so a beam of 18.4 centred between them covers
            // both.
            scene.Trim(Finishes.Steel * 0.9f, new(-10.25f, 9.4f, z), new(18.4f, 0.5f, 0.5f));
        }

        foreach (float x in (ReadOnlySpan<float>)[-16f, -10f, -4f])
        {
            scene.Wire(new(x, 9.4f, 31f), new(x, 9.4f, 43.5f), 0.6f);
        }

        // The lines leave over the river for the pylons on the west rim.
        foreach (float z in (ReadOnlySpan<float>)[31f, 43.5f])
        {
            // The wire from z 31 ends at z 25, where LayPlateau sets a pylon.
            scene.Wire(new(-19f, 9.4f, z), new(-60f, CanyonHeight, z - 6f), 4f);
        }

        scene.Sign("DANGER 132 KV", new(-11f, 1.1f, 42.3f), 180f, new(1.8f, 0.6f), Signal, Color.Hex(0x202020));
    }
}
