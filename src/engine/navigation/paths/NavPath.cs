using System.Runtime.InteropServices;

namespace QuickVolley.Engine;

public enum PathStatus
{
    /// <summary>There is no path, or no walkable ground at its start.</summary>
    None,

    /// <summary>The destination cannot be reached; the path ends as near to it as one can get.</summary>
    Partial,
    Complete,
}

/// <summary>A way over the walkable surface. Reuse one for many queries and they allocate nothing.</summary>
public sealed class NavPath
{
    public PathStatus Status { get; internal set; }

    /// <summary>The start, each turn and the end; empty without a path.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(Points);

    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < Points.Count; i++)
            {
                length += Vector3.Distance(Points[i - 1], Points[i]);
            }

            return length;
        }
    }

    internal List<Vector3> Points { get; } = new(64);

    public void Clear()
    {
        Points.Clear();
        Status = PathStatus.None;
    }
}
