namespace Wobbleton.Engine;

public enum Align { Left, Centre, Right }

/// <summary>How text looks. Text that is too long for its box is drawn smaller.</summary>
public readonly record struct TextStyle(float Size, Rgba Colour)
{
    public Align Align { get; init; } = Align.Centre;

    /// <summary>The lighter typeface, for sentences.</summary>
    public bool IsLight { get; init; }

    /// <summary>Whether lines break between words.</summary>
    public bool Wraps { get; init; }

    /// <summary>A thick rim that keeps text readable over the world.</summary>
    public Rgba? Outline { get; init; }

    /// <summary>A hard shadow just below the letters.</summary>
    public Rgba? Shadow { get; init; }
}

/// <summary>Text, centred vertically in its box.</summary>
public sealed class UiLabel : Widget
{
    /// <summary>Stands in the text where <see cref="Icon"/> is drawn: "BUY ¤ 200".</summary>
    public const char IconMark = '¤';

    private (double Number, string Suffix)? shown;

    public string Text { get; set { field = value; shown = null; } } = "";
    public required TextStyle Style { get; set; }
    public Icon? Icon { get; set; }

    /// <summary>Shows a number. Showing the same one again costs nothing, so this may be called every frame.</summary>
    public void SetNumber(int number, string suffix = "")
    {
        if (shown != (number, suffix))
            (Text, shown) = (NumberText.Of(number) + suffix, (number, suffix));
    }

    /// <inheritdoc cref="SetNumber(int, string)"/>
    public void SetNumber(float number, string suffix = "")
    {
        if (shown != (number, suffix))
            (Text, shown) = (NumberText.Of(number) + suffix, (number, suffix));
    }

    protected override void Paint(ICanvas canvas) => canvas.Text(Text, Bounds, Style, Icon);
}
