using Wobbleton.Art.Widgets;
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Playtest;

/// <summary>Walks the real program, with its sound, in and out of one scene after another, and prints how much memory it holds.</summary>
public static class MemoryTrial
{
    private const int ChangesBetweenReports = 50;

    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(Services.Adverts.LocalAdNetwork.LoadSeconds + .4);

    /// <summary>The clicks into a scene, a button by which it is known, and the clicks back out.</summary>
    private static readonly (string[] In, string Sign, string[] Out)[] Trips =
    [
        (["Collections", "Dolls"], "Spin", ["Home"]), (["Collections", "Weapons"], "Spin", ["Home"]),
        (["Collections", "Hall of fame"], "Next", ["Home"]), (["Races"], "Turn", ["Home", "Go home"]),
        .. Enumerable.Range(1, SceneNames.LastLevel).Select(level =>
            ((string[])["Levels", .. level > 10 ? ["Next"] : Array.Empty<string>(), $"{level}"], Scenes.Levels.LevelPlans.IsGallery(level) ? "Fire" : "Tap", (string[])["Home"])),
    ];

    public static void Run(int changes)
    {
        using var real = new RealGame();
        real.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        real.WriteSave(Prepare);
        real.Launch();

        // The same game without a window tells where the buttons are.
        var twin = Headless.Start(Prepare);
        void Go(string[] clicks, string sign)
        {
            foreach (string name in clicks)
                real.ClickLike(twin, name);

            real.WaitToSee((Button)twin.Button(sign));
        }

        Go([], "Play");
        for (int made = 2; made <= changes; made += 2)
        {
            var trip = Trips[made / 2 % Trips.Length];
            Go(trip.In, trip.Sign);

            // Both linger alike until the scene's adverts have loaded, so that their panels are laid out alike.
            Thread.Sleep(Linger);
            twin.Wait(Linger.TotalSeconds);
            Go(trip.Out, "Clicker");
            if (made % ChangesBetweenReports == 0)
                Console.WriteLine($"After {made} scene changes: {real.Memory.Now} MB, peak {real.Memory.Peak} MB");
        }
    }

    private static void Prepare(PreferenceStore save)
    {
        Saves.Rich(save);
        save.Set(LevelManager.Ocenka, -1);
    }
}
