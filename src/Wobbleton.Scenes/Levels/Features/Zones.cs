using Wobbleton.Art.Roads;
using static Wobbleton.Scenes.Levels.RoadMap;

namespace Wobbleton.Scenes.Levels;

/// <summary>The zones and routes that road features are made of.</summary>
internal static class Zones
{
    /// <summary>A car coasts for its speed times this many seconds after a tap, with a slow frame or two to spare.</summary>
    private const float CoastSeconds = .45f;

    public static Node AddZone(this Node parent, string tag, Pose pose, double width, double length) =>
        parent.Add(new Node { Tag = tag, Pose = pose }).Attach(new Collider { Size = (width, 3, length), IsZone = true }).Node;

    /// <summary>Keeps a zone, or anything else, shown exactly while a condition holds.</summary>
    public static void ShownWhile(this Node zone, Func<bool> condition) => zone.Hidden().Scene!.World.Attach(new Motion(_ => zone.Shown = condition()));

    /// <summary>
    /// Adds a zone on the player's lane that ends at a pose, painted if it has a colour. It is made long enough for
    /// the car, as tuned up before the start, to come to rest inside it from a given speed.
    /// </summary>
    public static Node AddBay(this TrafficLevel level, Node parent, Pose end, Rgba? colour, Func<float> speed)
    {
        var bay = parent.AddZone("", end, RoadMarks.LaneWidth, 1);
        var paint = bay.Add(new Node(RoadMarks.Bay) { Material = new(colour ?? White), Shadow = Shadow.None, Shown = colour != null });
        bay.Attach(new Motion(_ =>
        {
            if (level.Car.Mover.Distance > 0)
                return;
            float length = MathF.Max(colour == null ? 2 : 4, speed() * CoastSeconds + 1);
            bay.JumpTo(end.Shifted((0, 0, -length / 2)));
            (bay.Part<Collider>()!.Size, paint.Scale) = ((RoadMarks.LaneWidth, 3, length), (1, 1, length));
        }));
        return bay;
    }

    /// <summary>The speed that one tap gives the standing car.</summary>
    public static float FirstTapSpeed(this TrafficLevel level) => MathF.Min(level.Drive.TopSpeed, level.Drive.AddSpeed);

    /// <summary>A narrow loop over the road and back, which turns at a distance either side of its centre. It begins on the right,
    /// since whoever waits for the first tap on the left of the road near the start stands at the edge of the tune-up card.</summary>
    public static Route ToAndFro(Pose centre, double turn, double apart)
    {
        Xyz[] corners = [(turn, 0, apart), (-turn, 0, apart), (-turn, 0, -apart), (turn, 0, -apart)];
        return Route.Rounded(corners.Select(corner => (Xyz)centre.Point(corner)), apart, closed: true);
    }

    /// <summary>Adds a zone that stops oncoming traffic before a distance along the road.</summary>
    public static Node AddOncomingStop(this TrafficLevel level, string tag, float at) =>
        level.Scene.World.AddZone(tag, level.Roads.Main.PoseAt(at).Shifted((-LaneCentre, 0, 0)), 1, .2);

    /// <summary>A display that counts seconds down over the road ahead.</summary>
    public static (Widget Display, UiLabel Number) AddCountdown(this TrafficLevel level, string advice, string seconds, Rgba colour)
    {
        var number = new UiLabel { Text = seconds, Style = Labels.On(colour, 64), Stretch = Axes.Both };
        var display = new Plate { Name = advice, Colour = colour, Size = (104, 104), Radius = 52, PopsIn = true }.At(Anchor.Centre, -110, -40)
            .With(number, Labels.Floating(advice, (300, 40), 26).At(Anchor.Bottom, 0, 54));
        return (level.Hud.Driving.Add(display.Hidden()), number);
    }
}
