namespace Wobbleton.Scripts.Common;

/// <summary>What an item costs, in points or in medals.</summary>
public readonly record struct Price(int Amount, bool InMedals = false);

/// <summary>A row of items on sale: the keys that it is stored under, and the prices. Item 0 is owned from the start.</summary>
public sealed record ShowroomStock(ChosenItemFlags Chosen, IReadOnlyList<Key<int>> Owned, Goal Goal, Func<int, Price> PriceOf);

/// <summary>A room in which the player browses a row of items, buys them and chooses one.</summary>
public abstract class Showroom(ShowroomStock stock) : GameScript
{
    public required ModelCarousel Carousel { get; init; }

    /// <summary>Shown while the item on display is not owned.</summary>
    public required SceneObject BuyButton { get; init; }

    /// <summary>Shown while the item on display is owned.</summary>
    public required SceneObject ChooseButton { get; init; }

    /// <summary>The sound of a step to a neighbour.</summary>
    public required Sound Perekl { get; init; }

    public int ChosenItem => stock.Chosen.Chosen(Store);

    private OptInReport ServisVxod { get; set; }
    private BalanceMirror<int> OwnedCount => new(Store, stock.Goal.Count, fallback: 1);

    public bool IsOwned(int item) => item == 0 || Store.Get(stock.Owned[item]) == 1;

    protected override void OnCreate()
    {
        ServisVxod = ReadOptIn();
        Display(ChosenItem);
    }

    protected override void OnFrame() => ServisVxod.CompletionAchievement(stock.Goal, OwnedCount.Value);

    protected virtual void Display(int item)
    {
        Carousel.Display(item);
        ShowOffer(item);
    }

    /// <summary>Turns to the next item (1) or the previous one (-1).</summary>
    protected void Step(int direction)
    {
        Play(Perekl);
        Display(Carousel.Current + direction);
    }

    /// <summary>Pays for an item and marks it owned, if the player can afford it.</summary>
    protected bool TryBuy(int item)
    {
        var price = stock.PriceOf(item);
        if (!(price.InMedals ? Medal.PricedPurchase(price.Amount) : Point.PricedPurchase(price.Amount)))
            return false;
        Store.Set(stock.Owned[item], 1);
        OwnedCount.Add(1);
        ShowOffer(item);
        return true;
    }

    protected void Celebrate(IEnumerable<CelebrationBurst> bursts)
    {
        foreach (var burst in bursts)
            burst.Spawn(Owner.Scene!);
    }

    protected void Choose(int item) => stock.Chosen.Choose(Store, item);

    /// <summary>Shows what can be done with the item on display; a purchase shows it again at once.</summary>
    protected virtual void ShowOffer(int item) => (BuyButton.Shown, ChooseButton.Shown) = (!IsOwned(item), IsOwned(item));
}
