/*
 * Holds the screens of the daily safe: the opening banner, the counting and choosing hints, and a
 * card for each possible reward. The constructor builds everything hidden and exposes it, so that
 * the bonus script can be made with it; Wire then connects the buttons and the banner's clip to
 * that script. Showing the right parts at each stage is left to the callers.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Bank;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>What is on screen while the daily safe is open: a line for each stage, and the offers on either side.</summary>
internal sealed class SafePanel
{
    private readonly Button close = Buttons.Close();
    /// <summary>
    /// Filled by AddOffer in the order of the reward arrays, so a button's index is also the index
    /// of its reward. Wire depends on that.
    /// </summary>
    private readonly List<Button> takeGold = [], takePoints = [];
    private readonly UiLabel banner = Labels.Floating("TODAY'S BONUS!", (700, 80), 54, Yellow).At(Anchor.Bottom, 0, -24);

    public SafePanel(Widget canvas)
    {
        Root = canvas.AddLayer().Hidden().With(Pill.Title("DAILY SAFE", 200, balances: 3), banner, Counting, Choosing, close);
        Opening = [Root.Add(new HintLine("The safe is opening...", balances: 3)), banner];
        Announcement = banner.Attach(new ClipPlayer());
        // The gold cards all stand on one spot, and the points cards on another, so no more than
        // one of each should be shown at a time.
        Gold = [.. AnimBonus.DailyGoldRewards.Select(amount => AddOffer("GOLD", amount, Icons.GoldBar, takeGold).At(Anchor.Centre, -410, 40).NarrowAt(Anchor.TopLeft, 22, 226).TallAt(Anchor.Bottom, -160, -60))];
        Points = [.. AnimBonus.DailyPointRewards.Select(amount => AddOffer("POINTS", amount, Icons.Points, takePoints).At(Anchor.Centre, 410, 40).NarrowAt(Anchor.TopRight, -22, 226).TallAt(Anchor.Bottom, 160, -60))];
    }

    public Widget Root { get; }
    public IReadOnlyList<Widget> Opening { get; }
    public Widget Counting { get; } = new HintLine("What will it be today?", balances: 3).Hidden();
    public Widget Choosing { get; } = new HintLine("Take the gold or the points. If you leave, both are gone.", balances: 3).Hidden();
    public ClipPlayer Announcement { get; }
    public IReadOnlyList<Widget> Gold { get; }
    public IReadOnlyList<Widget> Points { get; }

    public void Wire(AnimBonus script)
    {
        // The ease's input reaches 1 a third of the way in, after about .53 seconds, while the
        // script's next step waits for the end of the clip at 1.6.
        Announcement.Add(new("Ejednevni", 1.6f, t => banner.Scale = Ease.OutBack(t * 3)) { Events = [(1, script.BonusAnim)] });
        close.Does(script.ZakrBonusEjednev);
        // The script is told which offer was taken by its index and not by its amount.
        foreach (var (offer, button) in takeGold.Index())
            button.Does(() => script.PolucZoloto(offer)).ClickSound = Sounds.Gold;
        foreach (var (offer, button) in takePoints.Index())
            button.Does(() => script.PolucPoin(offer)).ClickSound = Sounds.Purchase;
    }

    private Card AddOffer(string currency, float amount, Icon icon, List<Button> buttons)
    {
        bool isGold = icon == Icons.GoldBar;
        var sum = Labels.Bold($"¤ {NumberText.Of(amount)}", (240, 56), 42).At(Anchor.Top, 0, 186);
        sum.Icon = icon;
        // The button must be in the list before the card is built, as the card takes the last one
        // added.
        buttons.Add(Buttons.Main("TAKE", width: 210).Named($"Take {currency}"));
        return Root.Add(new Card(currency, (280, 356), isGold ? Orange : Teal).WithButtons(buttons[^1]).Hidden()
            .With(new UiModel { Model = isGold ? Treasure.GoldPile : Treasure.PointSack, Size = (210, 150) }.At(Anchor.Top, 0, 38), sum));
    }
}
