namespace QuickVolley.Desktop;

/// <summary>A camera at the moment being drawn.</summary>
internal readonly struct View
{
    /// <param name="upsideDown">OpenGL fills a texture from the bottom up, and ours begin with the top row.</param>
    public View(Camera camera, float fraction, bool upsideDown)
    {
        Pose pose = camera.Node.WorldBetweenFrames(fraction);
        Camera = camera;
        Fraction = fraction;
        IsUpsideDown = upsideDown;
        Eye = pose.Position;
        Rotation = pose.Rotation;
        Spread = camera.Spread * new Vector2(1f, upsideDown ? -1f : 1f);

        float depth = camera.Far - camera.Near;
        var projection = new Matrix4x4
        {
            M11 = 1f / Spread.X,
            M22 = 1f / Spread.Y,
            M33 = (camera.Far + camera.Near) / depth,
            M34 = 1f,
            M43 = -2f * camera.Far * camera.Near / depth,
        };
        WorldToClip = Matrix4x4.CreateTranslation(-Eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
            * projection;
        Frustum = new Frustum(WorldToClip);
    }

    public Camera Camera { get; }

    /// <summary>How far the moment lies from the previous game frame to the present one.</summary>
    public float Fraction { get; }

    public bool IsUpsideDown { get; }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Vector2 Spread { get; }

    public Matrix4x4 WorldToClip { get; }

    public Frustum Frustum { get; }

    public Atmosphere Atmosphere => Camera.Atmosphere ?? Atmosphere.Current;

    /// <summary>Whether the scene's shadows and lights reach what it sees.</summary>
    public bool SharesSceneLight => Camera.Atmosphere == null;

    public bool Sees(Component component) => Camera.Layers.Contains(component.Node.Layer);
}
