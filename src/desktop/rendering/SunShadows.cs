using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>
/// The sun's shadows. Those of still things are drawn once and kept; above Low, those of moving things near the
/// camera are drawn for every picture.
/// </summary>
internal sealed class SunShadows(Gpu gpu, PlacedMeshes meshes) : IDisposable
{
    private const int StillTexels = 4096;
    private const int CoverTexels = 256;
    private const int MovingTexels = 2048;

    /// <summary>How far the still shadows reach, and how far the camera may go before they are drawn anew.</summary>
    private const float StillReach = 75f;
    private const float LongestWander = 35f;
    private const float MovingReach = 28f;
    private const float MovingDepth = 60f;

    private readonly ShaderVariants shaders = new(gpu.Gl, "depth");
    private int drawnScenery;
    private Bounds drawnArea;

    /// <summary>Whether the cover map still shows the area before the last redraw of the sun's.</summary>
    private bool isCoverDue;

    public DepthMap Still { get; } = new(gpu.Gl, Slot.StillShadow);

    public DepthMap Moving { get; } = new(gpu.Gl, Slot.MovingShadow);

    /// <summary>The still things seen from above, which tells moving things when they are under a roof.</summary>
    public DepthMap Cover { get; } = new(gpu.Gl, Slot.Cover);

    public static bool AreMoving => Display.Quality != Quality.Low;

    public void Update(in View view)
    {
        UpdateStill(view);
        if (!AreMoving)
        {
            return;
        }

        // The map moves in whole texels, or its shadows' edges would crawl.
        Matrix4x4 lightSpace = DepthMap.LightSpace(view.Atmosphere.ToSun);
        float texel = DepthMap.TexelSizeFor(MovingTexels, MovingReach * 2f);
        Vector3 ahead = view.Eye + view.Rotation * Vector3.Forward * (MovingReach * 0.6f);
        Vector3 center = Vector3.Round(Vector3.Transform(ahead, lightSpace) / texel) * texel;
        Bounds box = Bounds.Around(center, new Vector3(MovingReach, MovingReach, MovingDepth) * 2f);
        DrawCasters(Moving.Begin(MovingTexels, lightSpace, box), view, still: false);
    }

    public void Dispose()
    {
        shaders.Dispose();
        Still.Dispose();
        Moving.Dispose();
        Cover.Dispose();
    }

    private static bool Casts(MeshRenderer renderer, in View view, bool still) =>
        renderer.IsStatic == still && renderer.CastsShadow && view.Sees(renderer)
        && renderer.Material.Blend is Blend.Opaque or Blend.Cutout;

    private static Bounds Near(Vector3 eye, float reach, Bounds scenery)
    {
        var corner = new Vector3(reach, float.PositiveInfinity, reach);
        return new Bounds(scenery.ClosestPoint(eye - corner), scenery.ClosestPoint(eye + corner));
    }

    private void UpdateStill(in View view)
    {
        if (isCoverDue)
        {
            isCoverDue = false;
            DrawStill(Cover, CoverTexels, Vector3.Up, view);
        }

        int fingerprint = view.Atmosphere.ToSun.GetHashCode();
        Bounds scenery = Bounds.Empty;
        foreach (ref readonly PlacedMesh placed in meshes.All)
        {
            if (Casts(placed.Renderer, view, still: true))
            {
                fingerprint += HashCode.Combine(placed.Renderer, placed.Mesh, placed.Bounds.Min);
                scenery = scenery.Including(placed.Bounds);
            }
        }

        if (scenery == Bounds.Empty)
        {
            drawnScenery = fingerprint;
            Still.Forget();
            Cover.Forget();
            return;
        }

        Bounds needed = Near(view.Eye, StillReach - LongestWander, scenery);
        if (fingerprint == drawnScenery && drawnArea.Contains(needed.Min) && drawnArea.Contains(needed.Max))
        {
            return;
        }

        drawnScenery = fingerprint;
        drawnArea = Near(view.Eye, StillReach, scenery).Expanded(1f);
        DrawStill(Still, StillTexels, view.Atmosphere.ToSun, view);

        // Redrawing both maps at once makes a jump cost two passes over the scenery in one picture. The roofs over
        // moving things may as well wait a picture, unless there are none yet.
        if (Cover.WorldToMap == DepthMap.Nowhere)
        {
            DrawStill(Cover, CoverTexels, Vector3.Up, view);
        }
        else
        {
            isCoverDue = true;
        }
    }

    private void DrawStill(DepthMap map, int texels, Vector3 toLight, in View view)
    {
        Matrix4x4 lightSpace = DepthMap.LightSpace(toLight);
        DrawCasters(map.Begin(texels, lightSpace, drawnArea.Transformed(lightSpace)), view, still: true);
    }

    private void DrawCasters(in Matrix4x4 projection, in View view, bool still)
    {
        GL gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1f, 3f);
        var frustum = new Frustum(projection);
        foreach (ref readonly PlacedMesh placed in meshes.All)
        {
            if (Casts(placed.Renderer, view, still) && frustum.Touches(placed.Bounds))
            {
                DrawCaster(placed, projection);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawCaster(in PlacedMesh placed, in Matrix4x4 projection)
    {
        Features features = placed.Renderer is SkinnedRenderer ? Features.Skinned : Features.None;
        if (placed.Renderer.Material.Blend == Blend.Cutout)
        {
            features |= Features.Cutout;
            gpu.Textures[placed.Renderer.Material.Texture].Bind();
        }

        ShaderProgram program = shaders[features];
        program.Use();
        program.Set(Uniform.Projection, projection);
        meshes.Place(placed, program);
        placed.Mesh.Draw(new MeshPatch(0, placed.Renderer.Mesh.Indices.Length, placed.Bounds));
    }
}
