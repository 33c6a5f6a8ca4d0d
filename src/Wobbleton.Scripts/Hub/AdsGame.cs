namespace Wobbleton.Scripts.Hub;

/// <summary>The trailer: an advert that grants nothing.</summary>
public sealed class AdsGame : GameScript
{
    private RewardedAdSlot? advert;

    /// <summary>Shows the advert.</summary>
    public void SchowRec() => advert?.Show();

    protected override void OnBegin() => advert = new(Context.AdNetwork, Settings.TestRewardedUnit, watchButtons: []);
}
