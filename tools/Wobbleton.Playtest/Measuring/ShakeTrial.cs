using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Wobbleton.Playtest;

/// <summary>
/// Shakes the real program's window on a desktop of its own: resizes it at random, switches fullscreen on and off, minimises
/// and restores it, and clicks at random all the while. A crash, an OpenGL error in the log, memory that grows, or a view
/// that does not come back whole is a fault.
/// </summary>
public sealed partial class ShakeTrial
{
    private const int LeastWidth = 480, LeastHeight = 320;
    private const int Columns = 24, Rows = 16;

    /// <summary>
    /// How much more than before the window was first made larger the game may hold at the weighing size after it: the rooms hold
    /// a fifth more than the hub at most, and a first frame at the largest size leaves a few megabytes more for good.
    /// </summary>
    private const float ComingBackMargin = .4f;

    /// <summary>How much more the later half of the weighings may hold than the earlier, as the rooms they are taken in differ.</summary>
    private const float GrowthMargin = .25f;

    /// <summary>A software renderer takes a while over a first frame at 3840x2160 on a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>
    /// A weighing is the least of a few readings a second apart, so that what a moment holds, such as a frame drawn at a size
    /// the window has just left on a busy machine, is not taken for what the game keeps.
    /// </summary>
    private const int Readings = 3;

    /// <summary>At most this long between weighings, and at least four of them in a short run.</summary>
    private static readonly TimeSpan LongestBetweenWeighings = TimeSpan.FromSeconds(30);

    /// <summary>The size at which memory is weighed, so that one weighing is like the next.</summary>
    private static readonly (int Width, int Height) WeighingSize = (1280, 720);

    private readonly RealGame real;

    /// <summary>What is done to the window, and the clicks. How many clicks a while holds, and when a weighing falls due, depend on
    /// the machine's speed, so the clicks take numbers of their own, and a seed makes the same changes in the same order on any machine.</summary>
    private readonly Rng plan, aim;

    private readonly Queue<Func<string?>> changes = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>What the game held at the weighing size each time after the window had been at its largest, and before.</summary>
    private readonly List<long> weighings = [];
    private long before;
    private (int Width, int Height) size, windowed;
    private bool isFullscreen;
    private int resizes, switches, minimisings, clicks;

    private ShakeTrial(RealGame real, int seed) => (this.real, plan, aim) = (real, new(seed), new(~seed));

    public static int Run(int seconds, int seed)
    {
        using var desktop = new VirtualDesktop();
        using var real = new RealGame();
        real.WriteSave(Saves.Rich);
        real.Launch();
        var trial = new ShakeTrial(real, seed);
        string? fault = trial.Shake(TimeSpan.FromSeconds(seconds));
        if (fault == null && real.Close() is not 0 and var exitCode)
            fault = $"The game ended with exit code {exitCode} when closed.";
        Console.WriteLine($"Seed {seed}: {trial.clock.Elapsed.TotalSeconds:0} s, {trial.resizes} resizes, {trial.switches} fullscreen switches, "
            + $"{trial.minimisings} minimisings, {trial.clicks} clicks; memory at {WeighingSize.Width}x{WeighingSize.Height}: {trial.before} MB before the largest size, "
            + $"{string.Join(", ", trial.weighings)} MB after it.");
        if (fault == null)
            return 0;
        Console.Error.WriteLine(fault);
        return 1;
    }

    /// <summary>Returns the first fault, if any.</summary>
    private string? Shake(TimeSpan length)
    {
        var weighingEvery = TimeSpan.FromTicks(Math.Min(LongestBetweenWeighings.Ticks, length.Ticks / 4));
        size = (real.Place.Width, real.Place.Height);

        // The largest buffers are made first, so that the weighings after it are alike.
        string? fault = ComesBack("the first frame") ?? WeighBefore() ?? SwitchFullscreen();
        var nextWeighing = clock.Elapsed;
        while (fault == null && clock.Elapsed < length)
        {
            if (clock.Elapsed >= nextWeighing)
            {
                fault = Weigh();
                nextWeighing += weighingEvery;
            }
            else
                fault = ChangeAtRandom();

            ClickAtRandom(aim.Range(.5, 2.5));
        }

        return fault ?? Weigh() ?? Growth() ?? FaultInLog();
    }

    /// <summary>Each round of four changes holds two resizes, a switch of fullscreen and a minimising, in an order of the seed's.</summary>
    private string? ChangeAtRandom()
    {
        if (changes.Count == 0)
            foreach (var change in ((Func<string?>[])[ResizeAtRandom, ResizeAtRandom, SwitchFullscreen, MinimiseAndRestore]).OrderBy(_ => plan.Range(0, 1)))
                changes.Enqueue(change);
        return changes.Dequeue()();
    }

    private string? ResizeAtRandom() => Resize(plan.RangeInt(LeastWidth, VirtualDesktop.Width + 1), plan.RangeInt(LeastHeight, VirtualDesktop.Height + 1));

    private string? Resize(int width, int height)
    {
        if (isFullscreen && SwitchFullscreen() is { } fault)
            return fault;
        resizes++;
        real.Resize(width, height);
        size = (width, height);
        return ComesBack($"a resize to {width}x{height}");
    }

    /// <summary>Both keys switch; each is used as often.</summary>
    private string? SwitchFullscreen()
    {
        switches++;
        real.Press(switches % 2 == 0 ? "F11" : "alt+Return");
        isFullscreen = !isFullscreen;
        if (isFullscreen)
            (windowed, size) = (size, (VirtualDesktop.Width, VirtualDesktop.Height));
        else
            size = windowed;
        return ComesBack(isFullscreen ? "switching to fullscreen" : "switching back to the window");
    }

    private string? MinimiseAndRestore()
    {
        minimisings++;
        real.Minimise();
        Thread.Sleep(TimeSpan.FromSeconds(plan.Range(.2, 2)));
        real.Restore();
        return ComesBack("minimising and restoring");
    }

    private string? WeighBefore()
    {
        string? fault = Weigh();
        before = weighings[0];
        weighings.Clear();
        return fault;
    }

    private string? Weigh()
    {
        if ((size == WeighingSize && !isFullscreen ? null : Resize(WeighingSize.Width, WeighingSize.Height)) is { } fault)
            return fault;
        Thread.Sleep(Settling);
        long least = long.MaxValue;
        for (int reading = 0; reading < Readings; reading++)
        {
            if (real.HasEnded)
                return $"While the game was left alone at {size.Width}x{size.Height}: {real.Ending}";
            least = Math.Min(least, real.Memory.Now);
            if (reading < Readings - 1)
                Thread.Sleep(TimeSpan.FromSeconds(1));
        }

        weighings.Add(least);
        return null;
    }

    /// <summary>
    /// Whether the game keeps much of a larger window's memory once the window is small again, or holds much more in the later
    /// half of the run than in the earlier, by the middle weighing of each.
    /// </summary>
    private string? Growth()
    {
        if (weighings.Max() is var most && most > before * (1 + ComingBackMargin))
            return $"Memory stayed at {most} MB after the window had been larger, from {before} MB before.";

        // A short run on a slow machine may have had time for only one weighing, which has no halves to compare.
        if (weighings.Count < 2)
            return null;
        var (early, late) = (weighings[..(weighings.Count / 2)], weighings[(weighings.Count / 2)..]);
        long Middle(List<long> some) => some.Order().ElementAt(some.Count / 2);
        return Middle(late) <= Middle(early) * (1 + GrowthMargin) ? null : $"Memory grew from {Middle(early)} MB to {Middle(late)} MB.";
    }

    private void ClickAtRandom(float seconds)
    {
        var end = clock.Elapsed + TimeSpan.FromSeconds(seconds);
        while (clock.Elapsed < end && !real.HasEnded)
        {
            real.Click(new(aim.RangeInt(0, size.Width), aim.RangeInt(0, size.Height)));
            clicks++;
            Thread.Sleep(aim.RangeInt(30, 250));
        }
    }

    /// <summary>Waits until the window has the size it was given and the game fills it with a picture.</summary>
    private string? ComesBack(string after)
    {
        var deadline = clock.Elapsed + Patience;
        (int Width, int Height) seen = default;
        while (clock.Elapsed < deadline)
        {
            if (real.HasEnded)
                return $"After {after}: {real.Ending}";
            if (!isFullscreen)
                real.MoveToCorner();
            var (x, y, width, height) = real.Place;
            seen = (width, height);
            if (seen == size && IsWhole(real.Look(Grid(Math.Min(width, VirtualDesktop.Width - x), Math.Min(height, VirtualDesktop.Height - y)))))
                return FaultInLog();
            Thread.Sleep(200);
        }

        return seen == size ? $"After {after}, the view was not whole at {size.Width}x{size.Height}." : $"After {after}, the window stayed {seen.Width}x{seen.Height}.";
    }

    /// <summary>Points spread over what is in view of the window, the outermost on its edges.</summary>
    private static Vector2[] Grid(int width, int height) =>
        [.. from row in Enumerable.Range(0, Rows) from column in Enumerable.Range(0, Columns)
            select new Vector2((width - 1) * column / (Columns - 1f), (height - 1) * row / (Rows - 1f))];

    /// <summary>
    /// A picture has colours, and reaches from edge to edge at least one way: a race's fixed frame leaves bars at two sides,
    /// while one drawn at a size that the window no longer has leaves the top and the right bare.
    /// </summary>
    private static bool IsWhole(Rgba?[] pixels)
    {
        if (pixels.Any(pixel => pixel == null))
            return false;
        var colours = pixels.Select(pixel => pixel!.Value);
        if (colours.Select(colour => (colour.R / 16, colour.G / 16, colour.B / 16)).Distinct().Count() < 12)
            return false;
        bool Shows(IEnumerable<int> places) => places.Any(place => pixels[place]!.Value is { R: > 8 } or { G: > 8 } or { B: > 8 });
        var rows = Enumerable.Range(0, Rows);
        var columns = Enumerable.Range(0, Columns);
        return Shows(rows.Select(row => row * Columns)) && Shows(rows.Select(row => row * Columns + Columns - 1))
            || Shows(columns) && Shows(columns.Select(column => (Rows - 1) * Columns + column));
    }

    /// <summary>An OpenGL error or a crash, as the game logged it.</summary>
    private string? FaultInLog()
    {
        if (!File.Exists(real.LogPath))
            return null;
        using var reader = new StreamReader(new FileStream(real.LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        var faults = reader.ReadToEnd().Split('\n').Where(line => line.StartsWith("OpenGL error") || Crash().IsMatch(line)).ToList();
        return faults.Count == 0 ? null : $"The log says:{Environment.NewLine}{string.Join(Environment.NewLine, faults)}";
    }

    [GeneratedRegex(@"^(\w+\.)*\w*Exception\b")]
    private static partial Regex Crash();
}
