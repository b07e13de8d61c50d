/*
 * Holds shared finishes, each a surface pattern tinted with one colour, some with a gloss or glow.
 * They are get-only properties set once when the class initialises, so every scene paints with the
 * same values, and changing one here recolours each scene that uses it.
 */
namespace QuickVolley.Content;

/// <summary>Finishes that look the same in every scene.</summary>
public static class Finishes
{
    public static Finish Timber { get; } = Surfaces.Planks.In(0xDDB274);

    public static Finish DarkTimber { get; } = Surfaces.Planks.In(0x8C6644);

    public static Finish Iron { get; } = Surfaces.Plain.In(0x3C3A3A, gloss: 0.2f);

    public static Finish Steel { get; } = Surfaces.Metal.In(0xA9ADAE, gloss: 0.3f);

    public static Finish Rubber { get; } = Surfaces.Plain.In(0x2C2B2B);

    public static Finish Glass { get; } = Surfaces.Plain.In(0x2A3C4A, gloss: 0.8f);

    public static Finish Concrete { get; } = Surfaces.Concrete.In(0xCFC9BC);

    public static Finish Burlap { get; } = Surfaces.Cloth.In(0xC4AC7C);

    public static Finish Clay { get; } = Surfaces.Plain.In(0xBC6E44);

    public static Finish Lamplight { get; } = Surfaces.Plain.In(0xFFDF9E, glow: 1f);
}
