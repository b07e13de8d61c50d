namespace QuickVolley.Engine;

/// <summary>Distances inward from a rectangle's four edges.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Total => Min + Max;

    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + Min, rect.Max - Max);
}
