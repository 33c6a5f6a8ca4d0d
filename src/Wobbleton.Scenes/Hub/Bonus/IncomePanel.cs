/*
 * Shows what the owned dolls and weapons have earned and lets the player collect it, with one card
 * for points and one for gold. The constructor lays out both cards, hands their amount labels to a
 * BonusotKolLud script, and then has Fill add the rate, the portraits and a button that calls that
 * script. Ownership and waiting income are both read from the store.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Toys;
using Wobbleton.Art.Weapons;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>What the rare dolls and weapons have earned: a card for each currency, with the things that earn it.</summary>
internal sealed class IncomePanel
{
    private readonly PreferenceStore store;

    public IncomePanel(Widget canvas, Scene scene)
    {
        store = scene.Game.Store;
        Root = canvas.AddLayer().Hidden().With(
            Pill.Title("INCOME", 200, balances: 3), new HintLine("Rare dolls and weapons from the collections earn for you, even while you are away.", balances: 3), Close);
        Card gold = new("GOLD", (330, 400), Orange), points = new("POINTS", (330, 400), Teal);
        // A tall layout has floor enough under the safe for both cards.
        Root.With(
            gold.At(Anchor.Centre, -420, 62).NarrowAt(Anchor.TopLeft, 22, 230).TallAt(Anchor.Bottom, -180, -40),
            points.At(Anchor.Centre, 420, 62).NarrowAt(Anchor.TopRight, -22, 230).TallAt(Anchor.Bottom, 180, -40));
        // The order of the labels counts: points come first and gold second, though the gold card
        // stands on the left.
        var script = scene.Run(new BonusotKolLud { Text = [AddAmount(points, Icons.Points), AddAmount(gold, Icons.GoldBar)] });
        Fill(points, Income.Points, "a minute").Named("Collect points").Does(script.Poluchenie).ClickSound = Sounds.Purchase;
        Fill(gold, Income.Gold, "an hour").Named("Collect gold").Does(script.PoluchenieZolota).ClickSound = Sounds.Gold;
        Entrance = Root.Attach(new ClipPlayer(new Clip("BonusNakop", .5f, t =>
        {
            // Both cards start 420 further out, gold to the left and points to the right, and
            // slide in. Where the ease overshoots 1, this turns negative and the cards briefly
            // pass their places towards the middle.
            float away = 420 * (1 - Ease.OutBack(t));
            (gold.Nudge, points.Nudge) = ((-away, 0), (away, 0));
        })));
    }

    public Widget Root { get; }
    public Button Close { get; } = Buttons.Close();
    public ClipPlayer Entrance { get; }

    private static UiLabel AddAmount(Card card, Icon currency)
    {
        card.Add(new UiImage { Sprite = currency, Size = (50, 50) }.At(Anchor.TopLeft, 26, 43));
        return card.Add(Labels.Bold("0", (180, 60), 44).At(Anchor.Top, 0, 38));
    }

    /// <summary>Adds the rate, the earners and the collect button, and returns the button.</summary>
    private Button Fill(Card card, Income income, string period)
    {
        var collect = Buttons.Main("COLLECT", width: 240);
        // Asked again as the motion runs, so the button follows the store without being told when
        // income arrives or is collected.
        collect.Attach(new Motion(_ => collect.Interactable = income.IsWaiting(store)));
        // Counted once, while the panel is built, as are the portraits below. With 3 earners the
        // line gives the player's own rate of 3; with none it explains what each thing would earn.
        int earners = income.Earners(store);
        // Four cells of 72 make a row of 288, as do three of 96, and either fits the card's width
        // of 330.
        double cell = income == Income.Gold ? 96 : 72;
        card.WithButtons(collect).With(
            Labels.Body(earners > 0 ? $"You earn {earners} {period}." : $"Each of these earns 1 {period}.", (300, 30), 19).At(Anchor.Top, 0, 100),
            new UiFlow { Cell = (cell, cell), Columns = 4 }.At(Anchor.Centre, 0, 12)
                .With(income.Dolls.Select(doll => Earner(Dolls.All[doll], Keys.Kukla[doll], cell)))
                .With(income.Weapons.Select(weapon => Earner(ToyWeapons.All[weapon], Keys.Oruj[weapon], cell))));
        return collect;
    }

    /// <summary>A portrait, which is only a shadow until the thing is owned.</summary>
    private Plate Earner(Model model, Key<int> flag, double cell)
    {
        // Only a flag of exactly 1 counts as owned; any other value gives the grey plate and the
        // dark tint.
        bool owned = store.Get(flag) == 1;
        return new Plate { Colour = owned ? Yellow.Lighter(.5) : Pavement, Size = (cell - 6, cell - 6), Radius = 16, IsFlat = true }
            .With(new UiModel { Model = model, Size = (cell - 10, cell - 10), Colour = owned ? Rgba.White : Navy.Faded(.45) });
    }
}
