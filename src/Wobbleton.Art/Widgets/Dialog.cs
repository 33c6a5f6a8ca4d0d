namespace Wobbleton.Art.Widgets;

/// <summary>A card over a dimmed screen that blocks everything under it, and hides the cards and dialogs under it. It starts hidden.</summary>
public sealed class Dialog : Widget
{
    public Dialog(string title, Xy size, Rgba? ribbon = null)
    {
        (Name, Stretch, BlocksClicks, GivesWay, Shown) = (title, Axes.Both, true, true, false);
        Card = Add(new Card(title, size, ribbon).At(Anchor.Centre, 0, 10));
    }

    public Card Card { get; }

    /// <summary>How dark the screen under the card goes, 0 to 1: lighter over a scene that the card is about, such as a battle's
    /// winner.</summary>
    public float Shade { get; init; } = .55f;

    /// <summary>A dialog of a sentence or two over a row of buttons.</summary>
    public static Dialog Message(string title, string text, Rgba? ribbon, params IReadOnlyList<Widget> buttons)
    {
        double width = Math.Max(560, buttons.Count * (buttons.Max(button => button.Size.X) + 18) + 56);
        var dialog = new Dialog(title, (width, 290), ribbon);
        dialog.Card.Saying(text).WithButtons(buttons);
        return dialog;
    }

    protected override void Paint(ICanvas canvas) => canvas.Box(Bounds.Grown(2), 0, Navy.Darker(.3).Faded(Shade * Ease.Out(Age * 6)));
}
