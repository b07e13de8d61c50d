using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>Draws a view's meshes: solid ones from near to far, then see-through ones from far to near.</summary>
internal sealed class MeshPass(Gpu gpu, PlacedMeshes meshes, SceneWarmup warmup) : IDisposable
{
    /// <summary>
    /// After about this many indices the driver is told to start on what it has: a software renderer then fills the
    /// pixels of the first meshes on its other threads while this one works through the vertices of the next.
    /// </summary>
    private const int IndicesBetweenFlushes = 60000;

    /// <summary>What is smaller than this share of the picture's height is not worth drawing.</summary>
    private const float SmallestShare = 0.002f;

    private readonly ShaderVariants shaders = new(gpu.Gl, "mesh");
    private readonly List<Item> solid = [];
    private readonly List<Item> seeThrough = [];

    /// <summary>The looks drawn so far: what the driver builds its code for, shader, texture filtering and blend.</summary>
    private readonly HashSet<(Features, bool Repeats, bool HasMipmaps)> looksDrawn = [];
    private int indicesSinceFlush;

    /// <summary>Whether triangles of the mesh being drawn that face away from the eye are culled.</summary>
    private bool mayFaceAway;
    private Vector3 eyeInMesh;

    public void Cull(in View view)
    {
        solid.Clear();
        seeThrough.Clear();
        for (int index = 0; index < meshes.All.Length; index++)
        {
            ref readonly PlacedMesh placed = ref meshes.All[index];
            if (view.Sees(placed.Renderer) && view.Frustum.Touches(placed.Bounds))
            {
                AddPatches(view, placed, index);
            }
        }

        solid.Sort();
        seeThrough.Sort();
    }

    public void DrawSolid(in View view)
    {
        Draw(view, solid);
        Rehearse(view, seeThrough: false);
    }

    public void DrawSeeThrough(in View view)
    {
        Draw(view, seeThrough);
        Rehearse(view, seeThrough: true);
        warmup.PendingMeshes.Clear();
    }

    public void Dispose() => shaders.Dispose();

    private static Features FeaturesOf(in PlacedMesh placed)
    {
        Material material = placed.Renderer.Material;
        Features features = material.Blend switch
        {
            Blend.Cutout => Features.Cutout,
            Blend.Alpha => Features.Translucent,
            Blend.Additive => Features.Additive,
            _ => Features.None,
        };
        features |= material.Texture != Texture.White ? Features.Textured : 0;
        features |= placed.Renderer is SkinnedRenderer ? Features.Skinned : 0;
        if (material.Unlit)
        {
            return features | Features.Unlit;
        }

        features |= placed.Renderer.IsStatic ? 0 : Features.Moves;
        features |= placed.Mesh.HasGloss && material.HasKeyword(Material.GlossKeyword) ? Features.Gloss : 0;
        return features | (SunShadows.AreMoving ? Features.MovingShadows : 0);
    }

    /// <summary>
    /// Draws one triangle of each waiting renderer whose look is new, shrunk to a point so that it covers no pixel: a
    /// software driver builds its code for a look at its first draw, which would otherwise be the first shot's.
    /// </summary>
    private void Rehearse(in View view, bool seeThrough)
    {
        Span<int> first = [0];
        Span<int> count = [3];
        foreach (MeshRenderer renderer in warmup.PendingMeshes)
        {
            Material material = renderer.Material;
            bool isSeeThrough = material.Blend is Blend.Alpha or Blend.Additive;
            if (isSeeThrough != seeThrough || renderer.IsRunning)
            {
                continue;
            }

            var placed = new PlacedMesh(
                renderer, gpu.Meshes[renderer.Mesh], Matrix4x4.CreateScale(0f), renderer.Mesh.Bounds, FirstBoneRow: 0);
            if (looksDrawn.Add((FeaturesOf(placed), material.Texture.Repeats, material.Texture.HasMipmaps)))
            {
                Prepare(view, placed);
                placed.Mesh.Draw(first, count);
            }
        }

        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    private static Light? FillLightFor(Node node)
    {
        for (int i = 0; i < Light.All.Count; i++)
        {
            if (Light.All[i].Layers.Contains(node.Layer))
            {
                return Light.All[i];
            }
        }

        return null;
    }

    private void AddPatches(in View view, in PlacedMesh placed, int index)
    {
        Material material = placed.Renderer.Material;
        for (int patch = 0; patch < placed.Mesh.Patches.Length; patch++)
        {
            Bounds bounds = placed.BoundsOf(placed.Mesh.Patches[patch]);
            float distance = Vector3.Distance(view.Eye, bounds.ClosestPoint(view.Eye));
            float smallest = distance * MathF.Abs(view.Spread.Y) * SmallestShare;
            if (bounds.Extents.Length() < smallest || !view.Frustum.Touches(bounds))
            {
                continue;
            }

            if (material.Blend is Blend.Alpha or Blend.Additive)
            {
                // Marks on surfaces lie under everything else that is see-through.
                float order = material.HugsSurface ? float.MinValue : -Vector3.Distance(view.Eye, bounds.Center);
                seeThrough.Add(new Item(order, index, patch));
            }
            else
            {
                // A software renderer shades only what passes the depth test, so the nearest go first. Floors hide
                // nothing and are hidden by much, so they come last.
                bool isFloor = bounds.Max.Y < view.Eye.Y - 1f && placed.Renderer.IsStatic;
                solid.Add(new Item(isFloor ? float.MaxValue : distance, index, patch));
            }
        }
    }

    private void Draw(in View view, List<Item> items)
    {
        int prepared = -1;
        foreach (Item item in CollectionsMarshal.AsSpan(items))
        {
            ref readonly PlacedMesh placed = ref meshes.All[item.Mesh];
            if (item.Mesh != prepared)
            {
                prepared = item.Mesh;
                Prepare(view, placed);
                Texture texture = placed.Renderer.Material.Texture;
                looksDrawn.Add((FeaturesOf(placed), texture.Repeats, texture.HasMipmaps));
            }

            indicesSinceFlush += DrawPatch(view, placed, item.Patch);
            if (indicesSinceFlush > IndicesBetweenFlushes)
            {
                Flush();
            }
        }

        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        gpu.Gl.Disable(EnableCap.CullFace);
        if (items == solid)
        {
            Flush();
        }
    }

    /// <returns>How many indices were drawn.</returns>
    private int DrawPatch(in View view, in PlacedMesh placed, int index)
    {
        MeshPatch patch = placed.Mesh.Patches[index];
        FacingRun[] runs = placed.Mesh.Runs[index];
        if (runs.Length == 0 || !mayFaceAway)
        {
            placed.Mesh.Draw(patch);
            return patch.IndexCount;
        }

        Span<int> firsts = stackalloc int[runs.Length];
        Span<int> counts = stackalloc int[runs.Length];
        int drawn = 0;
        int total = 0;
        foreach (FacingRun run in runs)
        {
            if (run.FacesAway(eyeInMesh) || !view.Frustum.Touches(placed.BoundsOf(run.Bounds)))
            {
                continue;
            }

            // Runs that follow each other are drawn as one.
            if (drawn > 0 && firsts[drawn - 1] + counts[drawn - 1] == run.FirstIndex)
            {
                counts[drawn - 1] += run.IndexCount;
            }
            else
            {
                firsts[drawn] = run.FirstIndex;
                counts[drawn++] = run.IndexCount;
            }

            total += run.IndexCount;
        }

        if (drawn > 0)
        {
            placed.Mesh.Draw(firsts[..drawn], counts[..drawn]);
        }

        return total;
    }

    private void Flush()
    {
        indicesSinceFlush = 0;
        gpu.Gl.Flush();
    }

    private void Prepare(in View view, in PlacedMesh placed)
    {
        Material material = placed.Renderer.Material;
        bool hasInverse = Matrix4x4.Invert(placed.Model, out Matrix4x4 worldToMesh);
        mayFaceAway = hasInverse && !material.DoubleSided && placed.Renderer is not SkinnedRenderer;
        eyeInMesh = Vector3.Transform(view.Eye, worldToMesh);
        bool isMirrored = placed.Model.GetDeterminant() < 0f != view.IsUpsideDown;
        gpu.Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Switch(EnableCap.CullFace, !material.DoubleSided);
        gpu.Switch(EnableCap.PolygonOffsetFill, material.HugsSurface);
        if (material.Texture != Texture.White)
        {
            gpu.Textures[material.Texture].Bind();
        }

        ShaderProgram program = shaders[FeaturesOf(placed)];
        program.Use();
        meshes.Place(placed, program);
        float brightness = MathF.Max(material.GetFloat(Material.BrightnessProperty), 0f) / Material.NormalBrightness;
        program.Set(Uniform.Color, (material.Color * placed.Renderer.Tint * MathF.Sqrt(brightness)).Rgba);
        program.Set(Uniform.UvTransform, new Vector4(material.UvScale, material.UvOffset.X, material.UvOffset.Y));

        Light? fill = view.SharesSceneLight ? FillLightFor(placed.Renderer.Node) : null;
        program.Set(Uniform.FillDirection, fill == null ? Vector4.Zero : new Vector4(-fill.Node.Forward, 0f));
        program.Set(Uniform.FillColor, ViewUniforms.DirectLight(fill?.Color ?? Color.Black, fill?.Intensity ?? 0f));
    }

    private readonly record struct Item(float Order, int Mesh, int Patch) : IComparable<Item>
    {
        public int CompareTo(Item other) => (Order, Mesh, Patch).CompareTo((other.Order, other.Mesh, other.Patch));
    }
}
