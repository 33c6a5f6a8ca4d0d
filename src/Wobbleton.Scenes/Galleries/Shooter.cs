/*
 * Works back from a fixed muzzle point to where the chosen character's feet must be, stands it
 * there on a drum and puts the guns in its right hand. The constructor does all the placing and
 * prepares two clips, which Recoil and FaceThePlayer only start.
 */
using Wobbleton.Art.Fairground;
using Wobbleton.Art.Figures;

namespace Wobbleton.Scenes.Galleries;

/// <summary>The chosen character with its gun, on a drum just tall enough to bring the muzzle to the line of fire.</summary>
public sealed class Shooter
{
    public static readonly Xyz MuzzleAt = (0, BoothPlan.Line, 1.6);
    private const float Size = 1.25f, GunSize = 1.8f, FacingThePlayer = 150;

    private readonly ClipPlayer recoil, turn;

    public Shooter(Scene scene)
    {
        int chosen = Keys.VibrPersa.Chosen(scene.Game.Store);
        // The hand and gun offsets are scaled to their drawn sizes, so changing Size or GunSize
        // moves the feet, not the muzzle.
        var feet = MuzzleAt - ToyGuns.Muzzle * GunSize - Physique.Of(Characters.All[chosen]).AimingHand * Size;
        scene.World.Add(new Node(Booths.Drum) { Position = (feet.X, 0, feet.Z), Scale = (1, feet.Y, 1), Shadow = Shadow.Still });
        var character = new PlayerCharacter(scene.World, feet, yaw: 0);
        var stand = character.Node;
        stand.Size = Size;
        // The hand already carries the character's Size, so it is divided out: 1.8 / 1.25 = 1.44.
        var grip = character.Models[chosen].Joints[Rig.RightHand].Add(new Node { Size = GunSize / Size });
        Animators = character.Animators;
        foreach (var animator in Animators)
            animator.Unscaled = true;
        Guns = [.. ToyGuns.All.Select(gun => grip.Add(gun))];
        // Added to the world and not to the grip, so neither recoil nor the final turn shifts
        // where corks start.
        Muzzle = scene.World.Add(new Node { Name = "Muzzle", Position = MuzzleAt });
        recoil = grip.Attach(new ClipPlayer(new Clip("Recoil", .25f, t => grip.Angles = (-24 * Ease.Wobble(t, .75f), 0, 0))));
        turn = stand.Attach(new ClipPlayer(Clip.Glide("Turn", .5f, stand, Pose.At(feet, FacingThePlayer))));
    }

    public IReadOnlyList<FigureAnimator> Animators { get; }
    public IReadOnlyList<Node> Guns { get; }
    public Node Muzzle { get; }

    public void Recoil() => recoil.Play("Recoil");

    public void FaceThePlayer() => turn.Play("Turn");
}
