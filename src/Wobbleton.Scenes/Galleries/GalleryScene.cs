using Wobbleton.Art.Audio;
using Wobbleton.Art.Fairground;
using Wobbleton.Scripts.Levels;
using Wobbleton.Scripts.Levels.Gallery;

namespace Wobbleton.Scenes.Galleries;

/// <summary>A shooting-gallery level: a booth at the fair, seen from over the shooter's head.</summary>
public static class GalleryScene
{
    private const double BoothFront = 3.8;

    /// <summary>The top corners of the booth's sign and the middle of its top, which the cards along the top leave in view.</summary>
    private static readonly Xyz[] SignTop = [(-2.8, Booths.Eaves + 1.1, BoothFront), (0, Booths.Eaves + 1.1, BoothFront), (2.8, Booths.Eaves + 1.1, BoothFront)];

    public static void Build(Scene scene, BoothPlan plan)
    {
        // High enough that the shooter's hat passes under every target's ride, wherever it is aimed, and far enough back that a 16:9
        // window shows even the stoutest shooter whole, standing on the drum, with the booth's sign in view above.
        var camera = scene.World.AddCamera(Pose.Looking((2.6, 7.3, -8.5), (0, 2.1, 4.4)), new() { Lens = 36, Lighting = plan.Fair.Light, ShadowReach = 19 });
        scene.World.AddHorizon(camera.Node, plan.Fair.Land);
        scene.World.Add(new Node(plan.Booth) { Pose = Pose.At((0, 0, BoothFront), 180), Shadow = Shadow.None });
        KeepInView(camera, plan.Fair.Stage(scene.World, BoothFront, plan.Level));
        scene.AddMusic(Music.Fairground);
        scene.Run(new GameTestKeys());

        var shooter = new Shooter(scene);
        var hud = new GalleryHud(scene.Ui, plan);
        var sight = shooter.Muzzle.Add(new Node(Booths.Sight(TargetRack.FirstLane - .25 - Shooter.MuzzleAt.Z)) { Shadow = Shadow.None });
        var backstop = scene.World.Add(new Node { Name = "Backstop", Position = (0, BoothPlan.Line, BoothFront + Booths.Depth + .5) });
        backstop.Attach(new Collider { Size = (Booths.Width, Booths.Eaves, 1), IsZone = true });

        var gallery = scene.Run(new Pistoletaktiv
        {
            Pistolet = shooter.Guns,
            Vistrel = hud.Fire,
            GunPoint = [shooter.Muzzle, shooter.Muzzle, shooter.Muzzle],
            Bullet = at => Shoot(scene, shooter, at),
            Anim = shooter.Animators,
            Tally = scene.AddTargets(plan),
            NadoSlomay = plan.Count,
            TextTap = hud.Prompt,
            Puli = hud.Bullets.Label,
            SlomalText = [hud.Broken.Label, hud.Score, hud.WonScore],
            TextNado = hud.Task,
            GameOver = hud.Lost,
            Vigr = hud.Won,
            Pause = hud.Pause,
            PanelPause = hud.Paused,
            VistrelPistol = Sounds.Shot,
            Pobeda = Sounds.Win,
            Prodyl = Sounds.Lose,
        });
        hud.Wire(gallery, scene.Run(new GalleryRound
        {
            Gallery = gallery,
            Seconds = plan.Seconds,
            SecondsLeft = hud.Seconds.Label,
            Controls = hud.Controls,
            PanelGruz = hud.Loading,
        }));
        hud.Won.Attach(new Motion(_ =>
        {
            if (!sight.Shown)
                return;
            sight.Hide();
            hud.Broken.Hide();
            shooter.FaceThePlayer();
            foreach (int side in (int[])[-1, 1])
                Effects.ConfettiBurst.Spawn(scene, (side * 1.6, 3, 2.4));
        }));
    }

    /// <summary>A window taller than 16:9 sees the booth in the middle of its height, with sky over it for the cards along the top and
    /// the ground under it for the buttons, lowered only as far as keeps the sign under those cards. What lies nearest the player
    /// dresses the ground there, each thing taken out of the picture where an edge cuts it or a button hides it.</summary>
    private static void KeepInView(Camera camera, Node underfoot)
    {
        // Less wide than a room may go, so that the booth stays big.
        var framing = camera.Node.Attach(new FrameBetweenControls(camera) { WidestBy = 20, Unscaled = true });
        framing.Keep(underfoot, [.. SignTop.Select(point => (point, point))]);
        foreach (Node chunk in underfoot.Children)
        {
            // Coarsely built, as only its size is wanted.
            var (min, max) = new MeshBuilder().Build(chunk.Model!, .05f, withSmudges: false).Bounds();
            framing.Dress(chunk, (min, max));
        }
    }

    private static Body Shoot(Scene scene, Shooter shooter, Xyz at)
    {
        shooter.Recoil();
        Effects.Exhaust.Spawn(scene, at, (0, 180, 0));
        var cork = scene.World.Add(new Node(ToyGuns.Cork) { Position = at, Shadow = Shadow.None });
        cork.Attach(new Collider { Size = (.12, .12, .12) });
        cork.Attach(new Bullet());
        return cork.Attach(new Body());
    }
}
