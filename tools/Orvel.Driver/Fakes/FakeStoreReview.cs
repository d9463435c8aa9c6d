namespace Orvel.Driver;

/// <summary>A store whose review dialog works or fails as it is told.</summary>
public sealed class FakeStoreReview : IStoreReview
{
    public string? RequestError { get; set; }
    public bool LaunchFails { get; set; }
    public int Launches { get; private set; }

    public string ListingAddress => "store:";

    public Task<(ReviewInfo? Info, string? ErrorCode)> RequestReviewFlow() =>
        Task.FromResult((RequestError is null ? new ReviewInfo() : null, RequestError));

    public Task<bool> LaunchReviewFlow(ReviewInfo info)
    {
        Launches++;
        return Task.FromResult(!LaunchFails);
    }
}
