using Silk.NET.OpenGL;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Desktop.Interface;

/// <summary>Premultiplied RGBA pixels, top row first, with the point of them that is put where the sprite is drawn.</summary>
internal readonly record struct Painting(byte[] Pixels, int Width, int Height, Vector2 Origin = default);

/// <summary>Where a sprite is kept, the point of it that is put where it is drawn, and how many times larger it is drawn than kept.</summary>
internal readonly record struct Sprite(Rect Area, Vector2 Origin, float Zoom = 1);

/// <summary>What a sprite shows: a thing, or a glyph or box known by its numbers alone, at a size in pixels.</summary>
internal readonly record struct SpriteKey(object? Subject, int Width, int Height, int Variant = 0);

/// <summary>
/// One texture that holds every sprite of the interface, filled from the top. Each sprite goes as high as it fits, which packs
/// sprites of every size tightly. When it is full it starts over, after telling whoever still has to draw with what it held.
/// </summary>
internal sealed class Atlas(GL gl, Action beforeStartingOver)
{
    private readonly Dictionary<SpriteKey, Sprite> sprites = [];

    /// <summary>How far down from the top what is taken reaches, as steps from left to right: each runs from its X to the next one's.</summary>
    private readonly List<(int X, int Y)> skyline = [(0, 0)];

    private readonly uint frame = gl.GenFramebuffer();
    private uint texture;

    public int Size { get; private set; }

    /// <summary>The longest side that a sprite is kept at. A larger one is kept at less detail and drawn enlarged, so that a few
    /// large sprites leave room for all the others that a frame needs.</summary>
    public int LargestSprite => Size / 4;

    public uint Texture => texture;

    /// <summary>How many times it has started over, or been made anew: until it does again, each room holds one sprite.</summary>
    public int Generation { get; private set; }

    /// <summary>A framebuffer that draws into the atlas, for sprites that are photographed rather than painted.</summary>
    public uint Frame => frame;

    /// <summary>Makes it this large, empty, unless it is already. A smaller window gives back a larger one's atlas.</summary>
    public void SizeTo(int size)
    {
        if (size == Size)
            return;
        gl.DeleteTexture(texture);

        // Not in the window's order of channels: from such a texture a software renderer fills upright quads on a faster path
        // that gets tinted sprites wrong, drawing whole tiles of the window red.
        (Size, texture) = (size, gl.NewTexture(size, size));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        Forget();
    }

    public bool TryGet(SpriteKey key, out Sprite sprite) => sprites.TryGetValue(key, out sprite);

    /// <summary>Keeps room for a sprite whose pixels are put in later, before it is drawn, at the corner given.</summary>
    public (Sprite Sprite, (int X, int Y) Corner) Place(SpriteKey key, int width, int height, Vector2 origin = default, float zoom = 1)
    {
        if (width > LargestSprite || height > LargestSprite)
            throw new ArgumentOutOfRangeException(nameof(width), $"A sprite of {width}x{height} is too large for an atlas of {Size}.");
        if (FindRoom(width, height) is not { } room)
        {
            beforeStartingOver();
            Forget();
            room = (0, 0);
        }

        var corner = (X: skyline[room.Step].X, Y: room.Top);
        Take(room.Step, width, corner.Y + height);
        return (sprites[key] = new(new Rect(new(corner.X, corner.Y), new(width, height)).Grown(-.5f), origin - new Vector2(.5f), zoom), corner);
    }

    /// <summary>Puts a painting's pixels in the room kept for them. Its outermost pixels must be clear, or its neighbours would bleed into it.</summary>
    public void Write(Painting painting, (int X, int Y) corner)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, corner.X, corner.Y, (uint)painting.Width, (uint)painting.Height, PixelFormat.Rgba, PixelType.UnsignedByte, painting.Pixels.AsSpan());
    }

    /// <summary>The step at whose left a sprite goes highest, the leftmost of those, and the row its top edge is at there.</summary>
    private (int Step, int Top)? FindRoom(int width, int height)
    {
        (int Step, int Top)? best = null;
        for (int first = 0; first < skyline.Count && skyline[first].X + width <= Size; first++)
        {
            int top = 0;
            for (int step = first; step < skyline.Count && skyline[step].X < skyline[first].X + width; step++)
                top = Math.Max(top, skyline[step].Y);
            if (top + height <= Size && (best == null || top < best.Value.Top))
                best = (first, top);
        }

        return best;
    }

    /// <summary>Takes the room of a sprite put at the left of a step, down to its bottom edge.</summary>
    private void Take(int first, int width, int bottom)
    {
        int end = skyline[first].X + width, after = first;
        while (after < skyline.Count && skyline[after].X < end)
            after++;
        int heightAtEnd = skyline[after - 1].Y;
        skyline[first] = (skyline[first].X, bottom);
        skyline.RemoveRange(first + 1, after - first - 1);
        if (end < Size && (first + 1 == skyline.Count || skyline[first + 1].X != end))
            skyline.Insert(first + 1, (end, heightAtEnd));

        // Steps of one height are one step, which keeps the search short.
        if (first + 1 < skyline.Count && skyline[first + 1].Y == bottom)
            skyline.RemoveAt(first + 1);
        if (first > 0 && skyline[first - 1].Y == bottom)
            skyline.RemoveAt(first);
    }

    private void Forget()
    {
        Generation++;
        sprites.Clear();
        skyline.Clear();
        skyline.Add((0, 0));
    }
}
