namespace Wobbleton.Scripts.Hub;

/// <summary>One of the menu's two pages.</summary>
/// <param name="PanelMenu">The page's main panel.</param>
/// <param name="PanelUrovni">The levels panel.</param>
/// <param name="BatonUrovni">The levels panel's buttons.</param>
/// <param name="PanelTime">The records panel.</param>
/// <param name="Perexod">The arrow to the other page.</param>
public sealed record MenuPage(Widget PanelMenu, Widget PanelUrovni, Widget BatonUrovni, Widget PanelTime, Widget Perexod)
{
    public void ShowLevels(bool shown) => PanelUrovni.Shown = BatonUrovni.Shown = PanelTime.Shown = Perexod.Shown = shown;
}

/// <summary>The room of the gold cars, as the menu opens and closes it.</summary>
/// <param name="CamKol">The room with its camera.</param>
/// <param name="ZakrKolek">The room's controls, with its close button.</param>
/// <param name="Kol">The four arrows; the second leads on from the first wall.</param>
/// <param name="Chkaf1">The cabinet that the cars stand in.</param>
/// <param name="ZolotoText">The gold label.</param>
/// <param name="PointText2">The room's own points label.</param>
public sealed record CollectionsRoom(Node CamKol, Widget ZakrKolek, IReadOnlyList<Widget> Kol, Node Chkaf1, Widget ZolotoText, Widget PointText2);

// The buttons that only swap panels and cameras.
public sealed partial class Menu
{
    public required MenuPage Page1 { get; init; }
    public required MenuPage Page2 { get; init; }
    public required CollectionsRoom Collections { get; init; }

    /// <summary>The car room's not-enough-money panel.</summary>
    public required SceneObject PanelNetDeneg { get; init; }

    /// <summary>The paint shop's not-enough-money panel.</summary>
    public required SceneObject PanelNetDeneg2 { get; init; }

    /// <summary>The game-service panel.</summary>
    public required SceneObject PanelServis { get; init; }

    /// <summary>The menu of the collections.</summary>
    public required SceneObject MenuKOl { get; init; }

    /// <summary>The town square with the menu's camera.</summary>
    public required SceneObject CamMenu { get; init; }

    /// <summary>The points display.</summary>
    public required SceneObject PointText { get; init; }

    /// <summary>The medals display.</summary>
    public required SceneObject TextMedal { get; init; }

    public void ZakrNetDeneg() => PanelNetDeneg.Hide();

    public void ZakrNetDeneg2() => PanelNetDeneg2.Hide();

    public void OtkrUrovni(MenuPage page) => SwapLevels(page, open: true);

    public void ZakrUrovni(MenuPage page) => SwapLevels(page, open: false);

    public void OtkrServis() => PanelSwap(PanelServis, open: true);

    public void ZakrServis() => PanelSwap(PanelServis, open: false);

    public void OtkrMenuKol() => PanelSwap(MenuKOl, open: true);

    public void ZakrMenuKol() => PanelSwap(MenuKOl, open: false);

    /// <summary>Opens the collections room on its first wall.</summary>
    public void OtkrKol1()
    {
        SwapCollectionsRoom(open: true);
        Collections.Kol[1].Show();
        MenuKOl.Hide();
    }

    public void ZakrKol1()
    {
        SwapCollectionsRoom(open: false);
        Collections.Kol.SetShown(false);
        PointText.Show();
    }

    private static void SwapLevels(MenuPage page, bool open)
    {
        page.ShowLevels(open);
        page.PanelMenu.Shown = !open;
    }

    private void PanelSwap(SceneObject panel, bool open) => (panel.Shown, Page1.PanelMenu.Shown) = (open, !open);

    private void SwapCollectionsRoom(bool open)
    {
        var room = Collections;
        room.CamKol.Shown = room.ZakrKolek.Shown = room.ZolotoText.Shown = room.PointText2.Shown = room.Chkaf1.Shown = open;
        CamMenu.Shown = Page1.PanelMenu.Shown = TextMedal.Shown = !open;
    }
}
