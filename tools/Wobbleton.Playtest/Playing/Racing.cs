namespace Wobbleton.Playtest;

public static class Racing
{
    /// <summary>Taps at a steady rate from the grid until the end panel can be worked.</summary>
    public static void RunRace(this Player player, double tapsPerSecond) => player.Mash("Tap", () => player.CanClick("Collect"), tapsPerSecond);

    /// <summary>Switches a race to its vertical layout, and closes the advert that comes with that.</summary>
    public static void TurnVertical(this Player player)
    {
        player.Click("Vertical");
        if (player.Game.Layout.IsCovered)
            player.Click("Close advert");
    }
}
