using Wobbleton.Art;

namespace Wobbleton.Playtest;

/// <summary>
/// A camera that sees a softly lit, smiling face before a window's glow, painted as the game's figures are: in which a picture that is
/// stretched or upside down shows at once, with hair on top and shoulders at the bottom.
/// </summary>
public sealed class PretendCamera(string device) : ICameraFeed
{
    private const int Width = 320, Height = 240, Samples = 3;

    public string Device => device;
    public Image2D? Picture { get; private set; }

    public void Play()
    {
        Picture = new(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var sum = Vector3.Zero;
                for (int sample = 0; sample < Samples * Samples; sample++)
                    sum += ColourAt(new(x - Width / 2 + (sample % Samples + .5f) / Samples, y - Height / 2 + (sample / Samples + .5f) / Samples));
                var colour = sum / (Samples * Samples) * 255;
                ReadOnlySpan<byte> pixel = [(byte)colour.X, (byte)colour.Y, (byte)colour.Z];
                pixel.CopyTo(Picture.Row(y)[(x * Image2D.Channels)..]);
            }
        }
    }

    public void Stop() => Picture = null;

    /// <summary>The painted colour at a point measured from the middle of the picture, with y growing downward.</summary>
    private static Vector3 ColourAt(Vector2 point)
    {
        var mirrored = point with { X = Math.Abs(point.X) };
        var colour = Vector3.Lerp(Of(Palette.Glass.Lighter(.35)), Of(Palette.Lilac.Lighter(.45)), Math.Clamp((point.Y + 120) / 240, 0, 1));
        colour = Vector3.Lerp(colour, Of(Palette.White), .5f * Soft(Vector2.Distance(point, new(-105, -70)) / 50));

        // Shoulders and a collar, lit from the upper left.
        float shoulders = Ellipse(point, new(0, 140), new(100, 72));
        colour = Paint(colour, Shaded(Palette.Blue, point, new(-60, 80), 150), shoulders);
        colour = Paint(colour, Of(Palette.Cream), Ellipse(mirrored, new(18, 72), new(22, 10)) * shoulders);
        colour = Paint(colour, Shaded(Palette.Peach.Darker(.12), point, new(-10, 50), 60), Ellipse(point, new(0, 62), new(18, 20)));

        colour = Paint(colour, Shaded(Palette.Cocoa, point, new(-30, -60), 110), Ellipse(point, new(0, -22), new(66, 62)));
        colour = Paint(colour, Shaded(Palette.Peach, point, new(-14, -22), 62), Ellipse(mirrored, new(55, -2), new(11, 13)));
        float face = Ellipse(point, new(0, -4), new(55, 58));
        colour = Paint(colour, Shaded(Palette.Peach, point, new(-18, -26), 80), face);
        colour = Paint(colour, Of(Palette.Pink), .5f * face * Soft(Vector2.Distance(mirrored, new(32, 14)) / 14));

        // A fringe whose waves dip over the brow.
        float fringe = Ellipse(point, new(0, -26), new(62, 52)) * Edge(point.Y - (-36 + 7 * MathF.Sin(point.X / 9)));
        colour = Paint(colour, Shaded(Palette.Cocoa, point, new(-24, -62), 90), fringe);
        colour = Paint(colour, Of(Palette.Cocoa.Lighter(.35)), .7f * fringe * Soft(Vector2.Distance(point, new(-22, -58)) / 16));

        colour = Paint(colour, Of(Palette.Cocoa), Line(mirrored, new(11, -31), new(29, -28), 3.2f) * face);
        colour = Paint(colour, Of(Palette.Ink), Ellipse(mirrored, new(21, -10), new(7, 9)));
        colour = Paint(colour, Of(Palette.White), Ellipse(mirrored, new(19, -14), new(2.6f, 2.6f)));
        colour = Paint(colour, Of(Palette.Peach.Darker(.14)), .6f * Ellipse(point, new(0, 6), new(6, 4.5f)));

        // An open smile with a tongue.
        float smile = Ellipse(point, new(0, 12), new(19, 16)) * Edge(13 - point.Y);
        colour = Paint(colour, Of(Palette.Red.Darker(.35)), smile);
        colour = Paint(colour, Of(Palette.Pink.Darker(.1)), smile * Ellipse(point, new(0, 27), new(10, 6)));
        return colour;
    }

    private static Vector3 Of(Rgba colour) => new Vector3(colour.R, colour.G, colour.B) / 255;

    private static Vector3 Paint(Vector3 under, Vector3 over, float cover) => Vector3.Lerp(under, over, cover);

    /// <summary>A colour that pales toward a light spot and deepens away from it, as a rounded thing in the sun does.</summary>
    private static Vector3 Shaded(Rgba colour, Vector2 point, Vector2 light, float reach)
    {
        float away = Math.Clamp(Vector2.Distance(point, light) / reach, 0, 1);
        return Vector3.Lerp(Of(colour.Lighter(.22)), Of(colour.Darker(.16)), away * away);
    }

    /// <summary>1 inside, 0 outside and in between over about a pixel, so that outlines are smooth.</summary>
    private static float Ellipse(Vector2 point, Vector2 centre, Vector2 radii)
    {
        float reach = ((point - centre) / radii).Length();
        return Edge((reach - 1) * MathF.Min(radii.X, radii.Y));
    }

    private static float Line(Vector2 point, Vector2 from, Vector2 to, float radius)
    {
        var along = to - from;
        float share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Edge(Vector2.Distance(point, from + share * along) - radius);
    }

    private static float Edge(float outside) => Math.Clamp(.5f - outside, 0, 1);

    private static float Soft(float share) => 1 - Math.Clamp(share * share, 0, 1);
}
