using Wobbleton.Art;

namespace Wobbleton.Playtest;

/// <summary>A camera that sees a round, smiling face, in which a picture that is stretched or upside down shows at once.</summary>
public sealed class PretendCamera(string device) : ICameraFeed
{
    private const int Width = 320, Height = 240;

    public string Device => device;
    public Image2D? Picture { get; private set; }

    public void Play()
    {
        Picture = new(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var colour = ColourAt(new(x - Width / 2, y - Height / 2));
                ReadOnlySpan<byte> pixel = [colour.R, colour.G, colour.B];
                pixel.CopyTo(Picture.Row(y)[(x * Image2D.Channels)..]);
            }
        }
    }

    public void Stop() => Picture = null;

    private static Rgba ColourAt(Vector2 point)
    {
        bool Within(float radius, float x, float y) => Vector2.Distance(point with { X = Math.Abs(point.X) }, new(x, y)) < radius;
        if (Within(7, 22, -18) || Within(34, 0, -6) && point.Y > 10)
            return Palette.Ink;
        if (Within(60, 0, -10))
            return Palette.Peach;
        return Within(68, 0, -22) ? Palette.Cocoa : Within(90, 0, 135) ? Palette.Blue : Palette.Grass;
    }
}
