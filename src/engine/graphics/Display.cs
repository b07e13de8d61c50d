namespace QuickVolley.Engine;

/// <summary>How much the renderer spends on a picture. Mid and High add anti-aliasing and moving shadows.</summary>
public enum Quality { Low, Mid, High }

/// <summary>The surface that the game is shown on, as the host reports it.</summary>
public static class Display
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const float DefaultDensity = 160f;

    /// <summary>In pixels.</summary>
    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels per inch.</summary>
    public static float Density { get; set; } = DefaultDensity;

    public static Quality Quality { get; set; }

    /// <summary>A minimised window reports no area; the display never has less than a pixel.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    internal static void Reset()
    {
        Resize(DefaultWidth, DefaultHeight);
        Density = DefaultDensity;
        Quality = Quality.Low;
    }
}
