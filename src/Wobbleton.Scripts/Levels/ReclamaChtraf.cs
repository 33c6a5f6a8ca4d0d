namespace Wobbleton.Scripts.Levels;

/// <summary>The advert that lifts a fine for free when it closes, whether or not it was watched to its end.</summary>
public sealed class ReclamaChtraf : GameScript
{
    private RewardedAdSlot? advert;

    public required Manager Manager { get; init; }

    /// <summary>Shows the advert.</summary>
    public void PokazatReclamy() => advert?.Show();

    protected override void OnBegin() => advert = new(Context.AdNetwork, Settings.TestRewardedUnit, watchButtons: [], closed: Manager.LiftFine);
}
