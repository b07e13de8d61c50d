/*
 * Holds a framebuffer with a colour and a depth renderbuffer, whose storage is made at the first
 * Bind and remade when the size or sample count changes. A caller binds it, draws, and then calls
 * CopyTo, which merges the samples into a plain framebuffer. Bind neither clears nor sets the
 * viewport, so both are left to the caller.
 */
using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>Colour and depth to draw into away from the window, with several samples per pixel if asked.</summary>
internal sealed class OffscreenBuffer(GL gl) : IDisposable
{
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private readonly int mostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    private (int Width, int Height, int Samples) shape;

    public uint Handle { get; } = gl.GenFramebuffer();

    public void Bind(int width, int height, int samples)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (shape != (width, height, samples))
        {
            // Allocate reads the shape, so it is set first. It keeps the samples asked for, not
            // the capped number, so asking for too many does not reallocate on each Bind.
            shape = (width, height, samples);
            Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
    }

    /// <summary>Copies the picture into a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Only colour is copied. A blit from several samples cannot scale, hence the equal
        // rectangles.
        gl.BlitFramebuffer(0, 0, shape.Width, shape.Height, 0, 0, shape.Width, shape.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Math.Min(shape.Samples, mostSamples),
            format, (uint)shape.Width, (uint)shape.Height);
        // This attaches to whichever framebuffer is bound, so Bind must have bound this one
        // already.
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
