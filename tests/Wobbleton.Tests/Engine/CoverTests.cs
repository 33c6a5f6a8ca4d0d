/*
 * Checks which rectangles the interface offers as covers, meaning areas where the world behind
 * need not be seen. Each test builds widgets in a sandbox, runs frames so their animations
 * advance, and asks the scene's interface to gather its covers. Frame counts matter here: one
 * frame leaves a popping card unsettled, and thirty are enough to settle it.
 */
namespace Wobbleton.Tests.Engine;

public class CoverTests
{
    [Fact]
    public void OnlyAnOpaqueWidgetThatHasSettledHidesTheWorldBehindIt()
    {
        Widget card = null!;
        var sandbox = new Sandbox((_, scene) =>
        {
            card = scene.Ui.Add(new Widget { Size = (400, 200), PopsIn = true, HidesBehind = 20 });
            // The inner widget asks to hide what is behind it, but its parent is half transparent,
            // so it must not appear in either result.
            scene.Ui.Add(new Widget { Size = (300, 300), Opacity = .5f }).Add(new Widget { Size = (100, 100), HidesBehind = 0 });
        });
        sandbox.Run();
        Assert.Empty(Covers(sandbox));

        sandbox.Run(frames: 30);
        Assert.Equal([card.Bounds.Grown(-20)], Covers(sandbox));

        // No frame runs after this change, so the cover has to be judged from the card's present
        // scale and not from a remembered state.
        card.Scale = 1.05f;
        Assert.Empty(Covers(sandbox));
    }

    [Fact]
    public void ACardThatGivesWayToADialogOverItHidesNothingUntilItComesBackAndSettles()
    {
        Widget card = null!, dialog = null!;
        var sandbox = new Sandbox((_, scene) =>
        {
            card = scene.Ui.Add(new Widget { Size = (400, 200), PopsIn = true, HidesBehind = 0, GivesWay = true });
            dialog = scene.Ui.Add(new Widget { Stretch = Axes.Both, BlocksClicks = true, Shown = false });
        });
        sandbox.Run(frames: 30);
        dialog.Show();
        sandbox.Run();
        Assert.True(card.IsBuried);
        Assert.Empty(Covers(sandbox));

        // One frame after the dialog goes the card is no longer buried but is still coming back,
        // so it covers nothing yet. Counting it at once would leave gaps in the world around it.
        dialog.Hide();
        sandbox.Run();
        Assert.False(card.IsBuried);
        Assert.Empty(Covers(sandbox));
        sandbox.Run(frames: 30);
        Assert.Equal([card.Bounds], Covers(sandbox));
    }

    private static List<Rect> Covers(Sandbox sandbox)
    {
        List<Rect> covers = [];
        sandbox.Game.Scene.Ui.GatherCovers(covers);
        return covers;
    }
}
