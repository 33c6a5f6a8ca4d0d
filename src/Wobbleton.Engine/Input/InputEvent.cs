namespace Wobbleton.Engine;

public enum InputKind { Move, Press, Release, Key, Text }

public enum KeyCode { None, E, Q, UpArrow, Backspace, Enter }

/// <summary>
/// One thing the player did. Positions are window pixels from the top left. When it is known, the moment is given in real
/// seconds after the previous frame, so that a tap counts from when it was made; otherwise it counts as made at the frame's start.
/// </summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, KeyCode Key = default, string Text = "", float? SecondsIntoFrame = null);
