namespace Wobbleton.Scripts.Economy;

/// <summary>The clicker: a score of its own, earned by taps and workers and spent in its shop. Every sum stops at the largest int.</summary>
public sealed class Game1 : GameScript
{
    private bool isUnsaved;

    /// <summary>Raised when something has been bought.</summary>
    public event Action? Bought;

    public required UiLabel ScoreText { get; init; }
    public required IReadOnlyList<Item> ShopItems { get; init; }
    public required IReadOnlyList<UiLabel> ShopItemsText { get; init; }

    /// <summary>The items' buy buttons.</summary>
    public required IReadOnlyList<UiButton> ShopBttns { get; init; }

    /// <summary>The shop panel.</summary>
    public required SceneObject ShopPan { get; init; }

    public int Score { get; private set; }

    /// <summary>What a tap earns.</summary>
    public int ScoreIncrease { get; private set; } = 1;

    /// <summary>What all the workers earn in a second.</summary>
    public int Rate
    {
        get
        {
            double rate = 0;
            for (int i = 0; i < ShopItems.Count; i++)
                rate += (double)ShopItems[i].BonusPerSec * ShopItems[i].BonusCounter;
            return Capped(rate);
        }
    }

    public void OnClick() => Earn(ScoreIncrease);

    public void ShowShopPan() => ShopPan.Shown = !ShopPan.Shown;

    public void BuyBttn(int index)
    {
        var item = ShopItems[index];
        int price = PriceOf(item);
        if (Score < price)
        {
            Log.Info("Не хватает денег!");
            return;
        }

        if (item.ItsBonus && price < 1)
        {
            Log.Info("Нечего улучшать то!");
            return;
        }

        Earn(-price);
        if (item.ItsBonus)
            StartRoutine(BonusTimer(item.TimeOfBonus, index));
        else
            Grant(item, levels: 1, workers: item.ItsItemPerSec ? 1 : 0);
        UpdateCosts();
        Bought?.Invoke();
    }

    protected override void OnCreate()
    {
        if (!Store.Has(Save.Sv))
            return;
        var sv = Save.Read(Store);
        Score = sv.Score ?? 0;
        for (int i = 0; i < ShopItems.Count; i++)
            Grant(ShopItems[i], sv.LevelOfItem?.ElementAtOrDefault(i) ?? 0, sv.BonusCounter?.ElementAtOrDefault(i) ?? 0);

        var away = sv.TimeAway(LocalNow);
        int earned = Capped((double)Rate * away.Days);
        Earn(earned);
        Log.Info($"Вы отсутствовали: {away.Days}Д. {away.Hours}Ч. {away.Minutes}М. {away.Seconds}S.");
        Log.Info($"Ваши рабочие заработали: {earned}$");
    }

    protected override void OnBegin()
    {
        UpdateCosts();
        StartRoutine(BonusPerSec());

        // What the days away earned is saved at once, with a date that no longer covers them.
        SaveChanges();
    }

    protected override void OnFrame()
    {
        ScoreText.SetNumber(Score, "$");
        SaveChanges();
    }

    // Progress is saved as it changes, so a pause has only what changed since to save.
    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveChanges();
    }

    protected override void OnLeave() => SaveChanges();

    private static int Capped(double amount) => int.CreateSaturating(amount);

    private int PriceOf(Item item) => item.ItsBonus ? Capped((double)item.Cost * ShopItems[item.ItemIndex].BonusCounter) : item.Cost;

    private void Earn(int amount)
    {
        Score = Capped((double)Score + amount);
        isUnsaved |= amount != 0;
    }

    /// <summary>Serves a purchase and a restore alike, so that the two cannot disagree.</summary>
    private void Grant(Item item, int levels, int workers)
    {
        item.LevelOfItem = Capped((double)item.LevelOfItem + levels);
        item.BonusCounter = Capped((double)item.BonusCounter + workers);
        ScoreIncrease = Capped(ScoreIncrease + (double)item.BonusIncrease * levels);
        if (item.NeedCostMultiplier)
            item.Cost = Capped(item.Cost * Math.Pow(item.CostMultiplier, levels));
    }

    private void UpdateCosts()
    {
        for (int i = 0; i < ShopItems.Count; i++)
            ShopItemsText[i].Text = $"{ShopItems[i].Name}\n{NumberText.Of(PriceOf(ShopItems[i]))}$";
    }

    private IEnumerable<Wait> BonusPerSec()
    {
        while (true)
        {
            Earn(Rate);
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerable<Wait> BonusTimer(float time, int index)
    {
        var worker = ShopItems[ShopItems[index].ItemIndex];
        ShopBttns[index].Interactable = false;
        worker.BonusPerSec *= 2;
        yield return Wait.Seconds(time);
        worker.BonusPerSec /= 2;
        ShopBttns[index].Interactable = true;
    }

    private void SaveChanges()
    {
        if (isUnsaved)
            SaveNow();
    }

    private void SaveNow()
    {
        int[] levels = new int[ShopItems.Count], workers = new int[ShopItems.Count];
        for (int i = 0; i < ShopItems.Count; i++)
            (levels[i], workers[i]) = (ShopItems[i].LevelOfItem, ShopItems[i].BonusCounter);
        new Save { Score = Score, LevelOfItem = levels, BonusCounter = workers }.Write(Store, LocalNow);
        isUnsaved = false;
    }
}
