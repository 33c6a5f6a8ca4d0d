/*
 * Builds the banner widget from one advert: a plate in the advert's colour holding three small
 * models, a headline, a line of text and an "AD" mark.
 */
namespace Wobbleton.Services.Adverts;

/// <summary>The banner, in a strip of its own along the bottom of the window.</summary>
internal sealed class BannerStrip : Widget
{
    /// <summary>
    /// LocalAdNetwork gives this same value to the layout as the room taken at the bottom, so strip
    /// and layout change together.
    /// </summary>
    public const float Height = 52;

    public BannerStrip(HouseAdvert advert)
    {
        (Name, Anchor, Stretch, Size, BlocksClicks) = ("Banner", Anchor.Bottom, Axes.X, (0, Height), true);
        Add(new Plate { Colour = advert.Colour, Size = (800, Height - 10), Radius = 14, IsFlat = true }).With(
            new UiFlow { Cell = (50, 40) }.At(Anchor.Left, 10)
                .With(Enumerable.Range(0, 3).Select(place => new UiModel { Model = advert.Star(place), Size = (48, 40) })),
            new UiLabel { Text = advert.Headline, Style = Labels.On(advert.Colour, 20), Size = (220, 40) }.At(Anchor.Left, 166),
            Labels.Body(advert.Line, (360, 24), 15, Align.Left).At(Anchor.Left, 396),
            Labels.Bold("AD", (30, 20), 12, colour: White).At(Anchor.Right, -8));
    }

    protected override void Paint(ICanvas canvas) => canvas.Box(Bounds with { Size = Bounds.Size + Vector2.One }, 0, Ink);
}
