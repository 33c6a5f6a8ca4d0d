namespace Wobbleton.Art.Widgets;

/// <summary>The game's kinds of text.</summary>
public static class Labels
{
    /// <summary>Heavy ink letters, for headings and numbers on a card.</summary>
    public static UiLabel Bold(string text, Xy box, float size = 28, Align align = Align.Centre, Rgba? colour = null) =>
        new() { Text = text, Size = box, Style = new(size, colour ?? Ink) { Align = align } };

    /// <summary>A sentence or two on a card.</summary>
    public static UiLabel Body(string text, Xy box, float size = 23, Align align = Align.Centre) =>
        new() { Text = text, Size = box, Style = new(size, Ink.Lighter(.08)) { IsLight = true, Wraps = true, Align = align } };

    /// <summary>Rimmed white letters that stay readable over the world.</summary>
    public static UiLabel Floating(string text, Xy box, float size = 30, Rgba? colour = null) =>
        new() { Text = text, Size = box, Style = new(size, colour ?? White) { Outline = Ink, Shadow = Ink, Wraps = true } };

    /// <summary>The letters of a coloured button or ribbon.</summary>
    public static TextStyle On(Rgba background, float size) => background == Yellow || background == Cream
        ? new(size, Ink)
        : new(size, White) { Shadow = background.Darker(.35) };
}
