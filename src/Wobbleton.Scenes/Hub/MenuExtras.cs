/*
 * Adds a share button to the hub's row of small buttons and a clock to the first page's menu
 * panel, with the failure message on the Dialogs layer so that it lies over panels and balances.
 */
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Scenes.Hub;

/// <summary>The share button and the play clock at the top of the main menu.</summary>
internal static class MenuExtras
{
    private static readonly Icon ShareSign = new(
        new(Rgba.White, "M74 24 28 50 74 76", 8), new(Rgba.White, Icon.Circle(74, 24, 15) + Icon.Circle(26, 50, 15) + Icon.Circle(74, 76, 15)));

    public static void Add(HubScene hub)
    {
        var ok = Buttons.Move("OK");
        var failure = hub.Dialogs.Add(Dialog.Message("NOTHING SHARED", "The picture could not be saved. Is the disk full?", Red, ok));
        ok.Does(failure.Hide);
        hub.SmallButtons.Add(Buttons.Square("Share", ShareSign, Teal, 56).Does(hub.Scene.Run(new Share { FailurePanel = failure }).Schre));

        var clock = hub.Menu.Page1.PanelMenu.Add(new Pill("", 132).At(Anchor.TopRight, -226, 18));
        // Changes a copy of the style, so one shared with other pills keeps its size.
        clock.Label.Style = clock.Label.Style with { Size = 21 };
        clock.Label.Attach(new GameTime());
    }
}
