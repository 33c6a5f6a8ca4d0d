namespace Wobbleton.Scripts.Economy;

/// <summary>A field for a short code. It takes digits from a keypad and, while it is shown, from the keyboard.</summary>
public sealed class UiTextInput : SceneScript
{
    public const char Backspace = '\b';

    private const int MostDigits = 3;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>Holds what has been typed.</summary>
    public required UiLabel VedenKod { get; init; }

    public required Sound KeySound { get; init; }

    public void Clear() => VedenKod.Text = "";

    public void Type(char key)
    {
        string typed = VedenKod.Text;
        if (key == Backspace && typed.Length > 0)
            VedenKod.Text = typed[..^1];
        else if (char.IsAsciiDigit(key) && typed.Length < MostDigits)
            VedenKod.Text = typed + key;
        else
            return;
        Play(KeySound);
    }

    protected override void OnFrame()
    {
        foreach (char key in Keyboard.Typed)
            Type(key);
        if (Keyboard.PressedThisFrame(KeyCode.Enter))
            Submitted?.Invoke();
    }
}
