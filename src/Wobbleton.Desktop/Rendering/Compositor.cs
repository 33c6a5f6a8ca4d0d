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
        SetState();
        if (frame.Clears)
            gl.Clear(ClearBufferMask.ColorBufferBit);
        if (frame.World is { } world)
            Resolve(world, into);
    }

    /// <summary>
    /// Readies a frame to be composed a part at a time, over what the last frame composed: the world's samples under those parts
    /// are resolved, as the part of the world that is enlarged into each reaches a little beyond it.
    /// </summary>
    public void BeginParts(in Composition frame, IReadOnlyList<PixelRect> parts)
    {
        SetState();
        if (frame.World is not { } world || !Enlarges(world))
            return;
        var (from, to) = (world.Drawn, world.InWindow);
        plain ??= new(gl);
        plain.Begin(from.Width, from.Height);
        var whole = new PixelRect(0, 0, from.Width, from.Height);
        gl.Enable(EnableCap.ScissorTest);
        for (int i = 0; i < parts.Count; i++)
        {
            // The texels that the part's pixels are enlarged from, and one more around them for the smoothing.
            var source = parts[i].Mapped(to, whole).Grown(1).Within(whole);
            if (source.Area == 0)
                continue;
            gl.Scissor(source.X, source.Y, (uint)source.Width, (uint)source.Height);
            resolver.Into(world.Samples, plain.Frame, whole, from);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Composes a part of the window, begun with <see cref="BeginParts"/>; leaves the framebuffer bound, and the part scissored.</summary>
    public void ComposePart(in Composition frame, uint into, PixelRect part)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, into);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
        if (frame.Clears)
            gl.Clear(ClearBufferMask.ColorBufferBit);
        if (frame.World is not { } world)
            return;
        if (Enlarges(world))
            Draw(plain!.Texture, world.InWindow);
        else
            resolver.Into(world.Samples, into, world.InWindow, world.Drawn);
    }

    private void SetState()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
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
