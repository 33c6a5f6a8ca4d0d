using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>Where a frame's world was drawn in its multisampled target, and where in the window that goes.</summary>
internal readonly record struct DrawnWorld(uint Samples, PixelRect Drawn, PixelRect InWindow);

/// <summary>What a frame leaves in the window under its interface: whether it clears it, and the world if there is one.</summary>
internal readonly record struct Composition((int Width, int Height) Window, bool Clears, DrawnWorld? World)
{
    /// <summary>Counts the draw calls that composing it takes: the resolve, and the enlargement if there is one.</summary>
    public void CountIn(DrawStats stats)
    {
        if (World is { } world)
            stats.Count(1);
        if (World is { } enlarged && Compositor.Enlarges(enlarged))
            stats.Count(2);
    }
}

/// <summary>
/// Puts a frame's world in a framebuffer of the window's size, for the interface to be drawn over: the world's samples resolved,
/// enlarged smoothly if they were drawn in fewer pixels. Each context that composes has one of its own.
/// </summary>
internal sealed class Compositor(GL gl)
{
    private readonly Resolver resolver = new(gl);
    private readonly Shader enlarge = new(gl, "enlarge.vert", "enlarge.frag");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>The resolved world that is enlarged, made when one first is.</summary>
    private Picture? plain;

    /// <summary>Leaves the framebuffer bound.</summary>
    public void Compose(in Composition frame, uint into)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, into);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        if (frame.Clears)
            gl.Clear(ClearBufferMask.ColorBufferBit);
        if (frame.World is { } world)
            Resolve(world, into);
    }

    private void Resolve(DrawnWorld world, uint into)
    {
        var (from, to) = (world.Drawn, world.InWindow);
        if (!Enlarges(world))
        {
            resolver.Into(world.Samples, into, to, from);
            return;
        }

        // Enlarging straight from the samples would read four of them for each of four texels, in every pixel of the window. The
        // part is resolved into a texture of its own size, whose edges then keep what lies beside the part from blurring into it.
        plain ??= new(gl);
        plain.Begin(from.Width, from.Height);
        resolver.Into(world.Samples, plain.Frame, new(0, 0, from.Width, from.Height), from);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, into);
        Draw(plain.Texture, to);
    }

    public static bool Enlarges(DrawnWorld world) => (world.Drawn.Width, world.Drawn.Height) != (world.InWindow.Width, world.InWindow.Height);

    /// <summary>Draws a texture over an area of the bound framebuffer, filtered smoothly.</summary>
    private void Draw(uint texture, PixelRect area)
    {
        gl.Viewport(area);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        enlarge.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
