/*
 * Furnishes the ground between the camps, one method per place, in world coordinates with the
 * radar mast at the origin. The methods don't call on one another's results; they fit together
 * through shared numbers, chiefly the Hangar plot and HutHeight, and through positions repeated
 * from call to call. Details that hang together, such as stairs with their landing or a crate on
 * its pallet, therefore have to be moved together. BodyStop boxes are added where a player's body
 * could otherwise end up inside the dressing.
 */
namespace QuickVolley.Content;

// The three ways across the station: the snowfield, the helipad under the mast, and the hangar.
public static partial class IceWorld
{
    private static void LayHuts(SceneBuilder scene)
    {
        scene.Building(Module, new Plot(-30f, 7f, -8f, 13f), 1);
        scene.Building(Barrack, new Plot(8f, 7f, 30f, 13f), 1);
        // One description serves both halves. With side as -1 or 1, far is the hut's outer end and
        // near the end towards the middle, so subtracting a multiple of side moves inward from
        // far.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A hut south of the helipad on each half, with stairs along its north face to a lookout on its roof.
            var hut = new Plot(side < 0f ? -30f : 16f, -13f, side < 0f ? -16f : 30f, -7.6f);
            float far = side < 0f ? hut.West : hut.East;
            float near = side < 0f ? hut.East : hut.West;
            // Half the landing's width of 2.5 in from the outer end. For the west hut this is -30
            // + 1.25 = -28.75, and for the east one 28.75.
            float landing = far - side * 1.25f;
            // The gap is centred on the landing, so that the way up leads onto the roof. Building
            // gets a storey count, not HutHeight, so that constant has to agree with the height
            // one storey comes to.
            scene.Building(side < 0f ? Lab : Barrack, hut, 1, Opening.Gap(landing, hut.North, 2.2f));
            float lane = hut.North + 1f;
            // The flight starts 1 beyond the near end and stops where the landing begins: in the
            // west from x -15 to -27.5, climbing 3.3 over a run of 12.5.
            scene.Stairs(PackedSnow * 0.95f, new(near - side, 0f, lane), new(far - side * 2.5f, HutHeight, lane), 2f);
            scene.Block(Surfaces.Metal.In(Steel), new(landing, 0f, hut.North + 1f), new(2.5f, HutHeight, 2f));
            // The two railings meet at the landing's outer corner and guard its north and far
            // edges. The edge towards the stairs and the one towards the roof stay open. At 1.95
            // the rail stands just inside the landing's edge at 2.
            var corner = new Vector3(far, HutHeight, hut.North + 1.95f);
            scene.Railing(Finishes.Steel, corner, corner with { X = far - side * 2.5f });
            scene.Railing(Finishes.Steel, corner, corner with { Z = hut.North });
            var parapet = new Vector3(near, HutHeight, hut.North - 0.8f);
            // Cover along the roof's north edge, between 3 and 6 from the near end, which keeps it
            // clear of the gap at the landing.
            scene.Sandbags(parapet + Vector3.Right * (side * 3f), parapet + Vector3.Right * (side * 6f));
            LayDish(scene, new(hut.Center().X, HutHeight, hut.South + 1.5f), side < 0f ? 200f : 160f);
            scene.AirConditioner(new(hut.Center().X, 1.2f, hut.South));
        }

        scene.Sign("LAB 2", new(-19f, 2.6f, 13f), 0f, new(2.4f, 0.7f), Steel, Frost);
        scene.Sign("MESS", new(19f, 2.6f, 13f), 0f, new(2.4f, 0.7f), Orange, Frost);
    }

    /// <summary>A dish on a lookout roof. It stands at head height, so whoever is up there is kept a step off it.</summary>
    private static void LayDish(SceneBuilder scene, Vector3 foot, float yaw)
    {
        // Half the width of the stop: the box is 1.5 square around the foot. The hut-roof
        // viewpoint is 1 to the side of the dish's foot, so a larger reach could swallow it.
        const float Reach = 0.75f;
        scene.Dish(foot, yaw);
        scene.BodyStop(foot, new(Reach * 2f, 2.3f, Reach * 2f));
    }

    private static void LayHangar(SceneBuilder scene)
    {
        const float Height = 6.5f;
        // Starts from Store but drops its pitched roof and recolours the wall. The two large
        // openings face each other at z -23.5, so the hangar can be crossed from west to east, and
        // the door at x 0 gives a third way in from the helipad side.
        scene.Room(
            Store with { PitchedRoof = null, Wall = Surfaces.Corrugated.In(0x8498B0) }, Hangar, Height,
            PackedSnow * 0.8f,
            new Opening(Hangar.West, -23.5f, 6f, 0f, 4.6f), new Opening(Hangar.East, -23.5f, 6f, 0f, 4.6f),
            Opening.Door(0f, Hangar.North, 3f),
            Opening.Window(-8f, Hangar.North, 2.4f),
            Opening.Window(8f, Hangar.North, 2.4f));
        scene.Sign("HANGAR 1", new(0f, 4.4f, Hangar.North), 0f, new(5f, 1f), Orange, Frost);
        scene.Truck(new(-5f, 0f, -22.5f), 90f, Orange, Color.Hex(0x5E6A74));
        scene.Container(new(6f, 0f, -26.5f), 90f, Steel);
        scene.CrateStack(new(3f, 0f, -20f), 15f);
        scene.Barrels(new(9.5f, 0f, -19.5f), 40f, Orange);
        scene.Pallet(new(-10f, 0f, -27.5f), 0f);
        // Raised by 0.15 to rest on the pallet laid at the same spot. The snowfield's pallet and
        // crate are paired the same way.
        scene.Crate(new(-10f, 0.15f, -27.5f), 10f, paint: Yellow);
        foreach (float x in (ReadOnlySpan<float>)[-9f, 0f, 9f])
        {
            scene.Lantern(new(x, Height - 0.5f, -23f), 0.8f);
        }

        // Outside each door a plough blade and a sledge of drums give the approach some cover.
        scene.Barrier(new(-19f, 0f, -22f), 90f, Orange);
        scene.Barrels(new(-24f, 0f, -26f), 10f, Steel);
        scene.CrateStack(new(-22f, 0f, -18f), 30f);
        scene.Barrier(new(19f, 0f, -25f), 90f, Orange);
        scene.Barrels(new(24f, 0f, -19f), 70f, Yellow);
        scene.CrateStack(new(22f, 0f, -27f), 60f);
    }

    private static void LayHelipad(SceneBuilder scene)
    {
        Finish paint = Surfaces.Plain.In(Yellow);
        scene.Trim(Surfaces.Concrete.In(0x8E9AA8), new(-20f, 0f, 1.2f), new(11f, 0.06f, 11f), faces: BoxFaces.NoBottom);
        // These three strips draw an H on the pad. They start at 0.06, the pad's thickness, so a
        // thicker pad would bury them unless they are raised with it. The uprights stand 2.6 to
        // either side of the pad's centre, and the bar's 5.2 reaches from one centre line to the
        // other.
        scene.Trim(paint, new(-22.6f, 0.06f, 1.2f), new(0.8f, 0.01f, 6f), faces: BoxFaces.Top);
        scene.Trim(paint, new(-17.4f, 0.06f, 1.2f), new(0.8f, 0.01f, 6f), faces: BoxFaces.Top);
        scene.Trim(paint, new(-20f, 0.06f, 1.2f), new(5.2f, 0.01f, 0.8f), faces: BoxFaces.Top);
        scene.Trim(Ice, new(17f, 0f, 0f), new(9f, 0.04f, 7f), faces: BoxFaces.Top);
        scene.Container(new(-11f, 0f, -4f), 0f, Orange);
        scene.Container(new(13f, 0f, 3.5f), 0f, Steel);
        scene.Sandbags(new(-26f, 0f, 4.5f), new(-23f, 0f, 5.5f));
        scene.Sandbags(new(23f, 0f, -5.5f), new(26f, 0f, -4.5f));
        scene.Crate(new(-4f, 0f, 5f), 20f, paint: Orange);
        scene.Crate(new(5f, 0f, -5f), 40f);
        scene.Tyres(new(22f, 0f, 4f), 3);
        scene.LampPost(new(-13f, 0f, 6.4f), 180f);
        scene.LampPost(new(13f, 0f, -6.4f), 0f);
    }

    /// <summary>The radar mast: a steel tower under a white dome, the station's mark from every lane.</summary>
    private static void LayRadarMast(SceneBuilder scene)
    {
        const float Height = 14f;
        Finish steel = Surfaces.Metal.In(Steel, gloss: 0.3f);
        scene.Block(Surfaces.Concrete.In(0xA8B4C0), Vector3.Zero, new(4.4f, 1f, 4.4f), 0.1f);
        // The corners of this plot carry the four legs. They start at 1, the top of the plinth,
        // and are Height - 1 long, so they end just where the platform begins.
        foreach ((Vector3 leg, _) in new Plot(-1.6f, -1.6f, 1.6f, 1.6f).Sides(1f))
        {
            scene.Block(steel, leg, new(0.45f, Height - 1f, 0.45f));
        }

        const float Band = 3f;
        // Gives bands at 3, 6, 9 and 12; the next, at 15, would be above the platform.
        for (float y = Band; y < Height; y += Band)
        {
            scene.Trim(Surfaces.Plain.In(Orange), new(0f, y, 0f), new(3.8f, 0.3f, 3.8f), faces: BoxFaces.Sides);
        }

        // Whoever jumps on the plinth between the legs is stopped below the lowest band, not with his head in it.
        scene.BodyStop(new(0f, Band - 0.05f, 0f), new(3.9f, 0.35f, 3.9f));

        scene.Trim(Surfaces.Plain.In(Frost), new(0f, Height, 0f), new(5f, 0.6f, 5f), 0.1f);
        scene.Railing(Finishes.Steel, new(-2.5f, Height + 0.6f, -2.5f), new(2.5f, Height + 0.6f, -2.5f));
        scene.Railing(Finishes.Steel, new(-2.5f, Height + 0.6f, 2.5f), new(2.5f, Height + 0.6f, 2.5f));
        // The dome, railings and aerial all stand on Height + 0.6, the top of the platform slab,
        // so a change to the slab's thickness has to reach them all.
        scene.Dome(Surfaces.Plaster.In(0xF8FAFC), new(0f, Height + 0.6f, 0f), 2.2f);
        scene.Aerial(new(1.8f, Height + 0.6f, 1.8f), 6f);
        Finish beacon = Finishes.Lamplight with { Color = Color.Hex(0xFF4A30) };
        // The dome's 2.2 above the slab comes to Height + 2.8, so a beacon starting at 2.7 is sunk
        // 0.1 into the crown instead of floating over it.
        scene.Trim(beacon, new(0f, Height + 2.7f, 0f), new(0.3f, 0.3f, 0.3f));
    }

    private static void LaySnowfield(SceneBuilder scene)
    {
        Finish tank = Surfaces.Metal.In(Frost, gloss: 0.35f);
        // The z values alternate between about 24 and 18, setting the tanks by turns north and
        // south of the way through. With plinths 4.2 wide, a strip from z 20.1 to 21.9 stays free
        // of them, on the track that Trodden packs; the boulder at x 17 stands in it as cover.
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-18f, 24f), (-4f, 18f), (10f, 25f), (24f, 17f)])
        {
            scene.Block(Surfaces.Concrete.In(0x9AA6B4), new(x, 0f, z), new(4.2f, 0.4f, 4.2f), 0.08f);
            // Set at 0.4, the height of the plinth beneath it.
            scene.WaterTank(tank, new(x, 0.4f, z), 1.7f, 0f);
        }

        scene.Sandbags(new(-27f, 0f, 17f), new(-24f, 0f, 19f));
        scene.Sandbags(new(2f, 0f, 23f), new(5f, 0f, 24f));
        scene.Sandbags(new(26f, 0f, 25f), new(29f, 0f, 24f));
        scene.Truck(new(-9f, 0f, 26.5f), 80f, Steel, Color.Hex(0xD0D8E0));
        scene.Boulder(GreyRock, new(17f, 0f, 21.5f), 1.6f);
        scene.Boulder(GreyRock, new(-30f, 0f, 27f), 2f);
        scene.CrateStack(new(-13f, 0f, 16f), 20f);
        scene.Pallet(new(18f, 0f, 15.5f), 10f);
        scene.Crate(new(18f, 0.15f, 15.5f), 15f, paint: Orange);
        scene.Tyres(new(-1f, 0f, 27.8f), 4);
        scene.UtilityPole(new(-22f, 0f, 14.2f), 90f);
        scene.UtilityPole(new(0f, 0f, 14.2f), 90f);
        scene.UtilityPole(new(22f, 0f, 14.2f), 90f);
        // The spans end at the three poles above and share the middle one, so moving a pole means
        // moving the wire ends with it.
        scene.Wire(new(-22f, 7.6f, 14.2f), new(0f, 7.6f, 14.2f));
        scene.Wire(new(0f, 7.6f, 14.2f), new(22f, 7.6f, 14.2f));
    }
}
