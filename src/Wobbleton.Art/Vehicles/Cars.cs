using static Wobbleton.Art.Vehicles.CarKit;

namespace Wobbleton.Art.Vehicles;

/// <summary>The player's cars, in the order of the car room.</summary>
public static class Cars
{
    private static readonly Model Weekender = Car("Weekender", new(WheelRadius: .27, HalfTrack: .48, Front: .6, Rear: -.58), hubs: Cream, m =>
    {
        var paint = Red.Gloss().Repaintable();
        m.Box(paint, (0, .46, 0), (1.04, .5, 1.9), round: .2, top: (.94, .96));
        m.Box(Windows, (0, .88, -.14), (.9, .44, 1.08), round: .08, top: (.86, .74), lean: -.03);
        m.Box(Cream.Gloss(), (0, 1.11, -.17), (.88, .11, .94), round: .055);
        foreach (int _ in m.BothSides())
        {
            m.Rod(paint, (.42, .68, .37), (.37, 1.07, .21), .04);
            m.Rod(paint, (.44, .68, -.16), (.385, 1.07, -.17), .035);
            m.Rod(paint, (.41, .68, -.65), (.36, 1.07, -.55), .05);
            m.Ball(paint, (.49, .76, .33), (.16, .11, .07));
            m.Rod(Chrome, (.505, .6, -.08), (.505, .6, .04), .018);
            foreach (int _2 in m.Row(2, (0, 0, 1.18)))
                m.Ring(paint, (.48, .29, .01), .32, .075, turn: (-90, 90, 0), sweep: 180);
        }

        m.Headlamps((.31, .53, .92));
        m.Tube(Ink, [(-.14, .44, .945), (0, .39, .95), (.14, .44, .945)], .022);
        m.Tail((.33, .54, -.935));
        m.Bumper(.27, 1, .46);
        m.Bumper(.27, -1, .46);

        m.Box(Teal, (0, 1.26, -.18), (.56, .2, .62), round: .07);
        foreach (int _ in m.Row(2, (0, 0, .3)))
            m.Box(Wood, (0, 1.26, -.18), (.58, .22, .06), round: .03);
    });

    public static IReadOnlyList<Model> All { get; } = [Weekender];
}
