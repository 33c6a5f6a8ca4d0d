using System.Diagnostics;
using System.Globalization;
using Wobbleton.Art.Widgets;

namespace Wobbleton.Playtest;

/// <summary>
/// Runs the real program as a laptop with four cores and no graphics card would: the whole program held to four cores and the
/// software renderer to as many threads. The driver's own frame counter writes the frames per second to a file every half
/// second, so the frames are counted from outside the game, as they reach the window; the counter draws nothing over the
/// picture. The cores are shared with the machine's other programs, so what those took of them meanwhile is told too, and the
/// processor time that each frame took, which sets how many frames the four cores could give at most were they the game's alone.
/// </summary>
public static class SmallMachineTrial
{
    private const int Cores = 4;

    /// <summary>How often a player keeps tapping to drive.</summary>
    private const double TapsPerSecond = 4;

    /// <summary>Time for a scene's first frames, which load meshes and sounds, to pass before its frames are counted.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    /// <summary>The game's hour, by which it lights the town by day or by night.</summary>
    private static readonly (string Name, int Hour)[] Times = [("day", 12), ("night", 23)];

    private readonly record struct Count(double Median, double Lowest, int Samples, double ProcessorMs, double OthersShare);

    public static void Run(int seconds)
    {
        var measured = TimeSpan.FromSeconds(seconds);
        foreach (var (name, hour) in Times)
        {
            using var real = new RealGame { RunsUnder = ["taskset", "--cpu-list", $"0-{Cores - 1}"] };
            string counts = Path.Join(real.Folder, "frames");
            Directory.CreateDirectory(counts);
            real.Environment["LP_NUM_THREADS"] = $"{Cores}";
            real.Environment["GALLIUM_HUD"] = "fps";
            real.Environment["GALLIUM_HUD_DUMP_DIR"] = counts;
            real.Environment["GALLIUM_HUD_PERIOD"] = "0.5";
            real.Environment["GALLIUM_HUD_VISIBLE"] = "false";
            real.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            real.Environment["TZ"] = ZoneAt(hour);
            real.WriteSave(Saves.Rich);
            real.Launch();
            var twin = Headless.Start(Saves.Rich);
            string file = Path.Join(counts, "fps");

            real.WaitToSee((Button)twin.Button("Play"));
            Report($"hub by {name}", Measure(real, file, measured, tap: null));
            foreach (string button in (string[])["Levels", "1"])
                real.ClickAway(twin, button);
            var tap = (Button)twin.Button("Tap");
            real.WaitToSee(tap);
            Report($"level 1 by {name}, tapped {TapsPerSecond} times a second", Measure(real, file, measured, tap));
        }
    }

    private static void Report(string what, Count count) => Console.WriteLine(
        $"{what}: median {count.Median:0.0} fps, lowest {count.Lowest:0.0} fps over {count.Samples} half seconds; "
        + $"{count.ProcessorMs:0.0} ms of processor time a frame, so at most {Cores * 1000 / count.ProcessorMs:0} fps; "
        + $"other programs took {count.OthersShare:P0} of the {Cores} cores");

    /// <summary>Lets the scene settle, then counts its frames for a while, tapping the button now and then if there is one.</summary>
    private static Count Measure(RealGame real, string file, TimeSpan measured, Button? tap)
    {
        Thread.Sleep(Settling);
        int skipped = Samples(file).Length;
        var (coresBefore, ownBefore) = (CoresBusy(), real.ProcessorTime);
        var clock = Stopwatch.StartNew();
        for (int taps = 0; clock.Elapsed < measured;)
        {
            if (tap != null && clock.Elapsed.TotalSeconds * TapsPerSecond >= taps)
            {
                real.Click(tap.Bounds.Centre);
                taps++;
            }

            Thread.Sleep(5);
        }

        var (cores, own) = (CoresBusy() - coresBefore, (real.ProcessorTime - ownBefore).TotalSeconds);
        double whole = Cores * clock.Elapsed.TotalSeconds;

        // The first figure counted is of a half second that began before the count did.
        double[] fps = [.. Samples(file).Skip(skipped + 1).Order()];
        if (fps.Length == 0)
            throw new InvalidOperationException("The driver counted no frames.");
        double frames = fps.Average() * clock.Elapsed.TotalSeconds;
        return new(fps[fps.Length / 2], fps[0], fps.Length, own * 1000 / frames, Math.Max(0, cores - own) / whole);
    }

    private static double[] Samples(string file) =>
        File.Exists(file) ? [.. File.ReadAllLines(file).Where(line => line.Length > 0).Select(line => double.Parse(line, CultureInfo.InvariantCulture))] : [];

    /// <summary>The seconds that the cores have spent busy since the machine started, whoever kept them busy.</summary>
    private static double CoresBusy()
    {
        double ticks = 0;
        foreach (string line in File.ReadLines("/proc/stat"))
        {
            string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields[0].StartsWith("cpu", StringComparison.Ordinal) && int.TryParse(fields[0].AsSpan(3), out int core) && core < Cores)
            {
                // After the core's name: user, nice, system, idle, waiting for the disk, then interrupts and time stolen.
                ticks += fields[1..9].Select((field, i) => i is 3 or 4 ? 0 : double.Parse(field, CultureInfo.InvariantCulture)).Sum();
            }
        }

        return ticks / 100;
    }

    /// <summary>A time zone in which it is now the given hour, give or take the minutes.</summary>
    private static string ZoneAt(int hour)
    {
        int ahead = ((hour - DateTime.UtcNow.Hour) % 24 + 24 + 12) % 24 - 12;
        return ahead == 0 ? "Etc/GMT" : $"Etc/GMT{(ahead > 0 ? "-" : "+")}{Math.Abs(ahead)}";
    }
}
