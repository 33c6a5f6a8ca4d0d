namespace Wobbleton.Art.Widgets;

/// <summary>A short text on a cream pill: a title, or a balance behind its icon.</summary>
public sealed class Pill : Widget
{
    public const float Height = 52;

    public Pill(string text, double width, Icon? icon = null, Rgba? iconColour = null)
    {
        double inset = icon == null ? 0 : 40;
        Size = (width, Height);
        Add(new Plate { Stretch = Axes.Both });
        Icon = Add(new UiImage { Sprite = icon, Colour = iconColour ?? Rgba.White, Size = (40, 40) }.At(Anchor.Left, 7));
        Label = Add(Labels.Bold(text, (width - 30 - inset, Height), 25).At(Anchor.Centre, inset / 2));
    }

    public UiImage Icon { get; }
    public UiLabel Label { get; }

    /// <summary>A screen's title, at the top. A layout too narrow for it beside the balances takes it, and the hint under it, a row lower.</summary>
    public static Pill Title(string text, double width = 340, int balances = 2) =>
        new Pill(text, width).At(Anchor.Top, 0, 18).NarrowAt(Anchor.Top, 0, 84, below: RoomForTitle(balances));

    /// <summary>The narrowest layout with room for the widest title between this many balances and the buttons in the top right corner.</summary>
    public static double RoomForTitle(int balances) => balances < 3 ? 1140 : ScreenLayout.Width;

    /// <summary>A balance that starts at "0", in one of the slots along the top left.</summary>
    public static Pill Balance(Icon currency, int slot = 0) => new Pill("0", 160, currency).At(Anchor.TopLeft, 22 + slot * 172, 18);
}
