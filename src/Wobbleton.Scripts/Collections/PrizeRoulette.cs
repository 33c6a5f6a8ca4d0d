namespace Wobbleton.Scripts.Collections;

/// <summary>What sets one roulette apart from the other.</summary>
/// <param name="SpinsAtFirst">The spins of a player for whom none were ever stored.</param>
/// <param name="LastDay">The day of the month of the last visit.</param>
public sealed record RouletteRules(
    Key<int> Spins, int SpinsAtFirst, Key<int> LastDay, IReadOnlyList<Key<int>> Owned, Goal Goal, DrawTable Table, string WheelClip);

/// <summary>A wheel that takes one spin for one draw from a collection, with a free spin a day and one for each advert.</summary>
public abstract class PrizeRoulette(RouletteRules rules) : GameScript
{
    public const string ButtonPulse = "AnimKnopca";

    private readonly string outOf = $"/{rules.Goal.Target}";
    private RewardedAdSlot? advert;
    private OptInReport servisVxod;

    /// <summary>Raised with the item of each draw, for the scene's presentation.</summary>
    public event Action<int>? Drawn;

    public required RouletteStage Stage { get; init; }

    /// <summary>The spins in hand.</summary>
    protected BalanceMirror<int> Character => new(Store, rules.Spins, rules.SpinsAtFirst);

    /// <summary>Spends a spin and starts the wheel, whose clip ends in the draw.</summary>
    public void Animacia()
    {
        if (!Character.PricedPurchase(1))
            return;
        SetSpinning(true);
        Stage.Anim.Play(rules.WheelClip);
        Stage.New.Hide();
        Stage.Anim3.Play(ButtonPulse);
    }

    /// <summary>Shows the advert.</summary>
    public void PokazReklamy() => advert?.Show();

    /// <summary>Opens the collection view.</summary>
    public virtual void OtkrKol() => SwapCollection(open: true);

    public virtual void ZakrKol()
    {
        SwapCollection(open: false);
        Stage.Anim2.Play(ButtonPulse);
    }

    /// <summary>Opens the hint.</summary>
    public void OtkrPod() => (Stage.Podskazka.Shown, Stage.Panel.Shown) = (true, false);

    public void ZakrPod()
    {
        (Stage.Podskazka.Shown, Stage.Panel.Shown) = (false, true);
        Stage.Anim2.Play(ButtonPulse);
    }

    /// <summary>Goes to the hub.</summary>
    public void Menu() => LoadingSceneSwitch(Stage.PanelGruz, SceneNames.Hub);

    protected override void OnCreate() => SetSpinning(false);

    protected override void OnBegin()
    {
        servisVxod = ReadOptIn();
        PolucBon();
        Stage.Anim2.Play(ButtonPulse);
        advert = new(Context.AdNetwork, Settings.RewardedUnit, [Stage.WatchButton], earned: () => Character.Add(1));
    }

    protected override void OnFrame()
    {
        int owned = Store.Get(rules.Goal.Count);
        Stage.TextChar.SetNumber(Character.Value);
        Stage.Kolichestvo.SetNumber(owned, outOf);
        servisVxod.CompletionAchievement(rules.Goal, owned);
        Stage.BatonPop.Shown = Character.Value >= 1;
        for (int item = 0; item < rules.Owned.Count; item++)
            if (Store.Get(rules.Owned[item]) == 1)
                Stage.Collected[item].Show();
    }

    protected void Draw()
    {
        SetSpinning(false);
        Stage.Anim2.Play(ButtonPulse);
        Stage.Anim.Stop();
        int item = rules.Table.Draw(Rng);
        Stage.Prizes.ShowOnly(item);
        bool isNew = CollectionRoulette.Collect(Store, rules.Owned[item], rules.Goal.Count);
        Play(isNew ? Stage.Novii : Stage.Povtirno);
        if (isNew)
        {
            Stage.New.Show();
            Stage.Burst.Spawn(Owner.Scene!);
        }

        Drawn?.Invoke(item);
    }

    /// <summary>Takes the day's free spin, if it is due.</summary>
    private void PolucBon() => Character.Add(DayOfMonthBonus.Claim(Store, rules.LastDay, LocalNow) ? 1 : 0);

    private void SetSpinning(bool spinning)
    {
        (Stage.PanelStop.Shown, Stage.Panel.Shown) = (spinning, !spinning);
        (Stage.RuletkaMyz.IsPlaying, Stage.Myzka.IsPlaying) = (spinning, !spinning);
    }

    private void SwapCollection(bool open) => (Stage.Cam2.Shown, Stage.PanelKol.Shown, Stage.Cam1.Shown, Stage.Panel.Shown) = (open, open, !open, !open);
}
