namespace Wobbleton.Art.Widgets;

/// <summary>A rounded slab with a darker lip and a soft shadow: the stuff that cards, pills and buttons are made of.</summary>
public sealed class Plate : Widget
{
    public Rgba Colour { get; set; } = Cream;
    public float Radius { get; init; } = 26;

    /// <summary>Without lip and shadow, for a well or a stripe on a card.</summary>
    public bool IsFlat { get; init; }

    public static void Draw(ICanvas canvas, Rect face, float radius, Rgba colour, float lip = 6)
    {
        var lipColour = colour == Cream ? Rgba.Hex(0xE2CBA8) : colour.Darker(.26);
        canvas.Box(face.Moved(0, lip + 4), radius, Ink.Faded(.26), blur: 9);
        float lipHeight = MathF.Min(2 * radius, face.Size.Y);
        canvas.Box(new(new(face.Min.X, face.Max.Y + lip - lipHeight), new(face.Size.X, lipHeight)), radius, lipColour);
        canvas.Box(face, radius, colour.Lighter(.16), colour);
    }

    protected override void Paint(ICanvas canvas)
    {
        if (IsFlat)
            canvas.Box(Bounds, Radius, Colour);
        else
            Draw(canvas, Bounds, Radius, Colour);
    }
}
