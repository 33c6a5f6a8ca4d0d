/*
 * Builds the views of the shooting booths. Each booth in BoothPlan.All gives a start and a
 * shooting view, and the first one adds pause, won and lost.
 */
using Wobbleton.Scenes.Galleries;
using Wobbleton.Scripts.Levels.Gallery;

namespace Wobbleton.Playtest;

internal sealed class GalleryViews : IViewList
{
    public IEnumerable<View> Views => BoothPlan.All.SelectMany(Booth);

    private static IEnumerable<View> Booth(BoothPlan plan, int index)
    {
        // The index is the booth's place in the list, not its level number. Booths 0, 1 and 2
        // choose 0, 6 and 12, so no two share a choice.
        var setup = new Setup { Scene = SceneNames.Level(plan.Level), Save = save => Keys.VibrPersa.Choose(save, index * 6) };
        yield return new("start", setup, player => player.Wait(1));
        yield return new("shooting", setup, player =>
        {
            player.ShootGallery(until: () => player.Script<Pistoletaktiv>().SlomanOB == 1);
            player.Wait(.4);
        })
        { IsMain = true, Mashing = "Fire" };
        if (index > 0)
            yield break;
        yield return new("pause", setup, player => player.Click("Fire", "Pause"));
        yield return new("won", setup, player =>
        {
            player.ShootGallery();
            player.Wait(1);
        });
        yield return new("lost", setup, player => player.Mash("Fire", seconds: 4, perSecond: 30));
    }
}
