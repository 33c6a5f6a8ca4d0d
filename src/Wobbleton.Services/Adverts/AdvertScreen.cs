/*
 * Builds a full-screen advert of a headline, a line of text and three models over turning rays,
 * and reports through one callback how it ended. The close button reports false; the countdown,
 * which exists only when a reward time is given, reports true once that time is up. Both go
 * through End, which destroys the screen before it calls back.
 */
using Wobbleton.Art.Audio;

namespace Wobbleton.Services.Adverts;

/// <summary>A full-screen advert. With a reward it counts down and then closes by itself; it can always be closed early.</summary>
internal sealed class AdvertScreen : Widget
{
    private static readonly Icon Rays = new(new IconLayer(White.Faded(.16), string.Concat(Enumerable.Range(0, 12).Select(Ray))));

    /// <summary>
    /// The rays span at least 500 * 3.2 = 1600 units; a window of 1920 by 1080 has a diagonal of
    /// about 2203, which raises the scale to about 4.41.
    /// </summary>
    private const float RaysSize = 500, RaysScale = 3.2f;

    private readonly Rgba colour;
    private readonly Action<bool> ended;

    public AdvertScreen(HouseAdvert advert, float? rewardAfter, Action<bool> ended)
    {
        (Name, Stretch, BlocksClicks, colour, this.ended) = ("Advert", Axes.Both, true, advert.Colour, ended);
        var rays = Add(new UiImage { Sprite = Rays, Size = (RaysSize, RaysSize), Scale = RaysScale });
        var stars = Enumerable.Range(0, 3).Select(place => Add(Podium(advert.Star(place), place - 1))).ToArray();
        this.With(
            Labels.Floating(advert.Headline, (900, 90), 64).At(Anchor.Centre, 0, -232),
            new Pill(advert.Line, 760).At(Anchor.Centre, 0, 262));
        Add(Buttons.Close("Close advert")).Clicked += () => End(watched: false);
        Attach(new SoundSource(Music.Advert));
        Attach(new Motion(seconds =>
        {
            // The rays reach from the middle to the edge of their square, and past the corners of a wide or tall window too.
            (rays.Angle, rays.Scale) = (seconds * 9, MathF.Max(RaysScale, Bounds.Size.Length() / RaysSize));
            for (int place = 0; place < stars.Length; place++)
                (stars[place].Nudge, stars[place].Angle) = ((0, 12 * Ease.Wave(seconds + place * .4, 1.3)), 4 * Ease.Wave(seconds + place, 2.1));
        }));
        if (rewardAfter is { } length)
            CountDown(length);
    }

    protected override void Paint(ICanvas canvas) => canvas.Box(Bounds.Grown(2), 0, colour.Lighter(.25), colour.Darker(.12));

    private static string Ray(int index)
    {
        // Each ray is a 15 degree wedge followed by a 15 degree gap; index 0 runs from (50, 100)
        // to (62.94, 98.30).
        var (from, to) = (Math.SinCos(index * Math.Tau / 12), Math.SinCos((index + .5) * Math.Tau / 12));
        return FormattableString.Invariant($"M50 50L{50 + 50 * from.Sin:F2} {50 + 50 * from.Cos:F2}L{50 + 50 * to.Sin:F2} {50 + 50 * to.Cos:F2}z");
    }

    private static Widget Podium(Model star, int side)
    {
        double size = side == 0 ? 340 : 270;
        // The radii of 170 and 135 add up to 305, so side discs 345 from the middle leave a gap of
        // 40.
        return new Plate { Size = (size, size), Radius = (float)size / 2, Offset = (side * 345, 20), PopsIn = true }
            .With(new UiModel { Model = star, Size = (size * .76, size * .76) });
    }

    private void CountDown(float length)
    {
        var counter = Add(new Pill("", 130, Icons.Advert, Lilac).At(Anchor.TopLeft, 22, 18));
        Attach(new Motion(seconds =>
        {
            // Rounding up keeps 1 on show through the last second: with a length of 5, 4.2 seconds
            // gives 1.
            counter.Label.SetNumber((int)MathF.Ceiling(length - seconds), " s");
            if (seconds >= length)
                End(watched: true);
        }));
    }

    private void End(bool watched)
    {
        Destroy();
        ended(watched);
    }
}
