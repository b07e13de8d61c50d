namespace QuickVolley.Engine;

/// <summary>
/// A value at a time, and how the curve arrives there. Keys are written as tuples: <c>(0.2f, 1)</c>,
/// <c>(0.2f, x, y, z)</c>, <c>(0.2f, vector)</c> or <c>(0.2f, color)</c>, each with an optional <see cref="Ease"/> last.
/// </summary>
public readonly record struct CurveKey(float Time, Vector4 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator CurveKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0f));

    public static implicit operator CurveKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0f), key.Ease);

    public static implicit operator CurveKey((float Time, Vector3 Value) key) =>
        new(key.Time, new Vector4(key.Value, 0f));

    public static implicit operator CurveKey((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value, 0f), key.Ease);

    public static implicit operator CurveKey((float Time, Color Value) key) => new(key.Time, key.Value.Rgba);

    public static implicit operator CurveKey((float Time, Color Value, Ease Ease) key) =>
        new(key.Time, key.Value.Rgba, key.Ease);
}
