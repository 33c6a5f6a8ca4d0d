using SkiaSharp;

namespace Wobbleton.Desktop.Interface;

/// <summary>One of the embedded fonts, and the fitting of text into a box. Widths are in font sizes.</summary>
internal sealed class Typeface(string file)
{
    public const float CapHeight = .714f;
    public const float LineHeight = 1.28f;
    public const float IconWidth = 1.2f;

    private const float MeasuringSize = 256;

    private readonly Dictionary<char, float> advances = new() { [UiLabel.IconMark] = IconWidth };

    /// <summary>Loaded when first needed, which is after the window has shown that the game is starting.</summary>
    public SKTypeface Face => field ??= SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream(file));

    public float Advance(char letter)
    {
        if (advances.TryGetValue(letter, out float known))
            return known;
        using var font = new SKFont(Face, MeasuringSize);
        return advances[letter] = font.MeasureText(letter.ToString()) / MeasuringSize;
    }

    public float Width(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (char letter in line)
            width += Advance(letter);
        return width;
    }

    /// <summary>The largest size up to the wanted one at which the text fits, and its number of lines there.</summary>
    public (int Size, int Lines) Fit(ReadOnlySpan<char> text, int wanted, Vector2 box, bool wraps)
    {
        for (int size = Math.Max(wanted, 1); ; size--)
        {
            (int lines, float widest) = (0, 0);
            for (var rest = text; !rest.IsEmpty; lines++)
                widest = MathF.Max(widest, Width(TakeLine(ref rest, wraps ? box.X / size : float.MaxValue)));
            if (size == 1 || widest * size <= box.X && ((lines - 1) * LineHeight + 1) * size <= box.Y)
                return (size, lines);
        }
    }

    /// <summary>Cuts off the next line: up to a line break, or to the last space that keeps it within a width.</summary>
    public ReadOnlySpan<char> TakeLine(ref ReadOnlySpan<char> text, float room)
    {
        (int end, int lastSpace, float width) = (0, 0, 0);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            lastSpace = text[end] == ' ' ? end : lastSpace;
            width += Advance(text[end]);
            if (width <= room || lastSpace == 0)
                continue;
            end = lastSpace;
            break;
        }

        var line = text[..end];
        text = text[Math.Min(end + 1, text.Length)..];
        return line;
    }
}
