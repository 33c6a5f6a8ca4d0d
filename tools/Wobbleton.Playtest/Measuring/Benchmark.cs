using System.Diagnostics;
using System.Text.Json;
using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Playtest;

/// <summary>Measures each main view in motion, uncapped, and prints one JSON line for it.</summary>
public sealed class Benchmark(Window window)
{
    private const int WarmUpFrames = 60, MeasuredFrames = 120, FramesBetweenTaps = 10;

    private readonly Renderer renderer = new(window);

    public static void Run(string? scene)
    {
        using var window = new Window(waitsForDisplay: false);
        var benchmark = new Benchmark(window);
        foreach (var view in View.Of(scene).Where(view => view.IsMain))
            Console.WriteLine(benchmark.Measure(view));
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[sorted.Length / 2], 2);
    }

    private string Measure(View view)
    {
        double load = LoadMilliseconds(view);
        var screen = new LazyScreen(renderer);
        var player = view.Visit(screen);
        screen.DrawsEveryFrame = true;
        List<(double Whole, double Update, long Bytes, int Calls, int Triangles)> Run(int from, int count) =>
            [.. Enumerable.Range(from, count).Select(frame => MeasureFrame(player, frame % FramesBetweenTaps == 0 ? view.Mashing : null))];
        Run(0, WarmUpFrames);
        var processorBefore = Process.GetCurrentProcess().TotalProcessorTime;
        var frames = Run(WarmUpFrames, MeasuredFrames);
        var processor = Process.GetCurrentProcess().TotalProcessorTime - processorBefore;
        return JsonSerializer.Serialize(new
        {
            view = view.ToString(),
            frame_ms = Median(frames.Select(frame => frame.Whole)),

            // All threads' time, the driver's included: other programs on the machine change it less than they do the clock's.
            cpu_ms = Math.Round(processor.TotalMilliseconds / MeasuredFrames, 1),
            empty_ms = Median(Enumerable.Range(0, MeasuredFrames).Select(_ => Finished(window.Clear))),
            update_ms = Median(frames.Select(frame => frame.Update)),
            bytes_per_frame = (long)frames.Average(frame => frame.Bytes),
            draw_calls = frames.Max(frame => frame.Calls),
            triangles = (int)Median(frames.Select(frame => (double)frame.Triangles)),
            load_ms = Math.Round(load),
        });
    }

    /// <summary>From the request for the scene to the end of its first drawn frame, coming from the hub.</summary>
    private double LoadMilliseconds(View view)
    {
        var screen = new LazyScreen(renderer) { DrawsEveryFrame = true };
        var player = new Player(view.Setup with { Scene = SceneNames.Hub }, screen);
        window.FinishDrawing();
        return Finished(() =>
        {
            player.Game.Start(view.Setup.Scene);
            player.Step();
        });
    }

    private (double Whole, double Update, long Bytes, int Calls, int Triangles) MeasureFrame(Player player, string? click)
    {
        if (click != null && player.CanClick(click))
            player.ClickAt(player.Button(click).Bounds.Centre);
        long bytes = 0, began = Stopwatch.GetTimestamp();
        double whole = Finished(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.Step();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        var stats = renderer.Stats;
        return (whole, Stopwatch.GetElapsedTime(began, stats.DrawingBegan).TotalMilliseconds, bytes, stats.Calls, stats.Triangles);
    }

    /// <summary>The milliseconds until a frame is drawn and on the display.</summary>
    private double Finished(Action frame)
    {
        long began = Stopwatch.GetTimestamp();
        frame();
        window.Present();
        window.FinishDrawing();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
