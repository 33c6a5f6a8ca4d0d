/*
 * Builds the widgets over a traffic level and exposes them to the features and scripts that show,
 * hide or fill them. The constructor only lays them out; Wire later connects the buttons to the
 * level's drive, car and manager. Widgets are nested in layers, so hiding one layer takes away
 * everything inside it.
 */
namespace Wobbleton.Scenes.Levels;

/// <summary>What lies over a traffic level while it is driven.</summary>
public sealed class LevelHud
{
    private static readonly Icon Stopwatch = Icons.Sign(Icon.Circle(50, 56, 30) + "M50 56V40M40 12H60", 11);

    /// <summary>
    /// Kept as fields because Wire needs them after the constructor has placed them in the prompt
    /// and the pump card.
    /// </summary>
    private readonly Button leave, pumpStroke;

    public LevelHud(Widget root, LevelPlan plan)
    {
        Root = root;
        // The pills added straight to the root stay on screen when the Driving layer is hidden.
        Points = root.Add(Pill.Balance(Icons.Points));
        root.Add(Pill.Title($"LEVEL {plan.Number}", 190).At(Anchor.Top, 0, 18));
        Seconds = root.Add(NewStopwatch().At(Anchor.Top, -168, 18));
        Stage = root.Add(new Pill("0/3", 120, Icons.Flag, Red).At(Anchor.Top, 168, 18));

        Driving = root.AddLayer();
        // Gauges is the flow inside the plate, not the plate itself, so meters added to it line up
        // in one column. The plate's height of 92 leaves room for two rows of 34.
        Gauges = Driving.Add(new Plate { Size = (276, 92) }.At(Anchor.BottomLeft, 22, -28)).Add(new UiFlow { Cell = (240, 34), Columns = 1 });
        Tyre = Gauges.Add(new Meter("TYRE", Teal));
        // Shares its corner with the Pump card, so the two would overlap if shown together; both
        // start hidden.
        FlatTyre = Driving.Add(new Button(Orange, (276, 58), "FLAT TYRE: PUMP") { PopsIn = true }.At(Anchor.BottomLeft, 22, -142).Hidden());
        Advert = Driving.Add(Buttons.Advert("+1000 ¤", Icons.Points, 160, 46).At(Anchor.TopLeft, 22, 88));
        TapUnlessStalled = Driving.AddLayer();
        TapUnlessPushing = TapUnlessStalled.AddLayer();
        // Sits inside both layers, so it shows only while neither is hidden.
        Tap = TapUnlessPushing.Add(Buttons.Mash("TAP"));
        Pause = Driving.Add(Buttons.Pause().Hidden());

        leave = Buttons.Home();
        Prompt = Driving.AddLayer("Tap prompt").With(
            new HintLine(plan.Hint), Labels.Floating(plan.Name, (640, 70), 52).At(Anchor.Top, 0, 134).NarrowAt(Anchor.Top, 0, 196, below: Pill.RoomForTitle(2)), leave);
        Upgrades = new(Driving);

        pumpStroke = Buttons.Mash("PUMP", Orange, 140).At(Anchor.Bottom, 0, -30);
        // Property of the card as a whole, with the stroke button inside it; hiding the card takes
        // the button along.
        Pump = Driving.Add(new Card("FLAT TYRE", (276, 266), Orange).At(Anchor.BottomLeft, 22, -142).Hidden())
            .With(Labels.Body("Pump until the bar is full.", (240, 40), 18).At(Anchor.Top, 0, 38), pumpStroke);
        pumpStroke.ClickSound = null;
    }

    /// <summary>The level's whole interface.</summary>
    public Widget Root { get; }

    /// <summary>The controls and gauges, which go at the finish.</summary>
    public Widget Driving { get; }

    /// <summary>What is shown until the first tap.</summary>
    public Widget Prompt { get; }

    public Pill Points { get; }
    public Pill Seconds { get; }
    public Pill Stage { get; }
    public Widget Gauges { get; }
    public Meter Tyre { get; }
    public Button FlatTyre { get; }
    public Widget Pump { get; }
    public Button Advert { get; }
    public Button Tap { get; }

    /// <summary>A layer around the tap button. Each chore hides its own, so that the end of one cannot cut another short.</summary>
    public Widget TapUnlessStalled { get; }

    /// <inheritdoc cref="TapUnlessStalled"/>
    public Widget TapUnlessPushing { get; }

    public Button Pause { get; }
    public UpgradeCard Upgrades { get; }

    /// <summary>
    /// Makes a new pill on each call, so a caller gets its own stopwatch rather than this HUD's.
    /// </summary>
    public static Pill NewStopwatch() => new("0", 120, Stopwatch, Blue);

    /// <summary>
    /// Call once the level has its drive, car and manager: the handlers are bound to those
    /// instances here, and replacing one later would leave the buttons calling the old one.
    /// </summary>
    public void Wire(TrafficLevel level)
    {
        var drive = level.Drive;
        Tap.Does(drive.Kasanie, level.Car.Puff);
        Pause.Does(drive.PauseOn);
        FlatTyre.Does(drive.Podkacka);
        pumpStroke.Does(drive.Hakac);
        Upgrades.BuySpeed.Does(drive.Scorost);
        Upgrades.BuyGain.Does(drive.Uscorenie);
        Advert.Does(level.Manager.PokazatReclamy);
        leave.Does(drive.Urov0);
    }
}
