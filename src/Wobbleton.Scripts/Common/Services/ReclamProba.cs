namespace Wobbleton.Scripts.Common;

/// <summary>The test banner. It stays in any scene but the hub, which has a banner of its own.</summary>
public sealed class ReclamProba : GameScript
{
    protected override void OnBegin()
    {
        var banner = Context.AdNetwork.RequestBanner(Settings.TestBannerUnit);
        if (SceneLoader.ActiveIndex == 0)
            banner.Destroy();
    }
}
