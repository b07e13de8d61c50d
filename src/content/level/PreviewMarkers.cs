using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The marker of a preview shot as the authoring tools place it: the shot's start with a camera that shows its first
/// view, and the end point as a child. A level's markers hang under one root.
/// </summary>
public static class PreviewMarkers
{
    public static Template Point { get; } = new("PreviewCameraPoint", Build);

    /// <summary>One marker per shot of the level, under a new root of the markers' name.</summary>
    public static List<PreviewCameraPoint> Place(LevelSingleData level)
    {
        var root = new Node(PreviewCameraPoint.PreviewCameraRoot);
        List<PreviewCameraPoint> markers = [];
        foreach (LevelCameraData shot in level.cameras)
        {
            Node marker = Point.Create(root);
            var point = marker.Require<PreviewCameraPoint>();
            point.Init(shot);
            markers.Add(point);
        }

        return markers;
    }

    private static void Build(Node root)
    {
        // Off until the marker is selected: a level's markers must not take the picture from the scene's camera.
        Camera camera = root.Add(new Camera { FieldOfView = PlayerTemplate.FieldOfView, Enabled = false });
        root.Add(new PreviewCameraPoint { targetPoint = root.AddChild("End"), pointCamera = camera });
    }
}
