namespace Wobbleton.Scripts.Common;

/// <summary>A service that keeps achievements and best scores. The game never waits for it or looks at a result.</summary>
public interface IGameServices
{
    void Activate();

    void SignIn();

    void ShowAchievements();

    void ShowLeaderboard(string leaderboard);

    void ReportScore(int score, string leaderboard);

    void ReportProgress(string achievement, double percent);
}
