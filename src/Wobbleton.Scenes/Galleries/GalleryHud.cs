using Wobbleton.Art.Fairground;
using Wobbleton.Scenes.Levels;
using Wobbleton.Scripts.Levels.Gallery;

namespace Wobbleton.Scenes.Galleries;

/// <summary>The counters, buttons and panels of a shooting gallery.</summary>
public sealed class GalleryHud
{
    private static readonly Icon CorkIcon = Icons.Solid("M30 22H70L62 80H38Z");
    private static readonly Icon TargetIcon = Icons.Sign(Icon.Circle(50, 50, 34) + Icon.Circle(50, 50, 9), 13);

    private readonly Button leave = Buttons.Home();
    private readonly Card winCard = new("ALL TARGETS DOWN!", (740, 186), Green);

    public GalleryHud(Widget root, BoothPlan plan)
    {
        Bullets = new($"{Pistoletaktiv.Bullets}", 160, CorkIcon, Orange);
        Broken = new("", 330, TargetIcon, Red);
        Seconds = LevelHud.NewStopwatch();
        root.With(
            new Pill($"LEVEL {plan.Level}", 160).At(Anchor.TopLeft, 22, 18),
            Broken.At(Anchor.TopLeft, 22, 84), Bullets.At(Anchor.TopLeft, 22, 150), Seconds.At(Anchor.TopLeft, 22, 216));
        Task = root.Add(new HintLine($"Break all {plan.Count} targets: three hits each.").At(Anchor.Bottom, 150, -18).NarrowAt(Anchor.Bottom, -40, -18));
        Controls = root.AddLayer();
        Fire = [.. ToyGuns.All.Select(_ => Controls.Add(Buttons.Mash("FIRE")))];
        Pause = Controls.Add(Buttons.Pause().Hidden());
        // Between the shooter, who stands left of the middle, and the fire button.
        Prompt = Controls.AddLayer("Tap prompt").With(
            Labels.Floating("One tap loads, the next one fires!", (440, 46), 25).At(Anchor.Bottom, 215, -58).NarrowAt(Anchor.Bottom, -40, -58), leave);
        Paused = root.Add(new Dialog("PAUSED", (800, 250), Blue));
        Lost = root.Add(new Dialog("GAME OVER", (800, 320), Red));

        // Its buttons keep clear of the fire button, where a late tap would land on one. A tall window has sky enough over the
        // booth for the card, where it leaves the cheering shooter in view.
        Won = root.Add(new Widget { Name = "Won", Stretch = Axes.Both, BlocksClicks = true }.Hidden())
            .With(winCard.At(Anchor.Right, -22, 40).TallAt(Anchor.TopRight, -22, 46, above: 900));
        WonScore = winCard.Add(Labels.Bold("", (420, 36)).At(Anchor.Top, -90, 39));
        winCard.Add(Labels.Bold($"+{Pistoletaktiv.MedalsForAWin} ¤", (140, 36)).At(Anchor.Top, 210, 39)).Icon = Icons.Medal;
        Score = Lost.Card.Add(Labels.Bold("", (700, 50), 40).At(Anchor.Top, 0, 50));
        Loading = root.Add(new LoadingPanel());
    }

    public Pill Bullets { get; }
    public Pill Broken { get; }
    public Pill Seconds { get; }
    public UiLabel Score { get; }

    /// <summary>The counts on the win card, which takes the place of the counter that it would cover in a tall window.</summary>
    public UiLabel WonScore { get; }
    public Widget Task { get; }
    public Widget Controls { get; }
    public Widget Prompt { get; }
    public IReadOnlyList<Button> Fire { get; }
    public Button Pause { get; }
    public Dialog Paused { get; }
    public Dialog Lost { get; }
    public Widget Won { get; }
    public LoadingPanel Loading { get; }

    public void Wire(Pistoletaktiv gallery, GalleryRound round)
    {
        Button Home() => Buttons.Move("¤ HOME", Icons.Home).Does(round.GoHome);
        Button Replay() => Buttons.Move("¤ REPLAY", Icons.Replay).Does(round.Replay);

        foreach (var (gun, button) in Fire.Index())
            button.Does(() => gallery.Strel(gun));
        Pause.Does(gallery.PauseOn);
        leave.Does(round.GoHome);
        Paused.Card.Saying("The targets will wait for you.")
            .WithButtons(Home(), Replay(), Buttons.Main("¤ RESUME", Icons.Play, 220).Does(gallery.PauseOff));
        winCard.WithButtons(Home(), Replay(), Buttons.Main("CONTINUE", width: 220).Does(round.Continue));
        Lost.Card.With(Labels.Body("Fire just before a target reaches the ring.", (700, 50)).At(Anchor.Top, 0, 116))
            .WithButtons(Home(), Buttons.Move("CONTINUE").Does(round.Continue), Buttons.Main("¤ REPLAY", Icons.Replay, 220).Does(round.Replay));
    }
}
