/*
 * Adds a panel of paints to the room that CarRoom has built, with a second interior around the
 * same turntable. The PAINT door and the close button both go through Swap, which changes the
 * panel, the main menu and the surroundings together so that they cannot disagree. Each swatch
 * passes its colour's number to one shared Triger2 script and plays a sound according to the
 * answer.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Showrooms;
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Scenes.Hub;

/// <summary>The paint shop's row of colours, under the car on its turntable.</summary>
internal static class PaintShop
{
    public static void Add(HubScene hub, CarRoom cars)
    {
        var show = cars.AddSurroundings(MotorRooms.PaintShop, MotorRooms.PaintShopNear, Townsfolk.All[6]);
        // Bodies lists the turntable's cars and then the square's, so one script has both sets to
        // paint. Player follows the order of MotorRooms.Paints, as the swatches do.
        var script = hub.Scene.Run(new Triger2
        {
            Bodies = [.. cars.CarModels, .. hub.Square.CarModels],
            Player = [.. MotorRooms.Paints.Select(paint => new Material(paint.Colour))],
            PanelNetDeneg2 = hub.Menu.PanelNetDeneg2,
        });
        var panel = hub.Panels.AddLayer().Hidden();
        void Swap(bool open)
        {
            (panel.Shown, hub.Menu.Page1.PanelMenu.Shown) = (open, !open);
            show(open);
        }

        panel.With(
            Pill.Title("PAINT SHOP"),
            new HintLine("Pick a colour. Its top speed and gain per tap replace those of your car."),
            Buttons.Close().Does(() => Swap(false)),
            new UiFlow { Cell = (138, 116) }.At(Anchor.Bottom, 0, -16)
                .With(Enumerable.Range(1, MotorRooms.Paints.Count).Select(colour => Swatch(script, colour, hub.Scene.Game.Platform.Audio))));
        hub.Menu.PanelNetDeneg2.Add(ShowroomSet.NotEnough("That colour costs more points than you have. Every tap on the road earns one.",
            Buttons.Move("BACK").Does(hub.Menu.ZakrNetDeneg2)));
        hub.LeftDoors.Add(new DoorButton("PAINT", MotorRooms.PaintTin, Pink).Does(() => Swap(true)));
    }

    /// <summary>A colour's button. Only a colour that is taken sounds like paint; a refused one clicks like any button.</summary>
    private static Button Swatch(Triger2 script, int colour, IAudio audio)
    {
        // Colours count from 1 but the lists from 0, so colour 3 reads entry 2 of each. The two
        // lists must therefore run in the same order, with a price and pair for every paint.
        var ((name, paint), (price, pair)) = (MotorRooms.Paints[colour - 1], Triger2.PaintColourPairs[colour - 1]);
        var tick = new UiImage { Sprite = Icons.Tick, Colour = Ink, Size = (30, 30), PopsIn = true };
        // The button's own click is turned off because the handler below plays the sound itself,
        // and two would overlap.
        var swatch = new Button(Cream, (128, 108)) { Name = name, ClickSound = null };
        var cost = Labels.Bold(price == 0 ? "FREE" : $"¤ {NumberText.Of(price)}", (110, 28), 21).At(Anchor.Top, 0, 50);
        cost.Icon = Icons.Points;
        swatch.Face.With(
            // A darker rim keeps the palest colours from melting into the cream card.
            new Plate { Colour = paint.Darker(.3), Size = (112, 40), Radius = 20, IsFlat = true }.At(Anchor.Top, 0, 8).With(
                new Plate { Colour = paint, Size = (104, 32), Radius = 16, IsFlat = true }, tick),
            cost,
            Figure(Icons.Gauge, Blue, pair.TopSpeed).At(Anchor.Bottom, -27, -7),
            Figure(Icons.Bolt, Orange, pair.AddSpeed).At(Anchor.Bottom, 27, -7));
        // Each swatch compares its number with the script's whenever the motion runs, so the tick
        // moves without the swatches knowing of one another. A number that matches none leaves
        // them all unticked.
        swatch.Attach(new Motion(_ => tick.Shown = script.Igrok2 == colour));
        return swatch.Does(() => audio.PlayOneShot(script.Cvet(colour) ? Sounds.Paint : Sounds.Click));
    }

    /// <summary>
    /// Multiplies by ten, as the showroom's speed card does, so that paints and cars can be
    /// compared: 1.5 becomes 15.
    /// </summary>
    private static Widget Figure(Icon icon, Rgba colour, float value) => new Widget { Size = (46, 22) }.With(
        new UiImage { Sprite = icon, Colour = colour, Size = (20, 20) }.At(Anchor.Left),
        Labels.Bold(NumberText.Of(value * 10), (24, 22), 17).At(Anchor.Right));
}
