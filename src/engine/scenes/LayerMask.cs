/*
 * Packs layer numbers 0 to 31 into an int, so that combining sets and testing membership are plain
 * bit operations.
 */
namespace QuickVolley.Engine;

/// <summary>A set of node layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask None => default;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            // Layers 0 and 3 give 1 | 8 = 9. Shift counts are taken modulo 32, so layer 32 lands
            // on bit 0.
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
