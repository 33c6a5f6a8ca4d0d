namespace Wobbleton.Playtest;

public static class LevelGrid
{
    /// <summary>From the main menu, opens a level by its button, turning the rating prompt down if it asks.</summary>
    public static void PickLevel(this Player player, int level) => player.PickLevel(level, name => player.Click(name));

    /// <summary>The same, with each click made by the caller.</summary>
    public static void PickLevel(this Player player, int level, Action<string> click)
    {
        click("Levels");
        if (player.CanClick("Rate"))
            click("Not now");
        if (!player.CanClick(SceneNames.Level(level)))
            click("Next");
        click(SceneNames.Level(level));
    }
}
