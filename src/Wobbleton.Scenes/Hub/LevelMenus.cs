using Wobbleton.Art.Audio;
using Wobbleton.Scenes.Levels;
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Scenes.Hub;

/// <summary>The menu's two pages of ten levels each, with their records, and the camera's move between them.</summary>
internal static class LevelMenus
{
    private const int LevelsOnPage = 10;

    /// <summary>The narrowest layout with room for a page's arrow beside its card; in one narrower the arrow goes under the card.</summary>
    private const int CardsBesideArrows = 1100;

    /// <summary>From a page's middle to the foot of its arrow, which is as far as it reaches.</summary>
    private const int PageReach = 392;

    private static readonly Icon Target = new(new(Red, Icon.Circle(50, 50, 48)), new(White, Icon.Circle(50, 50, 33)), new(Red, Icon.Circle(50, 50, 17)));

    public static void Add(HubScene hub)
    {
        var (menu, camera) = (hub.Menu, hub.Square.Camera.Node);
        var stand = (Node)camera.Parent!;
        var pages = hub.Scene.Run(new CamAnim
        {
            Anim = stand.Attach(new ClipPlayer(
                Clip.Glide(CamAnim.ToPage2, 1, stand, TownPark.View),
                Clip.Glide(CamAnim.ToPage1, 1, stand, TownSquare.MenuView))),
            Page1 = menu.Page1,
            Page2 = menu.Page2,
        });
        var nearLawn = TownPark.Add(hub.Square.Root);
        camera.Attach(new ClimbInTallWindow(hub.Square.Camera, () => TownPark.Climbing(stand)) { TallOnly = nearLawn, Unscaled = true });
        var loader = hub.Scene.Run(new ButtonManager { ZagrUrov = hub.Loading });
        camera.Attach(new MakeRoom(hub.Square.Camera,
            AddPage(hub, menu.Page1, first: 1, loader, PageArrow(Buttons.Next(), 391).Does(pages.Perexod12, () => menu.OtkrUrovni(menu.Page2))),
            AddPage(hub, menu.Page2, first: LevelsOnPage + 1, loader, PageArrow(Buttons.Previous(), -391).Does(pages.Perexod21, () => menu.OtkrUrovni(menu.Page1))))
        {
            Tops = hub.Square.Tops,
        });
        // The prompt waits over the first page of levels, on its topmost layer.
        menu.Page1.Perexod.Add(hub.LevelManager.Oceniti);
        menu.Page2.PanelMenu.With(
            Pill.Title("THE PARK"),
            new HintLine("The later levels set off from here."),
            new Button(Green, (300, 88), "¤ LEVELS", Icons.Grid).At(Anchor.Bottom, 0, -28).Does(() => menu.OtkrUrovni(menu.Page2)),
            Buttons.Move("¤ BACK", Icons.Left, 200).At(Anchor.Bottom, -276, -28).Does(pages.Perexod21));
    }

    /// <summary>Adds the script behind "continue", with its rating prompt. The prompt comes up as the levels open, so it is a strip along
    /// the top, clear of the tiles: a tap meant for a tile must never answer it, and it leaves every tile to be played.</summary>
    public static LevelManager AddManager(HubScene hub)
    {
        Button rate = new(Green, (140, 56), "¤ RATE", Icons.Star), close = new(Blue, (140, 56), "NOT NOW");
        var prompt = new Plate { Name = "HAVING FUN?", Size = (600, 80), PopsIn = true, BlocksClicks = true }.At(Anchor.TopRight, -22, 14).Hidden().With(
            Labels.Bold("HAVING FUN?", (250, 30), 22, Align.Left, Orange).At(Anchor.TopLeft, 22, 8),
            Labels.Body("Would you tell others about it?", (250, 34), 17, Align.Left).At(Anchor.BottomLeft, 22, -6),
            new UiFlow { Cell = (150, 56) }.At(Anchor.Right, -14).With(close, rate));
        var manager = hub.Panels.Attach(new LevelManager { PanelGruz = hub.Loading, Oceniti = prompt });
        rate.Does(manager.PerexodvMagazin);
        close.Does(manager.ZakrOcenit);
        return manager;
    }

    /// <summary>Adds a page and returns its card.</summary>
    private static Card AddPage(HubScene hub, MenuPage page, int first, ButtonManager loader, Button arrow)
    {
        int[] levels = [.. Enumerable.Range(first, LevelsOnPage)];
        var card = OnPage(page.PanelUrovni).Add(new Card($"LEVELS {first} TO {levels[^1]}", (860, 510), Blue).At(Anchor.Centre, 0, 46));
        card.Add(Labels.Body("Pick a level. Finish the newest one to unlock the next.", (760, 34), 21).At(Anchor.Top, 0, 38));
        card.AddClose().Does(() => hub.Menu.ZakrUrovni(page));

        LevelButton[] buttons = [.. levels.Select(level => NewButton(level, loader))];
        OnPage(page.BatonUrovni).With(
            new UiFlow { Cell = (160, 150), Columns = 5, PopsIn = true }.At(Anchor.Centre, 0, 20).With(buttons.Select(entry => entry.Button)),
            Buttons.Main("¤ CONTINUE", Icons.Play, 280).At(Anchor.Centre, 252, 234).Does(hub.LevelManager.Upravlenie));
        page.BatonUrovni.Attach(new LevelManager2 { Buttons = buttons, UnlockedIcon = Icons.Star, LockedIcon = Icons.Lock, Color = Yellow });
        AddRecords(page.PanelTime, levels);
        arrow.ClickSound = Sounds.Page;
        OnPage(page.Perexod).Add(arrow);
        return card;
    }

    private static LevelButton NewButton(int level, ButtonManager loader)
    {
        bool gallery = LevelPlans.IsGallery(level);
        var button = new Button(ColourOf(level), (146, 130)).Does(() => loader.LoadLevel(level));
        var name = gallery ? "Shooting gallery" : LevelPlans.All.FirstOrDefault(plan => plan.Number == level)?.Name ?? "";
        button.Face.With(
            new UiLabel { Text = name, Style = new(16, White) { Wraps = true }, Size = (128, 42) }.At(Anchor.Bottom, 0, -8),
            new UiImage { Sprite = gallery ? Target : null, Size = (28, 28) }.At(Anchor.TopLeft, 10, 10));
        return new(level, button,
            button.Face.Add(new UiLabel { Style = new(52, White) { Shadow = Ink.Faded(.3) }, Size = (100, 64) }.At(Anchor.Top, 0, 16)),
            button.Face.Add(new UiImage { Size = (30, 30) }.At(Anchor.TopRight, -8, 8)));
    }

    /// <summary>A scoreboard with a column for each level. Only the galleries ever set a record: the targets broken in the last round.</summary>
    private static void AddRecords(Widget layer, int[] levels)
    {
        var labels = levels.ToDictionary(level => level, level => Labels.Bold("0", (42, 28), 22, colour: LevelPlans.IsGallery(level) ? Ink : Steel));
        OnPage(layer).Add(new Plate { Colour = White, Size = (490, 84), Radius = 20, IsFlat = true, PopsIn = true }.At(Anchor.Centre, -152, 234)).With(
            Labels.Body("RECORDS: targets broken", (400, 22), 15).At(Anchor.Top, 0, 3),
            new UiFlow { Cell = (47, 52) }.At(Anchor.Bottom, 0, -4).With(levels.Select(level => new Widget { Size = (42, 52) }.With(
                new Plate { Colour = ColourOf(level), Size = (40, 22), Radius = 11, IsFlat = true }.At(Anchor.Top)
                    .With(Labels.Bold(NumberText.Of(level), (36, 20), 15, colour: White)),
                labels[level].At(Anchor.Bottom)))));
        layer.Attach(new Urovni { MyTime = labels });
    }

    /// <summary>The band across a layer of a page that its pieces are placed in: about the window's middle, or, in a squarish or taller
    /// layout, at its foot on the paving, with the square's picture lifted clear of it. The whole page gives way to the rating prompt.</summary>
    private static Widget OnPage(Widget layer) => layer.Children.OfType<PageFrame>().FirstOrDefault()
        ?? layer.Add(new PageFrame { Stretch = Axes.X, Size = (0, 2 * PageReach), GivesWay = true }.TallAt(Anchor.Bottom, 0, -10, above: ScreenLayout.SquareHeight));

    /// <summary>A page's arrow, which goes under the card in a layout too narrow to have it beside.</summary>
    private static Button PageArrow(Button arrow, double x) => arrow.NarrowAt(Anchor.Centre, x, 352, below: CardsBesideArrows);

    private sealed class PageFrame : Widget;

    private static Rgba ColourOf(int level) => LevelPlans.IsGallery(level) ? Orange : Blue;
}
