/*
 * Builds and loads a rewarded advert in the constructor, and again after each reward and each
 * closing, because one advert serves a single showing. Loading reveals the watch buttons, closing
 * hides them, and Show plays whichever advert is current. The caller's callbacks run before the
 * replacement is built.
 */
namespace Wobbleton.Scripts.Common;

/// <summary>A script's rewarded advert: loaded ahead, offered by its watch buttons, and replaced after each showing.</summary>
public sealed class RewardedAdSlot
{
    /// <summary>What most adverts pay.</summary>
    public const float PointsReward = 1000;

    private readonly IAdNetwork network;
    private readonly string unit;
    private readonly IReadOnlyList<SceneObject> watchButtons;
    private readonly Action? earned, closed;
    private IRewardedAdUnit current;

    public RewardedAdSlot(IAdNetwork network, string unit, IReadOnlyList<SceneObject> watchButtons, Action? earned = null, Action? closed = null)
    {
        (this.network, this.unit, this.watchButtons, this.earned, this.closed) = (network, unit, watchButtons, earned, closed);
        network.Initialize(Settings.AppId);
        BuildAndLoad();
    }

    public void Show() => current.Show();

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(current))]
    private void BuildAndLoad()
    {
        current = network.CreateRewarded(unit);
        current.Loaded += OnLoaded;
        current.Earned += OnEarned;
        current.Closed += OnClosed;
        current.Load();
    }

    private void OnLoaded()
    {
        // Handlers stay attached to earlier adverts, so this event may come from one already
        // replaced; the buttons appear only when the current advert is ready.
        if (current.IsLoaded)
            watchButtons.SetShown(true);
    }

    private void OnEarned()
    {
        earned?.Invoke();
        BuildAndLoad();
    }

    private void OnClosed()
    {
        watchButtons.SetShown(false);
        closed?.Invoke();
        BuildAndLoad();
    }
}
