/*
 * Turns a prop type into a finished model. Build either calls a model class of its own or passes a
 * drawing method to Sketched, which makes a builder, lets the method draw on its body and builds
 * the result. A new prop needs a case in the switch and a method that takes a sketch. The drawing
 * methods keep no state between calls.
 */
using QuickVolley.Rules;
using static QuickVolley.Content.GunPaints;

namespace QuickVolley.Content;

/// <summary>The things that a player carries besides weapons. Like weapons, they show their best face from the side.</summary>
internal static partial class PropModels
{
    private static readonly GunPaint Stencil = new(Color.Hex(0xE8C23A), 0.1f);

    public static WeaponModel Build(FPSPropType type) => type switch
    {
        FPSPropType.Grenade => M67Model.Build(),
        FPSPropType.BloodTonic => Sketched(DrawMedicalKit),
        FPSPropType.Boots => Sketched(DrawBoots),
        FPSPropType.Armor => Sketched(DrawVest),
        FPSPropType.Cartridge => Sketched(DrawCartridgeBox),
        FPSPropType.RPGBullet => Sketched(RpgModel.DrawRocket),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This prop has no model."),
    };

    /// <summary>
    /// Sets no muzzle, foregrip or sight height, so whatever the builder starts with stays in force
    /// for these props.
    /// </summary>
    private static WeaponModel Sketched(Action<SideSketch> draw)
    {
        var model = new WeaponModelBuilder();
        draw(new SideSketch(model.Body));
        return model.Build();
    }

    private static void DrawMedicalKit(SideSketch kit)
    {
        var shell = new GunPaint(Color.Hex(0xD9D7CE), 0.3f);
        var green = new GunPaint(Color.Hex(0x22934E), 0.3f);
        kit.Block(shell, 90f, new(-130f, -90f), new(130f, 90f), 14f);
        kit.Block(Rubber, 8f, new(-132f, -78f), new(132f, 78f), 3f);
        kit.Block(Rubber, 8f, new(-118f, -92f), new(118f, 92f), 3f);
        kit.Stud(green, 94f, Vector2.Zero, 64f, 24);
        kit.Block(shell, 98f, new(-44f, -14f), new(44f, 14f), 1.5f);
        // The extra 0.4 of width keeps the faces of the two bars from lying in one plane where
        // they cross, which would flicker.
        kit.Block(shell, 98.4f, new(-14f, -44f), new(14f, 44f), 1.5f);
        kit.Band(
            Rubber, 22f, 14f,
            new(-52f, 88f), new(-46f, 116f), new(-34f, 124f), new(34f, 124f), new(46f, 116f), new(52f, 88f));
        foreach (float z in (ReadOnlySpan<float>)[-94f, 94f])
        {
            // The quarter turn lays the outline across the kit, so it becomes a strap: 47 to the
            // side against the shell's 45, and 93 up and down against its 90.
            using (kit.Mesh.At(new Vector3(0f, 0f, z), 90f))
            {
                kit.BevelSlab(
                    green, 20f, 1f,
                    new(-47f, -77f), new(-32f, -93f), new(32f, -93f), new(47f, -77f),
                    new(47f, 77f), new(32f, 93f), new(-32f, 93f), new(-47f, 77f));
            }

            kit.Block(Gunmetal, 100f, new(z - 14f, 44f), new(z + 14f, 72f), 3f);
        }
    }

    private static void DrawCartridgeBox(SideSketch box)
    {
        box.Block(Olive, 110f, new(-130f, -85f), new(130f, 40f), 6f);
        box.Block(Blued, 118f, new(-134f, 28f), new(134f, 46f), 3f);
        box.Block(Blued, 114f, new(-132f, -88f), new(132f, -76f), 3f);
        box.Block(Steel, 44f, new(128f, -30f), new(140f, 38f), 3f);
        box.Block(Stencil, 111f, new(-108f, -62f), new(108f, -54f));
        // Three cartridge marks start at z -38, -10 and 18. At 111 wide they stand 0.5 proud of
        // the box's sides.
        for (float z = -38f; z < 40f; z += 28f)
        {
            box.BevelSlab(
                Stencil, 111f, 0f,
                new(z, -42f), new(z + 18f, -42f), new(z + 18f, -4f), new(z + 9f, 16f), new(z, -4f));
        }

        foreach (float x in (ReadOnlySpan<float>)[-24f, 24f])
        {
            // Seven cartridges to a row, from -105 to 105. They are 30 across at a step of 35,
            // which leaves 5 between them.
            for (float z = -105f; z < 110f; z += 35f)
            {
                var foot = new Vector3(x, 44f, z);
                box.With(Brass).Lathe(foot, Vector3.Up, 8, new(15f, 0f), new(14f, 44f), new(9f, 54f), new(9f, 64f));
                // The bullet starts at the radius and height where the case ends, 9 and 64, so the
                // two paints meet without a step; radius 0 closes the tip.
                box.With(Copper).Lathe(foot, Vector3.Up, 8, new(9f, 64f), new(7f, 82f), new(0f, 102f));
            }
        }
    }
}
