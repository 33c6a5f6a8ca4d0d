using Wobbleton.Art.Audio;

namespace Wobbleton.Art.Widgets;

/// <summary>The game's kinds of button. Green buys, blue moves, yellow taps.</summary>
public static class Buttons
{
    public const float Height = 68;

    /// <summary>A screen's one main action, or a purchase: <c>Main("BUY ¤ 200", Icons.Points)</c>.</summary>
    public static Button Main(string caption, Icon? icon = null, double width = 260) => new(Green, (width, Height), caption, icon);

    /// <summary>Leads somewhere else.</summary>
    public static Button Move(string caption, Icon? icon = null, double width = 220) => new(Blue, (width, Height), caption, icon);

    /// <summary>A square button that shows only an icon.</summary>
    public static Button Square(string name, Icon icon, Rgba? colour = null, double size = 60)
    {
        var button = new Button(colour ?? Blue, (size, size)) { Name = name };
        button.Face.Add(new UiImage { Sprite = icon, Size = (size * .66, size * .66) });
        return button;
    }

    /// <summary>The way back, in the top right corner.</summary>
    public static Button Close(string name = "Close") => Square(name, Icons.Close, Red).At(Anchor.TopRight, -22, 18);

    public static Button Home() => Square("Home", Icons.Home).At(Anchor.TopRight, -22, 18);

    public static Button Pause() => Square("Pause", Icons.Pause).At(Anchor.TopRight, -22, 18);

    /// <summary>The arrow at the left edge. It is silent, since the step it makes has a sound.</summary>
    public static Button Previous() => Arrow("Previous", Icons.Left).At(Anchor.Left, 28);

    /// <summary>The arrow at the right edge. It is silent, since the step it makes has a sound.</summary>
    public static Button Next() => Arrow("Next", Icons.Right).At(Anchor.Right, -28);

    /// <summary>Offers an advert. It starts hidden, as it is shown once one has loaded.</summary>
    public static Button Advert(string caption, Icon? icon = null, double width = 240, double height = Height)
    {
        var button = new Button(Lilac.Darker(.08), (width, height), caption, icon) { PopsIn = true };
        button.Face.Add(new UiImage { Sprite = Icons.Advert, Size = (height * .56, height * .56) }.At(Anchor.Left, 16));
        (button.Caption.Size, button.Caption.Offset) = ((-32 - height * .6, -8), (height * .3, 0));
        return button.Hidden();
    }

    /// <summary>A big round button made to be mashed, in the bottom right corner.</summary>
    public static Button Mash(string caption, Rgba? colour = null, double size = 164)
    {
        var button = new Button(colour ?? Yellow, (size, size), caption) { ActsOnPress = true, Radius = (float)size / 2, ClickSound = Sounds.Tap };
        button.Caption.Style = Labels.On(button.Colour, (float)size * .26f);
        button.Face.Add(new UiImage { Sprite = MashRim, Stretch = Axes.Both, Size = (2, 2) });
        return button.At(Anchor.BottomRight, -34, -34);
    }

    private static readonly Icon MashRim = new(new(White, Icon.Circle(50, 50, 47), 6), new(White.Faded(.6), "M22 36A31 31 0 0 1 40 20", 4.5));

    private static Button Arrow(string name, Icon icon)
    {
        var arrow = Square(name, icon, size: 78);
        arrow.ClickSound = null;
        return arrow;
    }
}
