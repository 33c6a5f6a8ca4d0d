using Wobbleton.Art.Audio;
using Wobbleton.Art.Yards;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The yard: the mill house at the entry, and the eight plots along the lane to its right.</summary>
internal static class YardRoom
{
    public static void Add(HubScene hub)
    {
        var lane = hub.Scene.World.Add(new Node { Name = "Yard" }.Hidden());
        Pose[] views =
        [
            Pose.Looking((0, 3.3, -10.6), (0, 2.3, 1)),
            .. YardDesigns.Eight.Select((_, yard) => Pose.Looking(YardLane.PlotAt(yard) + (0, 6.3, -11.4), YardLane.PlotAt(yard) + (0, .55, -.4))),
        ];
        var camera = lane.AddCamera(views[0], new() { Lens = 38, ShadowReach = 24, SceneryReach = 42 });
        var row = new StationRow(camera, views, AnimBonus2.ClipName);
        lane.AddHorizon(camera.Node, Grass);
        YardLane.Add(lane);
        YardHouse.Add(lane);

        var controls = hub.Panels.AddLayer().Hidden();
        var script = hub.Scene.Run(new AnimBonus2
        {
            Yards = [.. YardDesigns.Eight.Select((_, yard) => AddPlot(lane, controls, row, yard))],
            Anim1 = row.Anim,
            Panel = controls.AddLayer().With(
                Pill.Title("YARD"),
                new HintLine("Eight gardens along the lane are waiting for their decorations."),
                row.Leads(Buttons.Main("GARDENS ¤", Icons.Right, 300), AnimBonus2.Entry, AnimBonus2.FirstYard).At(Anchor.Bottom, 0, -26)),
            Podel = controls.Add(new Pill("COMPLETE!", 260, Icons.Trophy, Gold) { Name = "Complete", PopsIn = true }.At(Anchor.Bottom, 0, -34)),
            Celebration = Effects.ConfettiBurst,
            Netden = Sounds.Refuse,
            Nova = Sounds.NewPrize,
            Perex = Sounds.Page,
        });
        row.Wire(script.Otkr);
        foreach (var (yard, plot) in script.Yards.Index())
            ((UiButton)plot.Booton).Does(() => script.RuletDvor(yard));

        void Swap(bool open)
        {
            lane.Shown = controls.Shown = open;
            hub.Square.Root.Shown = hub.Menu.Page1.PanelMenu.Shown = !open;
        }

        controls.Add(Buttons.Close().Does(() => Swap(open: false)));
        hub.RightDoors.Add(new DoorButton("YARD", Decorations.All[0], Grass).Does(() => Swap(open: true), row.Rewind, script.OpenAtEntry));
    }

    private static YardPlot AddPlot(Node lane, Widget controls, StationRow row, int yard)
    {
        var (design, roulette) = (YardDesigns.Eight[yard], YardRoulette.All[yard]);
        var plot = lane.Add(design.Ground, YardLane.PlotAt(yard));
        plot.Shadow = Shadow.Still;

        var count = Labels.Bold("0", (44, Pill.Height), 25, Align.Right).At(Anchor.Left, 10);
        var tally = new Plate { Size = (136, Pill.Height) }.At(Anchor.TopRight, -100, 18)
            .With(count, Labels.Bold($"of {design.Decorations.Count}", (70, Pill.Height), 25, Align.Left).At(Anchor.Left, 61));
        string hint = roulette.Stacked == 0
            ? "Each draw picks one decoration at random. It may be one that you have already."
            : $"The tea things stand on the {design.Decorations[0].Model.Name}, so they can only be won after it.";
        return new(
            [.. design.Decorations.Select(placed => plot.Add(placed.Model, placed.At, placed.Yaw).SpringsUpWhenShown())],
            count,
            controls.AddLayer().Hidden().With(Pill.Title(design.Name.ToUpperInvariant()), new HintLine(hint), tally),
            controls.Add(Buttons.Main($"DRAW ¤ {NumberText.Of(roulette.Price)}", Icons.Points, 300).Named("Draw").At(Anchor.Bottom, 0, -22).Hidden()),
            row.AddArrows(controls, yard + AnimBonus2.FirstYard));
    }
}
