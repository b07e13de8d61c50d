/*
 * Models the compact pistol from the shared pistol parts plus a slide outline of its own. Build
 * begins with the markers, draws frame, grip, controls and barrel into the body, then the slide
 * with its port and sights, and ends with the magazine. Lengths are in millimetres, and details
 * are drawn slightly wider than what they sit on.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.PistolParts;

namespace QuickVolley.Content;

/// <summary>A compact pistol: a short, sloping dark slide on a sand-coloured frame.</summary>
internal static class P2000Model
{
    private const float Bore = 69f;
    private const float Top = 83f;
    private const float Front = 128f;
    private const float Width = 30f;

    public static WeaponModel Build()
    {
        WeaponModelBuilder model = Begin(Bore, Front + 3f, Top);
        var body = new SideSketch(model.Body);
        Frame(body, Tan, Width + 1f, Front - 4f);
        GripPanels(body, Polymer, Rubber, Width + 3f);
        Controls(body, Blued, Width + 2f);
        Hammer(body, Gunmetal, -40f);
        body.Band(Tan, 14f, 5f, new(24f, 12f), new(38f, 7f), new(66f, 7f), new(77f, 14f), new(80f, 38f));
        // Frame makes its upper slab 31.8 mm wide here, so these ribs at 32.4 stand out by 0.3 on
        // each side.
        body.Row(Polymer, Width + 2.4f, new(90f, 39f), new(94f, 46f), 3, new(9f, 0f));
        // Ends 3 mm ahead of the slide, at the muzzle given to Begin.
        body.Barrel(Steel, Bore, 30f, Front + 3f, 7.5f);

        SideSketch slide = Slide(model, Bore);
        slide.BevelSlab(
            Gunmetal, Width, 5f,
            new(-42f, Rails), new(Front - 4f, Rails), new(Front, 62f), new(Front, Top - 5f), new(Front - 14f, Top),
            new(-32f, Top), new(-39f, Top - 7f));
        slide.Row(Rubber, Width + 0.6f, new(-30f, 60f), new(-27.5f, 77f), 6, new(6f, 0f));
        slide.Row(Rubber, Width + 0.6f, new(94f, 60f), new(96.5f, 76f), 3, new(6f, 0f));
        slide.Block(Blued, Width + 0.5f, new(14f, 61f), new(84f, 64f));
        Port(slide, Steel, Width, Top);
        RearSight(slide, Top, -30f);
        // The post covers z = 102 to 114, which is where the flat top ends and the slope begins.
        FrontSight(slide, Top, Front - 26f);

        Magazine(model, Polymer, Width);
        return model.Build();
    }
}
