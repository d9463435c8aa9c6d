namespace Orvel.Desktop.Services;

/// <summary>The desktop has no store: a review is logged and counts as done.</summary>
public sealed class LoggedStoreReview(Log log) : IStoreReview
{
    public string ListingAddress => "store:";

    public Task<(ReviewInfo? Info, string? ErrorCode)> RequestReviewFlow() =>
        Task.FromResult<(ReviewInfo?, string?)>((new ReviewInfo(), null));

    public Task<bool> LaunchReviewFlow(ReviewInfo info)
    {
        log.Info("A store review was asked for; there is no store on the desktop.");
        return Task.FromResult(true);
    }
}
