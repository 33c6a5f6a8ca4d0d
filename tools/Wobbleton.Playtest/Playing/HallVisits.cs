using Wobbleton.Scripts.Collections;

namespace Wobbleton.Playtest;

/// <summary>Scripted play in the hall of fame.</summary>
public static class HallVisits
{
    public static void MeetEveryGoal(PreferenceStore save)
    {
        foreach (var goal in ZalSlavi.StationGoals)
            save.Set(goal.Count, goal.Target);
    }

    /// <summary>Takes the photo of the station that the player stands at, and hangs it in its frame.</summary>
    public static void HangPhoto(this Player player) => player.Click("Photo", "Snap", "Done", "Hang it up");
}
