namespace QuickVolley.Rules;

/// <summary>What a level's markers are drawn with, so that the authoring tools can show them over the scene.</summary>
public interface IMarkerPen
{
    /// <summary>A flat picture facing the viewer, found by its asset path.</summary>
    void Icon(string path, Vector3 at, Color color);

    void Sphere(Vector3 at, float radius, Color color);

    void Arrow(Vector3 from, Vector3 to, Color color);
}
