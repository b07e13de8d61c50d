namespace QuickVolley.Content;

/// <summary>A frequency in hertz that may glide as its layer dies away: <c>440f</c> or <c>(900f, 200f)</c>.</summary>
public readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz);

    public static implicit operator Sweep((float From, float To) glide) => new(glide.From, glide.To);

    /// <summary>Equal shares of the way are equal musical steps.</summary>
    public float At(float share) => From * MathF.Pow(To / From, share);
}
