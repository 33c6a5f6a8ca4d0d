using Wobbleton.Art.LivingRoom;
using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Scenes.Battle;

/// <summary>The battle's interface: the bets, the level bar, and the panels that follow.</summary>
internal sealed class BattlePanels
{
    private readonly Dialog home = new("GOING HOME", (680, 270), Blue);
    private readonly Card blueWins = Result("BLUE WINS!", Blue), redWins = Result("RED WINS!", Red);
    private readonly List<Button> watchButtons = [];
    private readonly Widget ui;

    public BattlePanels(Widget ui)
    {
        this.ui = ui;
        var levelCard = new Plate { Size = (270, Pill.Height) }.At(Anchor.TopRight, -100, 18).With(
            Labels.Bold("LEVEL", (60, 30), 17).At(Anchor.Left, 16), Level.At(Anchor.Left, 76), Bar.At(Anchor.Right, -18));
        ui.With(Points, Pill.Title("ROBOT BATTLE", 300), levelCard, Bets, BetOnBlue, BetOnRed, Pause);
        ui.With(blueWins, redWins, Bonus, Paused, NotEnough, home, Loading);
    }

    public Pill Points { get; } = Pill.Balance(Icons.Points);
    public UiLabel Level { get; } = Labels.Bold("0", (44, 36), 26, colour: Blue);
    public UiBar Bar { get; } = Meter.NewBar(Orange, (126, 20));
    public Widget Bets { get; } = new() { Stretch = Axes.Both };
    public Widget BetOnBlue { get; } = Marker("YOUR BET: BLUE", Blue);
    public Widget BetOnRed { get; } = Marker("YOUR BET: RED", Red);
    public Button Pause { get; } = Buttons.Pause().Hidden();
    public Button Leaderboard { get; } = Buttons.Square("Leaderboard", Icons.Chart, Orange).At(Anchor.TopRight, -22, 94);
    public Dialog Bonus { get; } = OverResult(new("PICK A BONUS", (760, 290), Lilac) { Shade = .18f });
    public Dialog Paused { get; } = new("PAUSED", (1040, 250), Blue);
    public Dialog NotEnough { get; } = new("NOT ENOUGH POINTS", (840, 280), Red);
    public LoadingPanel Loading { get; } = new();
    public IReadOnlyList<SceneObject> Endings => [home, blueWins, redWins];
    public IReadOnlyList<SceneObject> WatchButtons => watchButtons;

    public void Wire(Polesos battle)
    {
        Button AskHome() => Buttons.Move("¤ HOME", Icons.Home).Does(battle.Dom);
        Button Again() => Buttons.Main("¤ REPLAY", Icons.Replay, 220).Does(battle.Poles);
        Button Watch() => Offer(Buttons.Advert("+1000 ¤", Icons.Points, 220).Does(battle.Reclama1000));

        Bets.With(
            new HintLine("Bet on a vacuum. The first to poke the other's rider wins."),
            BetButton("Blue", Blue, Vacuums.BlueRobot).At(Anchor.Bottom, -190, -24).Does(battle.Sinii),
            BetButton("Red", Red, Vacuums.RedRobot).At(Anchor.Bottom, 190, -24).Does(battle.Krasnii),
            Buttons.Home().Does(battle.Dom),
            Leaderboard.Does(battle.OtkritLiderBord));
        Pause.Does(battle.Pauza);
        foreach (var result in (Card[])[blueWins, redWins])
            result.WithButtons(AskHome(), Watch(), Again());

        // When both riders fall at once, both results are shown, one over the other.
        redWins.Attach(new Motion(_ => redWins.Title.Text = blueWins.Shown ? "BOTH DOWN: YOU WIN!" : "RED WINS!"));
        Paused.Card.Saying("Leaving now loses your stake.").WithButtons(
            AskHome(), Buttons.Move("¤ REPLAY", Icons.Replay).Does(battle.Poles), Watch(),
            Buttons.Main("¤ RESUME", Icons.Play, 220).Does(battle.Play));
        // Another battle would only be refused again, so its button is greyed out until an advert has brought the balance up to a stake.
        var replay = Again();
        replay.Attach(new Motion(_ => replay.Interactable = battle.CanBet));
        NotEnough.Card.Saying($"A bet costs {NumberText.Of(BattleRules.Stake)} points. Every tap on the road earns one.")
            .WithButtons(AskHome(), Watch(), replay);
        home.Card.Saying("See you in the square!").WithButtons(
            Buttons.Main("¤ GO HOME", Icons.Home, 300).Does(battle.Menu),
            Offer(Buttons.Advert("HOME +1000 ¤", Icons.Points, 300).Does(battle.ReclamaDom)))
            .AddClose().Does(battle.OtmenaDom);
        Bonus.Card.Add(new UiFlow { Cell = (200, 196) }.At(Anchor.Centre, 0, 14)).With(
            new DoorButton("DOLL SPIN", Art.Toys.Dolls.All[21], Pink, 184, 186).Does(battle.KolGer),
            new DoorButton("WEAPON SPIN", Art.Weapons.ToyWeapons.All[20], Blue, 184, 186).Does(battle.KolOr),
            new DoorButton("VAULT TRY", Art.Town.Shops.Bank, Yellow, 184, 186).Does(battle.BanK));
    }

    /// <summary>Names the winner over its standing rider while the bonus picker is up, as the picker takes the place of the card that
    /// said who won: in a window taller than 4:3, which sees the robots small, with room over them for it. Added after the panels, it
    /// stands over their shade.</summary>
    public void TagWinner(Node shell, BattleSide side, PreferenceStore store)
    {
        var over = shell.Add(new Node { Name = "Over the winner", Position = (0, Vacuums.SaddleHeight + 2.1, 0) });
        var tag = ui.Add(new Widget { Follows = over, Shown = false }.With(Labels.Floating("WINNER!", (170, 44), 30, Yellow)));
        tag.Bobbing("Bob", (0, -6)).Play("Bob");
        // On the world's side, as a hidden widget's own motions stand still.
        over.Attach(new Motion(_ => tag.Shown = Bonus.Shown && IsTall(over.Scene!.Game.Layout.SceneArea.Size)
            && store.Get(side.Pobeda) == 1 && store.Get(side.Rival.Pobeda) == 0));
    }

    private static bool IsTall(Vector2 area) => area.Y > area.X * .75f;

    private static Card Result(string title, Rgba colour) => new Card(title, (760, 146), colour).At(Anchor.Bottom, 0, -18).Hidden();

    /// <summary>Sets the bonus picker down over the result it follows, wider and taller, so that none of the result shows around it, and
    /// low enough that the winner stands in view above it, dimmed only a little so that the win still reads.</summary>
    private static Dialog OverResult(Dialog picker)
    {
        picker.Card.At(Anchor.Bottom, 0, -18);
        return picker;
    }

    private static Widget Marker(string text, Rgba colour) => new Plate { Name = text, Colour = colour, Size = (290, 56), PopsIn = true }.At(Anchor.Bottom, 0, -28)
        .With(new UiLabel { Text = text, Style = Labels.On(colour, 26), Stretch = Axes.Both }).Hidden();

    private static Button BetButton(string name, Rgba colour, Model robot)
    {
        var button = new Button(colour, (350, 84), $"{name.ToUpperInvariant()} ¤ {NumberText.Of(BattleRules.Stake)}", Icons.Points) { Name = name, ClickSound = null };
        (button.Caption.Size, button.Caption.Offset) = ((-120, -8), (42, 0));
        button.Face.Add(new Plate { Colour = White, Size = (84, 68), Radius = 22, IsFlat = true }.At(Anchor.Left, 8))
            .Add(new UiModel { Model = robot, Size = (78, 62), View = (40, 30) });
        return button;
    }

    private Button Offer(Button watch)
    {
        watchButtons.Add(watch);
        return watch;
    }
}
