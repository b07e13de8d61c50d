namespace QuickVolley.Engine;

/// <summary>A number that differs from particle to particle, written as <c>2f</c> or <c>(1f, 3f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick() => Chance.Cosmetic.Range(Min, Max);
}
