using Wobbleton.Art.Figures;
using Wobbleton.Art.Roads;
using Wobbleton.Art.Widgets;
using Wobbleton.Scenes.Levels;

namespace Wobbleton.Tests.Scenes;

public class RoadsideTests
{
    public static TheoryData<int> Levels => [.. LevelPlans.All.Select(plan => plan.Number)];

    public static TheoryData<int> LevelsWithSigns => [.. LevelPlans.All.Where(plan => plan.Features.Any(feature => feature is Signals or StopSign)).Select(plan => plan.Number)];

    /// <summary>How far from the car at the start the roadside counts as near: as far as the first thing on the road to mind.</summary>
    private const float NearRoadside = 25;

    /// <summary>How far ahead a light or a sign is read, which is further than a car needs to stop.</summary>
    private const float SignsMatterFrom = 40;

    private readonly Dictionary<Model, Mesh> meshes = [];

    /// <summary>While a level waits for its first tap, which a player spends looking at it, none of the lamps, props and signs at the
    /// near kerbs and none of the people and animals beside the near road lies partly under a button, card or pill, in a window of any shape:
    /// each is seen whole, or lies wholly under one.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void NothingAtTheRoadsideLiesPartlyUnderAControlAtTheStart(int level)
    {
        var screen = new BlindScreen();
        var game = new Player(new Setup { Scene = SceneNames.Level(level) }, screen);
        game.Wait(1);
        var (roads, car) = (game.Game.Scene.All<RoadMap>().Single(), (Node)game.Script<Scripts.Levels.RapidInputDemo>().Owner);
        var faults = new List<string>();
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (1280, 800), (1000, 1000), (720, 1280), (2560, 1080)])
        {
            screen.Size = (width, height);
            game.Step();
            var (layout, controls) = (game.Game.Layout, Controls(game.Game.Scene.Ui).ToList());
            foreach (var (name, points) in Roadside(game, roads).Where(thing => Vector3.Distance(thing.Points[0], car.WorldPosition) < NearRoadside))
            {
                var seen = points.Select(layout.Project).OfType<Vector2>().Where(layout.SceneArea.Contains).ToList();
                var covers = controls.Where(control => seen.Any(control.Bounds.Contains)).ToList();
                if (covers.Count > 0 && !seen.All(at => covers.Any(cover => cover.Bounds.Contains(at))))
                    faults.Add($"{width}x{height}: {name} lies partly under {string.Join(", ", covers.Select(Describe))}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>All the way up to each traffic light and STOP sign, and while waiting at its line, the chase camera sees the light's
    /// lamps and the sign's face whole: no lamp, prop or other sign stands nearer and over any of them in the picture. Whether one thing
    /// hides another depends only on where the camera stands, not on the window's shape.</summary>
    [Theory]
    [MemberData(nameof(LevelsWithSigns))]
    public void NoLampStandsInFrontOfATrafficLightOrAStopSign(int level)
    {
        var game = Headless.Start(new Setup { Scene = SceneNames.Level(level), Rng = new LoadedDice(level).Rig(1, 1000, 1).Rig(1, 4, 1).Rig(0, 5, 3), FramesPerSecond = 15 });
        var roads = game.Game.Scene.All<RoadMap>().Single();
        var car = game.Script<Scripts.Levels.RapidInputDemo>().Owner.Part<PathMover>()!;
        var signals = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.Model == RoadProps.SignalLamp).ToList();
        var faces = roads.Furniture.Where(piece => piece.Model == RoadProps.StopSign)
            .Select(sign => ("a STOP sign", Points(sign.Model, Placement(sign.Pose, sign.Size)).Where(point => point.Y > sign.Pose.Position.Y + 1.4f).ToList()));
        var targets = signals.Select(lamp => ("a traffic light", Lens(lamp))).Concat(faces).ToList();
        Assert.NotEmpty(targets);
        var (faults, finish) = (new Dictionary<string, (float From, float To)>(), game.Script<Scripts.Levels.Manager>().Knopki);
        new CarefulDriver(game).Drive(until: () =>
        {
            foreach (var (name, points) in targets)
                foreach (var blocker in Hiding(game, roads, points))
                {
                    var fault = $"{blocker} stands in front of {name} at {points[0]}";
                    faults[fault] = faults.TryGetValue(fault, out var seen) ? (seen.From, car.Distance) : (car.Distance, car.Distance);
                }

            return finish.Shown;
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults.Select(fault => $"{fault.Key}, seen from {fault.Value.From:0} to {fault.Value.To:0}")));
    }

    /// <summary>The pieces of furniture that lie nearer to the camera than a target that is ahead and in the picture, and over some point of it.</summary>
    private IEnumerable<string> Hiding(Player game, RoadMap roads, List<Vector3> target)
    {
        var layout = game.Game.Layout;
        var camera = game.Game.Scene.Camera!.Node;
        float Depth(Vector3 point) => Vector3.Dot(point - camera.WorldPosition, camera.Forward);
        var middle = target.Aggregate(Vector3.Add) / target.Count;
        if (Depth(middle) is < 1 or > SignsMatterFrom || layout.Project(middle) is not { } seen || !layout.SceneArea.Contains(seen))
            yield break;
        var dots = target.Select(point => layout.Project(point)!.Value).ToList();
        foreach (var (model, pose, size) in roads.Furniture)
        {
            var place = Placement(pose, size);
            if (Depth(pose.Position) > Depth(middle) - .5f || DistanceToLine(Flat(pose.Position), Flat(camera.WorldPosition), Flat(middle)) > 2.5f)
                continue;
            var mesh = MeshOf(model);
            var corners = mesh.Vertices.Select(vertex => layout.Project(Vector3.Transform(vertex.Position, place))).ToList();
            for (int i = 0; i + 2 < mesh.Solid.Count; i += 3)
                if (corners[mesh.Solid[i]] is { } a && corners[mesh.Solid[i + 1]] is { } b && corners[mesh.Solid[i + 2]] is { } c && dots.Any(dot => InTriangle(dot, a, b, c)))
                {
                    yield return $"a {model.Name} at {pose.Position}";
                    break;
                }
        }
    }

    /// <summary>The furniture at the kerbs, and the people and animals off the road, each as points of its mesh in the world.</summary>
    private IEnumerable<(string Name, List<Vector3> Points)> Roadside(Player game, RoadMap roads)
    {
        foreach (var (model, pose, size) in roads.Furniture)
            yield return ($"a {model.Name} at {pose.Position}", Points(model, Placement(pose, size)).ToList());
        var beside = game.Game.Scene.World.SelfAndDescendants().OfType<Node>()
            .SelectMany(node => node.Part<FigureAnimator>() != null && node.Model == null ? node.Children.OfType<Node>() : [node])
            .Where(node => node.IsActive && node.Model != null && (node.Part<FigureAnimator>() != null || node.Parent is Node { Model: null } group && group.Part<FigureAnimator>() != null || node.Model == RoadProps.Deer))
            .Where(node => RoadMap.DistanceTo(roads.Streets[0], node.WorldPosition) > RoadMap.HalfWidth);
        foreach (var node in beside)
            yield return ($"a {node.Model!.Name} at {node.WorldPosition}", Points(node.Model!, node.World).ToList());
    }

    private IEnumerable<Vector3> Points(Model model, Matrix4x4 place)
    {
        var mesh = MeshOf(model);
        int step = Math.Max(1, mesh.Vertices.Count / 300);
        for (int i = 0; i < mesh.Vertices.Count; i += step)
            yield return Vector3.Transform(mesh.Vertices[i].Position, place);
    }

    /// <summary>The buttons, cards and pills in view, and what stands out of them, such as a card's title. Loose pictures and words are
    /// left out, and so is the line of advice across the sky, which is no control and goes at the first tap.</summary>
    private static IEnumerable<Widget> Controls(Widget root)
    {
        foreach (Widget child in root.Children)
        {
            if (!child.Shown || !child.IsDrawn || child.Opacity <= 0 || child.Follows != null || child is HintLine)
                continue;
            if (child.Stretch == Axes.None && child.Size.X > 0 && child is not (UiImage or UiLabel))
                yield return child;
            foreach (var inner in Controls(child))
                yield return inner;
        }
    }

    private static string Describe(Widget widget) => $"{widget.GetType().Name} \"{widget.Name}\" at {widget.Bounds.Min}+{widget.Bounds.Size}";

    /// <summary>The middle and a ring round the rim of a signal's lamp.</summary>
    private static List<Vector3> Lens(Node lamp) =>
        [lamp.WorldPosition, .. Enumerable.Range(0, 6).Select(i => Vector3.Transform(new Vector3(MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3), 0) * .15f, lamp.World))];

    private Mesh MeshOf(Model model)
    {
        if (!meshes.TryGetValue(model, out var mesh))
            meshes[model] = mesh = new MeshBuilder().Build(model, .03f, withSmudges: false).Copy();
        return mesh;
    }

    private static Matrix4x4 Placement(Pose pose, double size) =>
        Matrix4x4.CreateScale((float)size) * Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position);

    private static Vector3 Flat(Vector3 point) => point with { Y = 0 };

    private static float DistanceToLine(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + (to - from) * along);
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        float ab = Side(p, a, b), bc = Side(p, b, c), ca = Side(p, c, a);
        return ab >= 0 && bc >= 0 && ca >= 0 || ab <= 0 && bc <= 0 && ca <= 0;
    }
}
