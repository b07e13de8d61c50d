/*
 * Models the heavy pistol in two finishes from a single set of shapes. Both public methods hand
 * three paints to the private Build, which draws the frame, barrel, slide and magazine with the
 * help of PistolParts. Barrel, rail and front sight belong to the body, so they stay still while
 * the slide moves.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.PistolParts;

namespace QuickVolley.Content;

/// <summary>The hand cannon: a massive fixed barrel with a rail on top, and a slide that wraps round its foot.</summary>
internal static class DesertEagleModel
{
    private const float Bore = 77f;
    private const float Top = 93f;
    private const float Breech = 44f;
    private const float Front = 200f;
    private const float Width = 35f;

    private static readonly GunPaint Nickel = new(Color.Hex(0x858E9B), 0.85f);
    private static readonly GunPaint OldGold = new(Color.Hex(0xC48F26), 0.95f);
    private static readonly GunPaint Bronze = new(Color.Hex(0x74491A), 0.8f);
    private static readonly GunPaint Rosewood = new(Color.Hex(0x54231A), 0.35f);

    public static WeaponModel Build() => Build(Nickel, Blued, Rubber);

    /// <summary>
    /// Metal, trim and grip are what change; the controls, hammer and magazine floor plate stay
    /// blued in both finishes.
    /// </summary>
    public static WeaponModel BuildGolden() => Build(OldGold, Bronze, Rosewood);

    private static WeaponModel Build(GunPaint metal, GunPaint trim, GunPaint grip)
    {
        // The muzzle marker lies at z = 201, where the collar in DrawBarrel ends.
        WeaponModelBuilder model = Begin(Bore, Front + 1f, Top);
        var body = new SideSketch(model.Body);
        Frame(body, metal, Width - 3f, Front - 34f);
        GripPanels(body, grip, Polymer, Width + 2f);
        body.Stud(metal, Width + 4f, new(1f, 19f), 5.5f, 10);
        Controls(body, Blued, Width - 3f);
        Hammer(body, Blued, -48f);
        body.Band(metal, 16f, 6f, new(24f, 11f), new(36f, 5f), new(80f, 5f), new(90f, 5f), new(87f, 20f), new(93f, 39f));
        body.Band(metal, 22f, 7f, new(-36f, 45f), new(-54f, 44f), new(-64f, 47f));
        DrawBarrel(body, metal, trim);

        SideSketch slide = Slide(model, Bore);
        // The slide has its full height up to the breech and falls to y = 68 ahead of it, under
        // the barrel. There it is 35 mm wide against the barrel's 31, so it shows 2 mm on each
        // side.
        slide.BevelSlab(
            metal, Width, 4f,
            new(-52f, Rails), new(Front - 34f, Rails), new(Front - 24f, 68f), new(Breech + 16f, 68f), new(Breech, Top),
            new(-36f, Top), new(-46f, Top - 14f));
        slide.Row(trim, Width + 0.6f, new(-14f, 59f), new(-11f, 87f), 8, new(6f, 0f));
        slide.Stud(Blued, Width + 5f, new(-30f, 77f), 6f, 10);
        slide.Band(Blued, Width + 8f, 5f, new(-30f, 77f), new(-14f, 73f));
        slide.Stud(FireDot, Width + 1f, new(-36f, 65f), 2f);
        slide.Block(trim, 12f, new(-18f, Top - 1f), new(Breech - 4f, Top + 0.5f));
        RearSight(slide, Top, -34f);

        Magazine(model, Blued, Width - 2f);
        return model.Build();
    }

    private static void DrawBarrel(SideSketch body, GunPaint metal, GunPaint trim)
    {
        body.BevelSlab(
            metal, Width - 4f, 7f,
            new(Breech, 58f), new(Front - 36f, 44f), new(Front - 12f, 46f), new(Front, 62f), new(Front, Top - 1f),
            new(Breech, Top - 1f));
        // Just a 5 mm collar at the front, as the slab above forms the rest of the barrel.
        body.Barrel(trim, Bore, Front - 4f, Front + 1f, 9f);
        // 0.6 mm wider than the barrel, so the stripe stands 0.3 mm proud on each side instead of
        // sharing its surface.
        body.Block(trim, Width - 3.4f, new(78f, 75f), new(Front - 44f, 81f));
        body.Row(Hole, Width - 3.4f, new(Front - 34f, 73f), new(Front - 29f, 84f), 3, new(8f, 0f));
        // Teeth 8 mm long every 14 mm leave gaps of 6. The last ends at z = 170, clear of the
        // front sight, which begins at 180.
        body.Row(trim, 17f, new(64f, Top - 2f), new(72f, Top + 1.5f), 8, new(14f, 0f));
        FrontSight(body, Top, Front - 20f);
    }
}
