using System.Diagnostics;
using Wobbleton.Art.Audio;
using Wobbleton.Desktop.Audio;
using Wobbleton.Desktop.Interface;
using Wobbleton.Desktop.Machine;
using Wobbleton.Desktop.Rendering;
using Wobbleton.Scenes;
using Wobbleton.Scripts.Common;

namespace Wobbleton.Desktop;

internal static class Program
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    private static int Main(string[] args)
    {
        if (args is [WarmupHelper.Argument])
        {
            DriverCache.Place();
            return ShaderWarmup.Help();
        }

        if (args is not ([] or ["--trial"]))
            return Refuse("Usage: Wobbleton [--trial]", exitCode: 2);
        string firstScene = args is [] ? SceneNames.Hub : SceneNames.Trial;
        DriverCache.Place();
        try
        {
            var folders = UserFolders.Find();
            using var onlyCopy = OnlyCopy.Claim(folders.Persistent);
            using var helper = WarmupHelper.Start();
            var (screen, audio) = (new LateScreen(), new AudioGate());
            var reading = Task.Run(() =>
            {
                var log = new LogFile(folders.Persistent);
                return (log, new SaveFile(Path.Join(folders.Persistent, "preferences.json"), log, TimeProvider.System));
            });

            // A scene's first build is mostly the runtime loading and preparing the code that it runs, so the first is built while the window opens.
            var building = reading.ContinueWith(read =>
            {
                var (log, save) = read.Result;
                var platform = new Platform(screen, audio, new DiskFiles(), folders, new DesktopShell(), new VideoCameras(), log, TimeProvider.System);
                var game = GameSetup.Create(platform, save.Store, new Rng(Random.Shared.Next()));
                game.Start(firstScene);
                MeshCache.MeasureAhead(game.Scene.World);
                return game;
            }, TaskContinuationOptions.LongRunning);
            using var window = new Window();
            using var warmup = new ShaderWarmup(window, helper);
            PaintingWarmup.Start();
            var (log, save) = reading.GetAwaiter().GetResult();
            XErrors.ReportTo(log);
            using (log)
                return CrashGuard.Run(() => Play(window, warmup, onlyCopy, screen, audio, building, save), save, log, log.Path, log.PreviousPath, tell: DesktopShell.ShowError);
        }
        catch (AlreadyRunningException running)
        {
            // Started from a desktop menu, the console goes unseen.
            DesktopShell.ShowError(running.Message);
            return 1;
        }
        catch (CannotStartException refusal)
        {
            return Refuse(refusal.Message, exitCode: 1);
        }
    }

    private static int Refuse(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }

    private static void Play(Window window, ShaderWarmup warmup, OnlyCopy? onlyCopy, LateScreen screen, AudioGate audio, Task<RunningGame> building, SaveFile save)
    {
        // The renderer's context is made before the warm-up's others, which would otherwise keep it waiting while they are made one by one.
        // Quads drawn at their texels' centres take code of their own, which the driver compiles for each context anew at their
        // first draw. So the interface is drawn smoothly until the shaders are warmed up, and the player's first frames wait for less.
        // Nor do those frames, slowed by the warm-up, make the world smaller.
        using var renderer = new Renderer(window) { SharpensInterface = false, WeighsWorld = false };
        warmup.RendererMade();
        renderer.Shown = _ => warmup.FirstFrameShown();
        screen.Attach(renderer);
        using var speaker = new Speaker();
        var game = building.GetAwaiter().GetResult();

        var events = new WindowEvents(window, game);
        long lastFrame = Stopwatch.GetTimestamp();
        (bool isFirstFrame, bool warmedUp) = (true, false);
        while (!events.IsClosing)
        {
            events.Pump();
            if (onlyCopy?.TakeCall() == true)
                window.BringToFront();
            long now = Stopwatch.GetTimestamp();
            game.RunFrame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            save.Tend();
            if (!warmedUp && warmup.IsDone)
            {
                warmup.Dispose();
                (renderer.SharpensInterface, renderer.WeighsWorld, warmedUp) = (true, true, true);
            }
            if (isFirstFrame)
            {
                // Showing a frame takes the driver's turn, which the game's thread holds while it sets up the next frame's world. So
                // the first frame, which the player is waiting for, is shown before the second is begun.
                renderer.WaitUntilShown();
                AfterFirstFrame(window, audio, speaker, game);
            }
            isFirstFrame = false;
            if (FrameLength - Stopwatch.GetElapsedTime(now) is { Ticks: > 0 } spare)
                SDL.SDL3.SDL_DelayPrecise((ulong)spare.TotalNanoseconds);
        }

        game.SetAppPaused(true);
    }

    /// <summary>What the window can show the game without: its icon, and the sound, whose tunes take long to make.</summary>
    private static void AfterFirstFrame(Window window, AudioGate audio, Speaker speaker, RunningGame game)
    {
        window.SetIcon();
        audio.Open(speaker);

        // The first scene's own sounds, then every tune and loop in turn, so that each is ready before its scene opens.
        Sound.MakeInTurn([.. game.Scene.All<SoundSource>().Select(source => source.Sound), .. Music.All, .. Loops.All]);
    }
}
