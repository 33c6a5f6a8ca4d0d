using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>The card that sells top speed and gain per tap before a drive.</summary>
public sealed class UpgradeCard
{
    public UpgradeCard(Widget parent)
    {
        // A portrait window shows the road ahead at the side, and the road behind the car under it.
        Card = parent.Add(new Card("TUNE-UP", (330, 238)).At(Anchor.Left, 22, -6).TallAt(Anchor.BottomLeft, 22, -142));
        (TopSpeed, BuySpeed) = AddOffer("Top speed", Icons.Gauge, Blue, "30", UpgradableDrive.SpeedPrice, y: 44);
        (Gain, BuyGain) = AddOffer("Tap power", Icons.Bolt, Orange, "10", UpgradableDrive.GainPrice, y: 122);
        Card.Add(Labels.Body("Lasts for this drive.", (290, 24), 16).At(Anchor.Bottom, 0, -12));
    }

    public Card Card { get; }
    public UiLabel TopSpeed { get; }
    public UiLabel Gain { get; }
    public Button BuySpeed { get; }
    public Button BuyGain { get; }

    private (UiLabel Value, Button Buy) AddOffer(string name, Icon icon, Rgba colour, string value, float price, double y)
    {
        var row = Card.Add(new Plate { Colour = White, Size = (302, 70), Radius = 20, IsFlat = true }.At(Anchor.Top, 0, y).With(
            new UiImage { Sprite = icon, Colour = colour, Size = (48, 48) }.At(Anchor.Left, 10),
            Labels.Body(name, (100, 22), 16, Align.Left).At(Anchor.Left, 64, -16)));
        return (
            row.Add(Labels.Bold(value, (100, 34), 28, Align.Left).At(Anchor.Left, 64, 12)),
            row.Add(new Button(Green, (122, 50), $"¤ {NumberText.Of(price)}", Icons.Points) { Name = name, ClickSound = null }.At(Anchor.Right, -9, -3)));
    }
}
