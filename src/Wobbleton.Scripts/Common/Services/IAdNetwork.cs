namespace Wobbleton.Scripts.Common;

/// <summary>An advertising service. Its events are raised on the frame loop, perhaps never, perhaps after the scene has gone.</summary>
public interface IAdNetwork
{
    void Initialize(string appId);

    IRewardedAdUnit CreateRewarded(string unit);

    IInterstitialAdUnit CreateInterstitial(string unit);

    IBannerAdUnit CreateBanner(string unit);
}

/// <summary>A full-screen advert that serves one showing. Showing one that is not loaded does nothing.</summary>
public interface IInterstitialAdUnit
{
    event Action? Loaded;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

public interface IRewardedAdUnit : IInterstitialAdUnit
{
    /// <summary>Raised before <see cref="IInterstitialAdUnit.Closed"/> if the advert was watched to its end.</summary>
    event Action? Earned;
}

/// <summary>An advert along the bottom of the screen.</summary>
public interface IBannerAdUnit
{
    void Load();

    void Destroy();
}
