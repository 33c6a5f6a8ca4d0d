/*
 * Holds the garage's widgets, lays them out and connects their buttons to the scripts that act on
 * them. The property initializers create the widgets and the constructor arranges them, so the
 * scene can hand them to the scripts as it builds those. Wire comes last, once the scripts exist,
 * and must run only once, since a second call would make each click act twice.
 */
using Wobbleton.Scripts.Garage;

namespace Wobbleton.Scenes.Garage;

/// <summary>The garage's interface.</summary>
internal sealed class GarageControls
{
    private readonly Button previous = Buttons.Previous(), next = Buttons.Next(), leave = Buttons.Home();

    public GarageControls(Widget root, IReadOnlyList<Node> cars)
    {
        LevelPlate.With(Labels.Bold("GARAGE LEVEL", (190, 34), 21, Align.Left).At(Anchor.TopLeft, 20, 8), Level, LevelBar);
        root.With(Points, Title, BrowsingHint, TurningHint, LevelPlate, Done);
        Menu = root.AddLayer();
        // Offer and Extras sit inside Menu, so hiding Menu hides both, yet either can be hidden
        // alone. Points, Title, the hints, the level plate and Done hang from the root and are not
        // affected by it.
        Offer = Menu.AddLayer().With(previous, next, Buy, Race, Turn);
        Extras = Menu.AddLayer().With(leave, Leaderboard, PointsAdvert);
        root.With(NotEnough, Home, Loading);

        Carousel = new() { Models = cars, Back = previous, Forward = next };
        // Keeps the title and the price in step with the car on show, whichever way the carousel
        // came to display it.
        Carousel.Displayed += car =>
        {
            Title.Label.Text = Hub.ShowroomSet.Caption(cars, car);
            Buy.Caption.Text = $"BUY ¤ {NumberText.Of(TarantasMenu.Stock.PriceOf(car).Amount)}";
        };
    }

    public ModelCarousel Carousel { get; }
    public Widget Menu { get; }
    public Widget Offer { get; }
    public Widget Extras { get; }
    public Pill Points { get; } = Pill.Balance(Icons.Points);
    public Pill Title { get; } = Pill.Title("", 400);
    public HintLine BrowsingHint { get; } = new("Pick a racer. Every tap in a race helps to build your garage.");
    public HintLine TurningHint { get; } = new HintLine("Drag left or right to turn your racer.").Hidden();
    /// <summary>
    /// Shares its spot at the bottom middle with Race and Done, so no two of the three should be
    /// shown together.
    /// </summary>
    public Button Buy { get; } = Buttons.Main("BUY", Icons.Points, 300).At(Anchor.Bottom, 0, -26);
    public Button Race { get; } = Buttons.Main("¤ RACE", Icons.Flag, 300).At(Anchor.Bottom, 0, -26);
    public Button Turn { get; } = Buttons.Move("¤ TURN", Icons.Replay, 190).At(Anchor.BottomRight, -22, -26);
    public Button Done { get; } = Buttons.Main("¤ DONE", Icons.Tick).At(Anchor.Bottom, 0, -26).Hidden();
    public Button Leaderboard { get; } = Buttons.Square("Leaderboard", Icons.Chart, Orange).At(Anchor.TopRight, -94, 18);
    public Button PointsAdvert { get; } = Buttons.Advert("+1000 ¤", Icons.Points, 160, 46).At(Anchor.TopLeft, 22, 88);
    /// <summary>
    /// Has no anchor of its own, as the column of buttons in the Home dialog places it.
    /// </summary>
    public Button HomeAdvert { get; } = Buttons.Advert("HOME +1000 ¤", Icons.Points, 260);
    public Plate LevelPlate { get; } = new Plate { Size = (276, 80) }.At(Anchor.BottomLeft, 22, -26);
    public UiLabel Level { get; } = Labels.Bold("0", (60, 34), 28, Align.Right, Blue).At(Anchor.TopRight, -20, 8);
    public UiBar LevelBar { get; } = Meter.NewBar(Orange, (236, 20)).At(Anchor.Bottom, 0, -14);
    public UiLabel FullBalance { get; } = Labels.Bold("0", (190, 40), 28, Align.Left).At(Anchor.Top, 100, 116);
    public Dialog NotEnough { get; } = new("NOT ENOUGH POINTS", (620, 290), Red);
    /// <summary>
    /// An initializer cannot call instance methods, so the helper that places this card has to stay
    /// static.
    /// </summary>
    public Dialog Home { get; } = BesideTheRacer(new("GOING HOME", (300, 358), Blue));
    public LoadingPanel Loading { get; } = new();

    public void Wire(TarantasMenu menu, ObjectRotate viewer, Gonki levels, VrachenieKoles cogs)
    {
        previous.Does(() => menu.Tarantas(-1));
        next.Does(() => menu.Tarantas(1));
        // Carousel.Current is read at the click, not here, so the purchase applies to the car then
        // on show. Race does the same.
        Buy.Does(() => menu.Pokupka(Carousel.Current));
        Race.Does(() => menu.Vibr(Carousel.Current));
        // Turn and Done are a pair: the first lets the player turn the car and stops the cogs, the
        // second undoes both. A change to one needs its match in the other.
        Turn.Does(viewer.Rotation, cogs.Stop);
        Done.Does(viewer.NeRotation, cogs.StartVrachie);
        leave.Does(viewer.OtkrDom);
        Leaderboard.Does(levels.OtkritLiderBord);
        PointsAdvert.Does(viewer.PokazatReklamy);
        // Actions run in the order given, so BACK hides the dialog and shows the extras before it
        // calls the menu script.
        NotEnough.Card
            .With(Labels.Body("Race a little more: every tap earns a point.", (560, 50)).At(Anchor.Top, 0, 56))
            .With(Labels.Body("You have", (160, 40), align: Align.Right).At(Anchor.Top, -86, 116), FullBalance)
            .WithButtons(Buttons.Move("BACK").Does(NotEnough.Hide, Extras.Show, menu.ZakrGonki));
        // Three cells of 78 take 234 of the card's 358. With 24 below them, the top 100 is left
        // for the text, which ends at 36 + 60 = 96, so a taller cell or a fourth button needs a
        // taller card.
        Home.Card.With(
            Labels.Body("Your racers will be waiting for you.", (250, 60)).At(Anchor.Top, 0, 36),
            new UiFlow { Cell = (260, 78), Columns = 1 }.At(Anchor.Bottom, 0, -24)
                .With(
                    Buttons.Main("¤ GO HOME", Icons.Home, 260).Does(menu.MenuStart),
                    HomeAdvert.Does(menu.PokazayReklamyDom),
                    Buttons.Move("¤ BACK", Icons.Left, 260).Does(viewer.OtmenaDom)));
    }

    /// <summary>Sets the question down beside the racer, or under it in a tall window, so that the car stays in view while it is asked.
    /// A card that narrow has no room for a close button beside its title, so the way back is a button of its own.</summary>
    private static Dialog BesideTheRacer(Dialog dialog)
    {
        dialog.Card.At(Anchor.Right, -22, 10).TallAt(Anchor.Bottom, 0, -26);
        return dialog;
    }
}
