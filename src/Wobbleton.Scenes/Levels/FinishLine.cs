using Wobbleton.Art.Audio;
using Wobbleton.Art.Town;

namespace Wobbleton.Scenes.Levels;

/// <summary>The arch at the end of a drive, and the show when the car gets there.</summary>
internal static class FinishLine
{
    /// <summary>How far past the arch the car rolls.</summary>
    private const float RollOut = .6f;

    private const string Swing = "Finish";

    /// <summary>Adds the arch and the camera's swing down behind the car, and returns the fireworks, still hidden.</summary>
    public static Node Add(Scenery scenery, RoadMap roads, PlayerCar car, Camera camera)
    {
        var (scene, line) = (car.Node.Scene!, roads.Main.PoseAt(roads.Main.Length - RollOut));
        scenery.Add(Arches.Finish, line.Shifted(default, 180));
        foreach (int side in (int[])[-1, 1])
            for (int step = 0; step < 4; step++)
                roads.Reserve(line.Point((side * 3.4, 0, -step * 1.8)), step == 0 ? 1.5f : .9f);

        var swing = camera.Node.Attach(new ClipPlayer(Clip.Glide(Swing, 1.4f, camera.Node, Pose.Looking(line.Point((-1.2, 2.1, -11)), line.Point((.2, 1.75, 0))))));
        car.Mover.AtEnd(() =>
        {
            camera.Node.Part<ChaseCamera>()!.IsFollowing = false;
            swing.Play(Swing);
            scene.Game.Platform.Audio.PlayOneShot(Sounds.Fireworks);
        });
        return scene.World.Add(new Node { Pose = line }.Hidden()).Attach(new Emitter(Effects.Fireworks)).Node;
    }
}
