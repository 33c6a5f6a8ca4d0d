using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Art.LivingRoom;
using Wobbleton.Scenes.Hub;
using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Scenes.Battle;

/// <summary>The robot-vacuum battle, watched from either side by the player's character and an opponent.</summary>
public static class BattleScene
{
    private const double WatcherSize = 1.35;

    private static readonly Climb Climbing = new(Up: .03f, Ahead: .03f, Tip: .2f);

    /// <summary>Boxes round the fence about the rug that the robots drive on, and round a watcher, which stands 1.5 tall or so before
    /// it is scaled.</summary>
    private static readonly (Xyz, Xyz) Fence = ((-3.6, 0, -2.4), (3.6, .3, 2.4)), Watcher = ((-.45, 0, -.45), (.45, 1.5, .45));

    public static void Build(Scene scene)
    {
        var stand = scene.World.Add(new Node { Name = "Camera stand", Pose = Pose.Looking((0, 5.1, -7.1), (0, .45, .45)) });
        var camera = stand.AddCamera(default, new() { Lens = 38, Lighting = Lights.Room, ShadowReach = 16 });
        scene.AddMusic(Music.Battle);
        var shells = Arena.Add(scene);
        var strewn = camera.Node.Attach(new WholeOrNothing(camera) { Unscaled = true });
        foreach (var (model, at, yaw) in LivingRoomArt.Strewn)
            strewn.Add(scene.World.Add(model, at, yaw));
        var character = new PlayerCharacter(scene.World, (-4.2, 0, 2.3), yaw: 130);
        var opponent = scene.World.AddFigure(Townsfolk.All[6], (4.2, 0, 2.3), yaw: 230);
        character.Node.Size = opponent.Node.Size = WatcherSize;
        foreach (var watcher in character.Animators.Append(opponent))
            watcher.Unscaled = true;
        // Placed before the framing weighs them. Behind the rug, they stand in front of the sofa's arms, clear of the lamp and the table.
        var spots = camera.Node.Attach(new WatcherSpots { Unscaled = true });
        spots.Add(character.Node, Pose.At((-1.9, 0, 2.9), 170));
        spots.Add(opponent.Node, Pose.At((1.9, 0, 2.9), 190));

        // A window taller than 16:9 looks down on the rug from higher, and widens its lens to keep the whole fence and both watchers
        // whole and clear of the controls: a fence cut off at the picture's corners reads as an arena that does not fit.
        var framing = camera.Node.Attach(new FrameBetweenControls(camera) { KeepsSidesWhole = true, Climbs = () => Climbing, Unscaled = true });
        framing.Keep(scene.World, [Fence]);
        foreach (var watcher in (Node[])[character.Node, opponent.Node])
            framing.Keep(watcher, [Watcher]);
        // The wall that the climb leaves over the sofa is dressed, each thing taken out of the picture where a control would hide it.
        foreach (var (model, at, yaw) in BattleWall.Things)
        {
            var thing = scene.World.Add(new Node(model) { Pose = Pose.At(at, yaw), Shadow = Shadow.Still });
            framing.Dress(thing, new MeshBuilder().Build(model, .05f, withSmudges: false).Bounds());
        }

        var panels = new BattlePanels(scene.Ui);
        foreach (var (side, shell) in shells)
            panels.TagWinner(shell, side, scene.Game.Store);
        panels.Wire(scene.Run(new Polesos
        {
            Textpoint = panels.Points.Label,
            LevelT = panels.Level,
            BarFill = panels.Bar,
            Botun = panels.Bets,
            Blue = panels.BetOnBlue,
            Red = panels.BetOnRed,
            NetDeneg = panels.NotEnough,
            PauzaK = panels.Pause,
            PanelPauza = panels.Paused,
            PanelKol = panels.Bonus,
            Dom1 = panels.Endings,
            PanelGruz = panels.Loading,
            ServisBat = panels.Leaderboard,
            WatchButtons = panels.WatchButtons,
            Animators = character.Animators,
            Animator4 = opponent,
            Stavka = Sounds.Bet,
            NetDenegAu = Sounds.Refuse,
            Pobeda = Sounds.Win,
            Proigral = Sounds.Lose,
            Vek = new(Effects.ConfettiBurst, (0, 1.6, 0)),
        }));
    }

    /// <summary>Stands the way in on the town square. It can be tapped only while the main menu is up.</summary>
    public static void AddEntrance(HubScene hub)
    {
        var entrance = hub.Square.Root.Add(Vacuums.Entrance, (3.2, 0, -.1), yaw: 20, size: .9);
        entrance.Attach(new ProbaMenu { PanelGruz = hub.Loading });
        var menu = hub.Menu.Page1.PanelMenu;
        // In a narrow layout the menu's right-hand column comes close, so the name keeps to the arena's near side.
        menu.Add(new Widget { Follows = entrance, Offset = (0, 44) }.NarrowAt(Anchor.Centre, -90, 44)).Add(Labels.Floating("ROBOT BATTLE", (190, 34), 20));
        entrance.Attach(new TapArea { Radius = 1, Offset = (0, .5, 0), Only = menu });
    }
}
