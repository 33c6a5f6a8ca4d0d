using Silk.NET.OpenGL;
using Wobbleton.Desktop.Rendering;
using Shader = Wobbleton.Desktop.Rendering.Shader;

namespace Wobbleton.Desktop.Interface;

/// <summary>
/// Lays out the interface as tinted quads from one atlas, so that a whole screen takes a call or two, and draws them when told:
/// the world's pixels are still being filled in while the interface is laid out.
/// </summary>
internal sealed partial class Canvas : ICanvas
{
    private readonly GL gl;
    private readonly PictureTextures textures;
    private readonly PortraitStudio studio;
    private readonly Shader shader;
    private readonly QuadBatch quads;
    private readonly Atlas atlas;
    private readonly Stack<(Matrix3x2, float)> outer = [];

    /// <summary>Portraits that have room in the atlas but are not photographed into it yet.</summary>
    private readonly List<Sitting> unshot = [];
    private (Matrix3x2 Shape, float Opacity) current;
    private PixelRect window;
    private float scale;

    public Canvas(GL gl, DrawStats stats, PictureTextures textures, PortraitStudio studio)
    {
        (this.gl, this.textures, this.studio) = (gl, textures, studio);
        shader = new(gl, "quad.vert", "sprite.frag");
        quads = new(gl, stats);
        atlas = new(gl, beforeStartingOver: () =>
        {
            StartedOver = true;
            unshot.Clear();
        });
    }

    /// <summary>Whether the atlas ran out of room and started over since <see cref="Begin"/>, so that what was laid out before is lost.</summary>
    public bool StartedOver { get; private set; }

    /// <summary>Starts laying out a frame, forgetting whatever was laid out and not drawn.</summary>
    public void Begin(int width, int height, float pixelsPerUnit)
    {
        (window, scale, current, StartedOver) = (new(0, 0, width, height), pixelsPerUnit, (Matrix3x2.Identity, 1), false);
        atlas.Reserve(scale > 1.6f ? 4096 : 2048);
        quads.Discard();
        quads.Use(atlas.Texture);
    }

    /// <summary>Draws what was laid out over the window.</summary>
    public void Draw()
    {
        ShootPortraits();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(window);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        shader.Use();
        shader.Set("viewProjection", Matrix4x4.CreateOrthographicOffCenter(0, window.Width, window.Height, 0, -1, 1));
        quads.Flush();
    }

    public void Push(Matrix3x2 shape, float opacity)
    {
        outer.Push(current);
        shape.Translation *= scale;
        current = (shape * current.Shape, opacity * current.Opacity);
    }

    public void Pop() => current = outer.Pop();

    public void Box(Rect area, float radius, Rgba colour, Rgba? bottom = null, float blur = 0)
    {
        var box = InPixels(area);
        var key = new SpriteKey(null, (int)MathF.Min(radius * scale, MathF.Min(box.Size.X, box.Size.Y) / 2), (int)(blur * scale));
        if (!atlas.TryGet(key, out var sprite))
            sprite = atlas.Add(key, Brush.Box(key.Width, key.Height));

        // Nine slices: the corners keep their size and the sprite's middle is stretched between them.
        var whole = box.Grown(sprite.Origin.X);
        var corner = Vector2.Min(sprite.Area.Size, whole.Size) / 2;
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + corner, whole.Max - corner, whole.Max];
        ReadOnlySpan<Vector2> source = [sprite.Area.Min, sprite.Area.Centre, sprite.Area.Centre, sprite.Area.Max];
        for (int slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            if (blur > 0 && (x, y) == (1, 1))
                continue;
            Rgba ShadeAt(float height) => colour.Mix(bottom ?? colour, (height - whole.Min.Y) / whole.Size.Y);
            Quad(Slice(cuts, x, y), Shares(Slice(source, x, y)), ShadeAt(cuts[y].Y), ShadeAt(cuts[y + 1].Y));
        }
    }

    public void Icon(Icon icon, Rect area, Rgba tint) => IconInPixels(icon, InPixels(area.Fit(1)), tint);

    public void Picture(Image2D picture, Rect area, Rect crop)
    {
        quads.Use(textures.Bind(picture));
        Quad(InPixels(area), crop, Rgba.White, Rgba.White);
        quads.Use(atlas.Texture);
    }

    public void Portrait(Model model, (float Yaw, float Pitch) view, Rect area, Rgba tint)
    {
        var size = Vector2.Clamp(Vector2.Round(area.Size * scale), new(4), new(atlas.Size / 2));
        var key = new SpriteKey(model, (int)size.X, (int)size.Y, view.GetHashCode());
        if (!atlas.TryGet(key, out var sprite))
        {
            (sprite, var corner) = atlas.Place(key, key.Width, key.Height);
            unshot.Add(new(model, view, new(corner.X, corner.Y, key.Width, key.Height)));
        }

        Stamp(sprite, Vector2.Round(area.Centre * scale - size / 2), tint);
    }

    /// <summary>Photographs the portraits that were laid out and are not yet in the atlas, all in one go, which builds their models on all cores.</summary>
    private void ShootPortraits()
    {
        if (unshot.Count == 0)
            return;
        studio.Shoot(unshot, atlas.Frame);
        unshot.Clear();
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X - cuts[x].X, cuts[y + 1].Y - cuts[y].Y));

    private void IconInPixels(Icon icon, Rect square, Rgba tint)
    {
        var key = new SpriteKey(icon, (int)square.Size.X, 0);
        if (!atlas.TryGet(key, out var sprite))
            sprite = atlas.Add(key, Brush.Icon(icon, key.Width));
        Stamp(sprite, Vector2.Round(square.Min), tint);
    }

    /// <summary>Place and size are rounded apart, so that a moving widget keeps its size and with it its sprite.</summary>
    private Rect InPixels(Rect area) => new(Vector2.Round(area.Min * scale), Vector2.Round(area.Size * scale));

    private Rect Shares(Rect texels) => new(texels.Min / atlas.Size, texels.Size / atlas.Size);

    private void Stamp(Sprite sprite, Vector2 at, Rgba tint) => Quad(sprite.Area with { Min = at - sprite.Origin }, Shares(sprite.Area), tint, tint);

    private void Quad(Rect area, Rect source, Rgba top, Rgba bottom)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        QuadCorner Corner(Vector2 share, Rgba colour) =>
            new(new(Vector2.Transform(area.Min + area.Size * share, current.Shape), 0), new(source.Min + source.Size * share, 0), colour.Faded(current.Opacity));
        quads.Add(Corner(Vector2.Zero, top), Corner(Vector2.UnitX, top), Corner(Vector2.One, bottom), Corner(Vector2.UnitY, bottom));
    }
}
