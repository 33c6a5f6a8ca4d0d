namespace Wobbleton.Scripts.Hub;

/// <summary>The paint shop. A colour is paid for at every change, and its speed pair replaces the car's.</summary>
public sealed class Triger2 : GameScript
{
    /// <summary>The chosen colour, counted from 1.</summary>
    public static readonly Key<int> Player2 = new("Player2");

    /// <summary>White, orange, light blue, lilac, yellow, green, blue and violet.</summary>
    public static readonly IReadOnlyList<(float Price, SpeedPair Pair)> PaintColourPairs =
    [
        (0, new(3, 1)), (50, new(4, 1)), (50, new(4, 1.5f)), (50, new(4, 2)), (100, new(4, 1)), (100, new(4, 1)), (100, new(4, 1)), (200, new(4, 1)),
    ];

    /// <summary>The cars that take the paint.</summary>
    public required IReadOnlyList<Node> Bodies { get; init; }

    /// <summary>The eight colours' materials.</summary>
    public required IReadOnlyList<Material> Player { get; init; }

    /// <summary>The not-enough-money panel.</summary>
    public required SceneObject PanelNetDeneg2 { get; init; }

    /// <summary>The chosen colour from 1 to 8, or 0 for none.</summary>
    public int Igrok2 => Store.Get(Player2) is var colour && colour >= 1 && colour <= PaintColourPairs.Count ? colour : 0;

    /// <summary>Buys a colour, counted from 1, and says whether the player could.</summary>
    public bool Cvet(int colour)
    {
        float price = PaintColourPairs[colour - 1].Price;
        if (price == 0 || Point.PricedPurchase(price))
        {
            Store.Set(Player2, colour);
            return true;
        }

        PanelNetDeneg2.Show();
        return false;
    }

    protected override void OnFrame()
    {
        int colour = Igrok2;
        if (colour == 0)
            return;
        for (int i = 0; i < Bodies.Count; i++)
            Bodies[i].Material = Player[colour - 1];
        PaintColourPairs[colour - 1].Pair.StoreIn(Store);
    }
}
