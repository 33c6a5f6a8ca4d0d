using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>The benchmark's overdraw counts every fragment that the world's draws rasterise, those hidden behind others too.</summary>
[Collection(SharedDisplay.Name)]
public sealed class OverdrawTests
{
    [Fact]
    public void AHiddenCopyOfTheGroundCountsAsOneMoreLayer()
    {
        var view = View.Of("11/driving").First();
        using var window = new Window(640, 360, waitsForDisplay: false);
        using var renderer = new Renderer(window, SteadyWorld.Scale);
        var screen = new LazyScreen(renderer);
        var player = view.Visit(screen);
        screen.DrawsEveryFrame = true;
        player.Step();
        double plain = OverdrawOfNextFrame(player, renderer);

        // The copy lies exactly where the ground does, so that it fails the depth test in every pixel.
        var ground = player.Game.Scene.World.SelfAndDescendants().OfType<Node>().Single(node => node.Model?.Name == "Horizon");
        ((Node)ground.Parent!).Add(new Node(ground.Model!) { Shadow = Shadow.None });
        double doubled = OverdrawOfNextFrame(player, renderer);

        // The ground lies under all of the picture but the sky and the interface's covers.
        Assert.InRange(doubled - plain, .5, 1);
    }

    private static double OverdrawOfNextFrame(Player player, Renderer renderer)
    {
        renderer.CountsOverdraw = true;
        player.Step();
        renderer.CountsOverdraw = false;
        return renderer.Stats.Overdraw!.Value;
    }
}
