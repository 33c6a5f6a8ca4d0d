/*
 * Plays a sound and throws nine pieces from just above its object when Explode is called. Each
 * piece carries its own motion, worked out from the elapsed time, and destroys itself at the end.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.LivingRoom;
using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Scenes.Common;

/// <summary>Bursts its object into pieces that fly up, tumble down and shrink away.</summary>
internal sealed class Shatter(Rgba colour) : SceneScript, IExplosive
{
    private const int Pieces = 9;
    private const float Seconds = 1.3f, Gravity = 11;

    public void Explode()
    {
        Play(Sounds.Shatter);
        var origin = Node.WorldPosition + new Vector3(0, .3f, 0);
        for (int i = 0; i < Pieces; i++)
        {
            // Added to the world and not under this object, so the pieces do not move or vanish
            // with it.
            var piece = Owner.Scene!.World.Add(new Node(LivingRoomArt.Shard) { Material = new(colour.Lighter(i % 3 * .2)), Shadow = Shadow.None });
            // Turns each throw 40 degrees on from the last.
            var velocity = Pose.At(default, i * 360.0 / Pieces).Point((0, 3 + 2 * Rng.Hash(i), 1 + Rng.Hash(i, 1)));
            piece.Attach(new Motion(time =>
            {
                // Only the height is held, at .05, so a landed piece slides on outward.
                piece.Position = Vector3.Max(origin + velocity * time - new Vector3(0, Gravity * time * time / 2, 0), new(float.MinValue, .05f, float.MinValue));
                (piece.Angles, piece.Size) = (velocity * time * 160, 1.01 - Ease.Between(time, Seconds * .7f, Seconds));
                if (time >= Seconds)
                    piece.Destroy();
            }));
        }
    }
}
