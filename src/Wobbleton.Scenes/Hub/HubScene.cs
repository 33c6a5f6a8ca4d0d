using Wobbleton.Art.Audio;
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Scenes.Hub;

/// <summary>Scene "0": the town square with the main menu, and the layers and doors that the hub's rooms are added to.</summary>
public sealed class HubScene
{
    private static readonly Xy DoorCell = (134, 130);

    /// <summary>The room that a door leaves across its cell: in the column its usual width, and in the narrower cells of a tall
    /// layout's row still a gap between two doors.</summary>
    private const double DoorGap = 16;

    /// <summary>A layout this tall has sky enough above the square for the doors, which then leave its sides in view.</summary>
    private const int DoorsOverTheSquare = 950;

    private HubScene(Scene scene)
    {
        Scene = scene;
        Square = new(scene.World);
        Panels = scene.Ui.AddLayer();
        Points = scene.Ui.Add(Pill.Balance(Icons.Points));
        Medals = scene.Ui.Add(Pill.Balance(Icons.Medal, slot: 1));
        Dialogs = scene.Ui.AddLayer();
        Loading = scene.Ui.Add(new LoadingPanel());

        var page1 = NewPage("Main menu");
        LeftDoors = page1.PanelMenu.Add(NewDoors().At(Anchor.Left, 14, 36).TallAt(Anchor.Top, -246, 84, above: DoorsOverTheSquare));
        RightDoors = page1.PanelMenu.Add(NewDoors().At(Anchor.Right, -14, 36).TallAt(Anchor.Top, 246, 84, above: DoorsOverTheSquare));
        SmallButtons = page1.PanelMenu.Add(new UiFlow { Cell = (68, 60) }.At(Anchor.TopRight, -16, 14));
        CollectionsMenu = Dialogs.Add(new Dialog("COLLECTIONS", (900, 380), Lilac));
        CollectionDoors = CollectionsMenu.Card.Add(new UiFlow { Cell = (208, 220) }.At(Anchor.Centre, 0, 34));

        var play = new PlayButtons(page1.PanelMenu);
        var hint = new FirstLaunchHint(page1.PanelMenu);
        var service = new ServicePanels(Dialogs);
        Menu = scene.Run(new Menu
        {
            PodskazkaPanel = hint.Panel,
            Podskazka = hint.Animation,
            MainButtonPulses = play.Pulses,
            Text = Points.Label,
            Svet = scene.AddDayLights(),
            PanelGruz = Loading,
            Page1 = page1,
            Page2 = NewPage("Second menu"),
            Collections = NewCollectionsRoom(),
            PanelNetDeneg = Dialogs.AddLayer().Hidden(),
            PanelNetDeneg2 = Dialogs.AddLayer().Hidden(),
            PanelServis = service.Panel,
            MenuKOl = CollectionsMenu,
            CamMenu = Square.Root,
            PointText = Points,
            TextMedal = Medals,
        });
        Menu.Page2.PanelMenu.Hide();
        LevelManager = LevelMenus.AddManager(this);
        play.Wire(this);
        service.Wire(this);
    }

    public Scene Scene { get; }
    public TownSquare Square { get; }
    public Menu Menu { get; }
    public LevelManager LevelManager { get; }

    /// <summary>The lowest layer, for the menu's pages and the rooms' controls.</summary>
    public Widget Panels { get; }

    public Pill Points { get; }
    public Pill Medals { get; }

    /// <summary>The layer over the panels and the balances.</summary>
    public Widget Dialogs { get; }

    public LoadingPanel Loading { get; }

    /// <summary>The columns of door buttons at the main menu's edges, with room for four each.</summary>
    public Widget LeftDoors { get; }

    /// <inheritdoc cref="LeftDoors"/>
    public Widget RightDoors { get; }

    /// <summary>The row of icon buttons at the main menu's top right.</summary>
    public Widget SmallButtons { get; }

    public Dialog CollectionsMenu { get; }

    /// <summary>The row of large doors in the collections menu.</summary>
    public Widget CollectionDoors { get; }

    // The doors that the badge of the roulette spins marks.
    public DoorButton CollectionsDoor { get; } = new("COLLECTIONS", Art.Toys.Dolls.All[0], Lilac);
    public DoorButton DollsDoor { get; } = new("DOLLS", Art.Toys.Dolls.All[21], Pink, 190, 200);
    public DoorButton WeaponsDoor { get; } = new("WEAPONS", Art.Weapons.ToyWeapons.All[20], Blue, 190, 200);

    public static void Build(Scene scene)
    {
        var hub = new HubScene(scene);
        var music = scene.AddMusic(Music.Town);
        scene.Run(new ReclamProba());
        hub.SmallButtons.Add(Buttons.Square("Chat", Icons.Chat, size: 56).Does(hub.Menu.OtkrChat));
        MenuExtras.Add(hub);
        LevelMenus.Add(hub);
        CarRoom.Add(hub);
        CharacterRoom.Add(hub);
        hub.LeftDoors.Add(new DoorButton("RACES", Art.Racers.RaceCars.All[1], Orange).Does(hub.Menu.OtkrTarantasGarag));
        hub.AddCollectionsDoor();
        YardRoom.Add(hub);
        GoldCarRoom.Add(hub);
        hub.CollectionDoors.Add(new DoorButton("HALL OF FAME", Art.Hall.Trophies.All[2], Teal, 190, 200).Does(hub.Menu.OtkrZalSlavi));
        BonusRoom.Add(hub, music, BankHall.Add(hub));
        ClickerStand.Add(hub);
        Battle.BattleScene.AddEntrance(hub);
        foreach (var door in hub.LeftDoors.Children.Concat(hub.RightDoors.Children).Cast<Widget>())
            (door.Stretch, door.Size) = (Axes.X, (-DoorGap, door.Size.Y));
    }

    private void AddCollectionsDoor()
    {
        RightDoors.Add(CollectionsDoor.Does(Menu.OtkrMenuKol));
        CollectionDoors.Add(DollsDoor.Does(Menu.KolLudi));
        CollectionDoors.Add(WeaponsDoor.Does(Menu.KolOruj));
        CollectionsMenu.Card.With(Labels.Body("Pick a collection to fill, or show them all off.", (800, 36)).At(Anchor.Top, 0, 48)).AddClose().Does(Menu.ZakrMenuKol);
    }

    /// <summary>A column of doors, which becomes a row, half of one across the top, in a tall layout.</summary>
    private static UiFlow NewDoors() => new() { Cell = DoorCell, Columns = 1, WhenPlacedTall = ((122, 116), 4) };

    private MenuPage NewPage(string name) =>
        new(Panels.AddLayer(name), Panels.AddLayer().Hidden(), Panels.AddLayer().Hidden(), Panels.AddLayer().Hidden(), Panels.AddLayer().Hidden());

    private CollectionsRoom NewCollectionsRoom()
    {
        var room = Scene.World.Add(new Node { Name = "Collections room" }.Hidden());
        Widget NewLayer() => Panels.AddLayer().Hidden();
        return new(room, NewLayer(), [NewLayer(), NewLayer(), NewLayer(), NewLayer()], room.Add(new Node().Hidden()), NewLayer(), NewLayer());
    }
}
