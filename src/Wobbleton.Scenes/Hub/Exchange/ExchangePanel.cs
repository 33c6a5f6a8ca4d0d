using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The exchange office's counter: three heaps of gold with their prices in points.</summary>
internal sealed class ExchangePanel : Widget
{
    private static readonly Xy[] Heap = [(0, 0), (-46, 0), (46, 0), (-23, -26), (23, -26), (0, -52)];

    // A squarish or tall window has the card low, over the near floor, so that the cars and the counter before them stand above it,
    // and a little to the left, clear of the arrow to the next wall.
    private readonly Card card = new Card("EXCHANGE OFFICE", (770, 410), Orange).At(Anchor.Centre, 0, 30).TallAt(Anchor.Bottom, -24, -30, above: ScreenLayout.SquareHeight);

    public ExchangePanel()
    {
        Stretch = Axes.Both;
        Add(card).Add(Labels.Body($"One gold costs {Obmenik.PointsPerGold} points. Pick a heap.", (700, 36)).At(Anchor.Top, 0, 44));
    }

    public void Wire(Obmenik office)
    {
        card.AddClose().Does(office.ObmenikZakr);
        var offers = card.Add(new UiFlow { Cell = (240, 280) }.At(Anchor.Bottom, 0, -34));
        foreach (int gold in Obmenik.Exchanges)
        {
            var offer = offers.Add(new Plate { Colour = Yellow.Lighter(.62), IsFlat = true, Size = (232, 280) });
            foreach (var bar in Heap.Take(gold / Obmenik.Exchanges[0]))
                offer.Add(new UiImage { Sprite = Icons.GoldBar, Size = (76, 76) }.At(Anchor.Top, bar.X, 66 + bar.Y));
            var buy = Buttons.Main($"¤ {NumberText.Of(gold * Obmenik.PointsPerGold)}", Icons.Points, 200).Named($"{gold} gold").At(Anchor.Bottom, 0, -22);
            offer.With(Labels.Bold($"{gold} GOLD", (210, 40), 30).At(Anchor.Top, 0, 140), buy.Does(() => office.Obmen(gold)));
        }
    }
}
