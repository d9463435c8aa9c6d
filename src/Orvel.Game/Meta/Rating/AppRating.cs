namespace Orvel.Game.Meta;

/// <summary>Runs the store's review, or opens the game's page in the store when that cannot be done.</summary>
public sealed class AppRating(World world) : IAsyncStartEntry
{
    private ReviewInfo? _reviewInfo;

    private IStoreReview Store => world.Host.StoreReview;

    public async Task StartAsync(CancellationToken cancellation)
    {
        (_reviewInfo, var errorCode) = await Store.RequestReviewFlow();
        if (errorCode is not null)
            world.Log.Error(errorCode);
    }

    public async Task LaunchReview()
    {
        if (_reviewInfo is null || !await Store.LaunchReviewFlow(_reviewInfo))
            DirectlyOpen();
    }

    public void DirectlyOpen() => world.Host.Device.OpenLink(Store.ListingAddress + Product.Identifier);
}
