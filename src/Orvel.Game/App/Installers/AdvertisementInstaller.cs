/*
 * Offers rewarded adverts through the host's own ad network if it has one and through
 * HouseAdNetwork if that is null, so IRewardedAdNetwork resolves either way.
 */
namespace Orvel.Game.App;

/// <summary>Registers rewarded adverts.</summary>
public static class AdvertisementInstaller
{
    public static void InstallAdvertisement(this ScopeBuilder builder)
    {
        if (builder.World.Host.AdNetwork is { } network)
            builder.Instance(network).As<IRewardedAdNetwork>();
        else
            builder.Singleton<HouseAdNetwork>().As<IRewardedAdNetwork>();
        builder.Singleton<MediatedAdvertisementProvider>().As<AdvertisementProvider>().AsSelf().AsInterfaces();
        builder.Scoped<AdvertisementManager>();
    }
}
