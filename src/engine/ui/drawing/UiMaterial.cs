namespace QuickVolley.Engine;

/// <summary>The shapes that an image's material can cut out of it, for a veil that leaves one control in view.</summary>
public enum UiHoleShape { None, Circle, Rectangle }

/// <summary>
/// Named values that change how an image is drawn. The hole shapes read "_Center" (x and y in the image's own
/// space), and "_Slider" (a circle's radius) or "_SliderX" and "_SliderY" (a rectangle's half sizes).
/// </summary>
public sealed class UiMaterial
{
    public const string Center = "_Center";
    public const string Slider = "_Slider";
    public const string SliderX = "_SliderX";
    public const string SliderY = "_SliderY";

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Vector4> vectors = [];

    public UiHoleShape Hole { get; init; }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    /// <summary>The hole's centre and extent in the image's own space: a radius twice over, or the half sizes.</summary>
    internal (Vector2 Centre, Vector2 Extent) HoleArea()
    {
        Vector4 centre = GetVector(Center);
        Vector2 extent = Hole == UiHoleShape.Circle
            ? new Vector2(GetFloat(Slider))
            : new Vector2(GetFloat(SliderX), GetFloat(SliderY));
        return (new Vector2(centre.X, centre.Y), Vector2.Max(extent, Vector2.Zero));
    }
}

/// <summary>
/// A hole in a batch, in whole-screen pixels with y up: nothing of the batch is drawn inside it. The extent is a
/// circle's radius on both axes, or a rectangle's half sizes.
/// </summary>
public readonly record struct UiHole(UiHoleShape Shape, Vector2 Centre, Vector2 Extent);
