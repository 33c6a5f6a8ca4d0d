using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

internal enum VertexPart
{
    Floats,

    /// <summary>Bytes read as 0..1.</summary>
    Shares,

    /// <summary>Bytes read as whole numbers.</summary>
    Bytes,
}

internal static unsafe class GlHelpers
{
    /// <summary>Describes the bound buffer as tightly packed vertices made of these parts, at locations 0, 1, 2 and so on.</summary>
    public static void DescribeVertices(this GL gl, params ReadOnlySpan<(int Count, VertexPart Kind)> parts)
    {
        static int Bytes((int Count, VertexPart Kind) part) => part.Count * (part.Kind == VertexPart.Floats ? sizeof(float) : 1);

        int stride = 0, offset = 0;
        foreach (var part in parts)
            stride += Bytes(part);
        for (uint location = 0; location < parts.Length; location++)
        {
            var (count, kind) = parts[(int)location];
            var type = kind == VertexPart.Floats ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, type, kind == VertexPart.Shares, (uint)stride, (void*)offset);
            offset += Bytes((count, kind));
        }
    }

    /// <summary>
    /// Makes and binds an empty texture with smooth filtering. Given no size for its colour, the driver keeps it in the order of
    /// the window's pixels, from which a software renderer draws a picture that a shader only looks up on a path of its own,
    /// three times faster.
    /// </summary>
    public static uint NewTexture(this GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        uint texture = gl.GenTexture();
        var given = format switch
        {
            InternalFormat.Rgba8 => PixelFormat.Rgba,
            InternalFormat.Rgba => PixelFormat.Bgra,
            _ => PixelFormat.DepthComponent,
        };
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, given, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>A sampler that takes the nearest texel and keeps to the texture's edge.</summary>
    public static uint NewNearestSampler(this GL gl)
    {
        uint sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }

    /// <summary>Copies a rectangle to the same place in another framebuffer, which stays bound.</summary>
    public static void Copy(this GL gl, uint from, uint to, PixelRect area, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        int right = area.X + area.Width, top = area.Y + area.Height;
        gl.BlitFramebuffer(area.X, area.Y, right, top, area.X, area.Y, right, top, what, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    public static void Viewport(this GL gl, PixelRect area) => gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
}

/// <summary>Whole pixels of a framebuffer or a texture.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public long Area => (long)Width * Height;

    /// <summary>
    /// Joins two rectangles wherever the rectangle around both is no larger than the two together, then the pairs that grow least
    /// when joined until at most <paramref name="most"/> are left.
    /// </summary>
    public static void Join(List<PixelRect> patches, int most)
    {
        JoinWhereNoLarger(patches);
        while (patches.Count > Math.Max(most, 1))
        {
            var (best, first, second) = (long.MaxValue, 0, 1);
            for (int i = 0; i < patches.Count; i++)
            {
                for (int j = i + 1; j < patches.Count; j++)
                {
                    long growth = patches[i].Union(patches[j]).Area - patches[i].Area - patches[j].Area;
                    if (growth < best)
                        (best, first, second) = (growth, i, j);
                }
            }

            patches[first] = patches[first].Union(patches[second]);
            patches.RemoveAt(second);
        }
    }

    /// <summary>Joins two rectangles wherever the rectangle around both is no larger than the two together.</summary>
    public static void JoinWhereNoLarger(List<PixelRect> patches)
    {
        for (int i = 0; i < patches.Count; i++)
        {
            for (int j = i + 1; j < patches.Count; j++)
            {
                var joined = patches[i].Union(patches[j]);
                if (joined.Area > patches[i].Area + patches[j].Area)
                    continue;
                patches[i] = joined;
                patches.RemoveAt(j);
                j = i;
            }
        }
    }

    /// <summary>
    /// The same part of <paramref name="to"/> as this is of <paramref name="from"/>, where one is the other scaled: every pixel that
    /// it covers even in part.
    /// </summary>
    public PixelRect Mapped(PixelRect from, PixelRect to)
    {
        float across = (float)to.Width / from.Width, up = (float)to.Height / from.Height;
        int left = to.X + (int)MathF.Floor((X - from.X) * across), bottom = to.Y + (int)MathF.Floor((Y - from.Y) * up);
        int right = to.X + (int)MathF.Ceiling((X + Width - from.X) * across), top = to.Y + (int)MathF.Ceiling((Y + Height - from.Y) * up);
        return new(left, bottom, right - left, top - bottom);
    }

    /// <summary>The part that lies within another rectangle, empty if none does.</summary>
    public PixelRect Within(PixelRect other)
    {
        int left = Math.Max(X, other.X), bottom = Math.Max(Y, other.Y);
        int right = Math.Min(X + Width, other.X + other.Width), top = Math.Min(Y + Height, other.Y + other.Height);
        return right > left && top > bottom ? new(left, bottom, right - left, top - bottom) : default;
    }

    /// <summary>The same rectangle with this many more pixels on every side.</summary>
    public PixelRect Grown(int pixels) => new(X - pixels, Y - pixels, Width + 2 * pixels, Height + 2 * pixels);

    /// <summary>The smallest rectangle that holds both.</summary>
    public PixelRect Union(PixelRect other)
    {
        int left = Math.Min(X, other.X), bottom = Math.Min(Y, other.Y);
        return new(left, bottom, Math.Max(X + Width, other.X + other.Width) - left, Math.Max(Y + Height, other.Y + other.Height) - bottom);
    }
}
