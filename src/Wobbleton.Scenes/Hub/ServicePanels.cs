/*
 * Asks whether the game service may keep the player's trophies, and fills the panel that leads to
 * the achievements, the leaderboard and the trailer. The panel is added to the layer empty, on
 * construction; Wire then builds the question, hands it and the two service buttons to a running
 * script, and joins the clicks to that script, the trailer's script and the hub's menu.
 */
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Scenes.Hub;

/// <summary>The game-service question, and the panel with the achievements, the leaderboard and the trailer.</summary>
internal sealed class ServicePanels(Widget layer)
{
    public Dialog Panel { get; } = layer.Add(new Dialog("GAME SERVICE", (560, 430), Orange));

    /// <summary>
    /// Reads the hub's scene, menu and small buttons at once, so they must exist by now.
    /// </summary>
    public void Wire(HubScene hub)
    {
        Button yes = Buttons.Main("YES", width: 220), no = Buttons.Move("NO");
        var question = layer.Add(Dialog.Message("KEEP YOUR TROPHIES?",
            "May the game service keep your achievements and best scores? They stay on this computer.", Orange, no, yes));
        // Both start hidden and go to the script as Servis; the trailer button below starts
        // visible.
        Button achievements = Buttons.Move("¤ ACHIEVEMENTS", Icons.Trophy, 380).Hidden(), leaderboard = Buttons.Move("¤ LEADERBOARD", Icons.Chart, 380).Hidden();
        var script = hub.Scene.Run(new SCSServis
        {
            PanelServisVxod = question,
            Podskazka = question.Card.SlidingIn("PanelServisVxod", (0, -420)),
            Servis = [achievements, leaderboard],
        });
        yes.Does(script.ServisVxodDA);
        no.Does(script.ServisVxodNET);

        Panel.Card.With(
            Labels.Body("Players who said yes to the game service find their trophies here, from their next visit on.", (480, 70), 20).At(Anchor.Top, 0, 44),
            new UiFlow { Cell = (380, 90), Columns = 1 }.At(Anchor.Centre, 0, 48).With(
                achievements.Does(script.OtkritOcivki),
                leaderboard.Does(script.OtkritLiderBord),
                new Button(Lilac, (380, Buttons.Height), "¤ TRAILER", Icons.Advert).Does(hub.Scene.Run(new AdsGame()).SchowRec)));
        Panel.Card.AddClose().Does(hub.Menu.ZakrServis);
        hub.SmallButtons.Add(Buttons.Square("Game service", Icons.Trophy, Orange, 56).Does(hub.Menu.OtkrServis));
    }
}
