namespace QuickVolley.Engine;

// Shapes cut from a flat outline, which may be concave and may run either way round.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A slab whose side view is an outline of (z, y) points, centred on x = 0: a rifle's stock, a car's body, a gable.
    /// </summary>
    public void Extrude(float width, float bevel, params ReadOnlySpan<Vector2> sideView)
    {
        Vector2[] outline = Outline.Anticlockwise(sideView);
        bevel = MathF.Min(bevel, width * 0.49f);
        Vector2[] inner = Outline.Inset(outline, bevel);
        List<int> cap = Outline.Triangulate(outline);
        float half = width * 0.5f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            int first = VertexCount;
            foreach (Vector2 point in inner)
            {
                AddProjected(Lift(point, side * half), Vector3.UnitX * side);
            }

            for (int i = 0; i < cap.Count; i += 3)
            {
                AddTriangle(first + cap[i], first + cap[i + 1], first + cap[i + 2]);
            }
        }

        Color flat = Color;
        float rim = half - bevel;
        for (int i = 0; i < outline.Length; i++)
        {
            int next = (i + 1) % outline.Length;
            (Vector2 a, Vector2 b) = (outline[i], outline[next]);
            Vector3 outward = Lift(Outline.EdgeNormal(a, b), 0f);
            Quad(Lift(a, -rim), Lift(a, rim), Lift(b, rim), Lift(b, -rim), outward);
            if (bevel > 0f)
            {
                Color = flat * BevelLight;
                Quad(Lift(a, rim), Lift(inner[i], half), Lift(inner[next], half), Lift(b, rim), outward);
                Quad(Lift(a, -rim), Lift(inner[i], -half), Lift(inner[next], -half), Lift(b, -rim), outward);
                Color = flat;
            }
        }

        static Vector3 Lift(Vector2 point, float x) => new(x, point.Y, point.X);
    }
}
