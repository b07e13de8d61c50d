using System.Runtime.CompilerServices;

namespace QuickVolley.Rules;

/// <summary>A choice among the members of an enumeration: bit n stands for the member of value n.</summary>
public readonly record struct Mask<T>(int Bits) where T : struct, Enum
{
    private static readonly T[] AllMembers = Enum.GetValues<T>();

    public static Mask<T> Any => new(-1);

    /// <summary>The members whose bit is set, in value order.</summary>
    public T[] Members => Array.FindAll(AllMembers, Contains);

    public static implicit operator Mask<T>(int bits) => new(bits);

    public static Mask<T> Of(params ReadOnlySpan<T> members)
    {
        int bits = 0;
        foreach (T member in members)
        {
            bits |= BitOf(member);
        }

        return new Mask<T>(bits);
    }

    public bool Contains(T member) => (Bits & BitOf(member)) != 0;

    /// <summary>One of the members at random, or the enumeration's first when none is set.</summary>
    public T Pick() => Members switch
    {
        [] => default,
        [T only] => only,
        T[] several => Chance.Rules.Pick(several),
    };

    public override string ToString() => $"[{string.Join(", ", Members)}]";

    private static int BitOf(T member) => 1 << Unsafe.BitCast<T, int>(member);
}
