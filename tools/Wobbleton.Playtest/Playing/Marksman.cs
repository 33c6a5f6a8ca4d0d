/*
 * Checks once per frame whether a bullet fired now would meet a target, and taps the fire button
 * if so. Each target's place is remembered from frame to frame to work out its velocity.
 */
using Wobbleton.Scenes.Galleries;
using Wobbleton.Scripts.Levels.Gallery;

namespace Wobbleton.Playtest;

/// <summary>Plays a shooting gallery with good timing: watches how the targets move, and fires when one is about to cross the line.</summary>
public static class Marksman
{
    private const double SecondsBetweenTaps = .17;
    private const float Tolerance = .15f;

    /// <summary>Shoots until the level has ended, or until something else has happened.</summary>
    public static void ShootGallery(this Player player, Func<bool>? until = null)
    {
        var gallery = player.Script<Pistoletaktiv>();
        var fire = player.Button("Fire");
        var seen = new Dictionary<Pistol, Vector3>();
        double nextTap = 0;
        player.WaitUntil(() =>
        {
            if (!fire.IsActive || until?.Invoke() == true)
                return true;
            bool worthAShot = false;
            int flying = player.Game.Scene.All<Bullet>().Count;
            foreach (var target in player.Game.Scene.All<Pistol>())
            {
                var at = target.Node.WorldPosition;
                // A target seen for the first time is compared with its own place, which gives
                // zero velocity.
                var velocity = (at - seen.GetValueOrDefault(target, at)) / player.FrameSeconds;
                // Bullets in the air count as hits on every target, which holds back shots that
                // may prove needless.
                worthAShot |= target.Popal + flying < Pistol.HitsToBreak && WillMeetABullet(at, velocity);
                seen[target] = at;
            }

            if (player.Game.Clock.RealTime >= nextTap && (worthAShot || !gallery.IsCocked))
            {
                player.ClickAt(fire.Bounds.Centre);
                nextTap = player.Game.Clock.RealTime + SecondsBetweenTaps;
            }

            return false;
        });
    }

    private static bool WillMeetABullet(Vector3 at, Vector3 velocity)
    {
        // Moves the target on by the bullet's flight time. At distance 10 and bullet speed 20 that
        // is .5 s, so a target crossing at 2 per second must now be 1 short of the line.
        var miss = at + velocity * (at.Z - Shooter.MuzzleAt.Z) / Pistoletaktiv.BulletSpeed - Shooter.MuzzleAt.Value;
        return new Vector2(miss.X, miss.Y).Length() < Tolerance;
    }
}
