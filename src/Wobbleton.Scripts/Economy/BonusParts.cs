namespace Wobbleton.Scripts.Economy;

/// <summary>The panels of the bonus screen.</summary>
/// <param name="Covered">What the bonus menu takes the place of.</param>
/// <param name="Opening">What is seen of the safe's panel until the gold starts to fly.</param>
/// <param name="Counting">What is seen while the gold flies.</param>
/// <param name="SafeEntry">The menu's entry for the safe while it can be opened.</param>
/// <param name="SpentEntry">The entry that stands there for the rest of the day.</param>
public sealed record BonusPanels(
    SceneObject Covered, SceneObject Menu, SceneObject Income, SceneObject Safe,
    IReadOnlyList<SceneObject> Opening, SceneObject Counting, SceneObject SafeEntry, SceneObject SpentEntry);

/// <summary>Counts two kinds of thing that wait for the player, with a dot for their sum and one for each kind.</summary>
/// <param name="Schet">Shows the sum.</param>
/// <param name="Tochka">The sum's dot.</param>
public sealed record Badge(UiLabel Schet, SceneObject Tochka, SceneObject FirstDot, SceneObject SecondDot)
{
    /// <summary>A dot that has gone out stays out for the rest of the visit.</summary>
    public void Count(int first, int second)
    {
        int sum = int.CreateSaturating((long)first + second);
        Schet.SetNumber(sum);
        Tochka.Shown &= sum != 0;
        FirstDot.Shown &= first != 0;
        SecondDot.Shown &= second != 0;
    }
}
