using Silk.NET.OpenGL;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Desktop.Interface;

/// <summary>Premultiplied RGBA pixels, top row first, with the point of them that is put where the sprite is drawn.</summary>
internal readonly record struct Painting(byte[] Pixels, int Width, int Height, Vector2 Origin = default);

internal readonly record struct Sprite(Rect Area, Vector2 Origin);

/// <summary>What a sprite shows: a thing, or a glyph or box known by its numbers alone, at a size in pixels.</summary>
internal readonly record struct SpriteKey(object? Subject, int Width, int Height, int Variant = 0);

/// <summary>One texture that holds every sprite of the interface, shelf by shelf. When it is full it starts over.</summary>
internal sealed class Atlas(GL gl, Action beforeStartingOver)
{
    private readonly Dictionary<SpriteKey, Sprite> sprites = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly uint frame = gl.GenFramebuffer();
    private uint texture;

    public int Size { get; private set; }

    public uint Texture => texture;

    /// <summary>A framebuffer that draws into the atlas, for sprites that are photographed rather than painted.</summary>
    public uint Frame => frame;

    public void Reserve(int size)
    {
        if (size <= Size)
            return;
        gl.DeleteTexture(texture);
        (Size, texture) = (size, gl.NewTexture(size, size));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        Forget();
    }

    public bool TryGet(SpriteKey key, out Sprite sprite) => sprites.TryGetValue(key, out sprite);

    /// <summary>Stores a painting. Its outermost pixels must be clear, or its neighbours would bleed into it.</summary>
    public Sprite Add(SpriteKey key, Painting painting)
    {
        var (sprite, (x, y)) = Place(key, painting.Width, painting.Height, painting.Origin);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, x, y, (uint)painting.Width, (uint)painting.Height, PixelFormat.Rgba, PixelType.UnsignedByte, painting.Pixels.AsSpan());
        return sprite;
    }

    /// <summary>Keeps room for a sprite that is drawn into the atlas later, before it is used, at the corner given.</summary>
    public (Sprite Sprite, (int X, int Y) Corner) Place(SpriteKey key, int width, int height, Vector2 origin = default)
    {
        var (x, y) = FindRoom(width, height);
        return (sprites[key] = new(new Rect(new(x, y), new(width, height)).Grown(-.5f), origin - new Vector2(.5f)), (x, y));
    }

    private (int X, int Y) FindRoom(int width, int height)
    {
        int index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.4f + 4 && shelf.Used + width <= Size);
        if (index < 0)
        {
            if (shelves.Sum(shelf => shelf.Height) + height > Size)
            {
                beforeStartingOver();
                Forget();
            }

            index = shelves.Count;
            shelves.Add((shelves.Sum(shelf => shelf.Height), height, 0));
        }

        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        return (used, top);
    }

    private void Forget()
    {
        sprites.Clear();
        shelves.Clear();
    }
}
