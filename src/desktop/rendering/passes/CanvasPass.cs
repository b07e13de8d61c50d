/*
 * Rebuilds one shared draw list from the canvases, loads it into the stream and draws its batches
 * in list order. Canvases in the world use the view's matrix and the caller's blend and depth
 * state; those on the screen set their own state and clip each batch.
 */
using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>Draws the canvases: those that stand in the scene, and those on the screen.</summary>
internal sealed class CanvasPass(GL gl, TriangleStream stream)
{
    private readonly UiDrawList list = new();

    public void DrawInWorld(in View view)
    {
        list.BuildWorld(view.Camera.Layers.Bits, view.Fraction);
        stream.Load(list.Vertices, list.Indices);
        foreach (UiBatch batch in list.Batches)
        {
            stream.Draw(batch.FirstIndex, batch.IndexCount, batch.Texture, view.WorldToClip);
        }
    }

    public void DrawOnScreen()
    {
        // Maps pixel 0 to -1 and the full width or height to 1, so y grows upwards.
        Matrix4x4 pixelsToClip = Matrix4x4.CreateScale(2f / Display.Width, 2f / Display.Height, 0f)
            * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
        list.BuildScreen();
        stream.Load(list.Vertices, list.Indices);
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (UiBatch batch in list.Batches)
        {
            gl.Scissor((int)batch.Clip.X, (int)batch.Clip.Y, (uint)batch.Clip.Width, (uint)batch.Clip.Height);
            stream.Draw(batch.FirstIndex, batch.IndexCount, batch.Texture, pixelsToClip, hole: batch.Hole);
        }

        // A scissor left on would also clip later clears and draws.
        gl.Disable(EnableCap.ScissorTest);
    }
}
