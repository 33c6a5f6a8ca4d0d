/*
 * Lays a pointing hand, a ripple and a caption over the tap button. The hand glides in first, and
 * the end of that clip tells the Podscazka script to go on; pressing the real button calls the
 * same script's Propala.
 */
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>A hand that glides to the tap button and drums on it until the player takes over.</summary>
public sealed record TapHint : IRoadFeature
{
    private static readonly Icon Ripple = Icons.Sign(Icon.Circle(50, 50, 46), 3);

    public void Build(TrafficLevel level)
    {
        var tap = level.Hud.Tap;
        // Copies the button's size, anchor and offset, so the hint follows any change to its
        // layout.
        var hint = level.Hud.Driving.Add(new Widget { Name = "Tap hint", Size = tap.Size, Anchor = tap.Anchor, Offset = tap.Offset });
        var ripple = hint.Add(new UiImage { Sprite = Ripple, Stretch = Axes.Both }.Hidden());
        // Repeats every .8 seconds: at .4 the ring is at scale 1.25 and half faded.
        ripple.Attach(new Motion(seconds => (ripple.Scale, ripple.Opacity) = (1.05f + seconds % .8f * .5f, 1 - seconds % .8f / .8f)));
        var text = hint.Add(Labels.Floating("Tap, tap, tap!", (210, 44), 26).At(Anchor.Top, 0, -66).Hidden());
        var arm = hint.Add(new Widget { Offset = (-72, 52) });
        arm.Add(new UiImage { Sprite = Icons.Hand, Size = (84, 84), Angle = 50 }).Bobbing("Drum", (14, -10)).Play("Drum");

        var script = arm.Attach(new Podscazka { Anim = hint, Tap = ripple, Text = text });
        // The nudge shrinks to zero, so the arm lands on its own offset. The script must exist
        // first, because the closing event calls it.
        var glide = new Clip("Glide", .9f, t => arm.Nudge = new Vector2(-320, -60) * (1 - Ease.InOut(t))) { Events = [(1, script.Poexali)] };
        arm.Attach(new ClipPlayer(glide)).Play("Glide");
        tap.Does(script.Propala);
    }
}
