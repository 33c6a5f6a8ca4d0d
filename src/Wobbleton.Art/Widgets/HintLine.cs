namespace Wobbleton.Art.Widgets;

/// <summary>The line of plain English under a screen's title that says what to do there, in ink on a cream card that reads over any
/// picture. It follows the title down in a narrow layout.</summary>
public sealed class HintLine : Widget
{
    private const float LetterWidth = 10.4f;

    /// <param name="balances">How many balances stand left of the title, which decides when both move down.</param>
    public HintLine(string text, int balances = 2)
    {
        Add(new Plate { Stretch = Axes.Both, Radius = 18 });
        Label = Add(new UiLabel { Style = new(20, Ink) { IsLight = true }, Stretch = Axes.Both, Size = (-28, 0) });
        Text = text;
        this.At(Anchor.Top, 0, 88).NarrowAt(Anchor.Top, 0, 150, below: Pill.RoomForTitle(balances));
    }

    public UiLabel Label { get; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Size) = (value, (MathF.Min(value.Length * LetterWidth + 36, 940), 36));
    }
}
