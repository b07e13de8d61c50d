namespace QuickVolley.Engine;

/// <summary>The part of the world that a projection sees; its clip space runs from -1 to 1 on every axis.</summary>
public readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only when the box is surely out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1f);
        var extents = new Vector4(box.Extents, 0f);
        return Reaches(axes.W + axes.X) && Reaches(axes.W - axes.X)
            && Reaches(axes.W + axes.Y) && Reaches(axes.W - axes.Y)
            && Reaches(axes.W + axes.Z) && Reaches(axes.W - axes.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0f;
    }
}
