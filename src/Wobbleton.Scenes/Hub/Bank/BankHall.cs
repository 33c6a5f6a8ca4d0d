using Wobbleton.Art.Audio;
using Wobbleton.Art.Bank;
using Wobbleton.Art.Figures;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The bank: the hall with its vault, and the panels for guessing the code and taking the loot.</summary>
internal static class BankHall
{
    private const int Banker = 8;

    /// <summary>The least height of a layout that swaps the keypad and the codes round, which leaves the banker in view over the codes;
    /// a 5:4 window has too little, and keeps them on their 16:9 sides with the banker and the vault between.</summary>
    private const double SwapsAbove = 900;

    private static readonly Xyz BankerAt = (-1.72, 0, -.9), ScreenTop = VaultArt.Middle + (0, 2.05, .4);

    /// <summary>A box round the banker, from his hat to his feet and from his hand to his briefcase.</summary>
    private static readonly (Xyz, Xyz) BankerBox = (BankerAt + (-.42, 0, -.42), BankerAt + (.42, 1.95, .42));

    public static Bank Add(HubScene hub)
    {
        var room = hub.Scene.World.Add(new Node { Name = "Bank hall" }.Hidden());
        var camera = room.AddCamera(Pose.Looking((0, 2.4, -6.4), (0, 1.95, 3)), new() { Lens = 38, Lighting = Lights.Room, ShadowReach = 13 });
        var hall = room.Furnish(BankRooms.Hall);
        hall.AddFigure(Townsfolk.All[Banker], BankerAt, 15, Stance.Present).Node.Size = 1.2;

        var canvas = hub.Panels.AddLayer("Bank panels").Hidden();
        var door = new VaultDoor(hall, canvas);
        Button enter = Buttons.Main("ENTER A CODE", width: 320), take = Buttons.Main("TAKE IT ALL", width: 250), understood = Buttons.Move("GOT IT");
        Button info = Buttons.Square("Info", Icons.Info).At(Anchor.TopRight, -96, 18), advert = Buttons.Advert("+1 TRY", width: 200), close = Buttons.Close();
        var tries = new Pill("0", 220).With(Labels.Bold("TRIES LEFT", (130, 40), 20).At(Anchor.Left, 18));
        tries.Label.At(Anchor.Right, -16).Size = (56, Pill.Height);
        var keypad = new Keypad();
        var inVault = LootCard("IN THE VAULT", 220, out var promised).At(Anchor.Left, 28, 10).NarrowAt(Anchor.BottomLeft, 28, -110);
        var loot = LootCard("YOUR LOOT", 320, out var won).WithButtons(take).At(Anchor.Right, -40, 30).NarrowAt(Anchor.BottomRight, -28, -26);
        var codes = new Card("IT IS ONE OF THESE", (340, 300), Lilac).At(Anchor.Left, 28, 28).NarrowAt(Anchor.BottomLeft, 28, -26)
            .TallAt(Anchor.BottomRight, -28, -26, above: SwapsAbove).With(CodeList(columns: 4).At(Anchor.Centre, 0, 12));

        canvas.With(Pill.Title("THE BANK", 200, balances: 3), GoldPill.New(hub.Scene.Game.Store), close);
        var script = hub.Scene.Run(new Bank
        {
            Cam1 = hub.Square.Root,
            Cam2 = room,
            Canvas1 = hub.Menu.Page1.PanelMenu,
            Canvas2 = canvas,
            Door = door.Clips,
            Menu = canvas.AddLayer().With(
                new HintLine("Guess the vault's code, and all that is inside is yours.", balances: 3),
                inVault,
                tries.At(Anchor.BottomLeft, 28, -34), enter.At(Anchor.Bottom, 0, -26), advert.At(Anchor.Bottom, 270, -26), info),
            PanelVVod = canvas.AddLayer().Hidden().With(
                new HintLine("Type one of the twenty codes.", balances: 3),
                codes,
                keypad.Card.At(Anchor.Right, -40, 28).NarrowAt(Anchor.BottomRight, -28, -26).TallAt(Anchor.BottomLeft, 28, -26, above: SwapsAbove)),
            BankZabr = canvas.AddLayer().Hidden().With(
                new HintLine("You cracked it!", balances: 3),
                loot),
            PanelInfo = hub.Dialogs.Add(HowItWorks(understood)),
            Contents = [promised, won],
            Text = tries.Label,
            TextKod = keypad.Input,
            Te = door.Display,
            Info = info,
            Kod1 = advert,
            NetPop = Sounds.Refuse,
        });
        // A window taller than 16:9 frames the hall so that the banker and the vault's screen stand clear of the cards, the title and
        // the hint.
        var framing = camera.Node.Attach(new FrameBetweenControls(camera) { Unscaled = true });
        framing.Keep(hall, [BankerBox, (ScreenTop, ScreenTop)]);
        DressLane(hall, framing);
        enter.Does(script.OtkrVod);
        keypad.OnSubmit(script.ProverkaKoda);
        take.Does(script.ZabratBank, door.Shut, keypad.Input.Clear).ClickSound = Sounds.Gold;
        info.Does(script.OtkrInfo);
        understood.Does(script.ZakrInfo);
        advert.Does(script.PokazatReklamy);
        close.Does(script.ZakrBank);
        return script;
    }

    /// <summary>Lines the carpet with the queue's posts and ropes and leaves loot beside it, which dress the near floor that a tall window
    /// shows, each thing taken out of the picture where its bottom edge would cut it or a card would hide it.</summary>
    private static void DressLane(Node hall, FrameBetweenControls framing)
    {
        IEnumerable<(Model, Xyz, double)> things =
            [.. BankRooms.LanePosts.Index().SelectMany(post => (post.Index == 0 ? BankRooms.QueuePosts : BankRooms.QueueRopes)
                .Select(side => (side, (Xyz)(0, 0, post.Item), 0.0))), .. BankRooms.NearLoot];
        foreach (var (model, at, yaw) in things)
        {
            var thing = hall.Add(new Node(model) { Pose = Pose.At(at, yaw), Shadow = Shadow.Still });
            // Coarsely built, as only its size is wanted.
            var (min, max) = new MeshBuilder().Build(model, .05f, withSmudges: false).Bounds();
            framing.Dress(thing, (min, max));
        }
    }

    private static Dialog HowItWorks(Button way)
    {
        var dialog = new Dialog("HOW THE VAULT WORKS", (840, 400), Blue);
        dialog.Card.WithButtons(way).With(
            Labels.Body("For every try the lock picks one of these twenty codes. Guess which, and the vault is yours. "
                + "You get a try each day, and more from adverts and robot battles.", (740, 100)).At(Anchor.Top, 0, 46),
            CodeList(columns: 10).At(Anchor.Centre, 0, 16));
        return dialog;
    }

    private static UiFlow CodeList(int columns) => new UiFlow { Cell = (76, 48), Columns = columns }.With(Bank.VaultCodeTable.Select(code =>
        new Plate { Colour = Lilac.Lighter(.65), Size = (68, 40), Radius = 12, IsFlat = true }.With(Labels.Bold(code, (64, 40), 23))));

    private static Card LootCard(string title, double height, out VaultLabels labels)
    {
        var card = new Card(title, (300, height), Orange);
        UiLabel Row(Icon currency, int row)
        {
            var line = card.Add(new Widget { Size = (230, 50) }.At(Anchor.Top, 0, 42 + row * 54));
            line.Add(new UiImage { Sprite = currency, Size = (44, 44) }.At(Anchor.Left));
            return line.Add(Labels.Bold("", (170, 50), 32, Align.Right).At(Anchor.Right));
        }

        labels = new(Row(Icons.GoldBar, 0), Row(Icons.Points, 1), Row(Icons.Medal, 2));
        return card;
    }
}
