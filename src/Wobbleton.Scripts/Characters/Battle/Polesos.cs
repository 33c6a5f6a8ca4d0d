namespace Wobbleton.Scripts.Characters.Battle;

/// <summary>The robot-vacuum battle: one bet on blue or red, settled once when a knife has decided.</summary>
public sealed partial class Polesos : GameScript
{
    private const string Won = "ProbaWin", Lost = "ProbaLos";
    private const float FlagDelay = 2;

    private BattleSide? openBet;
    private OptInReport report;

    /// <summary>The points label.</summary>
    public required UiLabel Textpoint { get; init; }

    /// <summary>The battle level's label.</summary>
    public required UiLabel LevelT { get; init; }

    public required UiBar BarFill { get; init; }

    /// <summary>The bet buttons.</summary>
    public required SceneObject Botun { get; init; }

    /// <summary>Marks a bet on blue.</summary>
    public required SceneObject Blue { get; init; }

    /// <summary>Marks a bet on red.</summary>
    public required SceneObject Red { get; init; }

    /// <summary>The not-enough-money panel.</summary>
    public required SceneObject NetDeneg { get; init; }

    /// <summary>The animators of the three character groups.</summary>
    public required IReadOnlyList<StateAnimator> Animators { get; init; }

    /// <summary>The opposing figure's animator.</summary>
    public required StateAnimator Animator4 { get; init; }

    /// <summary>The sound of a bet.</summary>
    public required Sound Stavka { get; init; }

    /// <summary>The sound of a refusal.</summary>
    public required Sound NetDenegAu { get; init; }

    /// <summary>The sound of winning.</summary>
    public required Sound Pobeda { get; init; }

    /// <summary>The sound of losing.</summary>
    public required Sound Proigral { get; init; }

    /// <summary>The level-up effect.</summary>
    public required CelebrationBurst Vek { get; init; }

    private int LevelTP => Store.Get(BattleRules.Progress.Level);

    private StateAnimator Character => Animators[CharacterGroups.Of(Keys.VibrPersa.Chosen(Store))];

    /// <summary>Whether the balance would pay a stake.</summary>
    public bool CanBet => Point.Value >= BattleRules.Stake;

    /// <summary>Bets on blue.</summary>
    public void Sinii() => Bet(BattleSide.Sini, Blue);

    /// <summary>Bets on red.</summary>
    public void Krasnii() => Bet(BattleSide.Krasa, Red);

    protected override void OnCreate()
    {
        Clock.TimeScale = 0;
        report = ReadOptIn();
        ServisBat.Shown = report.Agreed;
    }

    protected override void OnFrame()
    {
        BarFill.Fill = Store.Get(BattleRules.Progress.Amount);
        LevelT.SetNumber(LevelTP);
        Textpoint.SetThousands(Point.Value);
        // A battle that stands still, paused or asking about going home, settles nothing until it goes on.
        if (openBet is not { } side || Clock.TimeScale == 0 || Store.Get(BattleRules.Vikl) != 1)
            return;

        // The player's side goes first, so a draw is a win.
        Stop(side);
        Stop(side.Rival);
    }

    private void Bet(BattleSide side, SceneObject marker)
    {
        Botun.Hide();
        if (Point.PricedPurchase(BattleRules.Stake))
        {
            (openBet, Clock.TimeScale) = (side, 1);
            Show(marker, PauzaK);
            Play(Stavka);
        }
        else
        {
            NetDeneg.Show();
            Play(NetDenegAu);
        }
    }

    /// <summary>If a side has won, shows its result and settles a bet that is still open.</summary>
    private void Stop(BattleSide side)
    {
        if (Store.Get(side.Pobeda) != 1)
            return;
        Dom1[side == BattleSide.Sini ? 1 : 2].Show();
        Hide(Red, Blue, PauzaK);
        if (openBet == null)
            return;
        bool won = openBet == side;
        openBet = null;
        Character.SetFlag(won ? Won : Lost, true);
        Animator4.SetFlag(won ? Lost : Won, true);
        Play(won ? Pobeda : Proigral);
        StartRoutine(BonusPerSec6());
        if (won)
            PayOut();
    }

    private void PayOut()
    {
        PanelKol.Shown = LevelTP >= BattleRules.FirstBonusLevel;
        Point.Add(BattleRules.Reward(LevelTP));
        if (!BattleRules.Progress.Earn(Store, BattleRules.WinMoney))
            return;
        Vek.Spawn(Owner.Scene!);
        report.LeaderboardScore(LevelTP, ServiceIds.LeaderboardBattleLevel);
    }

    /// <summary>Raises both of the character's flags a little after the result.</summary>
    private IEnumerable<Wait> BonusPerSec6()
    {
        yield return Wait.Seconds(FlagDelay);
        Character.SetFlag(Won, true);
        Character.SetFlag(Lost, true);
    }
}
