namespace Orvel.Engine.Platform;

/// <summary>Everything outside the game, handed in by the desktop or by a test.</summary>
public sealed record Host
{
    public required IClock Clock { get; init; }
    public required IRandom Random { get; init; }
    public required ILogSink LogSink { get; init; }
    public required IContentSource Content { get; init; }
    public required IStorage Storage { get; init; }
    public required IDevice Device { get; init; }
    public required INotifier Notifier { get; init; }
    public required IStoreReview StoreReview { get; init; }

    /// <summary>Null where the platform has none; the game then shows adverts of its own.</summary>
    public IRewardedAdNetwork? AdNetwork { get; init; }
}
