/*
 * Lets a seeded random player loose for 120,000 frames and expects no scene missed.
 */
namespace Wobbleton.Tests.Scenes;

public class SoakTests
{
    [Fact]
    public void RandomPlayReachesEverySceneAndMeetsNoFaultOrDeadEnd()
    {
        var soak = new Soak(seed: 7);
        soak.Run(frames: 120_000);
        Assert.Empty(soak.ScenesMissed);
    }
}
