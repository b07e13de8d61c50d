using System.Text.RegularExpressions;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Draws a level's markers into the scene as the pictures show them: unlit balls, ribbons with heads for arrows, and
/// for a numbered icon as many pips above the marker as its number.
/// </summary>
internal sealed partial class SceneMarkerPen(Node root, float scale = 1f) : IMarkerPen
{
    private const float ArrowWidth = 0.07f;
    private const float HeadLength = 0.45f;
    private const float PipRadius = 0.13f;
    private const float PipGap = 0.36f;
    private const float PipsAbove = 0.6f;

    private static readonly Lazy<Mesh> Ball = new(() =>
    {
        var builder = new MeshBuilder();
        builder.Sphere(Vector3.Zero, 1f, sides: 14);
        return builder.Build();
    });

    /// <summary>How much larger than in the scene everything is drawn, for a view from far off.</summary>
    public float Scale => scale;

    public void Icon(string path, Vector3 at, Color color)
    {
        int count = Number().Match(path) is { Success: true } found ? int.Parse(found.Value) : 1;
        for (int pip = 0; pip < count; pip++)
        {
            Sphere(at + (Vector3.Up * scale * (PipsAbove + (pip * PipGap))), PipRadius, color);
        }
    }

    public void Sphere(Vector3 at, float radius, Color color)
    {
        Node ball = root.AddChild("Ball", at);
        ball.LocalScale = new Vector3(radius * scale);
        ball.Add(new MeshRenderer(Ball.Value, Unlit(color)) { CastsShadow = false });
    }

    public void Arrow(Vector3 from, Vector3 to, Color color)
    {
        Vector3 way = to - from;
        if (way.LengthSquared() < 1e-6f)
        {
            return;
        }

        Vector3 back = -way.Normalized * MathF.Min(HeadLength * scale, way.Length() / 2f);
        Vector3 side = Vector3.Cross(way, Vector3.Up) is { } across && across.LengthSquared() > 1e-6f
            ? across.Normalized * (HeadLength * scale / 2f)
            : Vector3.Right * (HeadLength * scale / 2f);
        Stroke(color, from, to);
        Stroke(color, to + back + side, to, to + back - side);
    }

    private void Stroke(Color color, params Vector3[] points) =>
        root.AddChild("Stroke").Add(new Line(Unlit(color)) { Points = [.. points], Width = ArrowWidth * scale, Color = color });

    private static Material Unlit(Color color) => new() { Color = color, Unlit = true };

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
