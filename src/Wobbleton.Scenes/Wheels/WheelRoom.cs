using Wobbleton.Art.Audio;
using Wobbleton.Art.Prizes;

namespace Wobbleton.Scenes.Wheels;

/// <summary>The room with a prize wheel on the left and, on the right, the present that turns out to be the prize.</summary>
internal sealed class WheelRoom
{
    public static readonly Xyz PrizeSpot = (2.25, .22, 0);

    /// <summary>The top of the wheel's pointer, which the title and the hint leave in view.</summary>
    private static readonly Xyz PointerTop = (-1.9, 3.75, 0);

    private const float SpinSeconds = 4.2f, DegreesInSpin = 4 * 360 + 150, DegreesInSegment = 360f / WheelArt.Segments;

    /// <summary>The least gap between a caption and the things on the near floor under it.</summary>
    private const float Margin = 4;

    private readonly Node room, disc, pointer, present, stand;
    private readonly IReadOnlyList<(Xyz, Xyz)> near;
    private readonly ClipPlayer reveal;
    private float restingAngle;
    private int pegsPassed;

    public WheelRoom(Scene scene, RouletteLook look)
    {
        Root = scene.World.Add(new Node { Name = look.Title });
        var camera = Root.AddCamera(Pose.Looking((0, 2.6, -8.9), (0, 1.75, 0)), new() { Lens = 38, Lighting = Lights.Room, ShadowReach = 15 });
        (room, near) = (Root.Add(look.Room, yaw: 180), look.Near);
        room.Shadow = Shadow.Still;
        var framing = camera.Node.Attach(new FrameBetweenControls(camera) { Unscaled = true });
        framing.Keep(Root, [(PointerTop, PointerTop)]);
        framing.Keep(room, look.Near);

        var frame = Root.Add(WheelArt.Stand(look.Colour), (-1.9, 0, 0), yaw: 168);
        frame.Shadow = Shadow.Still;
        disc = frame.Add(look.Wheel, (0, WheelArt.AxleHeight, 0));
        pointer = frame.Add(WheelArt.Pointer, (0, WheelArt.AxleHeight + WheelArt.Radius + .26, .24));
        Spinner = disc.Attach(new ClipPlayer());

        present = Root.Add(WheelArt.Present(look.Colour, Yellow), PrizeSpot, size: 1.3);
        present.Attach(new Motion(seconds =>
            present.Angles = (0, 200 + 10 * Ease.Wave(seconds, 4), Spinner.Playing == null ? 0 : 6 * Ease.Wave(seconds, .22))));
        stand = Root.Add(new Node { Position = PrizeSpot }.Hidden());
        stand.Attach(new Motion(seconds => stand.Angles = (0, 192 + 18 * Ease.Wave(seconds, 5), 0)));
        Prizes = [.. look.Items.Select(item => stand.Add(item, size: 1.9).Hidden())];
        reveal = stand.Attach(new ClipPlayer(new Clip("Reveal", .5f, t => stand.Size = Math.Max(Ease.OutBack(t), .3))));
    }

    public Node Root { get; }
    public ClipPlayer Spinner { get; }
    public IReadOnlyList<Node> Prizes { get; }

    public void AddSpin(string clip, Action draw) => Spinner.Add(new(clip, SpinSeconds, Turn) { Events = [(1, draw)] });

    public void Unwrap()
    {
        (present.Shown, stand.Shown) = (false, true);
        reveal.Play("Reveal");
        Effects.Poof.Spawn(Root.Scene!, PrizeSpot + (0, .6, 0));
        restingAngle = (restingAngle + DegreesInSpin) % 360;
    }

    /// <summary>How far under the prize a caption may hang, up to <paramref name="drop"/>, and keep clear of what a squarish window
    /// brings up of the near floor under it; <paramref name="overhang"/> is how far a tag juts out on its left.</summary>
    public float CaptionDrop(Widget caption, float drop, float overhang)
    {
        var layout = Root.Scene!.Game.Layout;
        if (layout.Project(caption.Follows!.WorldPosition) is not { } prize)
            return drop;
        float left = caption.Bounds.Min.X - overhang, right = caption.Bounds.Max.X;
        for (int i = 0; i < near.Count; i++)
        {
            var box = near[i];
            var (top, from, to) = (float.MaxValue, float.MaxValue, float.MinValue);
            for (int corner = 0; corner < 8; corner++)
                if (layout.Project(Vector3.Transform(FrameBetweenControls.Corner(box, corner), room.World)) is { } at)
                    (top, from, to) = (MathF.Min(top, at.Y), MathF.Min(from, at.X), MathF.Max(to, at.X));

            if (from < right && to > left)
                drop = MathF.Min(drop, top - Margin - caption.Size.Y / 2 - prize.Y);
        }

        return drop;
    }

    /// <summary>Spins up quickly and runs down slowly; each peg flicks the pointer and ticks.</summary>
    private void Turn(float progress)
    {
        (present.Shown, stand.Shown) = (true, false);
        float angle = restingAngle + DegreesInSpin * Ease.Out(progress * progress / (progress + .08f) * 1.08f);
        float pegs = angle / DegreesInSegment + .5f;
        disc.Angles = (0, 0, angle);
        pointer.Angles = (0, 0, -28 * Ease.Between(pegs % 1, .6f, 1));
        if ((int)pegs != pegsPassed && progress > 0)
            Root.Scene!.Game.Platform.Audio.PlayOneShot(Sounds.WheelTick);
        pegsPassed = (int)pegs;
    }
}
