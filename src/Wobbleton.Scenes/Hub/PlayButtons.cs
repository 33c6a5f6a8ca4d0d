namespace Wobbleton.Scenes.Hub;

/// <summary>The two pulsing buttons at the foot of the main menu: on with the game, and to the list of levels.</summary>
internal sealed class PlayButtons
{
    private readonly Button play, levels;

    public PlayButtons(Widget menu)
    {
        play = menu.Add(new Button(Green, (300, 88), "¤ PLAY", Icons.Play).At(Anchor.Bottom, 0, -28));
        levels = menu.Add(Buttons.Move("¤ LEVELS", Icons.Grid, 200).At(Anchor.Bottom, -276, -28));
        Pulses = [play.Pulsing("Batton"), levels.Face.Pulsing("Batton")];
    }

    public IReadOnlyList<ClipPlayer> Pulses { get; }

    public void Wire(HubScene hub)
    {
        play.Does(hub.LevelManager.Upravlenie);
        levels.Does(() => hub.Menu.OtkrUrovni(hub.Menu.Page1));
    }
}
