using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Playtest;

/// <summary>
/// Measures each main view in motion, uncapped, and prints one JSON line for it; the hub and the first level in big windows too.
/// Other programs on the machine slow a frame down by chance, so each frame of a view is followed by one of the empty window, and
/// the two are compared over the same stretch of time.
/// </summary>
public sealed class Benchmark(Window window)
{
    private const int WarmUpFrames = 60, MeasuredFrames = 120, FramesBetweenTaps = 10;

    /// <summary>A play view left alone: long enough for the last tap's effects to die down, then as long again to count.</summary>
    private const int SettlingFrames = 30, StillFrames = 60;

    private static readonly (int Width, int Height)[] BigWindows = [(1920, 1080), (3840, 2160)];
    private static readonly string[] MeasuredInBigWindows = ["0/menu", "1/driving"];
    private static readonly JsonSerializerOptions Leaving = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    private readonly Renderer renderer = new(window);

    private readonly record struct Frame(double Whole, double Update, double Processor, long Bytes, int Calls, int Triangles);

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

    private static void MeasureIn((int Width, int Height) size, List<View> views)
    {
        if (views.Count == 0)
            return;
        using var window = new Window(size.Width, size.Height, waitsForDisplay: false);
        var benchmark = new Benchmark(window);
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
        for (int frame = 0; frame < WarmUpFrames; frame++)
            MeasureFrame(player, TapAt(frame));
        var (frames, empty) = (new List<Frame>(MeasuredFrames), new List<double>(MeasuredFrames));
        for (int frame = 0; frame < MeasuredFrames; frame++)
        {
            frames.Add(MeasureFrame(player, TapAt(WarmUpFrames + frame)));
            empty.Add(Finished(window.Clear));
        }

        double overdraw = Overdraw(player);
        long? stillBytes = view.Mashing == null ? null : StillBytesPerFrame(player);
        double frameMs = Median(frames.Select(frame => frame.Whole)), emptyMs = Median(empty);
        var (width, height) = window.Size;
        return JsonSerializer.Serialize(new
        {
            view = view.ToString(),
            window = $"{width}x{height}",
            world = $"{renderer.WorldSize.Width}x{renderer.WorldSize.Height}",
            frame_ms = frameMs,
            frame_p90_ms = Percentile(frames.Select(frame => frame.Whole), .9),
            empty_ms = emptyMs,
            ratio = Math.Round(frameMs / emptyMs, 1),

            // All threads' time, the driver's included: other programs on the machine change it less than they do the clock's.
            cpu_ms = Math.Round(frames.Average(frame => frame.Processor), 1),
            update_ms = Median(frames.Select(frame => frame.Update)),

            // Garbage made on any thread, while the view is played and, for a view that is played by tapping, while it is left alone.
            bytes_per_frame = (long)frames.Average(frame => frame.Bytes),
            still_bytes_per_frame = stillBytes,
            draw_calls = frames.Max(frame => frame.Calls),
            triangles = (int)Median(frames.Select(frame => (double)frame.Triangles)),
            overdraw = Math.Round(overdraw, 2),
            load_ms = Math.Round(load),
        }, Leaving);
    }

    /// <summary>How many times a pixel of the world is shaded in one more frame.</summary>
    private double Overdraw(Player player)
    {
        renderer.CountsOverdraw = true;
        MeasureFrame(player, click: null);
        renderer.CountsOverdraw = false;
        return renderer.Stats.Overdraw ?? 0;
    }

    private long StillBytesPerFrame(Player player)
    {
        for (int frame = 0; frame < SettlingFrames; frame++)
            MeasureFrame(player, click: null);
        return (long)Enumerable.Range(0, StillFrames).Average(_ => MeasureFrame(player, click: null).Bytes);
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

    private Frame MeasureFrame(Player player, string? click)
    {
        if (click != null && player.CanClick(click))
            player.ClickAt(player.Button(click).Bounds.Centre);

        // Counting every thread's garbage exactly stops them for a moment, so it stays outside the frame's time.
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        var processor = Environment.CpuUsage.TotalTime;
        long began = Stopwatch.GetTimestamp();
        player.Step();
        double whole = Shown(began);
        processor = Environment.CpuUsage.TotalTime - processor;
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        var stats = renderer.Stats;
        return new(whole, Stopwatch.GetElapsedTime(began, stats.DrawingBegan).TotalMilliseconds, processor.TotalMilliseconds, bytes, stats.Calls, stats.Triangles);
    }

    /// <summary>The milliseconds until a frame is drawn and on the display.</summary>
    private double Finished(Action frame)
    {
        long began = Stopwatch.GetTimestamp();
        frame();
        return Shown(began);
    }

    /// <summary>Puts the frame drawn on the display and tells the milliseconds since it began, once the driver is done.</summary>
    private double Shown(long began)
    {
        window.Present();
        window.FinishDrawing();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
