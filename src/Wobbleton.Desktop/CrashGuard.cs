namespace Wobbleton.Desktop;

/// <summary>Sees to it that the save is written however the game ends.</summary>
public static class CrashGuard
{
    /// <summary>Plays, saves the last whole frame, and returns the exit code. The next start keeps this run's log as the previous one.</summary>
    public static int Run(Action play, SaveFile save, ILog log, string logPath, string previousLogPath, Action<string> tell)
    {
        try
        {
            play();
            save.Flush();
            return 0;
        }
        catch (Exception fault)
        {
            save.Flush();
            log.Warn(fault.ToString());
            tell($"Wobbleton had to stop because of an unexpected error. The details are in {logPath}, or in {previousLogPath} once it has been started again.");
            return 1;
        }
    }
}
