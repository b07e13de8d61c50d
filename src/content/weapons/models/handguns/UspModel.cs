/*
 * Builds the pistol's mesh from side-view shapes placed by a few shared constants for bore height,
 * slide top, slide front and width. Build draws the body first, then the slide, magazine and
 * silencer, and returns the finished model. Surface details are made a little wider than the slab
 * beneath, such as Width + 0.5 over Width, so that they show on both sides. Thread and SilencerEnd
 * are derived from Front, so moving the slide's front carries them along.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.PistolParts;
using static QuickVolley.Content.SideSketch;

namespace QuickVolley.Content;

/// <summary>A square-cut service pistol with a bright slide and a threaded barrel for its silencer.</summary>
internal static class UspModel
{
    private const float Bore = 71f;
    private const float Top = 86f;
    private const float Front = 148f;
    /// <summary>
    /// At 161 the barrel ends inside the silencer's collar, which spans 150 to 162, so a fitted
    /// silencer covers the whole thread.
    /// </summary>
    private const float Thread = Front + 13f;
    private const float SilencerEnd = Front + 150f;
    private const float Width = 31f;

    private static readonly GunPaint Satin = new(Color.Hex(0x717882), 0.6f);

    public static WeaponModel Build()
    {
        WeaponModelBuilder model = Begin(Bore, Thread, Top);
        // Begin is given the bare barrel's end, so the muzzle for the silenced pistol is set here,
        // at 298.
        model.SilencedMuzzle = Point(SilencerEnd, Bore);
        DrawBody(new SideSketch(model.Body));

        SideSketch slide = Slide(model, Bore);
        slide.BevelSlab(
            Satin, Width, 4f,
            new(-43f, Rails), new(Front, Rails), new(Front, Top), new(-37f, Top), new(-43f, Top - 12f));
        slide.Row(Blued, Width + 0.6f, new(-32f, 59f), new(-29f, 81f), 7, new(6f, 0f));
        slide.Block(Gunmetal, Width + 0.5f, new(20f, 59f), new(Front - 6f, 64f));
        slide.Block(Gunmetal, 9f, new(64f, Top - 1f), new(Front - 20f, Top + 0.5f));
        Port(slide, Blued, Width, Top);
        RearSight(slide, Top, -34f);
        FrontSight(slide, Top, Front - 17f);

        Magazine(model, Rubber, Width);
        DrawSilencer(new SideSketch(model, WeaponPart.Silencer, Point((Front + SilencerEnd) * 0.5f, Bore)));
        return model.Build();
    }

    private static void DrawBody(SideSketch body)
    {
        Frame(body, Polymer, Width + 1f, Front - 3f);
        GripPanels(body, Rubber, Gunmetal, Width + 3f);
        Controls(body, Satin, Width + 2f);
        Hammer(body, Blued, -43f);
        body.Band(
            Polymer, 15f, 5f,
            new(24f, 11f), new(36f, 5f), new(78f, 5f), new(86f, 6f), new(85f, 18f), new(88f, 38f));
        body.Block(Hole, Width + 2.4f, new(94f, 43f), new(Front - 8f, 46f));
        body.Barrel(Blued, Bore, 30f, Thread, 7.5f);
        body.Rod(Steel, Bore, Front + 3f, Thread - 2f, 8.3f);
        // The offset of -16.5 puts the lever and its dot on one side only, and it lasts until the
        // using block ends.
        using (body.Aside(Width * -0.5f - 1f))
        {
            body.Band(Satin, 6f, 6f, new(-34f, 46f), new(-20f, 47f), new(-8f, 44f));
            body.Stud(FireDot, 2f, new(-2f, 49f), 1.8f);
        }
    }

    private static void DrawSilencer(SideSketch silencer)
    {
        const float Radius = 17f;
        silencer.Turned(Steel, Bore, 14, new(Front + 2f, 0f), new(Front + 2f, 11f), new(Front + 14f, 12f));
        silencer.Turned(
            Blued, Bore, 14,
            new(Front + 12f, 0f), new(Front + 12f, Radius - 3f), new(Front + 16f, Radius),
            new(SilencerEnd - 5f, Radius), new(SilencerEnd - 2f, Radius - 3f), new(SilencerEnd - 2f, 0f));
        silencer.Barrel(Gunmetal, Bore, SilencerEnd - 3f, SilencerEnd, 9f);
        // The rings stand 0.6 proud of the tube. The last runs from 280 to 283.5, clear of the
        // taper that begins at 293.
        foreach (float z in (ReadOnlySpan<float>)[Front + 22f, Front + 30f, Front + 38f, SilencerEnd - 18f])
        {
            silencer.Rod(Satin, Bore, z, z + 3.5f, Radius + 0.6f, 14);
        }
    }
}
