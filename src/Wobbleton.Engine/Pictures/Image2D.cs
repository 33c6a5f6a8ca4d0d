namespace Wobbleton.Engine;

/// <summary>A 24-bit RGB picture, top row first.</summary>
public sealed class Image2D(int width, int height)
{
    public const int Channels = 3;

    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * Channels];

    /// <summary>Raise after changing the pixels of a picture that is on display.</summary>
    public int Version { get; set; }

    public Span<byte> Row(int y) => Pixels.AsSpan(y * width * Channels, width * Channels);

    /// <summary>A copy of the top rows.</summary>
    public Image2D Top(int rows)
    {
        var top = new Image2D(width, Math.Clamp(rows, 1, height));
        Pixels.AsSpan(0, top.Pixels.Length).CopyTo(top.Pixels);
        return top;
    }

    /// <summary>A copy at another size, each pixel blended from the four nearest to its corner.</summary>
    public Image2D Resized(int newWidth, int newHeight)
    {
        var resized = new Image2D(newWidth, newHeight);
        for (int y = 0; y < newHeight; y++)
        {
            float v = y * height / (float)newHeight;
            Span<byte> upper = Row((int)v), lower = Row(Math.Min((int)v + 1, height - 1)), row = resized.Row(y);
            for (int i = 0; i < row.Length; i++)
            {
                float u = i / Channels * width / (float)newWidth;
                int left = (int)u * Channels + i % Channels, right = Math.Min((int)u + 1, width - 1) * Channels + i % Channels;
                row[i] = (byte)MathF.Round(float.Lerp(
                    float.Lerp(upper[left], upper[right], u - (int)u), float.Lerp(lower[left], lower[right], u - (int)u), v - (int)v));
            }
        }

        return resized;
    }

    /// <summary>The middle of the picture that fills a frame undistorted, as shares of its width and height.</summary>
    public Rect MiddleFor(Vector2 frame, float zoom)
    {
        float wider = width / (float)height / (frame.X / frame.Y);
        var size = (wider > 1 ? new Vector2(1 / wider, 1) : new Vector2(1, wider)) / zoom;
        return new((Vector2.One - size) / 2, size);
    }
}
