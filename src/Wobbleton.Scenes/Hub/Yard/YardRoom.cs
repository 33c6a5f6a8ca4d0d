/*
 * Builds the hub's yard as a hidden lane with its own camera, and a layer of controls that is
 * shown and hidden with it. A tour moves the camera's stand between the entry and the plots, and
 * one script gets the plots, the tour and the effects of a draw. Each plot joins a garden's design
 * to the roulette of the same index, and reads the game's store each frame to keep its hint and
 * covers up to date. The door in the hub swaps the square and menu for the yard, and the close
 * button swaps them back.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Town;
using Wobbleton.Art.Yards;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The yard: the mill house at the entry, and the eight plots along the lane to its right.</summary>
internal static class YardRoom
{
    private const string NothingLeft = "This garden has all its decorations. There is nothing left to win here.";

    private static readonly Pose EntryView = Pose.Looking((0, 3.3, -11.6), (0, 2.4, 1));

    /// <summary>
    /// The hub's scene, panels and right doors are used at once and must exist by now; its square
    /// and menu are only read when the yard is opened or closed.
    /// </summary>
    public static void Add(HubScene hub)
    {
        var lane = hub.Scene.World.Add(new Node { Name = "Yard" }.Hidden());
        // The tour moves the camera's stand, from which a tall window lets the camera climb.
        var stand = lane.Add(new Node { Name = "Camera stand", Pose = EntryView });
        var camera = stand.AddCamera(Pose.At(default), new() { Lens = 38, ShadowReach = 24, SceneryReach = 42 });
        lane.AddHorizon(camera.Node, Grass);
        YardLane.Add(lane, camera);
        YardHouse.Add(lane);

        var controls = hub.Panels.AddLayer().Hidden();
        var gardens = Buttons.Main("GARDENS ¤", Icons.Right, 300).At(Anchor.BottomRight, -28, -26);
        var panel = controls.AddLayer().With(Pill.Title("YARD"), new HintLine("Eight gardens along the lane are waiting for their decorations."), gardens);
        YardPlot[] plots = [.. YardDesigns.Eight.Select((_, yard) => AddPlot(lane, controls, yard))];
        // The entry is stop 0, so the plot of yard 0 is stop 1 and that of yard 7 is stop 8.
        TourStop[] stops = [new(EntryView, panel), .. plots.Select((plot, yard) => new TourStop(ViewOf(yard), plot.TextDvor, plot.Booton))];
        var row = new TourRow(stand, controls, stops, AnimBonus2.ClipName, pulsesArrows: true);
        var script = hub.Scene.Run(new AnimBonus2
        {
            Yards = plots,
            Tour = row.Tour,
            Podel = controls.Add(new Pill("COMPLETE!", 260, Icons.Trophy, Gold) { Name = "Complete", PopsIn = true }.At(Anchor.Bottom, 0, -34)),
            Celebration = Effects.ConfettiBurst,
            Netden = Sounds.Refuse,
            Nova = Sounds.NewPrize,
        });
        // The script needs the row's Tour to be built, so the row can only be given the script's
        // method afterwards.
        row.Wire(script.Otkr);

        // At the entry, the panel's button leads on in place of an arrow.
        row.Tour.Stations[0].Arrows[0].Destroy();
        gardens.Does(() => script.Otkr(AnimBonus2.Entry, AnimBonus2.FirstYard));
        foreach (var (yard, plot) in plots.Index())
            ((UiButton)plot.Booton).Does(() => script.RuletDvor(yard));

        // Keeps the yard and the square with its menu opposite, so that one is shown at a time.
        // Lane and controls are built hidden, which matches the closed state.
        void Swap(bool open)
        {
            lane.Shown = controls.Shown = open;
            hub.Square.Root.Shown = hub.Menu.Page1.PanelMenu.Shown = !open;
        }

        controls.Add(Buttons.Close().Does(() => Swap(open: false)));
        hub.RightDoors.Add(new DoorButton("YARD", Houses.Cottage, Grass))
            .Does(() => Swap(open: true), () => row.Tour.Anim.Play(TourRow.Rewind), script.OpenAtEntry);
    }

    /// <summary>
    /// Yard 0 stands at (15, .06, 0), so its camera is at (15, 6.06, -11.5) and looks at (15, 1.01,
    /// -.4).
    /// </summary>
    private static Pose ViewOf(int yard) => Pose.Looking(YardLane.PlotAt(yard) + (0, 6, -11.5), YardLane.PlotAt(yard) + (0, .95, -.4));

    /// <summary>
    /// Expects the designs and the roulettes to be in the same order, as one index picks from both.
    /// </summary>
    private static YardPlot AddPlot(Node lane, Widget controls, int yard)
    {
        var (design, roulette) = (YardDesigns.Eight[yard], YardRoulette.All[yard]);
        var plot = lane.Add(design.Ground, YardLane.PlotAt(yard));
        plot.Shadow = Shadow.Still;

        var count = Labels.Bold("0", (44, Pill.Height), 25, Align.Right).At(Anchor.Left, 10);
        var tally = new Plate { Size = (136, Pill.Height) }.At(Anchor.TopRight, -100, 18)
            .With(count, Labels.Bold($"of {design.Decorations.Count}", (70, Pill.Height), 25, Align.Left).At(Anchor.Left, 61));
        // Fixed for the plot's lifetime; where things are stacked, it names the design's first
        // decoration as the one to win before them.
        string rule = roulette.Stacked == 0
            ? "Each draw picks one decoration at random. It may be one that you have already."
            : $"The tea things stand on the {design.Decorations[0].Model.Name}, so they can only be won after it.";
        var hint = new HintLine(rule);
        var store = lane.Scene!.Game.Store;
        // Checked each frame, so the text changes as soon as the draw that completes the garden is
        // in the store.
        hint.Attach(new Motion(_ => hint.Text = roulette.IsComplete(store) ? NothingLeft : rule));
        AddCovers(plot, design, roulette);
        return new(
            [.. design.Decorations.Select(placed => plot.Add(Decoration(placed)).SpringsUpWhenShown())],
            count,
            controls.AddLayer().Hidden().With(Pill.Title(design.Name.ToUpperInvariant()), hint, tally),
            controls.Add(Buttons.Main($"DRAW ¤ {NumberText.Of(roulette.Price)}", Icons.Points, 300).Named("Draw").At(Anchor.Bottom, 0, -22).Hidden()));
    }

    private static Node Decoration(PlacedDecoration placed) => new(placed.Model) { Pose = Pose.At(placed.At, placed.Yaw), Shadow = Shadow.Still };

    /// <summary>Stands a cover in each place that waits for a decoration which could be won now, until it is.</summary>
    private static void AddCovers(Node plot, YardDesign design, YardRoulette roulette)
    {
        var store = plot.Scene!.Game.Store;
        // Index comes before Where so that each cover keeps its decoration's place in the design.
        // If only decorations 0 and 2 had a cover, they would keep 0 and 2, which Update needs to
        // find their keys.
        var covers = design.Decorations.Index().Where(placed => placed.Item.Waiting != null)
            .Select(placed => (placed.Index, Node: plot.Add(Decoration(placed.Item with { Model = placed.Item.Waiting! }))))
            .ToList();
        void Update()
        {
            // A decoration that cannot stand yet gets no cover, and one already won loses it.
            foreach (var (decoration, cover) in covers)
                cover.Shown = store.Get(roulette.IDvor[decoration]) == 0 && roulette.CanStand(store, decoration);
        }

        // Sets the covers right at once rather than at the motion's first run.
        Update();
        plot.Attach(new Motion(_ => Update()));
    }
}
