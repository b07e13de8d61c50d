namespace QuickVolley.Engine;

/// <summary>What a camera puts behind the things it sees.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>The picture so far stays, and everything this camera sees is drawn in front of it.</summary>
    Keep,
}

/// <summary>A view along its node's +z. Screen points are pixels from the lower left corner.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The running main camera that was switched on last.</summary>
    public static Camera? Main => Running.FindLast(static camera => camera.IsMain);

    /// <summary>The player's view of the world, as opposed to a weapon's or a preview's.</summary>
    public bool IsMain { get; set; }

    /// <summary>From the bottom edge to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 600f;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    public Backdrop Backdrop { get; set; }

    public Color BackdropColor { get; set; } = Color.Clear;

    /// <summary>An overlay draws only as a member of another camera's <see cref="Overlays"/>.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Drawn in order over this camera's picture, each in front of all before it.</summary>
    public List<Camera> Overlays { get; } = [];

    /// <summary>
    /// When set, the camera draws into this texture instead of the display, top row first. The picture lives on the
    /// GPU: materials and images show it, but the texture's pixels in memory stay as they are.
    /// </summary>
    public Texture? Target { get; set; }

    /// <summary>Light of its own for a preview, which then also ignores the scene's shadows and lights.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public Vector2 PixelSize => Target == null ? Display.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1f) * MathF.Tan(FieldOfView * 0.5f * Maths.DegToRad);

    /// <summary>x and y run 0..1 across the picture; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Node.DirectionToLocal(point - Node.Position);
        Vector2 offCentre = seen.Z == 0f ? Vector2.Zero : seen.XY / (Spread * seen.Z);
        return new Vector3(offCentre * 0.5f + new Vector2(0.5f), seen.Z);
    }

    /// <summary>x and y are pixels; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    /// <summary>The point seen at a pixel, z metres ahead.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1f));

    public Vector3 ViewportToWorld(Vector3 point) => Node.Position + Through(point.XY) * point.Z;

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 pixel) => ViewportRay(pixel / PixelSize);

    public (Vector3 Origin, Vector3 Direction) ViewportRay(Vector2 point) =>
        (Node.Position + Through(point) * Near, Through(point).Normalized);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private Vector3 Through(Vector2 viewportPoint) =>
        Node.DirectionToWorld(new Vector3((viewportPoint * 2f - Vector2.One) * Spread, 1f));
}
