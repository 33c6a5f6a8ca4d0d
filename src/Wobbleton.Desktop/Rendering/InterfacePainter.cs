using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>A stretch of the interface's quads, drawn over a window of this size with what is in the atlas then.</summary>
internal readonly record struct InterfaceRound(SentQuads Quads, int From, int To, PixelRect Window, bool IsLast);

/// <summary>
/// Draws the interface's rounds in the framebuffer bound, in any context that shares the textures and the buffer they were
/// uploaded into; a vertex array is the one thing a context cannot share, so each has one of its own.
/// </summary>
internal sealed class InterfacePainter(GL gl)
{
    private readonly Shader shader = new(gl, "quad.vert", "sprite.frag");
    private readonly uint layout = gl.GenVertexArray();
    private readonly uint sharp = gl.NewNearestSampler();

    public void Draw(in InterfaceRound round)
    {
        gl.Viewport(round.Window);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        shader.Use();
        shader.Set("viewProjection", Matrix4x4.CreateOrthographicOffCenter(0, round.Window.Width, round.Window.Height, 0, -1, 1));

        // Bound anew each time, so that this context sees the buffer's latest upload from the other.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, round.Quads.Buffer);
        SentQuads.Describe(gl);
        round.Quads.Draw(gl, round.From, round.To, sharp);
    }
}
