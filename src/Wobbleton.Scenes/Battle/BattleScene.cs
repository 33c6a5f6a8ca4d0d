using Wobbleton.Art.Arena;
using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Scenes.Battle;

/// <summary>Scene "Proba": two robot vacuums fight on the living-room rug while the player's character and a neighbour look on.</summary>
public static class BattleScene
{
    private const double FigureSize = 1.55;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        world.AddCamera(Pose.Looking((0, 6.1, -8.5), (0, .2, .3)), new() { Lens = 36, Lighting = Lights.Room, ShadowReach = 18 });
        world.Add(new Node(LivingRoom.Room) { Angles = (0, 180, 0), Shadow = Shadow.Still });
        var (blue, _) = world.AddRing();
        var character = new ChosenCharacter(world.Add(new Node { Pose = Pose.At((-4.9, .4, 1.2), 145), Size = FigureSize }));
        var neighbour = world.AddFigure(Townsfolk.All[0], (4.9, .4, 1.2), -145);
        (neighbour.Node.Size, neighbour.Unscaled) = (FigureSize, true);
        scene.AddMusic(Music.Battle);
        var hum = scene.Run(new SoundSource(Loops.Vacuum) { FollowsClock = true });
        hum.Node.Attach(new Motion(_ => hum.IsPlaying = scene.Game.Store.Get(BattleRules.Vikl) == 0));

        var hud = new BattleHud(scene.Ui);
        hud.Wire(blue.Attach(new Polesos
        {
            Textpoint = hud.Points.Label,
            LevelT = hud.Level,
            BarFill = hud.Bar,
            Botun = hud.Bets,
            Blue = hud.OnBlue,
            Red = hud.OnRed,
            PauzaK = hud.Pause,
            PanelPauza = hud.Paused,
            NetDeneg = hud.NotEnough,
            PanelKol = hud.Bonus,
            Dom1 = [hud.Home, hud.BlueWins, hud.RedWins],
            PanelGruz = hud.Loading,
            ServisBat = hud.Leaderboard,
            WatchButtons = hud.WatchButtons,
            Animators = character.Animators,
            Animator4 = neighbour,
            Stavka = Sounds.Bet,
            NetDenegAu = Sounds.Refuse,
            Pobeda = Sounds.Win,
            Proigral = Sounds.Lose,
            Vek = new(Effects.ConfettiBurst, (0, 2.2, -1)),
        }));
    }
}
