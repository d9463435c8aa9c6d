namespace Orvel.Engine.Platform;

/// <summary>The review dialog of the store that the game came from.</summary>
public interface IStoreReview
{
    /// <summary>A game's page is at this address followed by its identifier.</summary>
    string ListingAddress { get; }

    Task<(ReviewInfo? Info, string? ErrorCode)> RequestReviewFlow();

    /// <summary>Shows the dialog and, once it is gone, says whether it ran without an error.</summary>
    Task<bool> LaunchReviewFlow(ReviewInfo info);
}

/// <summary>The store's permission to show its review dialog.</summary>
public sealed class ReviewInfo;
