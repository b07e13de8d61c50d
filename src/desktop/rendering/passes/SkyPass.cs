using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>Fills what the solid meshes have left open with sky, sun and drifting clouds.</summary>
internal sealed class SkyPass(Gpu gpu) : IDisposable
{
    private const int CloudTexels = 512;

    private readonly ShaderProgram program = new(gpu.Gl, "sky");
    private readonly uint emptyLayout = gpu.Gl.GenVertexArray();
    private readonly Texture clouds = PaintClouds();

    public void Draw(in View view)
    {
        Atmosphere air = view.Atmosphere;
        program.Use();
        program.Set(Uniform.Projection,
            Matrix4x4.CreateScale(new Vector3(view.Spread, 1f)) * Matrix4x4.CreateFromQuaternion(view.Rotation));
        program.Set(Uniform.Color, (air.SunColor * Maths.Clamp01(air.SunStrength)).Rgba);
        gpu.Textures[clouds].Bind();
        gpu.Gl.BindVertexArray(emptyLayout);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        gpu.Gl.DeleteVertexArray(emptyLayout);
    }

    /// <summary>Red is the thickness; green is the light, which is less in a cloud's heart and on its lee side.</summary>
    private static Texture PaintClouds()
    {
        Texture painted = Texture.Paint(CloudTexels, CloudTexels, uv =>
        {
            float thickness = TextureNoise.Clouds(uv, cells: 6, octaves: 6, seed: 3);
            float windward = TextureNoise.Clouds(uv + new Vector2(0.012f), cells: 6, octaves: 4, seed: 3);
            return new Color(thickness, 0.85f + (thickness - windward) * 4f - (thickness - 0.55f) * 1.6f, 0f);
        });
        return new Texture(CloudTexels, CloudTexels, painted.Pixels) { HasMipmaps = false };
    }
}
