using System.Diagnostics;

namespace Wobbleton.Playtest;

/// <summary>
/// Times the real program from its start to the hub's first frame, with its driver's shader cache empty and then filled, against
/// an empty window opened by the same runtime. The three take turns, so that a machine that grows busier slows them alike.
/// </summary>
public static class StartTrial
{
    public static void Run(int rounds)
    {
        var play = (Art.Widgets.Button)Headless.Start().Button("Play");
        var (empty, cold, warm) = (new List<double>(), new List<double>(), new List<double>());
        for (int round = 1; round <= rounds; round++)
        {
            empty.Add(TimeEmptyWindow());
            using var real = new RealGame();
            real.WriteSave(_ => { });
            foreach (var times in (List<double>[])[cold, warm])
            {
                times.Add(real.LaunchUntilSeen(play).TotalSeconds);
                real.Close();
            }

            Console.WriteLine($"Round {round}: empty window {empty[^1]:0.000} s, first launch {cold[^1]:0.000} s, next launch {warm[^1]:0.000} s");
        }

        double emptyMedian = Median(empty);
        Console.WriteLine($"Median: empty window {emptyMedian:0.000} s, first launch {Median(cold):0.000} s ({Median(cold) / emptyMedian:0.0}x), "
            + $"next launch {Median(warm):0.000} s ({Median(warm) / emptyMedian:0.0}x)");
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static double TimeEmptyWindow()
    {
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo("dotnet", [typeof(EmptyWindow).Assembly.Location, "window"]))!;
        var centre = new Vector2(ScreenLayout.Width, ScreenLayout.Height) / 2;
        while (!(XWindow.Find(EmptyWindow.Title) is { } window && XWindow.PixelAt(window, centre) == EmptyWindow.Colour))
        {
            if (program.HasExited || clock.Elapsed > TimeSpan.FromSeconds(30))
                throw new InvalidOperationException("The empty window never showed.");
            Thread.Sleep(1);
        }

        double seconds = clock.Elapsed.TotalSeconds;
        program.Kill();
        program.WaitForExit();
        return seconds;
    }
}
