using Silk.NET.OpenGL;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Desktop.Interface;

/// <summary>
/// Lays out the interface as tinted quads from one atlas, so that a whole screen takes a call or two, and draws them when told:
/// the world's pixels are still being filled in while the interface is laid out.
/// </summary>
internal sealed partial class Canvas : ICanvas
{
    /// <summary>The share of the window that a quad must cover to start a run of quads sampled at their texels' centres.</summary>
    private const float LeastSharpened = 1 / 400f;

    private readonly DrawStats stats;
    private readonly PictureTextures textures;
    private readonly PortraitStudio studio;
    private readonly QuadBatch quads;
    private readonly Atlas atlas;
    private readonly Stack<(Matrix3x2, float)> outer = [];

    /// <summary>Paintings that have room in the atlas but are not in it yet, painting on workers.</summary>
    private readonly List<(Task<Painting> Painting, (int X, int Y) Corner)> unpainted = [];

    /// <summary>Portraits that have room in the atlas but are not photographed into it yet.</summary>
    private readonly List<Sitting> unshot = [];

    /// <summary>The stretches of this frame's quads that were laid out before the atlas last started over.</summary>
    private readonly List<Round> rounds = [];
    private (Matrix3x2 Shape, float Opacity) current;
    private PixelRect window;
    private float scale;

    public Canvas(GL gl, DrawStats stats, PictureTextures textures, PortraitStudio studio)
    {
        (this.stats, this.textures, this.studio) = (stats, textures, studio);
        quads = new(gl, stats);

        // The rooms that the atlas hands out again still show what the quads laid out so far are drawn with, so those are
        // drawn first, and the sprites laid out from now on go in once they are.
        atlas = new(gl, beforeStartingOver: () =>
        {
            rounds.Add(new(quads.Count, [.. unpainted], [.. unshot]));
            unpainted.Clear();
            unshot.Clear();
        });
    }

    /// <summary>Whether quads whose pixels fall on their texels' centres are drawn from the nearest texel, as they may be.</summary>
    public bool Sharpens { get; set; } = true;

    /// <summary>Starts laying out a frame, forgetting whatever was laid out and not drawn.</summary>
    public void Begin(int width, int height, float pixelsPerUnit)
    {
        (window, scale, current) = (new(0, 0, width, height), pixelsPerUnit, (Matrix3x2.Identity, 1));
        atlas.SizeTo(scale > 1.6f ? 4096 : 2048);
        rounds.Clear();
        quads.Discard();
        quads.Use(atlas.Texture);
    }

    /// <summary>
    /// Has what was laid out drawn over the window a round at a time, each once its sprites are in the atlas. The quads stay
    /// uploaded until the next frame's are; whoever draws a round that is not the last is done with it when this is told it.
    /// </summary>
    public void Draw(Action<InterfaceRound> draw)
    {
        quads.Send();
        int from = 0;
        foreach (var round in rounds)
            from = Draw(from, round, draw, isLast: false);
        Draw(from, new(quads.Count, unpainted, unshot), draw, isLast: true);
        rounds.Clear();
        unpainted.Clear();
        unshot.Clear();
    }

    /// <summary>
    /// Adds where the interface laid out differs from the last frame's to <paramref name="into"/>, in pixels from the window's lower
    /// left corner. Tells false if it may differ anywhere, as when the atlas started over, which draws the frame in several rounds.
    /// </summary>
    public bool FindChanges(InterfaceChanges changes, List<PixelRect> into) =>
        changes.Find(quads.Corners, quads.Runs, (window.Width, window.Height), atlas.Generation, into) && rounds.Count == 0;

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
        {
            float zoom = ZoomFor(Brush.BoxSide(key.Width, key.Height));
            sprite = Add(key, Brush.Box((int)(key.Width / zoom), (int)(key.Height / zoom)), zoom);
        }

        // Nine slices: the corners keep their size and the sprite's middle is stretched between them.
        var whole = box.Grown(sprite.Origin.X * sprite.Zoom);
        var corner = Vector2.Min(sprite.Area.Size * sprite.Zoom, whole.Size) / 2;
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + corner, whole.Max - corner, whole.Max];
        ReadOnlySpan<Vector2> source = [sprite.Area.Min, sprite.Area.Centre, sprite.Area.Centre, sprite.Area.Max];

        // A soft shadow is as good as solid a little way inside its edge, and there it lies under what casts it.
        float fading = blur > 0 ? sprite.Origin.X * sprite.Zoom + Brush.BlurReach * key.Height + 1 : float.MaxValue;
        for (int slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            if (blur > 0 && (x, y) == (1, 1))
                continue;
            var (part, texels) = OuterPart(Slice(cuts, x, y), Slice(source, x, y), x, y, fading);
            Rgba ShadeAt(float height) => colour.Mix(bottom ?? colour, (height - whole.Min.Y) / whole.Size.Y);
            Quad(part, Shares(texels), ShadeAt(part.Min.Y), ShadeAt(part.Max.Y));
        }
    }

    /// <summary>The part of a side's slice of a box that lies within a depth of the box's outside, and the texels it shows.</summary>
    private static (Rect Part, Rect Texels) OuterPart(Rect slice, Rect texels, int x, int y, float depth)
    {
        var across = x == 1 ? Vector2.UnitY : Vector2.UnitX;
        float share = depth / Vector2.Dot(slice.Size, across);
        if ((x == 1) == (y == 1) || share >= 1)
            return (slice, texels);
        var kept = Vector2.One - across * (1 - share);
        bool outsideAtMax = x == 2 || y == 2;
        Rect Keep(Rect whole) => new(outsideAtMax ? whole.Max - whole.Size * kept : whole.Min, whole.Size * kept);
        return (Keep(slice), Keep(texels));
    }

    public void Icon(Icon icon, Rect area, Rgba tint) => IconInPixels(icon, InPixels(area.Fit(1)), tint);

    public void Picture(Image2D picture, Rect area, Rect crop)
    {
        quads.Use(textures.Bind(picture));
        Quad(InPixels(area), crop, Rgba.White, Rgba.White, fromAtlas: false);
        quads.Use(atlas.Texture);
    }

    public void Portrait(Model model, (float Yaw, float Pitch) view, Rect area, Rgba tint)
    {
        var size = Vector2.Max(Vector2.Round(area.Size * scale), new(4));
        var key = new SpriteKey(model, (int)size.X, (int)size.Y, view.GetHashCode());
        if (!atlas.TryGet(key, out var sprite))
        {
            var kept = Vector2.Max(Vector2.Round(size / ZoomFor(MathF.Max(size.X, size.Y))), Vector2.One);
            (sprite, var corner) = atlas.Place(key, (int)kept.X, (int)kept.Y, zoom: size.X / kept.X);
            var sitting = new Sitting(model, view, new(corner.X, corner.Y, (int)kept.X, (int)kept.Y));
            unshot.Add(sitting);
            studio.Expect(sitting);
        }

        Stamp(sprite, Vector2.Round(area.Centre * scale - size / 2), tint);
    }

    /// <summary>Puts a round's sprites in the atlas and has its quads drawn. Returns where the next round starts.</summary>
    private int Draw(int from, Round round, Action<InterfaceRound> draw, bool isLast)
    {
        foreach (var (painting, corner) in round.Paintings)
            atlas.Write(DriverTurn.Await(painting), corner);

        // All of a round's portraits are photographed in one go, which builds their models on all cores.
        if (round.Portraits.Count > 0)
            studio.Shoot(round.Portraits, atlas.Frame);
        quads.Sent.CountIn(stats, from, round.End);
        draw(new(quads.Sent, from, round.End, window, isLast));
        return round.End;
    }

    /// <summary>
    /// Keeps room for a painting in the atlas and has a worker paint it, while the frame is laid out; its pixels go in before the
    /// quads laid out from now on are drawn.
    /// </summary>
    private Sprite Add(SpriteKey key, Sketch sketch, float zoom = 1)
    {
        var (sprite, corner) = atlas.Place(key, sketch.Width, sketch.Height, sketch.Origin, zoom);
        unpainted.Add((Task.Run(sketch.Paint), corner));
        return sprite;
    }

    /// <summary>How many times larger than it is kept a sprite of this many pixels a side is drawn. A painting's clear edge does not
    /// shrink with its detail, so room is left for it.</summary>
    private float ZoomFor(float side) => MathF.Max(1, side / (atlas.LargestSprite - 2 * Brush.ClearEdge));

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X - cuts[x].X, cuts[y + 1].Y - cuts[y].Y));

    private void IconInPixels(Icon icon, Rect square, Rgba tint)
    {
        var key = new SpriteKey(icon, (int)square.Size.X, 0);
        if (!atlas.TryGet(key, out var sprite))
        {
            int kept = (int)(key.Width / ZoomFor(key.Width + 2 * Brush.ClearEdge));
            sprite = Add(key, Brush.SketchIcon(icon, kept), key.Width / (float)Math.Max(kept, 1));
        }

        Stamp(sprite, Vector2.Round(square.Min), tint);
    }

    /// <summary>Place and size are rounded apart, so that a moving widget keeps its size and with it its sprite.</summary>
    private Rect InPixels(Rect area) => new(Vector2.Round(area.Min * scale), Vector2.Round(area.Size * scale));

    private Rect Shares(Rect texels) => new(texels.Min / atlas.Size, texels.Size / atlas.Size);

    private void Stamp(Sprite sprite, Vector2 at, Rgba tint) =>
        Quad(new(at - sprite.Origin * sprite.Zoom, sprite.Area.Size * sprite.Zoom), Shares(sprite.Area), tint, tint);

    private void Quad(Rect area, Rect source, Rgba top, Rgba bottom, bool fromAtlas = true)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        // A quad may be drawn sharp in a run that is, but each change of runs takes a draw of its own, which only a large quad is worth.
        bool sharp = Sharpens && fromAtlas && FallsOnTexels(area, new(source.Min * atlas.Size, source.Size * atlas.Size));
        if (!sharp || area.Size.X * area.Size.Y > window.Width * window.Height * LeastSharpened)
            quads.Sharpen(sharp);
        QuadCorner Corner(Vector2 share, Rgba colour) =>
            new(new(Vector2.Transform(area.Min + area.Size * share, current.Shape), 0), new(source.Min + source.Size * share, 0), colour.Faded(current.Opacity));
        quads.Add(Corner(Vector2.Zero, top), Corner(Vector2.UnitX, top), Corner(Vector2.One, bottom), Corner(Vector2.UnitY, bottom));
    }

    /// <summary>
    /// Whether the centre of each of a quad's pixels falls on the centre of a texel, where a smooth look-up gives the texel itself
    /// and costs a software renderer more than the nearest: a quad that is neither turned nor scaled, and along each side as long
    /// in pixels as in texels, or stretched from one texel.
    /// </summary>
    private bool FallsOnTexels(Rect area, Rect texels)
    {
        const float Tolerance = 1e-3f;
        var shape = current.Shape;
        if (MathF.Abs(shape.M12) > Tolerance / window.Width || MathF.Abs(shape.M21) > Tolerance / window.Height)
            return false;
        Vector2 min = Vector2.Transform(area.Min, shape), size = Vector2.Transform(area.Max, shape) - min;
        return Lines(min.X, size.X, texels.Min.X, texels.Size.X) && Lines(min.Y, size.Y, texels.Min.Y, texels.Size.Y);

        static bool Lines(float from, float pixels, float texel, float texelCount)
        {
            float shift = texel - from;
            return texelCount == 0 || MathF.Abs(pixels - texelCount) < Tolerance && MathF.Abs(shift - MathF.Round(shift)) < Tolerance;
        }
    }

    /// <summary>A stretch of the frame's quads, up to a count of corners, and the sprites that must be in the atlas before it is drawn.</summary>
    private readonly record struct Round(int End, List<(Task<Painting> Painting, (int X, int Y) Corner)> Paintings, List<Sitting> Portraits);
}
