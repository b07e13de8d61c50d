namespace QuickVolley.Rules;

/// <summary>Keeps its node's camera among the render camera's overlays while it is enabled.</summary>
public sealed class AutoSetOverlayCamera : Component
{
    /// <summary>Whether the camera goes in at <see cref="index"/>, or on top of all the others.</summary>
    public bool isInsert = true;

    public int index;

    private Camera? camera;

    protected override void OnEnable()
    {
        camera ??= Node.Require<Camera>();
        if (isInsert)
        {
            Global.InsertOverlayCamera(camera, index);
        }
        else
        {
            Global.PushOverlayCamera(camera);
        }
    }

    protected override void OnDisable()
    {
        if (camera != null)
        {
            Global.RemoveOverlayCamera(camera);
        }
    }
}
