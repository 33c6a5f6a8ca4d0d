using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The red marks on the corners of doors behind which something waits.</summary>
internal static class Badges
{
    /// <summary>Puts a count on a door, and a dot on each of the two buttons that it counts for.</summary>
    public static Badge AddBadge(this Button door, Widget first, Widget second)
    {
        var disc = AddDisc(door.Face, 34, Stone);
        var dot = disc.Add(Disc(28, Red));
        return new(disc.Add(Labels.Bold("0", (24, 28), 19, colour: White)), dot, AddDisc(first, 24, Red), AddDisc(second, 24, Red));
    }

    /// <summary>Puts a dot on a second way to the same thing, which goes out with the first.</summary>
    public static void RepeatDot(this Button door, SceneObject dot)
    {
        var copy = AddDisc(door.Face, 24, Red);
        door.Attach(new Motion(_ => copy.Shown = dot.Shown));
    }

    /// <summary>Puts a dot on a door that shows while something waits behind it.</summary>
    public static void DotWhile(this Button door, Func<bool> waiting)
    {
        var dot = AddDisc(door.Face, 24, Red);
        door.Attach(new Motion(_ => dot.Shown = waiting()));
    }

    private static Plate AddDisc(Widget parent, float size, Rgba colour) =>
        parent.Add(Disc(size, White).At(Anchor.TopRight, 7, -7).With(Disc(size - 6, colour)));

    private static Plate Disc(float size, Rgba colour) => new() { Colour = colour, Size = (size, size), Radius = size / 2, IsFlat = true };
}
