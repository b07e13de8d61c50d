using System.Globalization;

namespace QuickVolley.Rules;

/// <summary>
/// A designer's marker for one shot of a level's flyover: it stands where the shot starts, looks its way, points at
/// the end point and carries the shot's timing. Its own camera shows the shot's first view while it is selected.
/// </summary>
public sealed class PreviewCameraPoint : Component
{
    /// <summary>Where the authoring tools find the marker's template.</summary>
    public static readonly string PreviewCameraPointTemplatePath = "LevelMarkers/PreviewCameraPoint";

    /// <summary>The scene root that holds a level's markers.</summary>
    public static readonly string PreviewCameraRoot = "PreviewCameraRoot";

    private const float MarkerRadius = 0.2f;
    private const float EndRadius = 0.1f;
    private const float ForwardLength = 2f;

    private static readonly Color ViewColor = new(1f, 0.92f, 0.02f);
    private static readonly Color WayColor = new(1f, 0f, 0f);

    public PreviewCameraType animType;
    public int priority = 1;
    public float switchDelay = 5f;
    public float animSpeed = 0.1f;
    public float animDelay;

    /// <summary>The marker of the shot's end point.</summary>
    public Node? targetPoint;
    public Camera? pointCamera;

    /// <summary>Takes a level's shot, so that it can be seen and moved about.</summary>
    public void Init(LevelCameraData data)
    {
        Node.Position = data.animStart;
        if (data.forward != Vector3.Zero)
        {
            Node.Rotation = Quaternion.Facing(data.forward);
        }

        animType = data.animType;
        priority = data.priority;
        switchDelay = data.switchNextDelay;
        animSpeed = data.animSpeed;
        animDelay = data.animDelay;
        if (targetPoint != null)
        {
            targetPoint.Position = data.animEnd;
        }
    }

    /// <summary>Selected, the marker looks through its own camera, which shows the shot's first view.</summary>
    public void Select() => FindCamera()?.Enabled = true;

    /// <summary>
    /// The marker as the tools show it: its number, where it stands and where it ends, and arrows for its view and
    /// its way. Its camera stays off meanwhile, so that the marker does not take over the picture.
    /// </summary>
    public void DrawMarker(IMarkerPen pen)
    {
        FindCamera()?.Enabled = false;
        Vector3 at = Node.Position;
        string icon = "AreaIcon/g" + priority.ToString(CultureInfo.InvariantCulture) + ".png";
        pen.Icon(icon, at, Color.White);
        pen.Sphere(at, MarkerRadius, Color.White);
        if (targetPoint != null)
        {
            pen.Sphere(targetPoint.Position, EndRadius, Color.White);
        }

        pen.Arrow(at, at + (Node.Forward * ForwardLength), ViewColor);
        if (targetPoint != null)
        {
            pen.Arrow(at, targetPoint.Position, WayColor);
        }
    }

    private Camera? FindCamera() => pointCamera ??= Node.Get<Camera>();
}
