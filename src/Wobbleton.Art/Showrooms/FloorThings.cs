namespace Wobbleton.Art.Showrooms;

/// <summary>
/// Low things left lying on a room's floor nearest the viewer, at the sides of a tall window's view. Each stands on its
/// foot, with its own shadow, and is kept low enough to stay under a wide window's view and clear of the controls.
/// </summary>
public static class FloorThings
{
    /// <summary>A toy block with a letter on its front, a little askew.</summary>
    public static void Block(this MeshBuilder m, Xyz foot, double size, int number)
    {
        using var placed = m.At(foot, (0, Rng.Hash(number) * 40 - 20, 0), size);
        m.Box(Party[number * 2 % Party.Count], (0, .5, 0), (1, 1, 1), round: .12);
        m.Text(White, (number % 3) switch { 0 => "A", 1 => "B", _ => "C" }, (0, .5, .5), .5, weight: .13);
    }

    /// <summary>A painted toy box with its lid propped open on the toys inside.</summary>
    public static void ToyBox(this MeshBuilder m, Xyz foot, Rgba colour, double yaw)
    {
        using var placed = m.At(foot, (0, yaw, 0));
        m.Smudge(Shade, (0, .01, 0), (1.3, 1));
        m.Box(colour, (0, .22, 0), (.86, .44, .56), round: .07);
        m.Box(colour.Lighter(.25), (0, .24, .285), (.6, .22, .02), round: .04);
        m.Ball(Yellow.Gloss(), (0, .24, .3), (.12, .12, .04));
        m.Box(colour.Darker(.1), (0, .5, -.33), (.88, .1, .48), round: .05, turn: (-75, 0, 0));
        using (m.Finer(.5))
            m.Ball(Red.Gloss(), (-.18, .48, 0), .13);
        m.Block((.16, .38, -.04), .2, 1);
    }

    /// <summary>A mechanic's tool box, its lid shut and a spanner left on it.</summary>
    public static void Toolbox(this MeshBuilder m, Xyz foot, Rgba colour, double yaw)
    {
        using var placed = m.At(foot, (0, yaw, 0));
        m.Smudge(Shade, (0, .01, 0), (1.1, .8));
        m.Box(colour.Gloss(), (0, .17, 0), (.7, .34, .38), round: .05);
        m.Box(colour.Darker(.1).Gloss(), (0, .36, 0), (.72, .06, .4), round: .03);
        foreach (int drawer in m.Row(2, (0, .13, 0)))
            m.Box(Steel, (0, .16, .19), (.26, .03, .02), round: .01);
        m.Tube(Steel.Gloss(), [(-.2, .39, 0), (-.2, .5, 0), (.2, .5, 0), (.2, .39, 0)], .025, round: .06);
        m.Rod(Steel.Gloss(), (-.3, .4, .12), (.08, .4, .16), .025);
        m.Ring(Steel.Gloss(), (.12, .4, .165), .05, .022);
    }

    /// <summary>A round stool with a padded seat, its rim cut finer than its legs, since it is round that it reads as a stool.</summary>
    public static void Stool(this MeshBuilder m, Xyz foot, Rgba seat)
    {
        using var placed = m.At(foot);
        m.Smudge(Shade, (0, .01, 0), (.9, .9));
        foreach (int _ in m.Around(3))
            m.Rod(Wood, (0, .36, .12), (0, 0, .24), .03);
        using var round = m.Finer(.4);
        m.Lathe(Wood.Lighter(.1), (0, .355, 0), [(.26, 0), (.26, .05)]);
        m.Dome(seat.Gloss(), (0, .4, 0), (.54, .13, .54));
    }

    /// <summary>A wooden crate, each side framed and braced across.</summary>
    public static void Crate(this MeshBuilder m, Xyz foot, double size, double yaw)
    {
        using var placed = m.At(foot, (0, yaw, 0), size);
        m.Smudge(Shade, (0, .01, 0), (1.3, 1.3));
        m.Box(Wood.Darker(.12), (0, .4, 0), (.76, .78, .76), round: .03);
        foreach (int _ in m.Around(4))
        {
            foreach (int rail in m.Row(2, (0, .66, 0)))
                m.Box(Wood.Lighter(.12), (0, .4, .39), (.82, .13, .05), round: .025);
            m.Box(Wood.Lighter(.05), (0, .4, .385), (.86, .11, .04), round: .02, turn: (0, 0, 37));
        }
    }
}
