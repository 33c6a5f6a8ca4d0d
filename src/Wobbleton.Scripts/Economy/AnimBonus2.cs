namespace Wobbleton.Scripts.Economy;

/// <summary>What the scene holds of one yard.</summary>
/// <param name="Dvor">The decorations, hidden until they are won.</param>
/// <param name="TextKol">The label of their count.</param>
/// <param name="TextDvor">The yard's caption.</param>
/// <param name="Booton">The roulette button.</param>
public sealed record YardPlot(IReadOnlyList<Node> Dvor, UiLabel TextKol, SceneObject TextDvor, SceneObject Booton);

/// <summary>The eight yards: their roulettes, and the camera's tour from the entry (station 1) along them (stations 2 to 9).</summary>
public sealed class AnimBonus2 : GameScript
{
    public const int Entry = 1, FirstYard = 2;

    private const float BurstHeight = .8f;

    private OptInReport servisVxod;

    public required IReadOnlyList<YardPlot> Yards { get; init; }

    /// <summary>Shows the entry's panel, and each yard's arrows, caption and roulette button.</summary>
    public required CameraTour Tour { get; init; }

    /// <summary>Takes the roulette button's place at a complete yard.</summary>
    public required SceneObject Podel { get; init; }

    /// <summary>Goes off at a new decoration.</summary>
    public required Effect Celebration { get; init; }

    /// <summary>The sound of a refusal.</summary>
    public required Sound Netden { get; init; }

    /// <summary>The sound of a new decoration.</summary>
    public required Sound Nova { get; init; }

    public static string ClipName(int from, int to) => (from, to) == (7, 6) ? "CAmDvor76" : $"CamDvor{from}{to}";

    /// <summary>Pays for a draw in a yard, counted from 0. A duplicate, or a decoration with nothing to stand on, gives nothing.</summary>
    public void RuletDvor(int yard)
    {
        var roulette = YardRoulette.All[yard];
        if (!Point.PricedPurchase(roulette.Price))
        {
            Play(Netden);
            return;
        }

        int drawn = Rng.RangeInt(1, roulette.IDvor.Count + 1) - 1;
        if (!roulette.CanStand(Store, drawn) || !CollectionRoulette.Collect(Store, roulette.IDvor[drawn], roulette.KolvoDvor, Goals.ZalDvor.Count))
            return;
        ShowOwned(yard);
        Spawn(Celebration, Yards[yard].Dvor[drawn].WorldPosition + Vector3.UnitY * BurstHeight);
        Play(Nova);
        ShowWhetherComplete(yard);
    }

    /// <summary>Moves from one station to its neighbour.</summary>
    public void Otkr(int from, int to)
    {
        Tour.Move(from, to);
        Podel.Hide();
        if (to != Entry)
            ShowWhetherComplete(to - FirstYard);
    }

    /// <summary>Shows the entry's controls, wherever the last visit ended.</summary>
    public void OpenAtEntry()
    {
        Tour.OpenAt(Entry);
        Podel.Hide();
    }

    protected override void OnCreate()
    {
        servisVxod = ReadOptIn();
        for (int yard = 0; yard < Yards.Count; yard++)
            ShowOwned(yard);
    }

    protected override void OnFrame() => servisVxod.CompletionAchievement(Goals.ZalDvor, Store.Get(Goals.ZalDvor.Count));

    /// <summary>A yard with nothing left to win takes no more draws: its button gives way to the marker.</summary>
    private void ShowWhetherComplete(int yard)
    {
        Podel.Shown = YardRoulette.All[yard].IsComplete(Store);
        if (Podel.Shown)
            Yards[yard].Booton.Hide();
    }

    private void ShowOwned(int yard)
    {
        var (roulette, plot) = (YardRoulette.All[yard], Yards[yard]);
        plot.TextKol.SetNumber(Store.Get(roulette.KolvoDvor));
        for (int i = 0; i < plot.Dvor.Count; i++)
            plot.Dvor[i].Shown = Store.Get(roulette.IDvor[i]) == 1;
    }
}
