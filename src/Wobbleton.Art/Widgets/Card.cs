namespace Wobbleton.Art.Widgets;

/// <summary>A cream card that pops in, with its title on a coloured ribbon across its top edge. It leaves the picture while a dialog
/// stands over it.</summary>
public sealed class Card : Widget
{
    private const float Radius = 32;

    public Card(string title, Xy size, Rgba? ribbon = null)
    {
        // The rounded corners cut no further in than this, where they meet the diagonal.
        (Size, PopsIn, BlocksClicks, GivesWay, HidesBehind) = (size, true, true, true, Radius * (1 - MathF.Sqrt(.5f)));
        Add(new Plate { Stretch = Axes.Both, Radius = Radius });
        var band = Add(new Plate { Colour = ribbon ?? Teal, Size = (Math.Min(size.X - 48, Math.Max(230, title.Length * 21 + 60)), 54) }.At(Anchor.Top, 0, -27));
        Title = band.Add(new UiLabel { Text = title, Style = Labels.On(band.Colour, 28), Stretch = Axes.Both, Size = (-36, 0) });
    }

    public UiLabel Title { get; }

    /// <summary>Puts a sentence or two between the title and the buttons.</summary>
    public Card Saying(string text) => this.With(Labels.Body(text, (Size.X - 80, Size.Y - 164)).At(Anchor.Top, 0, 46));

    /// <summary>Lines buttons up along the card's bottom. A hidden one leaves no gap.</summary>
    public Card WithButtons(params IReadOnlyList<Widget> buttons) =>
        this.With(new UiFlow { Cell = (buttons.Max(button => button.Size.X) + 18, Buttons.Height) }.At(Anchor.Bottom, 0, -34).With(buttons));

    /// <summary>Adds a close button on the card's top right corner.</summary>
    public Button AddClose() => Add(Buttons.Square("Close", Icons.Close, Red, 54).At(Anchor.TopRight, 14, -18));
}
