namespace Wobbleton.Playtest;

public static class LevelGrid
{
    /// <summary>From the main menu, opens a level by its button, closing the rating prompt if that is in the way.</summary>
    public static void PickLevel(this Player player, int level)
    {
        player.Click("Levels");
        if (player.CanClick("Rate"))
            player.Click("Close");
        if (!player.CanClick(SceneNames.Level(level)))
            player.Click("Next");
        player.Click(SceneNames.Level(level));
    }
}
