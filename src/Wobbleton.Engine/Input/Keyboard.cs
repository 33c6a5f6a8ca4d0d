namespace Wobbleton.Engine;

/// <summary>The keys pressed and the text typed during this frame.</summary>
public sealed class Keyboard
{
    private readonly List<KeyCode> pressed = [];

    /// <summary>Characters in the order typed, with '\b' for a backspace.</summary>
    public string Typed { get; private set; } = "";

    public bool PressedThisFrame(KeyCode key) => pressed.Contains(key);

    internal void Take(InputEvent input)
    {
        pressed.Add(input.Key);
        Typed += input.Key == KeyCode.Backspace ? "\b" : input.Text;
    }

    internal void Clear()
    {
        pressed.Clear();
        Typed = "";
    }
}
