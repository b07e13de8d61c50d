using System.Collections;
using System.Runtime.CompilerServices;

namespace QuickVolley.Engine;

/// <summary>
/// A number, vector or colour that changes over time and holds still outside its keys:
/// <c>Curve fade = [(0, 0), (0.1f, 1), (1, 0, Ease.In)];</c>
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Of))]
public sealed class Curve : IEnumerable<CurveKey>
{
    private readonly CurveKey[] keys;
    private readonly Vector4[] slopes;

    private Curve(CurveKey[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
        {
            throw new ArgumentException("A curve needs at least one key, and its keys in order of time.");
        }

        this.keys = keys;
        slopes = new Vector4[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
        {
            slopes[i] = SlopeThrough(keys[i - 1], keys[i], keys[i + 1]);
        }
    }

    /// <summary>Always 1, which as a colour is white.</summary>
    public static Curve One { get; } = [(0f, 1f)];

    public static Curve Of(params ReadOnlySpan<CurveKey> keys) => new(keys.ToArray());

    public float At(float time) => Sample(time).X;

    public Vector3 VectorAt(float time) => Sample(time).AsVector3();

    public Color ColorAt(float time)
    {
        Vector4 value = Sample(time);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public IEnumerator<CurveKey> GetEnumerator() => keys.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The same keys, flowing from the last into the first when the two hold the same value.</summary>
    internal Curve Closed()
    {
        var closed = new Curve(keys);
        if (keys.Length > 2 && keys[0].Value == keys[^1].Value)
        {
            CurveKey before = keys[^2] with { Time = keys[0].Time - (keys[^1].Time - keys[^2].Time) };
            closed.slopes[0] = closed.slopes[^1] = SlopeThrough(before, keys[0], keys[1]);
        }

        return closed;
    }

    internal Vector4 Sample(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        ref readonly CurveKey from = ref keys[next - 1];
        ref readonly CurveKey to = ref keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        Vector4 value = from.Value + (to.Value - from.Value) * to.Ease.Apply(t);
        return to.Ease == Ease.Smooth
            ? value + (slopes[next - 1] * (1f - t) - slopes[next] * t) * (t * (1f - t) * span)
            : value;
    }

    // The harmonic mean of the two sides' slopes, and flat at a peak, keeps the curve between its keys.
    private static Vector4 SlopeThrough(CurveKey before, CurveKey key, CurveKey after)
    {
        Vector4 arriving = (key.Value - before.Value) / (key.Time - before.Time);
        Vector4 leaving = (after.Value - key.Value) / (after.Time - key.Time);
        Vector4 slope = default;
        for (int i = 0; i < 4; i++)
        {
            float product = arriving[i] * leaving[i];
            slope[i] = product > 0f && float.IsFinite(product) ? 2f * product / (arriving[i] + leaving[i]) : 0f;
        }

        return slope;
    }
}
