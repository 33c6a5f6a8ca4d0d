namespace Wobbleton.Tests.Engine;

public class SoundKeepingTests
{
    /// <summary>A whisper just before a shout and just after it: each keeps its own fine steps, and a shout beyond full scale is held at it.</summary>
    [Theory]
    [InlineData(.001f, .9f)]
    [InlineData(.01f, 1.5f)]
    [InlineData(0f, .5f)]
    public void EachStretchOfASoundIsKeptAsFinelyAsItsOwnLoudnessAsks(float whisper, float shout)
    {
        const int Length = 1000;
        float Wave(int i) => (i is >= 400 and < 600 ? shout : whisper) * MathF.Sin(i * .3f);
        var sound = new Sound("whisper and shout", () => [.. Enumerable.Range(0, Length).Select(Wave)]);

        Assert.Equal(Length, sound.Length);
        for (int i = 0; i < Length; i++)
        {
            float wanted = Math.Clamp(Wave(i), -1, 1), loudest = i is >= 384 and < 640 ? Math.Min(shout, 1) : whisper;
            Assert.True(MathF.Abs(sound[i] - wanted) <= loudest / 250 + 1e-7f, $"Sample {i} is {sound[i]} where {wanted} was made.");
        }
    }
}
