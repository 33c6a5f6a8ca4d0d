namespace Wobbleton.Engine;

public enum InputKind { Move, Press, Release, Key, Text }

public enum KeyCode { None, E, Q, UpArrow, Backspace, Enter }

/// <summary>One thing the player did. Positions are window pixels from the top left.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, KeyCode Key = default, string Text = "");
