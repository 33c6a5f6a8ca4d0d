namespace Wobbleton.Art.Widgets;

/// <summary>A bar with its caption to the left, for a card.</summary>
public sealed class Meter : Widget
{
    public Meter(string caption, Rgba colour, float fill = 1, double width = 240)
    {
        Size = (width, 30);
        Add(Labels.Bold(caption, (76, 30), 17, Align.Left).At(Anchor.Left));
        Bar = Add(NewBar(colour, (width - 82, 20), fill).At(Anchor.Right));
    }

    public UiBar Bar { get; }

    /// <summary>A bare bar in the game's style.</summary>
    public static UiBar NewBar(Rgba colour, Xy size, float fill = 0) => new() { Colour = colour, Track = Pavement.Darker(.04), Size = size, Fill = fill };
}
