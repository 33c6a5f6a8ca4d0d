/*
 * Builds the hint plate in the given menu layer as it is constructed, and keeps the plate and the
 * hand's bobbing clip as properties, which HubScene passes to Menu as PodskazkaPanel and
 * Podskazka.
 */
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Scenes.Hub;

/// <summary>The note that points a new player to the play button.</summary>
internal sealed class FirstLaunchHint
{
    public FirstLaunchHint(Widget menu)
    {
        var close = Buttons.Square("Close hint", Icons.Close, Red, 40).At(Anchor.TopRight, 12, -14);
        var hand = new UiImage { Sprite = Icons.Hand, Size = (64, 64), Angle = 180 }.At(Anchor.Bottom, 104, 52);
        Panel = menu.Add(new Plate { Name = "Hint", Size = (470, 78), PopsIn = true, BlocksClicks = true, GivesWay = true }.At(Anchor.Bottom, 0, -150).With(
            Labels.Body("Welcome! Press PLAY and tap to drive. Every tap earns a point to spend in town.", (420, 62), 20), hand, close));
        Animation = hand.Bobbing("PodskazkaMenu", (0, 14));
        // The script is attached to the same plate that it is given as Panel.
        close.Does(Panel.Attach(new PodscazkaMenu { Panel = Panel }).Sck);
    }

    public Widget Panel { get; }
    public ClipPlayer Animation { get; }
}
