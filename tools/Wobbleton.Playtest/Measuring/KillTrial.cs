/*
 * Rehearses a shopping trip and a drive once on a windowless twin, then replays a random-length
 * start of those clicks in the real program for each kill. Both start from the save that Prepare
 * fills, so the twin's button positions hold for the real window. After each kill the save is read
 * back and checked, and one fault at most is counted per kill; the exit code is 0 only with none.
 */
using Wobbleton.Scripts.Characters;
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Playtest;

/// <summary>Kills the real program at random moments while it is buying and earning, and checks the books in what it left behind.</summary>
public static class KillTrial
{
    private const float StartingPoints = 2_000_000;
    private const int PauseBetweenClicks = 45;

    public static int Run(int kills, int seed)
    {
        var (rng, clicks) = (new Rng(seed), Rehearse());
        int faults = 0, withPurchases = 0, withTaps = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            using var real = new RealGame();
            real.WriteSave(Prepare);
            real.Launch();
            real.WaitToSee(clicks.Play);
            foreach (var (spot, settles) in clicks.Spots.Take(rng.RangeInt(1, clicks.Spots.Count)))
            {
                if (settles)
                    Thread.Sleep(RealGame.SettleTime);
                real.Click(spot);
                Thread.Sleep(PauseBetweenClicks);
            }

            // The random wait, in milliseconds, moves the kill about relative to the last click
            // and any saving it set off.
            Thread.Sleep(rng.RangeInt(0, 300));
            real.Kill();
            var log = new PretendMachine(default);
            var save = real.ReadSave(log);
            withPurchases += save.Has(Goals.ZalPers.Count) ? 1 : 0;
            withTaps += save.Has(Keys.Wobble) ? 1 : 0;
            // The first complaint wins: a line logged while reading the save, then a bad balance
            // or count, then points that don't add up.
            if ((log.LogLines.FirstOrDefault() ?? Saves.Fault(save, countsMatter: true) ?? Imbalance(save)) is not { } fault)
                continue;
            faults++;
            Console.Error.WriteLine($"Kill {kill}: {fault}");
        }

        Console.WriteLine($"Seed {seed}: {kills} kills, {withPurchases} after purchases were saved, {withTaps} after taps were saved, {faults} faults.");
        return faults == 0 ? 0 : 1;
    }

    private static void Prepare(PreferenceStore save) => save.Set(Keys.MyPoint, StartingPoints);

    /// <summary>Plays the shopping trip and the drive without a window, to learn where to click.</summary>
    private static (Art.Widgets.Button Play, List<(Vector2 Spot, bool Settles)> Spots) Rehearse()
    {
        var twin = Headless.Start(Prepare);
        var play = (Art.Widgets.Button)twin.Button("Play");
        IEnumerable<string> Shop(string door, int items) => [door, .. Enumerable.Repeat<string[]>(["Next", "Buy"], items).SelectMany(pair => pair), "Close"];

        List<(Vector2, bool)> spots = [];
        // With 30 names for characters, 20 for cars, Play and 45 taps, this makes 96 spots.
        foreach (string name in (string[])[.. Shop("Characters", 14), .. Shop("Cars", 9), "Play", .. Enumerable.Repeat("Tap", 45)])
        {
            var button = twin.Button(name);
            // The spot is noted before the twin clicks, as the click may change the screen.
            spots.Add((button.Bounds.Centre, !button.TakesPress));
            twin.Click(name);
        }

        return (play, spots);
    }

    private static string? Imbalance(PreferenceStore save)
    {
        int Spent(ShowroomStock stock) => stock.Owned.Index().Where(item => save.Get(item.Item) == 1).Sum(item => stock.PriceOf(item.Index).Amount);

        // Each tap counts as one point: 500 spent and 30 taps leave 1,999,530. Floats hold whole
        // numbers this size exactly, so equality works.
        float due = StartingPoints - Spent(Triger.Stock) - Spent(PersonControl.Stock) + save.Get(Keys.Wobble);
        return save.Get(Keys.MyPoint) == due ? null : $"{save.Get(Keys.MyPoint)} points are saved, but what is owned and tapped makes {due}";
    }
}
