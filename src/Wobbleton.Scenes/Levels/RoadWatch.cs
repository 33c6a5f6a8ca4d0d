/*
 * Keeps a hidden second camera trained on the car and hands it to the scripts that photograph and
 * fine the player. AddCameraPost adds a viewpoint for each watched junction, and Aim picks the
 * nearest one whenever the Motion runs. Posts may be added after construction, but the level's
 * Scene, Hud, Panels, Camera and Car must exist before it.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Roads;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>The roadside cameras and the ticket that they write, and what a crash looks like.</summary>
public sealed class RoadWatch
{
    private readonly TrafficLevel level;
    private readonly List<Vector3> lenses = [];

    public RoadWatch(TrafficLevel level)
    {
        this.level = level;
        var (scene, hud, panels) = (level.Scene, level.Hud, level.Panels);
        var camera = scene.World.AddCamera(default, new() { Lens = 36, SceneryReach = level.Camera.SceneryReach }).Node.Hidden();
        scene.World.Attach(new Motion(_ => Aim(camera)));
        Photo = scene.Run(new ViolationPhoto
        {
            Capture = scene.Run(new ScreenCapture()),
            CamSvet = camera,
            Cam1 = level.Camera.Node,
            Canvass = hud.Root,
            Im = panels.Ticket.Root,
            Image = panels.Ticket.Photo,
            Tap = hud.Tap,
            Pausa = hud.Pause,
            Audio = level.Car.Engine,
            Shutter = Sounds.Shutter,
        });
        // Comes after Photo has been set, since both scripts must share that one object.
        level.Car.Node.Attach(new UrovniPokupka
        {
            Photo = Photo,
            OplataSvetofor = panels.Ticket.RedLightFine,
            GameOver = panels.GameOver,
            Tap = hud.Tap,
            Pause = hud.Pause,
            Audio = level.Car.Engine,
            Proigr = Sounds.Lose,
        });
        level.Car.Node.Attach(new Bump(level.Car));
    }

    public ViolationPhoto Photo { get; }

    /// <summary>Stands a camera on the far corner of a junction, looking back at the line.</summary>
    public void AddCameraPost(Pose junction)
    {
        // A turn of 180 would look straight back down the road; the extra 20 swings the post
        // inward from the right-hand corner.
        var post = junction.Shifted((RoadMap.HalfWidth + 1.1, RoadMap.KerbHeight, RoadMap.HalfWidth + 1.1), 200);
        level.Stand(RoadProps.SpeedCamera, post);
        // The picture is taken from above the road, not from where the post stands.
        lenses.Add(junction.Point((-.6, 2.6, 1.5)));
    }

    private void Aim(Node camera)
    {
        var car = level.Car.Node.WorldPosition + new Vector3(0, .7f, 0);
        float nearest = float.MaxValue;
        foreach (var lens in lenses)
        {
            // Without any lens the camera keeps its pose; on a tie the lens added first wins.
            if (Vector3.Distance(lens, car) >= nearest)
                continue;
            nearest = Vector3.Distance(lens, car);
            camera.Pose = Pose.Looking(lens, car);
        }
    }

    /// <summary>Stops the car with a bang where it hit something or somebody.</summary>
    private sealed class Bump(PlayerCar car) : SceneScript
    {
        protected override void OnHit(Contact other)
        {
            car.Mover.Pause();
            // Things that don't move along a path have no PathMover, hence the null check.
            other.Node.Part<PathMover>()?.Pause();
            Play(Sounds.Crash);
            Spawn(Effects.Poof, Node.Pose.Point((0, .6, 1.1)));
        }

        protected override void OnZoneEnter(Contact other)
        {
            // Other zones must not count as a crash.
            if (other.Node.Part<Pedestrian>() != null)
                OnHit(other);
        }
    }
}
