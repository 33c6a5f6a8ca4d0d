/*
 * Builds the views of the garage, then those of each race scene. Garage views start from a bare
 * save or from one with money and every piece, so the same clicks can show a purchase or a
 * refusal. Each race gives a grid and a racing view, and the first race adds its finish and the
 * vertical layout.
 */
using Wobbleton.Scripts.Garage;

namespace Wobbleton.Playtest;

internal sealed class GarageViews : IViewList
{
    public IEnumerable<View> Views => [.. Garage(), .. SceneNames.Races.SelectMany(Race)];

    private static IEnumerable<View> Garage()
    {
        // Sets no save, which the not-enough view relies on when it clicks Buy.
        var bare = new Setup { Scene = SceneNames.Garage };
        var full = bare with
        {
            Save = save =>
            {
                save.Set(Keys.MyPoint, 42000);
                save.Set(Keys.ServisVxod, 1);
                // The level equals the number of pieces, and the loop below flags each of them, so
                // the two have to change together.
                save.Set(GarageKeys.Level, GarageKeys.Vechgar.Count);
                save.Set(GarageKeys.CurrentAmount, .4f);
                foreach (var piece in GarageKeys.Vechgar)
                    save.Set(piece, 1);
            },
        };
        yield return new("shed", bare, player => player.Wait(1));
        yield return new("workshop", full, player => player.Wait(1)) { IsMain = true };
        yield return new("curtain", full, player => player.Click("Next"));
        yield return new("bought", full, player => player.Click("Next", "Buy"));
        yield return new("not-enough", bare, player => player.Click("Next", "Buy"));
        yield return new("turning", full, player => player.Click("Turn"));
        yield return new("home", bare, player => player.Click("Home"));
    }

    private static IEnumerable<View> Race(string scene)
    {
        var setup = new Setup { Scene = scene };
        yield return new("grid", setup, player => player.Wait(1));
        yield return new("racing", setup, player => player.Mash("Tap", seconds: 5.5)) { IsMain = true, Mashing = "Tap" };
        // Races after the first end here with two views each.
        if (scene != SceneNames.Races[0])
            yield break;
        yield return new("finish", setup, player => player.RunRace(5.7));
        yield return new("vertical-grid", setup, player => player.TurnVertical());
        yield return new("vertical-pause", setup, player =>
        {
            // The turn comes before the tapping, so the whole drive and the pause happen in the
            // vertical layout.
            player.TurnVertical();
            player.Mash("Tap", seconds: 4);
            player.Click("Pause");
        });
        yield return new("vertical-finish", setup, player =>
        {
            player.TurnVertical();
            player.RunRace(7);
        });
    }
}
