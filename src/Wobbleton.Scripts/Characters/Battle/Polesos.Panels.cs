namespace Wobbleton.Scripts.Characters.Battle;

// The bonus choice, the advert, the pause and the ways out.
public sealed partial class Polesos
{
    private RewardedAdSlot? advert;
    private SceneObject[] coveredByHome = [];

    /// <summary>The pause button.</summary>
    public required SceneObject PauzaK { get; init; }

    public required SceneObject PanelPauza { get; init; }

    /// <summary>The bonus choice.</summary>
    public required SceneObject PanelKol { get; init; }

    /// <summary>The home panel, blue's result and red's result.</summary>
    public required IReadOnlyList<SceneObject> Dom1 { get; init; }

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelGruz { get; init; }

    /// <summary>The leaderboard button.</summary>
    public required SceneObject ServisBat { get; init; }

    public required IReadOnlyList<SceneObject> WatchButtons { get; init; }

    /// <summary>Takes a spin of the doll roulette as the bonus.</summary>
    public void KolGer() => Grant(Keys.Pop);

    /// <summary>Takes a spin of the weapon roulette as the bonus.</summary>
    public void KolOr() => Grant(Keys.Oru);

    /// <summary>Takes an attempt at the vault as the bonus.</summary>
    public void BanK() => Grant(Keys.Kod);

    /// <summary>Shows the advert.</summary>
    public void Reclama1000() => advert?.Show();

    /// <summary>Shows the advert and goes to the hub behind it.</summary>
    public void ReclamaDom()
    {
        Reclama1000();
        Menu();
    }

    public void Pauza() => PauseToggle(paused: true, PauzaK, PanelPauza);

    public void Play() => PauseToggle(paused: false, PauzaK, PanelPauza);

    /// <summary>Opens the home panel in place of whatever asked for it.</summary>
    public void Dom()
    {
        coveredByHome = [.. Dom1.Skip(1).Append(PanelPauza).Append(Botun).Append(NetDeneg).Where(panel => panel.Shown)];
        Dom1.ShowOnly(0);
        Hide(PanelPauza, Botun, NetDeneg);
    }

    /// <summary>Closes the home panel and brings back what it took the place of, as it was.</summary>
    public void OtmenaDom()
    {
        Dom1[0].Hide();
        Show(coveredByHome);
    }

    /// <summary>Starts another battle.</summary>
    public void Poles() => LoadingSceneSwitch(PanelGruz, SceneNames.Battle);

    /// <summary>Goes to the hub.</summary>
    public void Menu() => LoadingSceneSwitch(PanelGruz, SceneNames.Hub);

    /// <summary>Shows the leaderboard of battle levels.</summary>
    public void OtkritLiderBord() => Context.GameServices.ShowLeaderboard(ServiceIds.LeaderboardBattleLevel);

    protected override void OnBegin() =>
        advert = new(Context.AdNetwork, Settings.RewardedUnit, WatchButtons, earned: () => Point.Add(RewardedAdSlot.PointsReward));

    private void Grant(Key<int> bonus)
    {
        new BalanceMirror<int>(Store, bonus).Add(1);
        PanelKol.Hide();
    }
}
