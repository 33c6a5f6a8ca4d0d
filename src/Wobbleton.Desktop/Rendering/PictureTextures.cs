using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// The textures of the photos on display, each dropped in the first frame that does not draw it. A photo that changes gets a new
/// texture, since the frame before may still be drawn from the old one on another thread; the old one goes at the frame's end.
/// </summary>
internal sealed class PictureTextures(GL gl)
{
    private readonly Dictionary<Image2D, (uint Texture, int Version, long LastFrame)> textures = [];
    private readonly List<uint> replaced = [];
    private long frame;

    /// <summary>Binds a picture's texture, bringing it up to date, and gives its name.</summary>
    public uint Bind(Image2D picture)
    {
        bool known = textures.TryGetValue(picture, out var entry);
        if (known && entry.Version == picture.Version)
        {
            textures[picture] = entry with { LastFrame = frame };
            gl.BindTexture(TextureTarget.Texture2D, entry.Texture);
            return entry.Texture;
        }

        if (known)
            replaced.Add(entry.Texture);
        uint texture = gl.NewTexture(picture.Width, picture.Height);
        textures[picture] = (texture, picture.Version, frame);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgb, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }

    public void EndFrame()
    {
        foreach (uint texture in replaced)
            gl.DeleteTexture(texture);
        replaced.Clear();
        foreach (var (picture, entry) in textures)
        {
            if (entry.LastFrame == frame)
                continue;
            gl.DeleteTexture(entry.Texture);
            textures.Remove(picture);
        }

        frame++;
    }
}
