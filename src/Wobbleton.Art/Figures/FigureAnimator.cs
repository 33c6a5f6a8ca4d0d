namespace Wobbleton.Art.Figures;

/// <summary>What a figure does while no flag is set.</summary>
public enum Stance
{
    Idle,
    Walk,
    Wave,
    Cheer,

    /// <summary>With its bottom on y = 0, and its legs and hands forward as if driving.</summary>
    Sit,

    /// <summary>Proudly showing something at its right.</summary>
    Present,
}

/// <summary>Brings figures to life. It moves the joints of those that are active, and never the figures' own nodes.</summary>
public sealed class FigureAnimator(params IReadOnlyList<Node> figures) : StateAnimator(Flagged.Select(entry => entry.Flag))
{
    private const string Won = "ProbaWin", Lost = "ProbaLos";
    private const float FadeSeconds = .22f, BlinkEvery = 3.3f, BlinkSeconds = .13f;

    /// <summary>Of several raised flags, the first here has its way.</summary>
    private static readonly (string Flag, Move Move)[] Flagged =
    [
        ("BotUm", Moves.Plop), ("O", Moves.Topple), (Won, Moves.Cheer), (Lost, Moves.Mourn), ("no", Moves.Refuse),
        ("Pul", Moves.Aim), ("Dans1", Moves.Twist), ("Dans2", Moves.Disco), ("Sto", Moves.Idle),
    ];

    private Move? move;
    private Posture from, shown;
    private double time, age;

    /// <summary>Of winning and losing, the one that came second and so has to wait.</summary>
    private string? overruled;

    public Stance Rest { get; set; }

    protected override void Advance(float seconds)
    {
        var wanted = Wanted();
        if (move == null)
        {
            time = Phase();
            shown = wanted(time, 0);
        }

        if (wanted != move)
            (move, from, age) = (wanted, shown, 0);
        time += seconds;
        age += seconds;
        shown = Posture.Lerp(from, wanted(time, age), Ease.OutBack((float)age / FadeSeconds));
        var posture = time % BlinkEvery < BlinkSeconds ? shown with { Squint = 1 } : shown;
        for (int i = 0; i < figures.Count; i++)
            if (figures[i].IsActive)
                posture.ApplyTo(figures[i]);
    }

    /// <summary>Taken from where the figure first stands, so that neighbours differ and a replay does not.</summary>
    private float Phase()
    {
        var place = figures.Count > 0 ? figures[0].WorldPosition * 16 : default;
        return 60 * Rng.Hash((int)place.X, (int)place.Z);
    }

    private Move Wanted()
    {
        if (this[Won] != this[Lost])
            overruled = this[Won] ? Lost : Won;
        else if (!this[Won])
            overruled = null;
        foreach (var (flag, flagged) in Flagged)
            if (this[flag] && flag != overruled)
                return flagged;
        return Rest switch
        {
            Stance.Walk => Moves.Walk,
            Stance.Wave => Moves.Wave,
            Stance.Cheer => Moves.Cheer,
            Stance.Sit => Moves.Sit,
            Stance.Present => Moves.Present,
            _ => Moves.Idle,
        };
    }
}
