namespace QuickVolley.Rules;

// The cameras that draw over the render camera's picture.
public sealed partial class Global
{
    private static List<Camera> cameraConfig = [];

    /// <summary>Whatever the index, the camera that is last stays last, and so on top.</summary>
    public static void InsertOverlayCamera(Camera camera, int index)
    {
        if (!cameraConfig.Contains(camera))
        {
            cameraConfig.Insert(cameraConfig.Count == 0 ? 0 : Math.Min(index, cameraConfig.Count - 1), camera);
        }
    }

    public static void PushOverlayCamera(Camera camera)
    {
        if (!cameraConfig.Contains(camera))
        {
            cameraConfig.Add(camera);
        }
    }

    public static void RemoveOverlayCamera(Camera camera) => cameraConfig.Remove(camera);
}
