/*
 * Plays the game without a window, one random game after another, until a budget of frames is
 * spent, and turns the outcome into an exit code. RunAndReport drives Run, which starts each game
 * through Play and then has GetHome find a way back to the hub. Both advance the game through
 * Step, which counts frames and notes the scenes reached. Those notes and the click counts outlive
 * a single game, so later games lean towards what earlier ones left untried. A fault in the save,
 * a dead end or a scene never reached surfaces as an exception.
 */
using Wobbleton.Scenes;

namespace Wobbleton.Playtest;

/// <summary>Shakes the game: a restless player clicks, types and fiddles at random, from empty, rich and scrambled saves.</summary>
public sealed class Soak(int seed)
{
    private const int FramesInGame = 4000, FramesBetweenErrands = 500;

    /// <summary>Time enough to finish a race at a crawl and to try every button on the way home.</summary>
    private const int FramesToGetHome = 6000;

    /// <summary>What somebody who wants out tries first, most promising first.</summary>
    private static readonly string[] WaysOut = ["go home", "home", "close", "back", "pause", "done", "no", "ok", "tap"];

    /// <summary>
    /// Choices here, and each game's own seed, come from this one generator, so adding or
    /// reordering a draw changes the run that a seed gives.
    /// </summary>
    private readonly Rng rng = new(seed);
    /// <summary>
    /// Keyed by scene and target name, so buttons of the same name in two scenes are counted apart.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];
    private readonly HashSet<string> reached = [];

    public long Frames { get; private set; }
    public int Games { get; private set; }
    public int Clicks => clicks.Values.Sum();
    public IEnumerable<string> ScenesMissed => SceneList.All.Select(scene => scene.Name).Except(reached);

    public static int RunAndReport(long frames, int seed)
    {
        var soak = new Soak(seed);
        try
        {
            soak.Run(frames);
            // A scene missed fails the run too, so a small frame budget can fail without any fault
            // in play.
            if (soak.ScenesMissed.Any())
                throw new InvalidOperationException($"Never reached: {string.Join(", ", soak.ScenesMissed)}");
            Console.WriteLine($"Seed {seed}: {soak.Frames} frames, {soak.Games} games, {soak.Clicks} clicks, every scene reached, no fault.");
            return 0;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"Seed {seed} failed in game {soak.Games}, frame {soak.Frames}: {fault}");
            return 1;
        }
    }

    public void Run(long frames)
    {
        Play(new() { Scene = SceneNames.Trial }, isSound: true);
        // The trial has made Games 1, so the loop begins with a scrambled save, then two rich
        // ones, then a first launch. The budget is checked only between games, so the last one
        // runs past it.
        while (Frames < frames)
        {
            var (setup, isSound) = (Games % 4) switch
            {
                0 => (new Setup { IsFirstLaunch = true }, true),
                1 => (new Setup { Save = save => Saves.Scramble(save, rng) }, false),
                _ => (new Setup { Save = Saves.Rich }, true),
            };
            GetHome(Play(setup, isSound));
        }
    }

    /// <summary>
    /// The hub alone is not enough: until Play can be clicked, GetHome keeps trying.
    /// </summary>
    private static bool IsHome(Player player) => player.SceneName == SceneNames.Hub && player.CanClick("Play");

    private Player Play(Setup setup, bool isSound)
    {
        Games++;
        var player = Headless.Start(setup with { Seed = rng.RangeInt(0, int.MaxValue), Now = Setup.Noon.AddHours(rng.Range(0, 24 * 40)) });

        // Some players linger and some rush, or nothing that takes time would ever be seen to its end.
        double restlessness = rng.Pick([.02, .1, .4]);
        for (int frame = 0; frame < FramesInGame; frame++)
        {
            // Falls on frames 0, 500 and so on to 3500, eight errands a game. Their steps add to
            // Frames but not to this loop's count.
            if (frame % FramesBetweenErrands == 0 && setup.Save == Saves.Rich)
                GoToUnseenLevel(player);
            if (rng.Chance(restlessness))
                Fiddle(player);
            long version = player.Store.Version;
            Step(player);
            if (player.Store.Version != version && Saves.Fault(player.Store, isSound) is { } fault)
                throw new InvalidOperationException(fault);
        }

        return player;
    }

    /// <summary>Random clicks seldom get as far as the level grid, so now and then the player goes there on purpose.</summary>
    private void GoToUnseenLevel(Player player)
    {
        // Levels start at 1, so 0 can only mean that none is left. With 1 to 3 reached, it picks
        // 4.
        int level = Enumerable.Range(1, SceneNames.LastLevel).FirstOrDefault(number => !reached.Contains(SceneNames.Level(number)));
        if (level == 0)
            return;
        GetHome(player);
        player.PickLevel(level);
    }

    private void Step(Player player)
    {
        player.FrameSeconds = rng.Range(.004, .1);
        player.Step();
        reached.Add(player.SceneName);
        Frames++;
    }

    private void Fiddle(Player player)
    {
        // Earlier cases take the low numbers, so "< 9" is left with 5 to 8, and clicking a target
        // is by far the likeliest.
        switch (rng.RangeInt(0, 60))
        {
            case 0:
                player.Game.SetAppPaused(true);
                // The clock leaps by up to 50 hours while the game is paused, so it meets the
                // change on resuming.
                player.Machine.LocalNow += TimeSpan.FromMinutes(rng.Range(0, 3000));
                player.Game.SetAppPaused(false);
                break;
            case 1:
                player.Machine.LocalNow += TimeSpan.FromDays(rng.Range(-40, 40));
                break;
            case 2:
                player.Game.Input.Post(new(InputKind.Key, Key: rng.Pick(Enum.GetValues<KeyCode>())));
                break;
            case 3 or 4:
                player.Game.Input.Post(new(InputKind.Text, Text: rng.Pick(["7", "42", "12345", "-", "é", " "])));
                break;
            case < 9:
                player.ClickAt(new(rng.Range(0, ScreenLayout.Width), rng.Range(0, ScreenLayout.Height)));
                break;
            default:
                ClickSomething(player);
                break;
        }
    }

    /// <summary>Favours what has been clicked least, and sometimes clicks twice in one frame.</summary>
    private void ClickSomething(Player player)
    {
        // A tap area counts only if the hit test at its own spot returns it, which leaves out one
        // that something else covers.
        var targets = player.Buttons.Select(button => (button.Name, Spot: button.Bounds.Centre, Mashed: button.ActsOnPress))
            .Concat(player.Game.Scene.All<TapArea>().Where(area => area.OnScreen is { } spot && player.Game.Input.TapAreaAt(spot * player.Game.Layout.Scale) == area)
                .Select(area => (area.Owner.Name, Spot: area.OnScreen!.Value, Mashed: false)))
            .ToList();
        if (targets.Count == 0)
            return;
        // With mashable targets about, the odds are 90% one of those, 4% any target and 6% the
        // least clicked; without them, 40% and 60%. Ties go to the first listed.
        var (name, spot, _) = targets.Any(target => target.Mashed) && rng.Chance(.9) ? rng.Pick(targets.FindAll(target => target.Mashed))
            : rng.Chance(.4) ? rng.Pick(targets)
            : targets.MinBy(target => clicks.GetValueOrDefault($"{player.SceneName}/{target.Name}"));
        clicks[$"{player.SceneName}/{name}"] = clicks.GetValueOrDefault($"{player.SceneName}/{name}") + 1;
        for (int click = rng.Chance(.15) ? 2 : 1; click > 0; click--)
            player.ClickAt(spot);
    }

    private void GetHome(Player player)
    {
        for (int frame = 0; !IsHome(player); frame++)
        {
            if (frame == FramesToGetHome)
                throw new InvalidOperationException($"Dead end in scene \"{player.SceneName}\", which offers: {string.Join(", ", player.Buttons.Select(button => button.Name))}");
            var buttons = player.Buttons.ToList();
            // The order of the words decides, not that of the buttons: with Pause and Close both
            // showing, Close wins.
            var wayOut = WaysOut.Select(word => buttons.Find(button => button.Name.StartsWith(word, StringComparison.OrdinalIgnoreCase))).FirstOrDefault(found => found != null);
            // One time in ten it clicks something else, so a way out that leads nowhere cannot
            // hold the player for good.
            if (wayOut != null && rng.Chance(.9))
                player.ClickAt(wayOut.Bounds.Centre);
            else
                ClickSomething(player);
            Step(player);
        }
    }
}
