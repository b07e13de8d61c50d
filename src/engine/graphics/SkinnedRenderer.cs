namespace QuickVolley.Engine;

/// <summary>Shows a mesh whose vertices follow bone nodes.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 64;

    /// <param name="bindPoses">For each bone, the matrix from the mesh's space into that bone's space at rest.</param>
    public SkinnedRenderer(Mesh mesh, Material material, Node[] bones, Matrix4x4[] bindPoses) : base(mesh, material)
    {
        if (bones.Length is 0 or > MaxBones || bones.Length != bindPoses.Length)
        {
            throw new ArgumentException($"A skin needs 1 to {MaxBones} bones, each with a bind pose.");
        }

        Bones = bones;
        BindPoses = bindPoses;
    }

    public Node[] Bones { get; }

    public Matrix4x4[] BindPoses { get; }

    /// <summary>Adds a skin to a node, taking the bones' present poses as those that the mesh was modelled in.</summary>
    public static SkinnedRenderer Bind(Node node, Mesh mesh, Material material, Node[] bones)
    {
        Matrix4x4[] bindPoses = Array.ConvertAll(bones, bone =>
        {
            Matrix4x4.Invert(bone.WorldMatrix, out Matrix4x4 worldToBone);
            return node.WorldMatrix * worldToBone;
        });
        return node.Add(new SkinnedRenderer(mesh, material, bones, bindPoses));
    }
}
