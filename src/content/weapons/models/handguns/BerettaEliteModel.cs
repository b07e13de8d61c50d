/*
 * Models a single pistol of the pair in millimetres, seen from the side. Build has
 * PistolParts.Begin set the markers, draws the fixed parts into the body, the moving ones into a
 * slide piece, and adds the magazine. The barrel belongs to the body, so it stays put when the
 * slide moves.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.PistolParts;

namespace QuickVolley.Content;

/// <summary>One of the pair: a slim pistol with walnut grips, whose bright barrel lies bare in an open-topped slide.</summary>
internal static class BerettaEliteModel
{
    private const float Bore = 73f;
    private const float Top = 84f;
    private const float Front = 156f;
    /// <summary>
    /// The barrel ends at z = 168, 12 mm ahead of the slide.
    /// </summary>
    private const float Muzzle = Front + 12f;
    private const float Width = 28f;

    private static readonly GunPaint DarkWood = new(Color.Hex(0x452815), 0.2f);

    public static WeaponModel Build()
    {
        WeaponModelBuilder model = Begin(Bore, Muzzle, Top);
        var body = new SideSketch(model.Body);
        Frame(body, Gunmetal, Width, Front - 32f);
        GripPanels(body, Walnut, DarkWood, Width + 7f);
        // At 37 mm the screws are 2 mm wider than the grip panels, so 1 mm shows on each side.
        body.Stud(Brass, Width + 9f, new(2f, 21f), 3f);
        body.Stud(Brass, Width + 9f, new(-15f, -39f), 3f);
        Controls(body, Steel, Width);
        Hammer(body, Steel, -43f);
        body.Band(
            Gunmetal, 12f, 4.5f,
            new(24f, 13f), new(40f, 6f), new(62f, 6f), new(76f, 12f), new(82f, 24f), new(81f, 38f));
        body.Barrel(Steel, Bore, 22f, Muzzle, 9f);
        body.Rod(Steel, 57f, Front - 40f, Front + 2f, 3.5f, 8);

        SideSketch slide = Slide(model, Bore);
        // Between z = 38 and 130 the top edge drops from 84 to 70. The barrel, 9 mm in radius
        // about y = 73, reaches up to 82 and so lies bare there.
        slide.BevelSlab(
            Blued, Width, 4f,
            new(-44f, Rails), new(Front - 28f, Rails), new(Front - 22f, 48f), new(Front - 2f, 50f), new(Front, 60f),
            new(Front, Top), new(Front - 18f, Top), new(Front - 26f, 70f), new(38f, 70f), new(26f, Top),
            new(-32f, Top), new(-41f, Top - 9f));
        // Six ribs, the last from z = 15.5 to 18.
        slide.Row(Gunmetal, Width + 0.8f, new(-12f, 59f), new(-9.5f, 79f), 6, new(5.5f, 0f));
        slide.Stud(Steel, Width + 5f, new(-27f, 72f), 5f, 10);
        slide.Band(Steel, Width + 7f, 4f, new(-27f, 72f), new(-13f, 69f));
        slide.Stud(FireDot, Width + 1f, new(-31f, 62f), 1.8f);
        slide.Block(Brass, Width + 0.5f, new(46f, 61f), new(112f, 62.5f));
        RearSight(slide, Top, -30f);
        FrontSight(slide, Top, Front - 15f);

        Magazine(model, Steel, Width + 1f);
        return model.Build();
    }
}
