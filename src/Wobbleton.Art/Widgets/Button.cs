using Wobbleton.Art.Audio;

namespace Wobbleton.Art.Widgets;

/// <summary>A plump button with a caption, an icon or both. It sinks when pressed and pales when it cannot be used.</summary>
public class Button : UiButton
{
    private const float Lip = 7;

    private static readonly Rgba Disabled = Stone.Darker(.08);

    /// <summary>A caption may hold <see cref="UiLabel.IconMark"/> where its icon goes.</summary>
    public Button(Rgba colour, Xy size, string caption = "", Icon? icon = null)
    {
        (Colour, Size, ClickSound, Radius) = (colour, size, Sounds.Click, MathF.Min(size.Y * .34f, 28));
        Name = caption.Replace($"{UiLabel.IconMark}", "").Trim();
        Face = Add(new Widget { Stretch = Axes.Both });
        Caption = Face.Add(new UiLabel
        {
            Text = caption,
            Icon = icon,
            Style = Labels.On(colour, MathF.Min(size.Y * .42f, 36)),
            Stretch = Axes.Both,
            Size = (-28, -8),
        });
    }

    public Rgba Colour { get; set; }
    public float Radius { get; init; }
    public UiLabel Caption { get; }

    /// <summary>Holds what is drawn on the button and sinks with it.</summary>
    public Widget Face { get; }

    protected override void Paint(ICanvas canvas)
    {
        float sunk = IsPressed ? Lip - 2 : 0;
        (Face.Nudge, Face.Opacity) = ((0, sunk), Interactable ? 1 : .8f);
        Plate.Draw(canvas, Bounds.Moved(0, sunk), Radius, !Interactable ? Disabled : IsHovered ? Colour.Lighter(.12) : Colour, Lip - sunk);
    }
}
