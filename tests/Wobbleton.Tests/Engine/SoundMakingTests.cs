namespace Wobbleton.Tests.Engine;

public class SoundMakingTests
{
    [Fact]
    public void SoundsMadeInTurnAreMadeOneAtATimeAndAllBecomeReady()
    {
        int making = 0, most = 0;
        float[] Make()
        {
            most = Math.Max(most, Interlocked.Increment(ref making));
            Thread.Sleep(20);
            Interlocked.Decrement(ref making);
            return [0];
        }

        Sound[] sounds = [new("one", Make), new("two", Make), new("three", Make)];
        Sound.MakeInTurn(sounds);

        // Generous, as the tests running beside this one may keep the thread pool busy for seconds.
        Assert.True(SpinWait.SpinUntil(() => sounds.All(sound => sound.IsReady), TimeSpan.FromSeconds(60)));
        Assert.Equal(1, most);
    }
}
