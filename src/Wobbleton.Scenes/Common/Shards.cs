/*
 * Throws ten pieces outward in a ring from a point, with a puff at the same spot. Burst hangs them
 * under one node, whose single motion passes the elapsed time to Fly for each piece.
 */
namespace Wobbleton.Scenes.Common;

/// <summary>The pieces that fly when something bursts.</summary>
public static class Shards
{
    private const int Count = 10;
    private const float Seconds = 1.1f, Gravity = 11;

    private static readonly Model Shard = new("Shard", m =>
        m.Extrude(White.Gloss().Repaintable(), default, [(-.14, -.1), (.16, -.06), (.02, .17)], .07, bevel: 0));

    public static void Burst(this Node world, Xyz at, Rgba colour)
    {
        var burst = world.Add(new Node { Name = "Shards", Position = at });
        var pieces = new Node[Count];
        for (int i = 0; i < Count; i++)
            pieces[i] = burst.Add(new Node(Shard) { Material = new(i % 3 == 0 ? White : colour), Shadow = Shadow.None });
        burst.Attach(new Motion(seconds =>
        {
            for (int i = 0; i < Count; i++)
                Fly(pieces[i], i, seconds);
            // The pieces are children of this node, so they go with it.
            if (seconds > Seconds)
                burst.Destroy();
        }));
        Effects.Poof.Spawn(world.Scene!, at);
    }

    private static void Fly(Node piece, int i, float seconds)
    {
        var (sin, cos) = Math.SinCos(i * Math.Tau / Count);
        double reach = (1.4 + 1.6 * Rng.Hash(i)) * seconds;
        // Worked out afresh from the elapsed time, not added up by frame, so the frame rate cannot
        // bend the path.
        piece.Position = (sin * reach, (3 + 2.5 * Rng.Hash(i, 1) - Gravity / 2 * seconds) * seconds, cos * reach);
        piece.Angles = (seconds * 500, i * 70, seconds * 300);
        // Holds 1.3 until .66 s, then shrinks to .1 at 1.1 s.
        piece.Size = 1.3 - 1.2 * Ease.Between(seconds, Seconds * .6f, Seconds);
    }
}
