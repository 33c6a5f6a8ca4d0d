/*
 * Draws text a letter at a time. Text fits the size and breaks the lines, Line walks the pen along
 * each, and Letter stamps a sprite from the atlas, having it painted first if it is missing.
 */
namespace Wobbleton.Desktop.Interface;

internal sealed partial class Canvas
{
    /// <summary>Each letter is painted at this many offsets within a pixel, which keeps small text sharp and evenly spaced.</summary>
    private const int Phases = 3;

    private const float RimShare = .13f;
    private const float DropShare = .07f;

    private readonly Typeface heavy = new("Heavy.ttf"), light = new("Light.ttf");

    public void Text(string text, Rect area, TextStyle style, Icon? icon = null)
    {
        var (face, box) = (style.IsLight ? light : heavy, InPixels(area));
        var (size, lines) = face.Fit(text, (int)MathF.Round(style.Size * scale), box.Size, style.Wraps);
        // Centres the block by its capitals: one line's baseline is half a capital's height below
        // the centre, and each further line raises the first by half a line height.
        float baseline = box.Centre.Y + size * (Typeface.CapHeight - (lines - 1) * Typeface.LineHeight) / 2;
        float drop = MathF.Ceiling(size * DropShare);
        for (var rest = text.AsSpan(); !rest.IsEmpty; baseline += size * Typeface.LineHeight)
        {
            var line = face.TakeLine(ref rest, style.Wraps ? box.Size.X / size : float.MaxValue);
            // An alignment of 0, 1 or 2 puts none, half or all of the spare width on the left.
            var pen = new Vector2(box.Min.X + (box.Size.X - face.Width(line) * size) * (int)style.Align / 2, MathF.Round(baseline));
            // Later passes cover earlier ones, so the order is shadow, outline, face. Only the
            // last is given the icon; the others just leave its space.
            if (style.Shadow is { } shadow)
                Line(line, face, size, pen + new Vector2(0, drop), shadow, rimmed: style.Outline != null);
            if (style.Outline is { } outline)
                Line(line, face, size, pen, outline, rimmed: true);
            Line(line, face, size, pen, style.Colour, icon: icon);
        }
    }

    private void Line(ReadOnlySpan<char> line, Typeface face, int size, Vector2 pen, Rgba colour, bool rimmed = false, Icon? icon = null)
    {
        foreach (char letter in line)
        {
            float advance = face.Advance(letter) * size;
            if (letter == UiLabel.IconMark && icon != null)
                IconInPixels(icon, Rect.Around(pen + new Vector2(advance, -size * Typeface.CapHeight) / 2, new(advance)), Rgba.White);
            else if (letter is not (' ' or UiLabel.IconMark))
                Letter(letter, face, size, pen, colour, rimmed);
            pen.X += advance;
        }
    }

    private void Letter(char letter, Typeface face, int size, Vector2 pen, Rgba colour, bool rimmed)
    {
        float left = MathF.Floor(pen.X);
        // A pen at 10.7 gives left 10 and phase 2, a sprite painted two thirds of a pixel further
        // right.
        int phase = (int)((pen.X - left) * Phases);
        // Plain letters use variants 0 to 2, rimmed ones 3 to 5. Colour is left out, since sprites
        // are white and tinted when stamped.
        var key = new SpriteKey(face, letter, size, rimmed ? Phases + phase : phase);
        if (!atlas.TryGet(key, out var sprite))
        {
            // A letter, rim and all, is less than twice its size each way.
            int kept = (int)(size / ZoomFor(2 * size));
            sprite = Add(key, Brush.Glyph(face.Face, letter, kept, phase / (float)Phases, rimmed ? kept * RimShare : 0), size / (float)Math.Max(kept, 1));
        }

        Stamp(sprite, pen with { X = left }, colour);
    }
}
