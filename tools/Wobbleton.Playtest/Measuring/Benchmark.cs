using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Playtest;

/// <summary>
/// Measures each main view in motion, uncapped, and prints one JSON line for it; the hub and the first level in big windows too.
/// The frames run as the game runs them, the next set up while the last is still drawn, and a frame's time is the time between
/// two frames reaching the display. Other programs on the machine slow a frame down by chance, so each run of a view's frames is
/// followed by a run of the empty window's, and the two are compared over the same stretch of time.
/// </summary>
public sealed class Benchmark(Window window) : IDisposable
{
    private const int WarmUpFrames = 60, Runs = 6, FramesInRun = 20, FramesBetweenTaps = 10;

    /// <summary>A play view left alone: long enough for the last tap's effects to die down, then as long again to count.</summary>
    private const int SettlingFrames = 30, StillFrames = 60;

    private static readonly (int Width, int Height)[] BigWindows = [(1920, 1080), (3840, 2160)];
    private static readonly string[] MeasuredInBigWindows = ["0/menu", "1/driving"];
    private static readonly JsonSerializerOptions Leaving = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    private readonly Renderer renderer = new(window);
    private readonly List<long> shown = [];

    private readonly record struct Frame(double Update, int Calls, int Triangles, float? WorldDrawn, float WindowDrawn);

    /// <summary>A run of frames: each one's own figures, the times between those shown, and all threads' time and garbage per frame.</summary>
    private readonly record struct Stretch(List<Frame> Frames, List<double> Intervals, double Processor, long Bytes);

    public static void Run(string? scene, (int Width, int Height)? only = null)
    {
        var views = View.Of(scene).Where(view => view.IsMain).ToList();
        if (only is { } one)
        {
            MeasureIn(one, views);
            return;
        }

        MeasureIn((ScreenLayout.Width, ScreenLayout.Height), views);
        foreach (var size in BigWindows)
            MeasureIn(size, [.. views.Where(view => MeasuredInBigWindows.Contains(view.ToString()))]);
    }

    public void Dispose() => renderer.Dispose();

    private static void MeasureIn((int Width, int Height) size, List<View> views)
    {
        if (views.Count == 0)
            return;
        using var window = new Window(size.Width, size.Height, waitsForDisplay: false);
        using var benchmark = new Benchmark(window);
        foreach (var view in views)
            Console.WriteLine(benchmark.Measure(view));
    }

    /// <summary>The value that this share of the values lie at or under.</summary>
    private static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(int)Math.Ceiling(share * sorted.Length) - 1], 2);
    }

    private static double Median(IEnumerable<double> values) => Percentile(values, .5);

    private string Measure(View view)
    {
        double load = LoadMilliseconds(view);
        var screen = new LazyScreen(renderer);
        var player = view.Visit(screen);
        screen.DrawsEveryFrame = true;
        string? TapAt(int frame) => frame % FramesBetweenTaps == 0 ? view.Mashing : null;
        RunFrames(player, WarmUpFrames, TapAt);
        var (runs, empty) = (new List<Stretch>(Runs), new List<double>(Runs * FramesInRun));
        for (int run = 0; run < Runs; run++)
        {
            int first = WarmUpFrames + run * FramesInRun;
            runs.Add(RunFrames(player, FramesInRun, frame => TapAt(first + frame)));
            for (int frame = 0; frame < FramesInRun; frame++)
                empty.Add(renderer.ShowEmpty().TotalMilliseconds);
        }

        double overdraw = Overdraw(player);
        long? stillBytes = view.Mashing == null ? null : StillBytesPerFrame(player);
        var frames = runs.SelectMany(run => run.Frames).ToList();
        var intervals = runs.SelectMany(run => run.Intervals).ToList();
        double frameMs = Math.Round(intervals.Average(), 2), emptyMs = Median(empty);
        var (width, height) = window.Size;
        return JsonSerializer.Serialize(new
        {
            view = view.ToString(),
            window = $"{width}x{height}",
            world = $"{renderer.WorldSize.Width}x{renderer.WorldSize.Height}",

            // The mean time from one frame on the display to the next, and the time that nine in ten are within.
            frame_ms = frameMs,
            frame_p90_ms = Percentile(intervals, .9),
            empty_ms = emptyMs,
            ratio = Math.Round(frameMs / emptyMs, 1),

            // All threads' time, the driver's included: other programs on the machine change it less than they do the clock's.
            cpu_ms = Math.Round(runs.Average(run => run.Processor), 1),
            update_ms = Median(frames.Select(frame => frame.Update)),

            // Garbage made on any thread, while the view is played and, for a view that is played by tapping, while it is left alone.
            bytes_per_frame = (long)runs.Average(run => run.Bytes),
            still_bytes_per_frame = stillBytes,
            draw_calls = frames.Max(frame => frame.Calls),
            triangles = (int)Median(frames.Select(frame => (double)frame.Triangles)),
            overdraw = Math.Round(overdraw, 2),

            // The share of the world's picture drawn in a frame, on average: a still camera keeps what did not change.
            world_drawn = frames.Any(frame => frame.WorldDrawn != null) ? Math.Round(frames.Average(frame => frame.WorldDrawn ?? 1), 2) : (double?)null,
            window_drawn = Math.Round(frames.Average(frame => frame.WindowDrawn), 2),
            load_ms = Math.Round(load),
        }, Leaving);
    }

    /// <summary>How many times a pixel of the world is shaded in one more frame.</summary>
    private double Overdraw(Player player)
    {
        renderer.CountsOverdraw = true;
        RunFrames(player, 1, _ => null);
        renderer.CountsOverdraw = false;
        return renderer.Stats.Overdraw ?? 0;
    }

    private long StillBytesPerFrame(Player player)
    {
        RunFrames(player, SettlingFrames, _ => null);
        return RunFrames(player, StillFrames, _ => null).Bytes;
    }

    /// <summary>From the request for the scene to its first frame on the display, coming from the hub.</summary>
    private double LoadMilliseconds(View view)
    {
        var screen = new LazyScreen(renderer) { DrawsEveryFrame = true };
        var player = new Player(view.Setup with { Scene = SceneNames.Hub }, screen);
        renderer.WaitUntilShown();
        long began = Stopwatch.GetTimestamp();
        player.Game.Start(view.Setup.Scene);
        player.Step();
        renderer.WaitUntilShown();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Plays frames one after another as the game does, from when the last one before them is on the display.</summary>
    private Stretch RunFrames(Player player, int count, Func<int, string?> clickAt)
    {
        renderer.WaitUntilShown();
        lock (shown)
            shown.Clear();
        renderer.Shown = at =>
        {
            lock (shown)
                shown.Add(at);
        };

        // Counting every thread's garbage exactly stops them for a moment, so it stays outside the frames' time.
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        var processor = Environment.CpuUsage.TotalTime;
        var frames = new List<Frame>(count);
        long clicking = 0;
        for (int frame = 0; frame < count; frame++)
        {
            // What the playtest makes to click, such as looking up the button, is no garbage of the game's.
            if (clickAt(frame) is { } click)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                if (player.CanClick(click))
                    player.ClickAt(player.Button(click).Bounds.Centre);
                clicking += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            long step = Stopwatch.GetTimestamp();
            player.Step();
            var stats = renderer.Stats;
            frames.Add(new(Stopwatch.GetElapsedTime(step, stats.DrawingBegan).TotalMilliseconds, stats.Calls, stats.Triangles, stats.WorldDrawn, stats.WindowDrawn));
        }

        renderer.WaitUntilShown();
        processor = Environment.CpuUsage.TotalTime - processor;
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes - clicking;
        renderer.Shown = null;
        List<double> intervals;
        lock (shown)
            intervals = [.. shown.Zip(shown.Skip(1), (before, after) => Stopwatch.GetElapsedTime(before, after).TotalMilliseconds)];
        return new(frames, intervals, processor.TotalMilliseconds / count, bytes / count);
    }
}
