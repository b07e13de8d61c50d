namespace QuickVolley.Content;

/// <summary>A rectangle on the ground plan: east is +x and north is +z.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Center(float y = 0f) => new((West + East) * 0.5f, y, (South + North) * 0.5f);

    public Vector3 Size(float height) => new(Width, height, Depth);

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    /// <summary>How far inside the plot a point is; negative outside.</summary>
    public float Inset(Vector3 point) =>
        MathF.Min(MathF.Min(point.X - West, East - point.X), MathF.Min(point.Z - South, North - point.Z));

    /// <summary>The north, east, south and west sides, each running clockwise on the plan.</summary>
    public (Vector3 From, Vector3 To)[] Sides(float y = 0f) =>
    [
        (new(West, y, North), new(East, y, North)),
        (new(East, y, North), new(East, y, South)),
        (new(East, y, South), new(West, y, South)),
        (new(West, y, South), new(West, y, North)),
    ];
}
