using Wobbleton.Art.Town;

namespace Wobbleton.Art.Tracks;

/// <summary>The road of a race and what stands beside it.</summary>
public static class TrackArt
{
    public const int Lanes = 5;
    public const double LaneWidth = 1.7, HalfWidth = Lanes * LaneWidth / 2;

    /// <summary>How much road one call of <see cref="Stretch"/> lays.</summary>
    public const int StretchLength = 6;

    /// <summary>Enlarges an arch so that the camera passes under it.</summary>
    public const double ArchSize = 1.45;

    /// <summary>The height of the lower edge of an arch's sign, as set up at the track.</summary>
    public const double SignFoot = Arches.SignFoot * ArchSize;

    private const int Tiers = 3;
    private const double TierDepth = .8, TierRise = .45;

    public static readonly Model StartArch = Arches.Spanning("START", Blue, 3.6), FinishArch = Arches.Spanning("FINISH", Red, 3.6);

    /// <summary>A bare down or dune for the horizon.</summary>
    public static readonly Model Hill = new("Bare hill", m => m.Dome(WallKit.Paint(Grass), default, (40, 9, 28)));

    public static readonly Model Grandstand = new("Grandstand", m =>
    {
        for (int tier = 0; tier < Tiers; tier++)
            m.Box(Cream, (0, (tier + 1) * TierRise / 2, -tier * TierDepth), (6, (tier + 1) * TierRise, TierDepth), round: 0);
        m.Box(Blue, (0, .3, .5), (6.1, .6, .12));
        m.Text(White, "GO GO GO", (0, .3, .57), .3);
        foreach (int _ in m.BothSides())
            m.Rod(White, (2.9, 0, -1.9), (2.9, 3.2, -1.9), .07);
        foreach (int stripe in m.Row(8, (.8, 0, 0)))
            m.Box(stripe % 2 == 0 ? Red : White, (0, 3.1, -1), (.8, .14, 2.4), round: 0, turn: (10, 0, 0));
    });

    /// <summary>Two halves of a grandstand's crowd, seated alternately so that they can bob in turn.</summary>
    public static readonly IReadOnlyList<Model> Fans = [Crowd(0), Crowd(1)];

    /// <summary>The balloon that bursts at the start, with its knot at the origin.</summary>
    public static readonly Model StartBalloon = new("Start balloon", m =>
    {
        m.Ball(Yellow.Gloss(), (0, .7, 0), (1.25, 1.4, 1.25));
        m.Text(Red, "GO", (0, .72, .61), .42, weight: .16);
    });

    public static readonly Model BalloonPost = new("Balloon post", m => m.Lathe(White, default, [(.2, 0), (.04, .15), (.03, 1.4), (0, 1.4)]));

    /// <summary>Lays tarmac, lane dashes and striped kerbs.</summary>
    public static void Stretch(this MeshBuilder m, Route route, double from, Rgba tarmac, Rgba kerb)
    {
        m.Ribbon(tarmac, route, from, from + StretchLength, [(-HalfWidth, .015), (0, .015), (HalfWidth, .015)]);
        for (int piece = 0; piece < 4; piece++)
        {
            double start = from + piece * StretchLength / 4.0, end = start + StretchLength / 4.0;
            for (int side = -1; side <= 1; side += 2)
            {
                double x = side * (HalfWidth + .25);
                m.Ribbon(piece % 2 == 0 ? White : kerb, route, start, end, [(x - .3, 0), (x, .12), (x + .3, 0)]);
            }

            for (int line = 1; line < Lanes && piece % 2 == 0; line++)
            {
                double x = line * LaneWidth - HalfWidth;
                m.Ribbon(Cream, route, start, end, [(x - .05, .03), (x + .05, .03)]);
            }
        }
    }

    private static Model Crowd(int half) => new("Fans", m =>
    {
        using var coarse = m.Coarser(.045);
        for (int tier = 0; tier < Tiers; tier++)
            foreach (int seat in m.Row(6, (.92, 0, 0)))
                if ((seat + tier) % 2 == half)
                    Fan(m, (tier % 2 * .2, (tier + 1) * TierRise - .12, -tier * TierDepth), tier * 7 + seat);
    });

    private static void Fan(MeshBuilder m, Xyz at, int who)
    {
        using var placed = m.At(at);
        var (shirt, skin) = (Party[who % Party.Count], Peach.Mix(Cocoa, Rng.Hash(who) * .6));
        m.Cylinder(shirt, (0, .27, 0), .24, .54, top: .15, round: 0);
        m.Ball(skin, (0, .72, 0), .24);
        m.Dome(who % 3 == 0 ? Cocoa : Party[(who + 2) % Party.Count], (0, .8, -.02), (.5, .22, .5));
        m.Tile(Red.Darker(), (0, .62, .235), (.11, .06));
        foreach (int _ in m.BothSides())
        {
            m.Tile(Ink, (.08, .73, .24), (.055, .08));
            m.Box(shirt, (.27, .6, .03), (.1, .46, .1), round: 0, turn: (0, 0, -28));
        }
    }
}
