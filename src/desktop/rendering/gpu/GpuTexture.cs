using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>A texture on the GPU, kept in step with the one in memory, which it does not keep alive.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private const float Anisotropy = 8f;

    private readonly WeakReference<Texture> original = new(texture);
    private readonly bool hasAnisotropy = gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
    private int? uploadedVersion;
    private Quality? filteredFor;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>A camera has drawn into it, which leaves its colours multiplied by their alpha.</summary>
    public bool IsPremultiplied { get; private set; }

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);

        // A copy whose texture has gone is freed at the cache's next look; until then it draws as it last did.
        if (!original.TryGetTarget(out Texture? source))
        {
            return;
        }

        if (uploadedVersion != source.Version)
        {
            uploadedVersion = source.Version;
            gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height,
                0, PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
            RefreshMipmaps(source);
        }

        if (filteredFor != Display.Quality)
        {
            filteredFor = Display.Quality;
            ChooseFilters(source);
        }
    }

    public void MarkDrawnInto()
    {
        IsPremultiplied = true;
        Bind();
        if (original.TryGetTarget(out Texture? source))
        {
            RefreshMipmaps(source);
        }
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void RefreshMipmaps(Texture source)
    {
        if (source.HasMipmaps)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }

    private void ChooseFilters(Texture source)
    {
        bool isLow = Display.Quality == Quality.Low;
        GLEnum wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        GLEnum mipmapped = isLow ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMinFilter, source.HasMipmaps ? mipmapped : GLEnum.Linear);
        if (hasAnisotropy && source.HasMipmaps)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, isLow ? 1f : Anisotropy);
        }
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
