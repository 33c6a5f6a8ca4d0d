/*
 * Builds the widgets of one race for one orientation, fixed when it is constructed. The
 * constructor places everything under the given root in three groups: the driving controls, the
 * pause dialog and the end panel. Wire then connects the buttons to the race's scripts and to the
 * caller's actions, and adds the button columns that need those scripts. ShowPay comes last, after
 * the race, because it copies the points from the drive script into captions that do not update
 * themselves.
 */
using Wobbleton.Scripts.Garage;

namespace Wobbleton.Scenes.Races;

/// <summary>A race's whole interface, for a wide picture or a portrait one.</summary>
internal sealed class RaceLayout
{
    private const double CardWidth = 400, WideButton = 340;
    private const float SecondsToStopTapping = 1;

    private static readonly Icon TallScreen = Icons.Sign("M30 14H70V86H30Z", 10), WideScreen = Icons.Sign("M14 30H86V70H14Z", 10);

    private readonly int race;
    /// <summary>
    /// The turn button is the one left for the constructor to make, as its icon and name depend on
    /// the orientation: it shows the layout it leads to, not the present one.
    /// </summary>
    private readonly Button collect = Buttons.Main("COLLECT ¤", Icons.Points, WideButton), tap = Buttons.Mash("TAP"), back = Buttons.Square("Garage", Icons.Close, Red).At(Anchor.TopRight, -22, 18), turn;

    public RaceLayout(Widget root, TrackPlan plan, bool isPortrait)
    {
        (Root, race) = (root, plan.Number);
        // A portrait picture is too narrow for the bar to share the top row with the medals and
        // square buttons, so there it is shorter and sits lower, at 92 instead of 18.
        var bar = new Plate { Size = (isPortrait ? 388 : 520, isPortrait ? 44 : Pill.Height) }.At(Anchor.Top, 0, isPortrait ? 92 : 18);
        bar.Add(Labels.Bold(plan.Name, (170, 40), 17).At(Anchor.Left, 14));
        // Takes what the name and the flag leave: 520 - 244 = 276 units in a wide picture, 388 -
        // 244 = 144 in a portrait one.
        Progress = bar.Add(Meter.NewBar(Green, (bar.Size.X - 244, 20)).At(Anchor.Right, -52));
        bar.Add(new UiImage { Sprite = Icons.Flag, Colour = Red, Size = (32, 32) }.At(Anchor.Right, -14));
        turn = isPortrait ? Buttons.Square("Horizontal", WideScreen) : Buttons.Square("Vertical", TallScreen);
        Hint = new HintLine(isPortrait ? "Tap fast to win a medal!" : "Tap as fast as you can: the first three win medals!");
        Hint.At(Anchor.Bottom, 0, isPortrait ? -204 : -16);
        if (isPortrait)
            tap.At(Anchor.Bottom, 0, -26);

        root.With(Medals);
        Driving = root.AddLayer().With(bar, Hint, tap, Pause);
        // A layer inside Driving, so hiding Driving takes these two buttons along, while hiding
        // Switches alone leaves the bar and the tap button in use.
        Switches = Driving.AddLayer().With(back, turn.At(Anchor.TopRight, -94, 18));
        root.With(Paused, End);
        Result = End.Add(new Card("FINISH!", (CardWidth, 390), Green));
        // A tall window lifts the wide picture to its top, which leaves the road under the racers for the card.
        if (isPortrait)
            Result.At(Anchor.Bottom, 0, -18);
        else
            Result.At(Anchor.Right, -28, 10).TallAt(Anchor.Bottom, 0, -18, above: 900);
        // Three cells of 122 make 366 units, which fits the card's width of 400; a wider cell or a
        // fourth figure would not fit in one row.
        Result.Add(new UiFlow { Cell = (122, 84) }.With(Figure("TAPS", Taps), Figure("PLACE", Place), Figure("TIME", Time)).At(Anchor.Top, 0, 36));
    }

    public Widget Root { get; }

    /// <summary>The progress bar and the controls, which go at the finish.</summary>
    public Widget Driving { get; }

    public Card Result { get; }
    public Widget Hint { get; }
    public Widget Switches { get; }
    public UiBar Progress { get; }
    public Pill Medals { get; } = Pill.Balance(Icons.Medal);
    public Button Pause { get; } = Buttons.Pause().Hidden();
    public Dialog Paused { get; } = new("PAUSED", (CardWidth, 330), Blue);
    /// <summary>
    /// Stretches over the whole picture and blocks clicks, so once shown it keeps taps from
    /// reaching the controls under it.
    /// </summary>
    public Widget End { get; } = new() { Name = "End panel", Stretch = Axes.Both, BlocksClicks = true, Shown = false };
    public UiLabel Taps { get; } = Labels.Bold("0", (116, 50), 34);
    public UiLabel Place { get; } = Labels.Bold("", (116, 50), 44, colour: Blue);
    public UiLabel Time { get; } = Labels.Bold("", (116, 50), 34);
    public Button Doubler { get; } = Buttons.Advert("COLLECT x2 ¤", Icons.Points, WideButton);

    /// <summary>Says which car is the player's, until the first tap.</summary>
    public void MarkOnTheGrid(Node overCar) =>
        Switches.Add(new Widget { Follows = overCar }.With(Labels.Floating("YOU", (90, 40), 26, Yellow))).Bobbing("Bob", (0, -8)).Play("Bob");

    public void Wire(RapidInputDemoTarantas drive, MenuRese menu, Action puff, Action switchLayout, Action pause, Action resume)
    {
        // Makes a new button at each call, because the pause dialog and the end panel each need
        // their own copy, in different widths.
        Button Retry(double width) => Buttons.Move("¤ RETRY", Icons.Replay, width).Does(() => menu.Perez(race));
        Button Garage(double width) => Buttons.Move("GARAGE", width: width).Does(menu.Menu);
        tap.Does(drive.Kasanie, puff);
        turn.Does(switchLayout);
        back.Does(menu.Menu);
        Pause.Does(pause);
        Paused.Card.Add(Column(Buttons.Main("¤ RESUME", Icons.Play, WideButton).Does(resume), Retry(WideButton), Garage(WideButton)).At(Anchor.Centre, 0, 12));
        Button retry = Retry(164), garage = Garage(164);
        // The last row holds two buttons of 164 in a width of 340, which leaves a gap of 12
        // between them.
        Result.Add(Column(
            collect.Does(drive.Domoi),
            Doubler.Does(drive.PokazReklamyDom),
            new Widget { Size = (WideButton, Buttons.Height) }.With(retry.At(Anchor.Left), garage.At(Anchor.Right))).At(Anchor.Centre, 0, 54));
        SitOutLateTaps(collect, Doubler, retry, garage);
    }

    /// <summary>Says on each way to collect what it pays, once the race is over.</summary>
    public void ShowPay(RapidInputDemoTarantas drive)
    {
        collect.Caption.Text = $"COLLECT ¤ {NumberText.Of(drive.Wobble2)}";
        Doubler.Caption.Text = $"COLLECT x2 ¤ {NumberText.Of(drive.DoubledPoints)}";
    }

    /// <summary>The end panel springs up under a finger that is still tapping, and two of its buttons throw the race's points away.</summary>
    private void SitOutLateTaps(params Button[] buttons)
    {
        // Switches the buttons by the motion's time: at 0.9 seconds they are still off, from 1
        // second on they work.
        void Wake(float seconds)
        {
            foreach (var button in buttons)
                button.Interactable = seconds >= SecondsToStopTapping;
        }

        // Turns the buttons off at once, so they are not live before the motion first runs.
        Wake(0);
        End.Attach(new Motion(Wake));
    }

    private static UiFlow Column(params IEnumerable<Widget> rows) => new UiFlow { Cell = (WideButton, 82), Columns = 1 }.With(rows);

    /// <summary>
    /// Puts the caption above the given label itself, not a copy, so later changes to Taps, Place
    /// or Time show here. Heights of 26 and 50 fit in the 80 without overlap.
    /// </summary>
    private static Widget Figure(string caption, UiLabel value) =>
        new Widget { Size = (122, 80) }.With(Labels.Bold(caption, (116, 26), 17, colour: Road).At(Anchor.Top), value.At(Anchor.Bottom));
}
