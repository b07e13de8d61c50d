using System.Runtime.InteropServices;

namespace QuickVolley.Engine;

/// <summary>One corner of a triangle, laid out as the GPU reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;

    /// <summary>Multiplies the texture (see <see cref="Color.Packed"/>).</summary>
    public uint Tint = color.Packed;

    /// <summary>How much of the sky the vertex sees, 255 being all. Baked.</summary>
    public byte SkyVisibility = 255;

    /// <summary>How much of the sun the vertex sees, 255 being all. Baked.</summary>
    public byte SunVisibility = 255;

    /// <summary>0 is matt, 255 polished metal.</summary>
    public byte Gloss;

    /// <summary>At 255 the vertex shows its colour whatever the light.</summary>
    public byte Glow;

    /// <summary>In a skinned mesh, the two bones that the vertex follows.</summary>
    public byte Bone;
    public byte SecondBone;

    /// <summary>The second bone's share, out of 255.</summary>
    public byte SecondBoneWeight;
    private readonly byte padding;
}

/// <summary>
/// Triangles that do not change once drawn. A front face runs clockwise on screen: cross(b - a, c - a) points out.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
}
