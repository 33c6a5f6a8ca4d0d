/*
 * Builds the overlays of a level in two steps. The constructor adds each panel to the root widget,
 * and Wire later supplies the texts and ties the buttons to the level's drive and manager scripts.
 * Wire therefore needs a level whose Drive, Manager and Scene are already there, while other
 * classes can refer to the panels before that.
 */
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>The panels that interrupt or end a traffic level.</summary>
public sealed class LevelPanels
{
    public LevelPanels(Widget root)
    {
        NotEnough = root.Add(new Dialog("NOT ENOUGH POINTS", (600, 290), Red));
        Pause = root.Add(new Dialog("PAUSED", (800, 250), Blue));
        Ticket = new(root);
        GameOver = root.Add(new Dialog("GAME OVER", (840, 290), Red));
        Finish = root.Add(new Card("LEVEL COMPLETE!", (760, 146), Green).At(Anchor.Bottom, 0, -18).Hidden());
        Home = root.Add(new Dialog("GOING HOME", (840, 290), Blue));
        Loading = root.Add(new LoadingPanel());
    }

    public Dialog NotEnough { get; }
    public Dialog Pause { get; }
    public Ticket Ticket { get; }
    public Dialog GameOver { get; }
    public Card Finish { get; }
    public Dialog Home { get; }
    public LoadingPanel Loading { get; }
    /// <summary>
    /// Held by an initialiser, so there is one button each that outside code can reach through the
    /// property; the other buttons are made inside Wire.
    /// </summary>
    public Button GameOverAdvert { get; } = Buttons.Advert("+1000 ¤", Icons.Points);
    public Button HomeAdvert { get; } = Buttons.Advert("HOME +1000 ¤", Icons.Points, 300);

    public void Wire(TrafficLevel level)
    {
        var (drive, manager) = (level.Drive, level.Manager);
        // A local function and not a variable, because each panel that offers the way home needs a
        // button of its own.
        Button AskHome() => Buttons.Move("¤ HOME", Icons.Home).Does(manager.VMenu, manager.Stope);
        // The plan's number is read when the button is pressed, and both REPLAY and RETRY come
        // through here.
        void StartOver() => manager.Povtor(level.Plan.Number);
        Button Replay() => Buttons.Move("¤ REPLAY", Icons.Replay).Does(StartOver);

        NotEnough.Card.Saying("Every tap earns a point. Drive a little, then tune up.")
            .WithButtons(Buttons.Move("BACK").Does(drive.ZakrNetDeneg), Buttons.Main("JUST DRIVE", width: 240).Does(drive.Zakr));
        Pause.Card.Saying("The town will wait for you.")
            .WithButtons(AskHome(), Replay(), Buttons.Main("¤ RESUME", Icons.Play, 230).Does(drive.PauseOff));
        GameOver.Card.Saying("That drive ended early, but you keep every point you earned.")
            .WithButtons(AskHome(), GameOverAdvert.Does(manager.PokazatReclamy), Buttons.Main("¤ RETRY", Icons.Replay, 230).Does(StartOver));
        Ticket.Wire(manager, level.Scene.Run(new ReclamaChtraf { Manager = manager }), AskHome());
        Finish.WithButtons(AskHome(), Replay(), Buttons.Main("CONTINUE", width: 220).Does(manager.Upravlenie));
        Home.Card.Saying("Your points are safe. See you in the square!")
            .WithButtons(Buttons.Main("¤ GO HOME", Icons.Home, 300).Does(manager.Scene0), HomeAdvert.Does(manager.PokazatReklamyDom));
    }
}
