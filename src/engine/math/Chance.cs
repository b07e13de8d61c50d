namespace QuickVolley.Engine;

/// <summary>A seeded random generator that gives the same sequence on every machine.</summary>
public sealed class Chance(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>Decides everything that affects play.</summary>
    public static Chance Rules { get; private set; } = new(0);

    /// <summary>Decides what is only seen or heard, so that effects never change the course of a battle.</summary>
    public static Chance Cosmetic { get; private set; } = new(~0);

    /// <summary>Where the generator stands in its sequence, for comparing runs.</summary>
    public ulong State => state;

    /// <summary>A number in 0..1, both ends included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The upper end is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
            {
                return point;
            }
        }
    }

    public Vector2 InsideCircle()
    {
        (float sin, float cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 Direction() => InsideSphere().Normalized;

    internal static void Seed(int seed)
    {
        Rules = new Chance(seed);
        Cosmetic = new Chance(~seed);
    }

    // SplitMix64.
    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
