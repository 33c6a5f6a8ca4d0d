/*
 * Builds the views of the doll and weapon wheels with one shared iterator. A fresh save shows the
 * wheel before, during and after a spin, and a filled one shows the collection stop by stop.
 */
using Wobbleton.Scripts.Collections;

namespace Wobbleton.Playtest;

internal sealed class WheelViews : IViewList
{
    public IEnumerable<View> Views => [.. Of(SceneNames.Dolls, RandomS.Rules, stops: 3), .. Of(SceneNames.Weapons, KolOrujCam.Rules, stops: 10)];

    private static IEnumerable<View> Of(string scene, RouletteRules rules, int stops)
    {
        // Collects the items whose index divides by everyNth: 3 takes items 0, 3, 6 and so on, and
        // 1 takes all of them. Zero would throw.
        Setup Owning(int everyNth) => new()
        {
            Scene = scene,
            Save = save =>
            {
                foreach (var flag in rules.Owned.Where((_, item) => item % everyNth == 0))
                    CollectionRoulette.Collect(save, flag, rules.Goal.Count);
            },
        };

        var fresh = new Setup { Scene = scene };
        yield return new("wheel", fresh, player => player.Wait(1)) { IsMain = true, Mashing = "Spin" };
        yield return new("spinning", fresh, player => player.Click("Spin"));
        yield return new("prize", fresh, player =>
        {
            player.Click("Spin");
            player.Wait(4.6);
        });
        yield return new("hint", fresh, player => player.Click("Hint"));
        yield return new("collection-begun", Owning(everyNth: 3), player => player.Click("Collection"));
        for (int stop = 1; stop <= stops; stop++)
        {
            // Built outside the lambda because the loop shares one stop variable, which would have
            // moved on by the time the lambda runs. Stop 3 gives Collection, Next, Next.
            string[] clicks = ["Collection", .. Enumerable.Repeat("Next", stop - 1)];
            yield return new($"collection-{stop}", Owning(everyNth: 1), player =>
            {
                player.Click(clicks);
                player.Wait(1);
            })
            { IsMain = stop == 2 };
        }
    }
}
