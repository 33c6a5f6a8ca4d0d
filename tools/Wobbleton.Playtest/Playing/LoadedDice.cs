namespace Wobbleton.Playtest;

/// <summary>Random numbers that can be rigged: a draw with given bounds comes out as told, and any other as its seed has it.</summary>
public sealed class LoadedDice(int seed = 1) : Rng(seed)
{
    private readonly Dictionary<(int, int), Queue<int>> rigged = [];

    /// <summary>Makes the draws with these bounds give these results in turn, and the last of them ever after.</summary>
    public LoadedDice Rig(int from, int below, params IEnumerable<int> results)
    {
        rigged[(from, below)] = new(results);
        return this;
    }

    public override int RangeInt(int from, int below) =>
        !rigged.TryGetValue((from, below), out var results) ? base.RangeInt(from, below) : results.Count > 1 ? results.Dequeue() : results.Peek();
}
