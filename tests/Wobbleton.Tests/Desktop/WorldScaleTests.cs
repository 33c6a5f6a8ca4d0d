using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>The world's pixels in big windows, on machines whose frames cost a given number of milliseconds for each million of them.</summary>
public sealed class WorldScaleTests
{
    private const double Least = WorldScale.LaidOutPixels * WorldScale.LeastShare;

    /// <summary>Enough cores for every frame below to be shown in time.</summary>
    private const int ManyCores = 16;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    [Theory]
    [InlineData(800, 600, 800 * 600)]
    [InlineData(1280, 720, 1280 * 720)]
    [InlineData(1440, 810, 1440 * 810)]
    [InlineData(1920, 1080, 1446 * 813)]
    [InlineData(2560, 1440, 1255 * 706)]
    [InlineData(3840, 2160, 960 * 540)]
    public void ABigWindowStartsWithTheWorldInAboutTheLaidOutPixelsAndASmallOneWithItsOwn(int width, int height, int pixels)
    {
        var scale = new WorldScale(ManyCores);
        Assert.Equal(pixels, WorldPixels(scale, (width, height)), tolerance: pixels * .005);
    }

    /// <summary>A machine settles where a step up would cost more than it affords, or where the window or the allowance holds it.</summary>
    [Theory]
    [InlineData(1920, 1080, .5, 1920 * 1080, 1920 * 1080)]
    [InlineData(3840, 2160, .5, 3840 * 2160, 3840 * 2160)]
    [InlineData(3840, 2160, 2, 5.55e6, 8.34e6)]
    [InlineData(3840, 2160, 10, 1.11e6, 1.67e6)]
    [InlineData(1920, 1080, 100, 1.172e6, 1.18e6)]
    [InlineData(3840, 2160, 100, Least, Least * 1.005)]
    public void TheWorldSettlesAtWhatTheMachineAffordsAndStaysThere(int width, int height, double msPerMillion, double least, double most)
    {
        var sizes = Play(new WorldScale(ManyCores), (width, height), msPerMillion, seconds: 40);
        Assert.InRange(sizes[^1], least, most);
        Assert.Single(sizes.Skip(20 * 60).Distinct());
    }

    [Fact]
    public void ADearFrameNowAndThenOrANewWindowSizeDoNotSwayTheWorldButAMachineGrownBusyGetsTheAllowanceInOneStep()
    {
        var (scale, window) = (new WorldScale(ManyCores), (3840, 2160));
        Assert.Equal(3840 * 2160, Play(scale, window, msPerMillion: .5, seconds: 20)[^1]);

        // As when a scene has loaded something.
        for (int frame = 0; frame < 600; frame++)
            scale.Measured(TimeSpan.FromMilliseconds(frame % 20 == 0 ? 500 : 4), Frame);
        Assert.Equal(3840 * 2160, WorldPixels(scale, window));

        // Full screen and back keep the room that it has shown.
        Assert.Equal(1, scale.For((1920, 1080)));
        Assert.Equal(1, scale.For(window));

        var busy = Play(scale, window, msPerMillion: 100, seconds: 3);
        Assert.All(busy.Skip(70), pixels => Assert.InRange(pixels, Least, Least * 1.005));

        // Having shown no room for more, it gets no more in a window that is first small, then full screen.
        Assert.Equal(1, scale.For((1280, 720)));
        Assert.InRange(WorldPixels(scale, window), Least, Least * 1.005);
    }

    /// <summary>
    /// A machine whose cores cannot give a frame what its world costs in time for the display gets fewer pixels, in any window,
    /// but never fewer than the slowest share, nor so few that the window's own pixels would cost more; once it has room again,
    /// it gets back up to what the window allows. One whose frames are dear but keep up keeps its pixels.
    /// </summary>
    [Theory]
    [InlineData(4, 1280, 720, 120, 4e5, 4.2e5)]
    [InlineData(4, 1280, 720, 77, 6.4e5, 6.6e5)]
    [InlineData(4, 1920, 1080, 120, 4e5, 4.2e5)]
    [InlineData(4, 1280, 720, 1000, WorldScale.LaidOutPixels * WorldScale.SlowestShare, WorldScale.LaidOutPixels * WorldScale.SlowestShare * 1.005)]
    [InlineData(4, 640, 360, 1000, 640 * 360, 640 * 360)]
    [InlineData(4, 3840, 2160, 120, Least, Least * 1.005)]
    [InlineData(8, 1280, 720, 120, 1280 * 720, 1280 * 720)]
    public void AMachineTooSlowForTheWorldGetsFewerPixelsDownToTheSlowestShare(int cores, int width, int height, double msPerMillion, double least, double most)
    {
        var scale = new WorldScale(cores);
        var sizes = Play(scale, (width, height), msPerMillion, seconds: 40, cores);
        Assert.InRange(sizes[^1], least, most);
        Assert.Single(sizes.Skip(sizes.Count / 2).Distinct());

        var quicker = Play(scale, (width, height), msPerMillion: 30, seconds: 10, cores);
        Assert.Equal(WorldPixels(new WorldScale(cores), (width, height)), quicker[^1], tolerance: width * height * .005);
    }

    /// <summary>
    /// The world's pixels after each frame of so many seconds, at 60 frames a second or as many as the cores give when each
    /// frame's processor time is spread over them.
    /// </summary>
    private static List<double> Play(WorldScale scale, (int Width, int Height) window, double msPerMillion, int seconds, int cores = ManyCores)
    {
        List<double> sizes = [];
        for (var played = TimeSpan.Zero; played < TimeSpan.FromSeconds(seconds);)
        {
            double pixels = WorldPixels(scale, window);
            var cost = TimeSpan.FromMilliseconds(msPerMillion * pixels / 1e6);
            var took = TimeSpan.FromTicks(Math.Max(Frame.Ticks, cost.Ticks / cores));
            scale.Measured(cost, took);
            played += took;
            sizes.Add(pixels);
        }

        return sizes;
    }

    private static double WorldPixels(WorldScale scale, (int Width, int Height) window)
    {
        float along = scale.For(window);
        return Math.Ceiling(window.Width * along) * Math.Ceiling(window.Height * along);
    }
}
