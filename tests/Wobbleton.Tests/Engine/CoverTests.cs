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
            scene.Ui.Add(new Widget { Size = (300, 300), Opacity = .5f }).Add(new Widget { Size = (100, 100), HidesBehind = 0 });
        });
        List<Rect> Covers()
        {
            List<Rect> covers = [];
            sandbox.Game.Scene.Ui.GatherCovers(covers);
            return covers;
        }

        sandbox.Run();
        Assert.Empty(Covers());

        sandbox.Run(frames: 30);
        Assert.Equal([card.Bounds.Grown(-20)], Covers());

        card.Scale = 1.05f;
        Assert.Empty(Covers());
    }
}
