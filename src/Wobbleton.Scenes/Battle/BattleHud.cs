/*
 * Builds the battle's interface in two steps. The constructor creates the widgets and exposes them
 * as properties, so that other code can fill, show and hide them. Wire then adds the buttons and
 * connects them to the methods of a Polesos, collecting the advert buttons in WatchButtons on the
 * way. Call Wire once: it adds new buttons each time, and until it runs the cards and dialogs have
 * none from here.
 */
using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Scenes.Battle;

/// <summary>The battle's counters, bet buttons and panels.</summary>
public sealed class BattleHud
{
    /// <summary>
    /// Kept as cards because Wire adds buttons to them; outside, they are seen only as plain
    /// widgets.
    /// </summary>
    private readonly Card blueCard = new("BLUE WINS!", (600, 146), Blue), redCard = new("RED WINS!", (600, 146), Red);
    private readonly List<Button> watchButtons = [];

    public BattleHud(Widget root)
    {
        Points = root.Add(Pill.Balance(Icons.Points));
        root.Add(Pill.Title("ROBOT BATTLE", 280));
        var level = root.Add(new Plate { Size = (280, Pill.Height) }.At(Anchor.TopLeft, 194, 18));
        level.Add(Labels.Bold("LEVEL", (70, 40), 19).At(Anchor.Left, 14));
        Level = level.Add(Labels.Bold("0", (44, 40), 25).At(Anchor.Left, 82));
        // The bar starts at 280 - 18 - 132 = 130, just past the number, which ends at 82 + 44 =
        // 126. A wider number box would run into it.
        Bar = level.Add(Meter.NewBar(Orange, (132, 20)).At(Anchor.Right, -18));
        Leaderboard = root.Add(Buttons.Square("Leaderboard", Icons.Chart, Orange).At(Anchor.TopRight, -94, 18));
        Pause = root.Add(Buttons.Pause().Hidden());
        Bets = root.AddLayer("Bets");
        OnBlue = root.Add(Marker("YOUR BET: BLUE", Blue));
        OnRed = root.Add(Marker("YOUR BET: RED", Red));

        // Side by side, since a draw shows both.
        root.With(blueCard.At(Anchor.BottomLeft, 22, -18).Hidden(), redCard.At(Anchor.BottomRight, -22, -18).Hidden());
        // Order matters from here: later children are drawn on top and are tried first for clicks,
        // so dialogs come after the result cards and the loading panel after everything.
        NotEnough = root.Add(new Dialog("NOT ENOUGH POINTS", (840, 290), Red));
        Paused = root.Add(new Dialog("PAUSED", (840, 250), Blue));
        Bonus = root.Add(new Dialog("PICK A BONUS", (720, 380), Lilac));
        Home = root.Add(new Dialog("GOING HOME", (940, 270), Blue));
        Loading = root.Add(new LoadingPanel());
    }

    public Pill Points { get; }
    public UiLabel Level { get; }
    public UiBar Bar { get; }
    public Button Leaderboard { get; }
    public Button Pause { get; }
    public Widget Bets { get; }
    public Widget OnBlue { get; }
    public Widget OnRed { get; }
    public Widget BlueWins => blueCard;
    public Widget RedWins => redCard;
    public Dialog NotEnough { get; }
    public Dialog Paused { get; }
    public Dialog Bonus { get; }
    public Dialog Home { get; }
    public LoadingPanel Loading { get; }

    /// <summary>Filled by <see cref="Wire"/>.</summary>
    public IReadOnlyList<Button> WatchButtons => watchButtons;

    public void Wire(Polesos battle)
    {
        // Functions rather than shared buttons, because each card needs instances of its own. The
        // width lets three fit: 3 x 174 = 522 in a result card of 600, 3 x 240 = 720 in a dialog
        // of 840.
        Button AskHome(double width = 240) => Buttons.Move("¤ HOME", Icons.Home, width).Does(battle.Dom);
        Button Again(double width = 240) => Buttons.Main("¤ AGAIN", Icons.Replay, width).Does(battle.Poles);
        Button Advert(double width = 240) => Watch(Buttons.Advert("+1000 ¤", Icons.Points, width)).Does(battle.Reclama1000);

        Leaderboard.Does(battle.OtkritLiderBord);
        Pause.Does(battle.Pauza);
        Bets.With(
            new HintLine("Bet on a robot. The first to pop the other's rider wins."),
            Bet("BLUE", Blue, -170).Does(battle.Sinii), Bet("RED", Red, 170).Does(battle.Krasnii), Buttons.Home().Does(battle.Dom));
        foreach (var card in (Card[])[blueCard, redCard])
            card.WithButtons(AskHome(174), Advert(174), Again(174));
        // HOME here calls Menu, while AskHome calls Dom, so the two are not interchangeable.
        NotEnough.Card.Saying($"A bet costs {BattleRules.Stake:0} points. Every tap on the road earns one.")
            .WithButtons(Buttons.Move("¤ HOME", Icons.Home, 240).Does(battle.Menu), Advert(), Again());
        Paused.Card.Saying("The robots will wait. Leaving now loses your bet.")
            .WithButtons(AskHome(), Advert(), Buttons.Main("¤ RESUME", Icons.Play, 240).Does(battle.Play));
        Home.Card.Saying("Back to the square, or stay for a new battle?").WithButtons(
            Buttons.Move("¤ NEW BATTLE", Icons.Replay, 270).Does(battle.Poles),
            Watch(Buttons.Advert("HOME +1000 ¤", Icons.Points, 270)).Does(battle.ReclamaDom),
            Buttons.Main("¤ GO HOME", Icons.Home, 270).Does(battle.Menu));
        // Three cells of 208 take 624 of the dialog's 720. The flow has no size of its own, so the
        // row is centred on its anchor.
        Bonus.Card.With(
            Labels.Body("Your win comes with one free gift.", (600, 36)).At(Anchor.Top, 0, 48),
            new UiFlow { Cell = (208, 220) }.At(Anchor.Centre, 0, 34).With(
                new DoorButton("DOLL SPIN", Art.Toys.Dolls.All[21], Pink, 190, 200).Does(battle.KolGer),
                new DoorButton("WEAPON SPIN", Art.Weapons.ToyWeapons.All[20], Blue, 190, 200).Does(battle.KolOr),
                new DoorButton("VAULT TRY", Art.Bank.Treasure.GoldPile, Teal, 190, 200).Does(battle.BanK)));
    }

    /// <summary>
    /// The buttons are 310 wide and centred 170 either side of the middle, which leaves 30 between
    /// them. The price comes from the same Stake as the text about lacking points.
    /// </summary>
    private static Button Bet(string name, Rgba colour, double x) =>
        new Button(colour, (310, 84), $"{name} ¤ {BattleRules.Stake:0}", Icons.Points).Named(name).At(Anchor.Bottom, x, -26);

    /// <summary>
    /// Both markers sit in the same place, over the gap between the bet buttons, so they would
    /// cover one another if shown together.
    /// </summary>
    private static Plate Marker(string text, Rgba colour) => new Plate { Colour = colour, Size = (290, Pill.Height), PopsIn = true }
        .With(new UiLabel { Text = text, Style = Labels.On(colour, 25), Stretch = Axes.Both }).At(Anchor.Bottom, 0, -26).Hidden();

    /// <summary>
    /// Records the button and hands it back, so that it can wrap a button in the middle of a chain
    /// of calls.
    /// </summary>
    private Button Watch(Button button)
    {
        watchButtons.Add(button);
        return button;
    }
}
