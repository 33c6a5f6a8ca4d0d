namespace Wobbleton.Scripts.Common;

/// <summary>A script's line to the game service, which carries reports only if the player had agreed when it was opened.</summary>
public readonly record struct OptInReport(IGameServices Service, bool Agreed)
{
    public void Progress(string achievement, double percent)
    {
        if (Agreed)
            Service.ReportProgress(achievement, percent);
    }

    /// <summary>Reports an achievement complete while a count equals its goal. Meant for every frame.</summary>
    public void CompletionAchievement(Goal goal, int count)
    {
        if (count == goal.Target)
            Progress(goal.Achievement, 100);
    }

    public void LeaderboardScore(int score, string leaderboard)
    {
        if (Agreed)
            Service.ReportScore(score, leaderboard);
    }
}
