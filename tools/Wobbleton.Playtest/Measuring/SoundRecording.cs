using Wobbleton.Art.Widgets;
using Wobbleton.Services.Adverts;

namespace Wobbleton.Playtest;

/// <summary>
/// Records what the real program plays, scene by scene, through an audio device that writes to a file: one wave file to a stretch,
/// and a line for each of how loud it is and whether it clips.
/// </summary>
public static class SoundRecording
{
    /// <summary>The device writes 32-bit floats in two channels, the same sound in each.</summary>
    private const int BytesPerSample = 2 * sizeof(float);

    public static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        string raw = Path.Join(folder, "game.raw");
        foreach (var (arguments, route) in (ValueTuple<string[], List<Step>>[])[([], Rehearse()), (["--trial"], RehearseTrial())])
        {
            var stretches = new List<Stretch>();
            using var real = new RealGame();
            real.Environment["SDL_AUDIO_DRIVER"] = "disk";
            real.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = raw;
            real.WriteSave(Saves.Rich);
            real.Launch(arguments);
            Stretch? open = arguments is [] ? new("launch", 0) : null;
            try
            {
                Play(real, route, stretches, ref open, Now);
            }
            finally
            {
                // A round that goes astray still tells how the scenes that it got through sounded.
                real.Close();
                Report(folder, raw, stretches);
            }

            long Now() => new FileInfo(raw).Length / BytesPerSample;
        }
    }

    /// <summary>Takes the real program along a route, noting each stretch's samples as <paramref name="recorded"/> counts them.</summary>
    private static void Play(RealGame real, List<Step> route, List<Stretch> stretches, ref Stretch? open, Func<long> recorded)
    {
        foreach (var step in route)
        {
            switch (step)
            {
                case Click click:
                    real.Click(click.At);
                    break;
                case Pause pause:
                    Thread.Sleep(TimeSpan.FromSeconds(pause.Seconds));
                    break;
                case See see:
                    real.WaitToSee(see.Button);
                    open = open is { Shown: null } ? open with { Shown = recorded() } : open;
                    break;
                case Mark mark:
                    if (open != null)
                        stretches.Add(open with { To = recorded() });
                    open = mark.Name is { } name ? new(name, recorded()) : null;
                    Console.Error.WriteLine($"Recording: {mark.Name ?? "done"}");
                    break;
            }
        }
    }

    /// <summary>A round of the town. Each stretch runs from its first click to its way out, so that the mix at a scene change is heard too.</summary>
    private static List<Step> Rehearse()
    {
        var twin = Headless.Start(Saves.Rich);
        var route = new Route(twin);
        route.See("Play");
        route.Wait(1);
        route.Start("hub");
        route.Wait(6);
        route.Click("Collections", "Close");

        route.Start("level 1, taps now slow, now fast, then coasting");
        route.PickLevel(1);
        route.See("Tap");
        route.Mash("Tap", seconds: 4, perSecond: 2);
        route.Mash("Tap", seconds: 4, perSecond: 12);
        route.Wait(4);
        route.Home();

        int gallery = Enumerable.Range(1, SceneNames.LastLevel).First(Scenes.Levels.LevelPlans.IsGallery);
        route.Start($"gallery (level {gallery}), firing");
        route.PickLevel(gallery);
        route.See("Fire");
        route.Mash("Fire", seconds: 4, perSecond: 5);
        route.Wait(2);
        route.Home();

        route.Start("robot-vacuum battle");
        route.ClickAt(twin.Script<TapArea>().OnScreen!.Value);
        route.See("Blue");
        route.Click("Blue");

        // A battle lasts as long as its dice say, and the real program's dice are not the twin's.
        route.See("Replay", atMostSeconds: 120);
        route.Home();

        route.Start("race-car garage, until its tune has begun");
        route.Click("Races");
        route.See("Turn");
        route.Wait(6);

        route.Start("race, tapping");
        route.Click("Race");
        route.See("Tap");
        route.Mash("Tap", seconds: 10, perSecond: 7);
        route.Wait(3);
        route.Click("Pause", "Garage");
        route.See("Turn");
        route.Home();

        foreach (var (wheel, sign) in (ValueTuple<string, string>[])[("Dolls", "Spin"), ("Weapons", "Spin"), ("Hall of fame", "Next")])
        {
            route.Start(wheel.ToLowerInvariant());
            route.Click("Collections", wheel);
            route.See(sign);
            if (sign == "Spin")
                route.Click("Spin");
            route.Wait(7);
            route.Home();
        }

        route.Start(null);
        return route.Steps;
    }

    private static List<Step> RehearseTrial()
    {
        var route = new Route(Headless.Start(SceneNames.Trial, Saves.Rich));
        route.See("Tap");
        route.Start("trial, tapping");
        route.Mash("Tap", seconds: 8, perSecond: 6);
        route.Wait(4);
        route.Start(null);
        return route.Steps;
    }

    private static void Report(string folder, string raw, List<Stretch> stretches)
    {
        using var file = File.OpenRead(raw);
        foreach (var (name, from, shown, to) in stretches)
        {
            var pairs = new float[2 * (to - from)];
            file.Position = from * BytesPerSample;
            file.ReadExactly(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pairs.AsSpan()));
            float[] samples = [.. pairs.Where((_, i) => i % 2 == 0)];
            string path = Path.Join(folder, $"{Directory.GetFiles(folder, "*.wav").Length + 1:00} {name.Split(',')[0]}.wav");
            WaveFile.Write(path, samples);
            string heard = shown is { } at
                ? $"  shown at {(at - from) / (double)Sound.SampleRate:0.00} s, sound {Loudness.SecondsToSound(samples.AsSpan((int)(at - from))):0.00} s later"
                : "";
            Console.WriteLine($"{Loudness.Of(samples).Describe(name)}  {HeardLoudness.Of(samples).Describe()}{heard}");
        }
    }

    /// <summary>A stretch of the recording, in samples, and when its scene was seen to be drawn.</summary>
    private sealed record Stretch(string Name, long From, long? Shown = null, long To = 0);

    private abstract record Step;

    private sealed record Click(Vector2 At) : Step;

    private sealed record Pause(double Seconds) : Step;

    /// <summary>Waits until the real program shows a button, which says that its scene is in view.</summary>
    private sealed record See(Button Button) : Step;

    /// <summary>Ends the stretch being recorded, and starts one of this name unless it is null.</summary>
    private sealed record Mark(string? Name) : Step;

    /// <summary>Works the twin without a window while noting where and when the real program must be clicked.</summary>
    private sealed class Route(Player twin)
    {
        public List<Step> Steps { get; } = [];

        public void Start(string? name) => Steps.Add(new Mark(name));

        public void See(string sign, double atMostSeconds = 20)
        {
            twin.WaitUntil(() => twin.CanClick(sign), atMostSeconds);

            // The scene's buttons came up with the sign, and take no press until they have settled.
            Steps.Add(new See((Button)twin.Button(sign)));
            Wait(RealGame.SettleTime.TotalSeconds);
        }

        public void Click(params string[] names)
        {
            foreach (string name in names)
            {
                Steps.Add(new Click(twin.Button(name).Bounds.Centre));
                twin.Click(name);

                // Long enough for what the click brings up to settle, even on a loaded machine.
                Wait(RealGame.SettleTime.TotalSeconds * 2);
            }
        }

        public void ClickAt(Vector2 point)
        {
            Steps.Add(new Click(point));
            twin.ClickAt(point);
            twin.Step(3);
        }

        public void Mash(string name, double seconds, double perSecond)
        {
            var at = twin.Button(name).Bounds.Centre;
            for (int tap = 0; tap < seconds * perSecond; tap++)
                Steps.AddRange([new Click(at), new Pause(1 / perSecond)]);
            twin.Mash(name, seconds, perSecond);
        }

        public void Wait(double seconds)
        {
            Steps.Add(new Pause(seconds));
            twin.Wait(seconds);
        }

        public void PickLevel(int level) => twin.PickLevel(level, name => Click(name));

        /// <summary>Goes back to the town square, pausing the scene first if it is under way and saying yes if asked.</summary>
        public void Home()
        {
            if (twin.CanClick("Pause"))
                Click("Pause");

            // By then the scene's advert has loaded in both, so that the question offers the same two answers in the same places.
            Wait(LocalAdNetwork.LoadSeconds + .4);
            Click("Home");
            if (twin.CanClick("Go home"))
                Click("Go home");
            See("Play");
        }
    }
}
