using System.Runtime.InteropServices;

namespace QuickVolley.Desktop;

/// <summary>A mesh renderer where it stands at the moment being drawn.</summary>
internal readonly record struct PlacedMesh(
    MeshRenderer Renderer, GpuMesh Mesh, Matrix4x4 Model, Bounds Bounds, int FirstBoneRow)
{
    public Bounds BoundsOf(in MeshPatch patch) => Mesh.Patches.Length == 1 ? Bounds : patch.Bounds.Transformed(Model);

    /// <summary>Where a part of a still mesh is in the world.</summary>
    public Bounds BoundsOf(in Bounds part) => part.Transformed(Model);
}

/// <summary>Every mesh of the scene, posed once per picture for all cameras and shadows.</summary>
internal sealed class PlacedMeshes(Gpu gpu)
{
    private const int RowsPerBone = 3;

    /// <summary>How far a skin may reach beyond its bones, as a share of its size at rest.</summary>
    private const float SkinMargin = 0.5f;

    private readonly List<PlacedMesh> meshes = [];
    private readonly List<Vector4> boneRows = [];

    public ReadOnlySpan<PlacedMesh> All => CollectionsMarshal.AsSpan(meshes);

    public void Gather(float fraction)
    {
        meshes.Clear();
        boneRows.Clear();
        for (int i = 0; i < MeshRenderer.All.Count; i++)
        {
            MeshRenderer renderer = MeshRenderer.All[i];
            if (renderer.Mesh.Indices.Length == 0)
            {
                continue;
            }

            int firstRow = boneRows.Count;
            Matrix4x4 model = renderer.Node.WorldBetweenFrames(renderer.IsStatic ? 1f : fraction).Matrix;
            Bounds bounds = renderer.Mesh.Bounds.Transformed(model);
            if (renderer is SkinnedRenderer skin)
            {
                bounds = PoseBones(skin, fraction).Expanded(bounds.Size.Length() * SkinMargin);
            }

            if (!gpu.Meshes.Holds(renderer.Mesh))
            {
                SendTexture(renderer.Material.Texture);
            }

            meshes.Add(new PlacedMesh(renderer, gpu.Meshes[renderer.Mesh], model, bounds, firstRow));
        }
    }

    // A scene's textures go to the GPU with its meshes, in the first picture after it comes in (behind the loading
    // screen or the countdown), rather than each in the first picture that looks its way.
    private void SendTexture(Texture texture)
    {
        if (texture != Texture.White && !gpu.Textures.Holds(texture))
        {
            gpu.Textures[texture].Bind();
        }
    }

    /// <summary>Lets go of the renderers once a picture is done, so that a scene that goes is not held by its last one.</summary>
    public void Forget() => meshes.Clear();

    /// <summary>Tells the program in use where a mesh is.</summary>
    public void Place(in PlacedMesh placed, ShaderProgram program)
    {
        if (placed.Renderer is SkinnedRenderer skin)
        {
            Span<Vector4> rows = CollectionsMarshal.AsSpan(boneRows);
            program.Set(Uniform.Bones, rows.Slice(placed.FirstBoneRow, skin.Bones.Length * RowsPerBone));
        }
        else
        {
            program.Set(Uniform.Model, placed.Model);
        }
    }

    /// <returns>The box around the bones, which a ragdoll may have carried far from the skin's node.</returns>
    private Bounds PoseBones(SkinnedRenderer skin, float fraction)
    {
        Bounds joints = Bounds.Empty;
        for (int i = 0; i < skin.Bones.Length; i++)
        {
            Pose pose = skin.Bones[i].WorldBetweenFrames(fraction);
            Matrix4x4 rows = Matrix4x4.Transpose(skin.BindPoses[i] * pose.Matrix);
            boneRows.Add(rows.X);
            boneRows.Add(rows.Y);
            boneRows.Add(rows.Z);
            joints = joints.Including(pose.Position);
        }

        return joints;
    }
}
