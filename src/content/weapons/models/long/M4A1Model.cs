/*
 * Builds two versions of one carbine. Carbine draws what they share, namely the receiver, stock,
 * grip, barrel, magazine, charging handle and silencer, and returns the unfinished builder. Build
 * and BuildCustom then add their own handguard and sights before finishing it. Both versions keep
 * the same Bore, SightLine and muzzle points, so whatever either one adds on top has to suit those
 * heights.
 */
using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>A carbine with a sliding stock and a silencer that screws off, plain or custom-built.</summary>
internal static class M4A1Model
{
    private const float Bore = 86f;
    private const float SightLine = 146f;
    private const float MuzzleEnd = 540f;
    private const float SilencerEnd = 680f;

    private static readonly GunPaint Crimson = new(Color.Hex(0xB92F26), 0.6f);
    private static readonly GunPaint Flame = new(Color.Hex(0xF59A28), 0.7f);

    /// <summary>Grey and black, with a carrying handle and a round handguard.</summary>
    public static WeaponModel Build()
    {
        WeaponModelBuilder gun = Carbine(Gunmetal, Polymer, Steel.Shaded(0.65f));
        CarryingHandle(gun.Body);
        RoundHandguard(gun.Body);
        return gun.Build();
    }

    /// <summary>Crimson with flames, railed, under a reflex sight.</summary>
    public static WeaponModel BuildCustom()
    {
        WeaponModelBuilder gun = Carbine(Crimson, Polymer, Flame);
        MeshBuilder body = gun.Body;
        body.Block(Crimson, 50, (176, 420), (60, 108), bevel: 9);
        body.Rail((180, 416), 108);
        body.Row(Hole, 51, (320, 408), (80, 89), 4);
        // A width of 51.5 over the handguard's 50 leaves the flames 0.75 proud on each side, and
        // no bevel keeps their edges sharp. The next slab does the same over the receiver's 38.
        body.Slab(
            Flame, 51.5f, 0,
            [(186, 71), (262, 71), (238, 78), (308, 84), (244, 89), (276, 98), (186, 98)]);
        body.Slab(Flame, 39, 0, [(10, 86), (150, 86), (112, 92), (134, 99), (50, 97)]);
        body.NotchSight(402, (116, 138));
        // The sight stands at 116, the top of the receiver's rail, which starts at 108 and is 8
        // high.
        body.ReflexSight(60, 116, SightLine);
        return gun.Build();
    }

    /// <summary>
    /// The magazine paint also colours the band around the silencer, so a change to it shows in
    /// both places.
    /// </summary>
    private static WeaponModelBuilder Carbine(GunPaint metal, GunPaint furniture, GunPaint magazine)
    {
        var gun = new WeaponModelBuilder
        {
            Muzzle = Point(MuzzleEnd, Bore),
            SilencedMuzzle = Point(SilencerEnd, Bore),
            Foregrip = Point(270, 82),
            SightHeight = Point(0, SightLine).Y,
        };
        Receiver(gun.Body, metal);
        Stock(gun.Body, furniture);
        gun.Body.PistolGrip(furniture);
        gun.Body.Rod(Blued, 9, (350, 500), Bore);
        gun.Body.FlashHider((494, MuzzleEnd), Bore, 12);
        gun.Port((84, 150), 90, 19);
        // The mouth at y 50 is hidden inside the receiver's magazine well, which reaches down to
        // between 14 and 24. Its span in z, 97 to 157, fits within the well's 90 to 166.
        new BoxMagazine(Z: 127, Y: 50, Depth: 60, Length: 170, Bend: 20).AddTo(gun, magazine);

        MeshBuilder handle = gun.Part(WeaponPart.Bolt, Point(-36, 104));
        handle.Plate(Steel, 10, (-34, 50), (100, 106));
        handle.Block(Blued, 50, (-43, -31), (99, 108), bevel: 2.5f);

        // The reference point at 590 is the middle of the silencer, which runs from 500 to 680. At
        // radius 14 to 20 it encloses the flash hider of radius 12, so both can be drawn at once.
        MeshBuilder silencer = gun.Part(WeaponPart.Silencer, Point(590, Bore));
        silencer.Turned(Blued, Bore, (500, 0), (500, 14), (510, 20), (672, 20), (SilencerEnd, 15), (SilencerEnd, 0));
        silencer.Turned(magazine, Bore, (520, 20.7f), (536, 20.7f));
        silencer.Rod(Hole, 6, (SilencerEnd - 2, SilencerEnd + 0.5f), Bore);
        return gun;
    }

    private static void Receiver(MeshBuilder body, GunPaint metal)
    {
        body.Slab(metal.Shaded(0.85f), 34, 3, [(-34, 76), (-30, 56), (-16, 44), (166, 44), (172, 76)]);
        body.Slab(metal.Shaded(0.85f), 38, 3, [(90, 68), (90, 14), (164, 24), (166, 68)]);
        body.Block(metal, 38, (-30, 174), (74, 108), bevel: 7);
        body.Rail((-22, 170), 108);
        // The width of 34 matches the lower receiver slab, so the lever lies against its side.
        body.Selector(14, 60, 34);
        body.Pins(Steel, 38, 3.5f, (-20, 68), (56, 58), (160, 70));
        body.Block(Blued, 5, (74, 86), (58, 84), x: -20, bevel: 1.5f);
        body.Bar(Blued, 8, Point(30, 92, 14), Point(-14, 92, 28));
        body.Turned(Blued, Bore, (170, 0), (170, 27), (186, 24), (186, 0));
    }

    private static void Stock(MeshBuilder body, GunPaint paint)
    {
        // The block below covers the tube only behind z -110, so the tube stays visible between
        // the stock and the receiver.
        body.Rod(Blued, 15, (-200, -28), Bore - 2);
        body.Rod(Gunmetal, 18, (-46, -36), Bore - 2);
        body.Block(paint, 42, (-250, -110), (62, 104), bevel: 10);
        body.Slab(paint, 24, (-135, 66), (-160, 44), (-200, 36), (-232, -10), (-250, -10), (-250, 66));
        body.Plate(Hole, 25, (-236, -196), (46, 53));
        body.Block(Rubber, 42, (-262, -248), (-14, 104), bevel: 5);
    }

    private static void CarryingHandle(MeshBuilder body)
    {
        body.Slab(Gunmetal, 22, 2, [(-14, 114), (-10, 138), (34, 138), (42, 114)]);
        body.Strip(Gunmetal, 17, 8, (30, 134), (142, 131), (160, 116));
        // The ring's lower edge at 137 sinks 1 into the handle's top at 138, which joins the two.
        body.RingSight(2, SightLine, 9);
        body.Pins(Blued, 34, 8, (14, 126));
    }

    private static void RoundHandguard(MeshBuilder body)
    {
        body.Turned(Polymer.Shaded(0.8f), Bore, (184, 25), (366, 22), (366, 0));
        // This makes seven ribs, starting at 194 and ending with the one at 338, which finishes at
        // 354, before the handguard's end at 366. Their feet at radius 22 lie below the tapering
        // surface, about 24.8 at the first rib, so no gap shows.
        for (float z = 194; z < 356; z += 24)
        {
            body.Turned(Polymer.Shaded(1.3f), Bore, (z, 22), (z + 2, 27), (z + 14, 27), (z + 16, 22));
        }

        body.Rod(Blued, 14, (372, 424), Bore);
        body.Strip(Blued, 12, 8, (378, 94), (406, 134), (417, 134), (418, 94));
        // The ears stand from 138 to 148, so the sight line at 146 passes between them just below
        // their tips.
        body.NotchSight(412, (128, SightLine + 2));
    }
}
