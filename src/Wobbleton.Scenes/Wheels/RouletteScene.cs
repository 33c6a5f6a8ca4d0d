using Wobbleton.Art.Audio;
using Wobbleton.Art.Prizes;
using Wobbleton.Scripts.Collections;

namespace Wobbleton.Scenes.Wheels;

/// <summary>What a roulette looks and sounds like.</summary>
/// <param name="Noun">What it calls one of its prizes.</param>
/// <param name="Near">A box round each thing on the room's near floor, corner to corner, which the controls leave in view.</param>
internal sealed record RouletteLook(
    string Title, string Noun, Rgba Colour, Model Room, IReadOnlyList<(Xyz, Xyz)> Near, Model Wheel, IReadOnlyList<Model> Items, IReadOnlyList<int> Rare, Sound Tune, Sound WheelTune);

/// <summary>What the two roulette scenes share: the wheel's room, the panels, and the places of the collection.</summary>
internal sealed class RouletteScene
{
    private static readonly Icon SpinIcon = new(
        new(Red, Icon.Circle(50, 50, 48)), new(Yellow, "M50 50V8A42 42 0 0 1 92 50zM50 50V92A42 42 0 0 1 8 50z"),
        new(Teal, "M50 50H92A42 42 0 0 1 50 92zM50 50H8A42 42 0 0 1 50 8z"), new(White, Icon.Circle(50, 50, 13)));

    /// <summary>How far the prize's caption hangs under it, and how far its "new" tag juts out on its left.</summary>
    private const float CaptionDrop = 84, MarkerOverhang = 56;

    private readonly Scene scene;
    private readonly RouletteLook look;
    private readonly RouletteRules rules;
    private readonly WheelRoom room;
    private readonly List<Node> collected = [];
    private readonly Button spin = new Button(Yellow, (280, 88), "SPIN").At(Anchor.Bottom, -190, -24).NarrowAt(Anchor.BottomLeft, 297, -24);
    private readonly Button advert = Buttons.Advert("+1 SPIN", width: 220).At(Anchor.BottomLeft, 22, -28);
    private readonly Pill spins = Pill.Balance(SpinIcon), owned = Pill.Balance(Icons.Star, slot: 1);

    public RouletteScene(Scene scene, RouletteLook look, RouletteRules rules)
    {
        (this.scene, this.look, this.rules, room) = (scene, look, rules, new(scene, look));
        Gallery = scene.World.Add(new Node { Name = "Collection" }.Hidden());
        Panel = scene.Ui.AddLayer();
        GalleryPanel = scene.Ui.AddLayer().Hidden();
        owned.Icon.Colour = look.Colour;
    }

    /// <summary>Frames the collection so that a tall or squarish window shows the rug before each wall whole, with the wall's top
    /// under the title and the hint, widening the lens a little at most, or else leaves it below the picture rather than cut by the
    /// bottom edge.</summary>
    public static FrameBetweenControls KeepRugsWhole(Camera camera) =>
        camera.Node.Attach(new FrameBetweenControls(camera) { WidestBy = 8, HidesWhatCannotFit = true, Unscaled = true });

    /// <summary>The collection's room.</summary>
    public Node Gallery { get; }

    public Widget Panel { get; }
    public Widget GalleryPanel { get; }

    /// <summary>Adds the next item's place in a cabinet or on a stand, and returns its name tag. Until it is won, both show a question mark.</summary>
    public Widget AddPlace(Node furniture, Xyz at, double size, Xy tagOffset, double tagWidth)
    {
        int item = collected.Count;
        bool rare = look.Rare.Contains(item);
        var place = furniture.Add(new Node { Position = at, Size = size });
        var (empty, model) = (place.Add(WheelArt.Question), place.Add(look.Items[item]).Hidden());
        empty.Shadow = model.Shadow = Shadow.Still;
        if (rare)
            model.Add(new Node { Position = (0, .6, .2) }).Attach(new Emitter(Effects.Twinkle));

        var name = Labels.Bold(rare ? "Rare!" : "", (-12, tagWidth * .18), (float)tagWidth * .11f);
        name.Stretch = Axes.X;
        var tag = new Plate { Colour = rare ? Yellow : Cream, IsFlat = true, Size = (tagWidth, name.Size.Y), Follows = place, Offset = tagOffset, Shown = rare };
        tag.Add(name);
        model.Attach(new Motion(_ => (empty.Shown, tag.Shown, name.Text) = (false, true, model.Name)));
        collected.Add(model);
        return tag;
    }

    /// <summary>Adds what is shown only at one wall or stand: its title and its name tags.</summary>
    public Widget AddCaptions(string title, IEnumerable<Widget> tags)
    {
        List<Widget> all = [.. tags];
        var layer = GalleryPanel.AddLayer().Hidden().With(all).With(Pill.Title(title, 440));
        float width = all[0].Size.X;
        var spots = new Vector2?[all.Count];
        layer.Attach(new Motion(_ =>
        {
            if (layer.IsActive)
                FitBetweenNeighbours(all, width, scene.Game.Layout, spots);
        }));
        return layer;
    }

    /// <summary>Narrows each name tag where the places beside it on its shelf stand closer on screen than its width, as in a squarish
    /// window, so that neighbouring tags never overlap; the names in them are drawn smaller to fit. Each place is projected once,
    /// into <paramref name="spots"/>.</summary>
    private static void FitBetweenNeighbours(List<Widget> tags, float width, ScreenLayout layout, Vector2?[] spots)
    {
        const float Gap = 2;
        for (int i = 0; i < tags.Count; i++)
            spots[i] = layout.Project(tags[i].Follows!.WorldPosition);
        for (int i = 0; i < tags.Count; i++)
        {
            if (spots[i] is not { } here)
                continue;
            float room = width;
            for (int j = 0; j < tags.Count; j++)
                if (j != i && spots[j] is { } there && MathF.Abs(there.Y - here.Y) < tags[i].Size.Y)
                    room = MathF.Min(room, MathF.Abs(there.X - here.X) - Gap);
            if (tags[i].Size.X != room)
                tags[i].Size = (room, tags[i].Size.Y);
        }
    }

    /// <summary>Finishes the interface, makes the script with <paramref name="newScript"/>, and wires every button to it.</summary>
    public T Run<T>(Func<RouletteStage, T> newScript, Func<T, Action> draw) where T : PrizeRoulette
    {
        var waiting = Labels.Floating("Round and round...", (600, 60), 40).At(Anchor.Bottom, 0, -44);
        var spinning = scene.Ui.AddLayer("Spinning").With(waiting);
        scene.Ui.With(spins, owned);
        var hint = scene.Ui.Add(NewHint());
        var overPrize = room.Root.Add(new Node { Position = WheelRoom.PrizeSpot });
        var caption = Panel.Add(new Pill("", 300) { Follows = overPrize, Offset = (-10, CaptionDrop), PopsIn = true }.Hidden());
        var marker = caption.Add(Labels.Floating("NEW!", (130, 50), 38, Yellow).At(Anchor.TopLeft, -MarkerOverhang, -34).Hidden());
        marker.Angle = -12;
        caption.Attach(new Motion(_ => caption.Offset = (-10, room.CaptionDrop(caption, CaptionDrop, MarkerOverhang))));

        var script = scene.Run(newScript(new()
        {
            Cam1 = room.Root,
            Cam2 = Gallery,
            Panel = Panel,
            PanelStop = spinning,
            PanelKol = GalleryPanel,
            Podskazka = hint,
            PanelGruz = scene.Ui.Add(new LoadingPanel()),
            BatonPop = spin,
            WatchButton = advert,
            New = marker,
            Prizes = room.Prizes,
            Collected = collected,
            TextChar = spins.Label,
            Kolichestvo = owned.Label,
            Anim = room.Spinner,
            Anim2 = spin.Pulsing(PrizeRoulette.ButtonPulse),
            Anim3 = waiting.Pulsing(PrizeRoulette.ButtonPulse),
            Myzka = scene.AddMusic(look.Tune),
            RuletkaMyz = scene.AddMusic(look.WheelTune),
            Novii = Sounds.NewPrize,
            Povtirno = Sounds.RepeatPrize,
            Burst = new(Effects.ConfettiBurst, WheelRoom.PrizeSpot + (0, 1.4, -.4)),
        }));
        room.AddSpin(rules.WheelClip, draw(script));
        script.Drawn += item =>
        {
            room.Unwrap();
            (caption.Shown, caption.Label.Text) = (true, look.Items[item].Name + (marker.Shown ? "" : " again"));
        };
        hint.Card.AddClose().Does(script.ZakrPod);
        Wire(script);
        return script;
    }

    private void Wire(PrizeRoulette script)
    {
        var noSpins = Labels.Floating("No spins left. There is a free one every day!", (370, 80), 26).At(Anchor.Bottom, -190, -24).NarrowAt(Anchor.BottomLeft, 252, -24);
        Panel.Attach(new Motion(_ => noSpins.Shown = !spin.Shown));
        Panel.With(
            Pill.Title(look.Title),
            new HintLine($"Spin the wheel to win a {look.Noun} for your collection."),
            noSpins,
            spin.Does(script.Animacia),
            advert.Does(script.PokazReklamy),
            new DoorButton("COLLECTION", look.Items[look.Rare[0]], look.Colour, 140, 124).At(Anchor.BottomRight, -22, -28).Does(script.OtkrKol),
            Buttons.Square("Hint", Icons.Info, Teal).At(Anchor.TopRight, -94, 18).Does(script.OtkrPod),
            Buttons.Home().Does(script.Menu));
        GalleryPanel.With(new HintLine($"Every {look.Noun} you win takes its place here."), Buttons.Close().Does(script.ZakrKol));
    }

    private Dialog NewHint()
    {
        // A long row of rare ones gets narrower pages, so that the card still fits the narrowest layout.
        float page = MathF.Min(156, (ScreenLayout.NarrowestWidth - 110f) / look.Rare.Count);
        var hint = new Dialog("THE RARE ONES", (Math.Max(look.Rare.Count, 5) * page + 50, 440), look.Colour);
        hint.Card.With(
            Labels.Body($"A rare {look.Noun} is the hardest to win. Once it is yours it earns for you, even while you are away. "
                + "Collect its earnings under BONUS in the square.",
                (hint.Card.Size.X - 110, 76), 21).At(Anchor.Top, 0, 46),
            new UiFlow { Cell = (page, 270) }.At(Anchor.Bottom, 0, -26).With(look.Rare.Select(item => HintPage(item, page - 10))));
        return hint;
    }

    private Widget HintPage(int item, float width)
    {
        bool gold = Rarities.PaysGold(rules.Owned[item]);
        var income = Labels.Bold(gold ? "1 ¤ an hour" : "1 ¤ a minute", (width - 6, 30), 18).At(Anchor.Bottom, 0, -12);
        income.Icon = gold ? Icons.GoldBar : Icons.Points;
        return new Plate { Colour = White, Size = (width, 270), Radius = 20, IsFlat = true }.With(
            new UiModel { Model = look.Items[item], Size = (width - 12, 170), View = (16, 10) }.At(Anchor.Top, 0, 12),
            Labels.Body(look.Items[item].Name, (width - 6, 42), 17).At(Anchor.Bottom, 0, -42),
            income);
    }
}
