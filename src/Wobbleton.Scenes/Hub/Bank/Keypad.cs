/*
 * Gathers a guess from the on-screen keys and the keyboard into one UiTextInput, with a label
 * above the keys for the typed code. The digit and erase keys go through Input.Type, and OnSubmit
 * ties the OK key and the input's Submitted event to the same action, so either way of confirming
 * has the same effect.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The card on which the vault's code is typed.</summary>
internal sealed class Keypad
{
    private static readonly Xy KeySize = (78, 62);
    private static readonly Icon EraseSign = Icons.Sign("M80 50H22M44 26 20 50 44 74", 14);

    private readonly Button check = new(Green, KeySize, "OK");

    public Keypad()
    {
        var typed = Labels.Bold("", (240, 66), 50, colour: Yellow);
        Input = Card.Attach(new UiTextInput { VedenKod = typed, KeySound = Sounds.KeyPress });
        var erase = Key(UiTextInput.Backspace, new Button(Orange, KeySize, "¤", EraseSign).Named("Erase"));
        // Three columns give four rows, the last with erase, 0 and OK. At 78 a cell they take 312
        // of the card's height of 454.
        Card.With(
            new Plate { Colour = Ink, Size = (254, 70), Radius = 18, IsFlat = true }.At(Anchor.Top, 0, 44).With(typed),
            new UiFlow { Cell = (88, 78), Columns = 3 }.At(Anchor.Bottom, 0, -18).With([.. "123456789".Select(Digit), erase, Digit('0'), check]));
    }

    public Card Card { get; } = new("YOUR GUESS", (310, 454));
    public UiTextInput Input { get; }

    public void OnSubmit(Action action)
    {
        check.Does(action);
        Input.Submitted += action;
    }

    private Button Digit(char digit) => Key(digit, new(Blue, KeySize, digit.ToString()));

    /// <summary>The field makes the sound, so that keyboard and keypad are heard alike.</summary>
    private Button Key(char key, Button button)
    {
        button.ClickSound = null;
        return button.Does(() => Input.Type(key));
    }
}
