/*
 * Initializes the network before it creates and loads a banner, then returns the banner so the
 * caller can destroy it.
 */
namespace Wobbleton.Scripts.Common;

public static class BottomBanner
{
    public static IBannerAdUnit RequestBanner(this IAdNetwork network, string unit = Settings.BannerUnit)
    {
        network.Initialize(Settings.AppId);
        var banner = network.CreateBanner(unit);
        banner.Load();
        return banner;
    }
}
