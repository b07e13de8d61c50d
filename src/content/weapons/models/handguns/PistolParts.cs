/*
 * Supplies the pieces and measurements that the pistol models share, all in millimetres. A model
 * calls Begin first, draws into a sketch of the body, opens the slide with Slide, and finally adds
 * the magazine. Slide and Magazine each register a new piece with the builder, so each is called
 * once per model. The other helpers draw into the sketch they are given, which decides what their
 * shapes move with.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideSketch;

namespace QuickVolley.Content;

/// <summary>What all pistols have in common. They share one grip, so that one hand pose fits them all.</summary>
internal static class PistolParts
{
    /// <summary>The height at which the slide rides on the frame.</summary>
    public const float Rails = 54f;

    public static GunPaint SightDot { get; } = new(Color.Hex(0xB6F57A), 0f);

    public static GunPaint FireDot { get; } = new(Color.Hex(0xD9402B), 0.2f);

    /// <summary>A pistol's builder with its markers set, from the height of its bore and the end of its barrel.</summary>
    public static WeaponModelBuilder Begin(float bore, float muzzle, float slideTop) => new()
    {
        Muzzle = Point(muzzle, bore),
        EjectionPort = Point(42f, slideTop - 4f, 14f),
        Foregrip = Point(6f, -12f, -8f),
        SightHeight = Point(0f, slideTop + 7f).Y,
    };

    /// <summary>
    /// A bore of 73 puts the pivot at (0, 0.073, -0.02) in metres. The slide is still drawn in the
    /// weapon's space.
    /// </summary>
    public static SideSketch Slide(WeaponModelBuilder model, float bore) => new(model, WeaponPart.Slide, Point(-20f, bore));

    /// <summary>The grip and the frame under the slide, which reaches forward to <paramref name="front"/>.</summary>
    public static void Frame(SideSketch body, GunPaint paint, float width, float front)
    {
        body.BevelSlab(
            paint, width, 5f,
            new(-40f, -52f), new(10f, -52f), new(14f, -46f), new(13f, -36f), new(25f, 12f), new(34f, 22f),
            new(34f, 44f), new(-47f, 52f), new(-49f, 39f), new(-31f, 34f),
            new(-24f, 22f), new(-36f, -16f), new(-42f, -42f));
        // Tops out at Rails, where the slide outlines begin. It is 0.8 mm wider than the grip, so
        // the two sides do not coincide. A front below 36 would fold the outline back on itself.
        body.BevelSlab(
            paint, width + 0.8f, 2.5f,
            new(-42f, 42f), new(30f, 36f), new(front - 6f, 37f), new(front, 43f), new(front, Rails), new(-42f, Rails));
    }

    public static void GripPanels(SideSketch body, GunPaint paint, GunPaint grooves, float width)
    {
        body.BevelSlab(
            paint, width, 2f,
            new(-34f, -44f), new(4f, -44f), new(20f, 22f), new(14f, 31f), new(-14f, 31f), new(-30f, -16f));
        // Each groove moves 1.9 forward for 7.5 up, following the lean of the grip; the seventh
        // begins at (-15.6, 9).
        body.Row(grooves, width + 0.6f, new(-27f, -36f), new(-1f, -34f), 7, new(1.9f, 7.5f));
    }

    /// <summary>Trigger, slide stop, magazine catch and the pins that hold them.</summary>
    public static void Controls(SideSketch body, GunPaint paint, float width)
    {
        body.Band(paint, 8f, 5f, new(46f, 38f), new(44f, 28f), new(46f, 20f), new(52f, 15f));
        body.Stud(paint, width + 2f, new(62f, 46f), 3f);
        body.Stud(paint, width + 2f, new(-28f, 45f), 2f);
        // Centres what follows on the left face. For a width of 28 that is x = -14, so the 4 mm
        // lever spans -16 to -12, half of it sunk in the frame.
        using (body.Aside(width * -0.5f))
        {
            body.BevelSlab(paint, 4f, 1f, new(12f, 46f), new(44f, 44f), new(48f, 47f), new(44f, 51f), new(12f, 52f));
            body.Block(paint, 9f, new(10f, 48f), new(22f, 52f), 1f);
            body.Stud(paint, 5f, new(26f, 21f), 4f);
        }
    }

    public static void Hammer(SideSketch body, GunPaint paint, float back)
    {
        body.Band(paint, 8f, 7f, new(back + 4f, 48f), new(back - 2f, 60f), new(back - 8f, 66f));
        body.Stud(paint, 9f, new(back - 8f, 67f), 5.5f);
        // The hole is a dark stud 0.3 mm proud on each side of the hammer's head.
        body.Stud(Hole, 9.6f, new(back - 8f, 67f), 2.4f);
    }

    public static void FrontSight(SideSketch sketch, float top, float z) => SightPost(sketch, top, z, 4.5f);

    public static void RearSight(SideSketch slide, float top, float z)
    {
        slide.Block(Rubber, 19f, new(z + 0.5f, top - 2f), new(z + 9f, top + 2f));
        // Posts 7 mm wide at 6.5 to either side leave a notch of 6, in which the front sight's 4.5
        // has 0.75 to spare on each side.
        foreach (float x in (ReadOnlySpan<float>)[-6.5f, 6.5f])
        {
            using (slide.Aside(x))
            {
                SightPost(slide, top, z, 7f);
            }
        }
    }

    /// <summary>The opening on top and to the right, with the chamber showing in it.</summary>
    public static void Port(SideSketch slide, GunPaint chamber, float width, float top)
    {
        // With a width of 30 the opening runs from x = -4.5 to 15.3, so it breaks through the
        // right side of the slide, at 15, but not the left.
        using (slide.Aside(width * 0.18f))
        {
            slide.Block(Hole, width * 0.66f, new(25f, top - 12f), new(60f, top + 0.3f), 2.5f);
            // Shorter and less deep than the dark block but slightly prouder, so that a dark rim
            // remains around it.
            slide.Block(chamber, width * 0.66f + 0.8f, new(29f, top - 10f), new(58f, top + 0.8f), 2.8f);
        }
    }

    public static void Magazine(WeaponModelBuilder model, GunPaint floorPlate, float width)
    {
        // The pivot is at the foot of the magazine, where a hand takes hold of it.
        var magazine = new SideSketch(model, WeaponPart.Magazine, Point(-15f, -56f));
        magazine.Slab(Gunmetal, 20f, new(-32f, -52f), new(3f, -52f), new(21f, 32f), new(-11f, 32f));
        magazine.Row(Hole, 20.6f, new(-16f, -38f), new(-12f, -34f), 5, new(2.8f, 13f));
        // Its top lies 0.5 mm below the frame's underside at y = -52, so the plate stays visible
        // with the magazine in place.
        magazine.BevelSlab(
            floorPlate, width, 2f,
            new(-39f, -61f), new(14f, -63f), new(17f, -58f), new(11f, -52.5f), new(-39f, -52.5f));
        magazine.Rod(Brass, 35f, -9f, 10f, 5f, 8);
        // Carries on from the brass case at z = 10 as the bullet; the final radius of 0 closes its
        // tip.
        magazine.Turned(Copper, 35f, 8, new(10f, 4.6f), new(16f, 3.6f), new(20f, 0f));
    }

    private static void SightPost(SideSketch sketch, float top, float z, float width)
    {
        // The top at 7 above the slide matches SightHeight in Begin; change both together, or the
        // line of sight leaves the posts.
        sketch.BevelSlab(
            Rubber, width, 0.5f,
            new(z, top - 1f), new(z + 12f, top - 1f), new(z + 6f, top + 7f), new(z, top + 7f));
        // Starts 0.4 mm behind the post's upright rear face, so the dot shows to the shooter.
        sketch.Rod(SightDot, top + 4.2f, z - 0.4f, z + 1f, 1.5f, 6);
    }
}
