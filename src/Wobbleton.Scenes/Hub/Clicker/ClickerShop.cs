using Wobbleton.Art.Clicker;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>What the clicker sells, and the card that lists it.</summary>
internal sealed class ClickerShop
{
    public const int Mice = 2, Robots = 3;

    private readonly List<Button> buttons = [];
    private readonly List<UiLabel> prices = [];

    public ClickerShop()
    {
        var rows = Card.Add(new UiFlow { Cell = (350, 79), Columns = 1 }.At(Anchor.Top, 0, 36));
        foreach (var (item, model) in Items.Zip(ClickerGoods.All))
        {
            var button = rows.Add(new Button(item.ItsBonus ? Lilac : item.ItsItemPerSec ? Teal : Green, (344, 64)) { Name = item.Name });
            var price = new UiLabel { Style = Labels.On(button.Colour, 19) with { Align = Align.Left }, Size = (164, 56) }.At(Anchor.Left, 72);
            button.Face.With(
                new Plate { Size = (56, 54), Radius = 17, IsFlat = true }.At(Anchor.Left, 6).With(new UiModel { Model = model, Size = (52, 52) }),
                price,
                new Plate { Colour = button.Colour.Lighter(.75), Size = (96, 52), Radius = 16, IsFlat = true }.At(Anchor.Right, -6)
                    .With(Labels.Bold(Benefit(item), (88, 48), 15)));
            buttons.Add(button);
            prices.Add(price);
        }
    }

    /// <summary>In the order of <see cref="ClickerGoods.All"/>, which is also the order of the saved record.</summary>
    public IReadOnlyList<Item> Items { get; } =
    [
        new() { Name = ClickerGoods.FoamFinger.Name, Cost = 15, CostMultiplier = 2, BonusIncrease = 2 },
        new() { Name = ClickerGoods.Mallet.Name, Cost = 400, CostMultiplier = 2, BonusIncrease = 15 },
        new() { Name = ClickerGoods.Mouse.Name, Cost = 50, CostMultiplier = 2, BonusPerSec = 5 },
        new() { Name = ClickerGoods.Robot.Name, Cost = 1500, CostMultiplier = 2, BonusPerSec = 80 },
        new() { Name = ClickerGoods.Cheese.Name, Cost = 50, ItemIndex = Mice, TimeOfBonus = 30 },
        new() { Name = ClickerGoods.Battery.Name, Cost = 600, ItemIndex = Robots, TimeOfBonus = 20 },
    ];

    /// <summary>A narrow layout keeps it clear of the hint by standing it on the floor, beside the button that opens it; a portrait one
    /// opens it on the floor under the stand, above that button.</summary>
    public Card Card { get; } = new Card("THE SHOP", (376, 524), Orange).At(Anchor.Right, -18, 50).NarrowAt(Anchor.BottomRight, -14, -11)
        .TallAt(Anchor.BottomRight, -22, -104).Hidden();
    public IReadOnlyList<Button> Buttons => buttons;
    public IReadOnlyList<UiLabel> Prices => prices;

    private static string Benefit(Item item) =>
        item.ItsBonus ? $"{(item.ItemIndex == Mice ? "Mice" : "Robots")} x2\nfor {NumberText.Of(item.TimeOfBonus)} s"
        : item.ItsItemPerSec ? $"+{item.BonusPerSec}$\na second"
        : $"+{item.BonusIncrease}$\na tap";
}
