namespace QuickVolley.Content;

/// <summary>A place to look from. Angles are in degrees, and positive pitch looks down.</summary>
public readonly record struct Viewpoint(string Name, Vector3 Position, float Yaw, float Pitch = 0f)
{
    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, 0f);
}

/// <summary>The triangles of one surface in one part of a scene, which are culled and drawn together.</summary>
public readonly record struct SceneChunk(Mesh Mesh, Material Material, bool CastsShadow);

/// <summary>
/// A box that stops people and bullets, or with <paramref name="BodiesOnly"/> people alone. Its tag picks the impact
/// effect.
/// </summary>
public readonly record struct SolidBox(Vector3 Center, Quaternion Rotation, Vector3 Size, string Tag, bool BodiesOnly = false)
{
    public bool Contains(Vector3 point) =>
        Vector3.DistanceSquared(point, Center) * 4f <= Size.LengthSquared()
        && Vector3.LessThanOrEqualAll(Vector3.Abs(Quaternion.Conjugate(Rotation) * (point - Center)), Size * 0.5f);
}

/// <summary>A finished scene as plain data, from which its nodes can be made any number of times.</summary>
public sealed record Scenery
{
    public required string Name { get; init; }

    public required Atmosphere Atmosphere { get; init; }

    /// <summary>The box that holds everywhere a person can get to.</summary>
    public required Bounds PlayArea { get; init; }

    /// <summary>Where a player's feet go when no level says otherwise.</summary>
    public required Viewpoint Start { get; init; }

    /// <summary>Eye positions that show the scene off; the first is its portrait.</summary>
    public required IReadOnlyList<Viewpoint> Viewpoints { get; init; }

    public required IReadOnlyList<SceneChunk> Chunks { get; init; }

    public required IReadOnlyList<SolidBox> Solids { get; init; }

    public int TriangleCount => Chunks.Sum(chunk => chunk.Mesh.Indices.Length / 3);

    /// <summary>Puts the scenery into the world under its own sky.</summary>
    public void Enter()
    {
        Atmosphere.Current = Atmosphere;
        CreateNodes().SetActive(true);
    }

    /// <summary>Makes the meshes and colliders under one inactive node, as a template does.</summary>
    public Node CreateNodes(bool isStatic = true)
    {
        var root = new Node(Name, active: false);
        Node meshes = root.AddChild("Meshes");
        foreach ((Mesh mesh, Material material, bool castsShadow) in Chunks)
        {
            var renderer = new MeshRenderer(mesh, material) { IsStatic = isStatic, CastsShadow = castsShadow };
            meshes.AddChild("Chunk").Add(renderer);
        }

        Node solids = root.AddChild("Solids");
        foreach (SolidBox box in Solids)
        {
            Node solid = solids.AddChild("Solid", box.Center);
            solid.LocalRotation = box.Rotation;
            solid.Tag = box.Tag;
            solid.Layer = box.BodiesOnly ? Rules.Layers.Blocker : Rules.Layers.World;
            solid.Add(new BoxCollider { Size = box.Size });
        }

        // Stops that keep only the player out of leaves and cloth are no walls to the soldiers' paths.
        root.Add(new NavSolid { IsFixed = isStatic, Layers = ~LayerMask.Of(Rules.Layers.Blocker) });
        return root;
    }
}
