/*
 * Sets up a parcel run between two distances on the road: a loading bay with a waiting sender, and
 * a drop-off bay with a recipient, a flag and a pointer. The store's Prinal value links the two
 * ends: while it is 1, the parcel by the sender gives way to the one on the car. When the goal
 * reports a delivery, thanks, confetti and a coin sound follow.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Roads;
using Wobbleton.Scripts.Levels;
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>A parcel to be picked up at one distance and handed over at another.</summary>
public sealed record Delivery(float From, float To) : IRoadFeature
{
    private const int Senders = 7;

    /// <summary>
    /// Measured from the middle of the lane, hence the subtraction of LaneCentre: it comes out .4
    /// beyond HalfWidth from the road's centre, and 1 back along the lane.
    /// </summary>
    private static readonly Xyz Kerbside = (HalfWidth + .4 - LaneCentre, KerbHeight, -1);

    public void Build(TrafficLevel level)
    {
        var (world, store) = (level.Scene.World, level.Scene.Game.Store);
        // Read afresh at each call, so what is shown by it follows the store without being told.
        bool IsOnBoard() => store.Get(Zadania.Prinal) == 1;
        Pose pickUp = level.LanePose(From), dropOff = level.LanePose(To);

        var (display, number) = level.AddCountdown("Loading the parcel", "5", Blue);
        level.AddBay(world, pickUp, Glass, level.FirstTapSpeed).Attach(new Zadania { Otschet = display, Taimera = number });
        var sender = world.Add(new Node { Pose = pickUp.Shifted(Kerbside, -130) });
        // All the senders stand hidden on one spot, and the same array goes to the animator and to
        // the script.
        Node[] figures = [.. Townsfolk.All.Take(Senders).Select(figure => sender.Add(figure).Hidden())];
        sender.Attach(new FigureAnimator(figures) { Rest = Stance.Wave });
        sender.Attach(new BotPodvoz { Bot = figures });
        // Groups the parcel and its pointer so that a single condition hides both.
        var waiting = world.Add(new Node());
        waiting.Add(RoadProps.Parcel, sender.Pose.Point((.8, 0, 0)), size: .8);
        AddPointer(waiting, sender.Position, Blue);
        waiting.ShownWhile(() => !IsOnBoard());
        level.Car.Body.Add(RoadProps.Parcel, (0, 1.35, -.2), size: .75).ShownWhile(IsOnBoard);

        var recipient = world.AddFigure(level.NextLook(Townsfolk.All), dropOff.Point(Kerbside), dropOff.Yaw - 130, Stance.Wave).Node;
        var flag = world.Add(RoadProps.Flagpost, dropOff.Point(Kerbside + (0, 0, 1.2)), dropOff.Yaw + 180);
        var goal = level.AddBay(world, dropOff, Green, level.FirstTapSpeed)
            .Attach(new ZadaniaVipol { Zad = [flag, AddPointer(world, recipient.Position, Green)] });
        var thanks = Labels.Floating($"Delivered! +{NumberText.Of(ZadaniaVipol.Reward)}", (520, 70), 48, Yellow);
        level.Hud.Driving.Add(thanks.At(Anchor.Centre, 0, -120).Hidden());
        thanks.PopsIn = true;
        thanks.Attach(new Motion(seconds => thanks.Shown = seconds < 2.5f));
        goal.Delivered += () =>
        {
            thanks.Show();
            Effects.ConfettiBurst.Spawn(level.Scene, recipient.Position + (0, 1, 0));
            level.PlayNear(recipient.Position, Sounds.Coin);
        };
        foreach (var person in (Node[])[sender, recipient])
            level.Roads.Reserve(person.Position, 1.6f);
    }

    /// <summary>
    /// Floats a marker about 1.7 above the given point, bobbing by .15 and turning 90 degrees a
    /// second, a full turn in four. The point is fixed when the marker is made, so it suits only
    /// things that stay put.
    /// </summary>
    private static Node AddPointer(Node parent, Xyz over, Rgba colour)
    {
        var pointer = parent.Add(new Node(RoadMarks.Pointer) { Material = new(colour, Glows: true), Shadow = Shadow.None });
        pointer.Attach(new Motion(seconds => pointer.Pose = Pose.At(over + (0, 1.7 + .15 * Ease.Wave(seconds, 1), 0), seconds * 90)));
        return pointer;
    }
}
