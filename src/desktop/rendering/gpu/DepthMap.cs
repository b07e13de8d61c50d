using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>How far light from one direction gets into a box of the world.</summary>
internal sealed unsafe class DepthMap : IDisposable
{
    /// <summary>Leads every point to the map's rim, which is always lit.</summary>
    public static readonly Matrix4x4 Nowhere = new() { M44 = 1f };

    /// <summary>Texels left empty all round, so that whatever lies outside the map is lit.</summary>
    private const int Rim = 2;
    private const float LowestLight = 0.05f;

    private readonly GL gl;
    private readonly Slot slot;
    private readonly uint texture;
    private readonly uint framebuffer;
    private int size;

    public DepthMap(GL gl, Slot slot)
    {
        this.gl = gl;
        this.slot = slot;
        texture = gl.GenTexture();
        framebuffer = gl.GenFramebuffer();
        Begin(Rim * 4);
    }

    /// <summary>To texture coordinates and depth, each 0..1.</summary>
    public Matrix4x4 WorldToMap { get; private set; } = Nowhere;

    /// <summary>In metres.</summary>
    public float TexelSize { get; private set; }

    /// <summary>
    /// Into a space whose x and y say where on the ground a point's shadow falls, and whose z is its depth below the
    /// ground. Texels then lie square on the ground, and the shadows of most roofs have no steps in their edges.
    /// </summary>
    public static Matrix4x4 LightSpace(Vector3 toLight)
    {
        Vector3 slant = -toLight / MathF.Max(toLight.Y, LowestLight);
        return new Matrix4x4 { M11 = 1f, M21 = slant.X, M22 = slant.Z, M23 = -1f, M32 = 1f, M44 = 1f };
    }

    /// <summary>Empties the map and directs drawing into it.</summary>
    /// <returns>The projection to draw with, which sees <paramref name="box"/> of the light's space.</returns>
    public Matrix4x4 Begin(int texels, in Matrix4x4 lightSpace, Bounds box)
    {
        Begin(texels);
        int inner = size - 2 * Rim;
        gl.Viewport(Rim, Rim, (uint)inner, (uint)inner);
        Matrix4x4 projection = lightSpace * Matrix4x4.CreateTranslation(-box.Center)
            * Matrix4x4.CreateScale(Vector3.One / box.Extents);
        float half = 0.5f * inner / size;
        WorldToMap = projection * Matrix4x4.CreateScale(half, half, 0.5f)
            * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        TexelSize = MathF.Max(box.Size.X, box.Size.Y) / inner;
        return projection;
    }

    /// <summary>The width in metres of a texel, were the map to span a width.</summary>
    public static float TexelSizeFor(int texels, float width) => width / (texels - 2 * Rim);

    public void Forget() => WorldToMap = Nowhere;

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void Begin(int texels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != texels)
        {
            size = texels;
            Allocate();
        }

        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    // The map stays bound to its own texture unit for good.
    private void Allocate()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
