namespace Wobbleton.Art.Widgets;

/// <summary>A cream tile with the portrait of what lies behind it and a caption. What is on it spans its width, so that it may be
/// stretched across a cell of a row.</summary>
public sealed class DoorButton : Button
{
    public DoorButton(string caption, Model emblem, Rgba backdrop, double width = 118, double height = 108) : base(Cream, (width, height), caption)
    {
        double band = Math.Round(height * .27);
        Face.Add(new Plate { Colour = backdrop.Lighter(.45), Radius = Radius - 7, IsFlat = true, Stretch = Axes.X, Size = (-14, height - band - 7) }.At(Anchor.Top, 0, 7));
        Face.Add(new UiModel { Model = emblem, Stretch = Axes.X, Size = (-14, height - band + 10) }.At(Anchor.Top, 0, -11));
        (Caption.Stretch, Caption.Size, Caption.Style) = (Axes.X, (-18, band), Labels.On(Cream, (float)band * .56f));
        Caption.At(Anchor.Bottom, 0, -1);
    }
}
