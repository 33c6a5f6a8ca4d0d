using System.Text.Json;

namespace Wobbleton.Services.GameService;

/// <summary>Keeps this player's achievements and best scores in a file of its own. Until it is activated it records nothing.</summary>
public sealed class LocalGameService : SceneScript, IGameServices
{
    private const double SecondsBetweenWrites = 2;

    /// <summary>The best percentage or score under each identifier; none until the service is activated.</summary>
    private Dictionary<string, double>? bests;

    private bool unsaved, warned;
    private double lastWrite;

    private string FilePath => Path.Join(Game.Platform.Folders.Persistent, "game-service.json");

    /// <summary>The best that was reported for an achievement or a leaderboard, if anything was.</summary>
    public double? Best(string id) => bests != null && bests.TryGetValue(id, out double best) ? best : null;

    public void Activate() => bests ??= Load();

    /// <summary>There is only one player here.</summary>
    public void SignIn() { }

    public void ShowAchievements() => Game.Overlay.Ui.Add(ServiceScreens.Achievements(Best));

    public void ShowLeaderboard(string leaderboard) => Game.Overlay.Ui.Add(ServiceScreens.Leaderboard(leaderboard, Best(leaderboard)));

    public void ReportScore(int score, string leaderboard) => Record(leaderboard, score);

    public void ReportProgress(string achievement, double percent) => Record(achievement, Math.Clamp(percent, 0, 100));

    protected override void OnFrame()
    {
        if (Clock.RealTime - lastWrite >= SecondsBetweenWrites)
            Save();
    }

    protected override void OnAppPause(bool paused) => Save();

    private void Record(string id, double value)
    {
        if (bests == null || Best(id) >= value)
            return;
        bests[id] = value;
        unsaved = true;
    }

    private Dictionary<string, double> Load()
    {
        try
        {
            var files = Game.Platform.Files;
            return files.Exists(FilePath) ? JsonSerializer.Deserialize(files.ReadAll(FilePath), BestsJson.Default.DictionaryStringDouble) ?? [] : [];
        }
        catch (Exception fault) when (fault is JsonException || DiskFiles.IsDiskFault(fault))
        {
            Log.Warn($"{FilePath} cannot be read, so achievements and scores start afresh: {fault.Message}");
            return [];
        }
    }

    private void Save()
    {
        if (!unsaved)
            return;
        lastWrite = Clock.RealTime;
        try
        {
            Game.Platform.Files.WriteAll(FilePath, JsonSerializer.SerializeToUtf8Bytes(bests!, BestsJson.Default.DictionaryStringDouble));
            (unsaved, warned) = (false, false);
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            if (!warned)
                Log.Warn($"Achievements cannot be saved for now and will be tried again: {fault.Message}");
            warned = true;
        }
    }
}
