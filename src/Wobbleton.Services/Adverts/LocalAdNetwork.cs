/*
 * Stands in for an advert network with the game's own adverts. A full-screen unit queues itself on
 * Load, OnFrame finishes it after a short delay, and Show then opens an advert screen that reports
 * back through End. Banner units only join or leave a shared list, from which ShowBanner decides
 * whether the one strip exists.
 */
namespace Wobbleton.Services.Adverts;

/// <summary>An advert network that serves the game's own house adverts, in the overlay above every scene.</summary>
public sealed class LocalAdNetwork : SceneScript, IAdNetwork
{
    public const float LoadSeconds = .8f, RewardedSeconds = 5;

    /// <summary>
    /// The delay is the same for each unit, so entries stand in order of readiness and OnFrame need
    /// look only at the head.
    /// </summary>
    private readonly Queue<(double ReadyAt, FullScreenUnit Unit)> loading = [];
    private readonly List<BannerUnit> banners = [];
    private BannerStrip? strip;
    private int served;

    public void Initialize(string appId) { }

    public IRewardedAdUnit CreateRewarded(string unit) => new FullScreenUnit(this, RewardedSeconds);

    public IInterstitialAdUnit CreateInterstitial(string unit) => new FullScreenUnit(this, rewardAfter: null);

    public IBannerAdUnit CreateBanner(string unit) => new BannerUnit(this);

    /// <summary>A banner goes with its scene.</summary>
    public void DropBanners()
    {
        banners.Clear();
        ShowBanner();
    }

    protected override void OnFrame()
    {
        while (loading.TryPeek(out var next) && next.ReadyAt <= Clock.RealTime)
            loading.Dequeue().Unit.FinishLoading();
    }

    /// <summary>
    /// Banners and full-screen adverts share this counter, so they advance one round; after the
    /// fifth advert comes the first again.
    /// </summary>
    private HouseAdvert NextAdvert() => HouseAdvert.Campaign[served++ % HouseAdvert.Campaign.Count];

    /// <summary>However many banners are alive, one strip shows.</summary>
    private void ShowBanner()
    {
        if (banners.Count == 0)
            strip?.Destroy();
        // An existing strip is kept, so a second banner neither changes the advert nor uses up a
        // turn in the round.
        strip = banners.Count == 0 ? null : strip ?? Game.Overlay.Ui.Add(new BannerStrip(NextAdvert()));
        Game.Layout.BottomStrip = strip == null ? 0 : BannerStrip.Height;
    }

    private sealed class BannerUnit(LocalAdNetwork network) : IBannerAdUnit
    {
        public void Load()
        {
            network.banners.Add(this);
            network.ShowBanner();
        }

        public void Destroy()
        {
            network.banners.Remove(this);
            network.ShowBanner();
        }
    }

    private sealed class FullScreenUnit(LocalAdNetwork network, float? rewardAfter) : IRewardedAdUnit
    {
        public event Action? Loaded, Closed, Earned;

        public bool IsLoaded { get; private set; }

        public void Load() => network.loading.Enqueue((network.Clock.RealTime + LoadSeconds, this));

        public void FinishLoading()
        {
            // Set before the event, so that a Loaded handler can call Show at once.
            IsLoaded = true;
            Loaded?.Invoke();
        }

        public void Show()
        {
            if (!IsLoaded)
                return;
            // One load pays for one showing; a further Show does nothing until Load has run its
            // course again.
            IsLoaded = false;
            network.Game.Overlay.Ui.Add(new AdvertScreen(network.NextAdvert(), rewardAfter, End));
        }

        private void End(bool watched)
        {
            // Earned comes before Closed, so a listener knows of the reward by the time the advert
            // closes.
            if (watched)
                Earned?.Invoke();
            Closed?.Invoke();
        }
    }
}
