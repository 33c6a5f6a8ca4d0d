namespace Wobbleton.Scripts.Garage;

/// <summary>The garage's level: each visit takes the last race's taps, and each level gained builds a piece of the workshop.</summary>
public sealed class Gonki : GameScript
{
    private static readonly LevelProgressBar Progress = new(GarageKeys.Level, GarageKeys.CurrentAmount, GarageLevelCosts);

    private OptInReport servisVxod;

    /// <summary>The pieces, hidden, in the order they are built.</summary>
    public required IReadOnlyList<SceneObject> Vech { get; init; }

    /// <summary>Where each piece's effect plays.</summary>
    public required IReadOnlyList<Xyz> Vek { get; init; }

    /// <summary>Where a new level's effect plays.</summary>
    public required Xyz Vek2 { get; init; }

    public required Effect PieceEffect { get; init; }
    public required Effect LevelEffect { get; init; }
    public required UiBar BarFill { get; init; }
    public required UiLabel Text { get; init; }

    /// <summary>The sound of a new level.</summary>
    public required Sound NoviUroven { get; init; }

    /// <summary>The leaderboard button.</summary>
    public required SceneObject ServisBat { get; init; }

    private int Level => Store.Get(GarageKeys.Level);

    /// <summary>The garage points that lead from a level to the next.</summary>
    public static float GarageLevelCosts(int level) => level switch
    {
        < 3 => 1500,
        <= 12 => 2000 + 500 * (level - 3),
        <= 21 => 6600 + 100 * (level - 13),
        _ => 7500,
    };

    /// <summary>Opens the leaderboard.</summary>
    public void OtkritLiderBord() => Context.GameServices.ShowLeaderboard(ServiceIds.LeaderboardGarageLevel);

    protected override void OnCreate()
    {
        servisVxod = ReadOptIn();
        ServisBat.Shown = servisVxod.Agreed;
        for (int piece = 0; piece < Vech.Count; piece++)
            Vech[piece].Shown = Store.Get(GarageKeys.Vechgar[piece]) == 1;
    }

    protected override void OnBegin()
    {
        float earned = Store.Get(GarageKeys.PointGarag);
        Store.Set(GarageKeys.PointGarag, 0);
        if (!Progress.Earn(Store, earned))
            return;
        Spawn(LevelEffect, Vek2);
        UpdateLevel();
        Play(NoviUroven);
        servisVxod.LeaderboardScore(Level, ServiceIds.LeaderboardGarageLevel);
    }

    protected override void OnFrame()
    {
        Text.SetNumber(Level);
        BarFill.Fill = Store.Get(GarageKeys.CurrentAmount);
    }

    private double GarageAchievementProgress(int level) => level == Vech.Count ? 100 : 4.5 * level;

    /// <summary>Builds the piece that belongs to the level, if there is one.</summary>
    private void UpdateLevel()
    {
        int piece = Level - 1;
        if (piece < 0 || piece >= Vech.Count)
            return;
        Spawn(PieceEffect, Vek[piece]);
        Show(Vech[piece]);
        Store.Set(GarageKeys.Vechgar[piece], 1);
        servisVxod.Progress(ServiceIds.AchievementGarage, GarageAchievementProgress(Level));
    }
}
