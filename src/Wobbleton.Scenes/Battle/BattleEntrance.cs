using Wobbleton.Art.Arena;
using Wobbleton.Scenes.Hub;
using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Scenes.Battle;

/// <summary>The turning stand in the town square that leads to the battle.</summary>
public static class BattleEntrance
{
    public static void Add(HubScene hub)
    {
        var menu = hub.Menu.Page1.PanelMenu;
        var spot = hub.Square.Root.Add(new Node { Position = (3.15, 0, -.3) });
        var stand = spot.Add(Robots.Entrance, size: .9);
        var entrance = spot.Add(new Node { Name = "Battle" });
        entrance.Attach(new TapArea { Radius = .9f, Offset = (0, .7, 0) });
        entrance.Attach(new ProbaMenu { PanelGruz = hub.Loading });

        // The stand stays in view behind other pages, but takes clicks only under the main menu.
        spot.Attach(new Motion(_ => (entrance.Shown, stand.Rotation) = (menu.IsActive, entrance.Rotation)) { Unscaled = true });
        menu.Add(new Plate { Colour = Red, Size = (124, 34), Radius = 17, Follows = spot.Add(new Node { Position = (0, 1.38, 0) }) })
            .With(new UiLabel { Text = "BATTLE", Style = Labels.On(Red, 21), Stretch = Axes.Both });
    }
}
