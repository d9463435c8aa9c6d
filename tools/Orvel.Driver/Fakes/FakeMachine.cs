namespace Orvel.Driver;

/// <summary>The outside world of a headless game. It outlives the game, so that another can start on the same saves.</summary>
public sealed class FakeMachine(int seed = 1)
{
    public FakeClock Clock { get; } = new();
    public RecordingLog Log { get; } = new();
    public MemoryStorage Storage { get; } = new();

    /// <summary>Storage that the game uses in place of <see cref="Storage"/>, such as a real folder.</summary>
    public IStorage? Disk { get; set; }
    public FakeDevice Device { get; } = new();
    public FakeNotifier Notifier { get; } = new();
    public FakeStoreReview StoreReview { get; } = new();

    /// <summary>Without one the game shows its own five-second advert, as on the desktop.</summary>
    public FakeAdNetwork? Ads { get; set; }

    public IRandom Random { get; set; } = new SeededRandom(seed);

    /// <summary>The shipped content, plus any fixture files.</summary>
    public OverlayContent Content { get; init; } = new(DirectoryContent.Locate());

    /// <summary>A machine that holds a copy of this one's saved files, as a kill of the game would leave them.</summary>
    public FakeMachine CopyOfTheFiles()
    {
        var copy = new FakeMachine();
        foreach (var (path, bytes) in Storage.Files)
            copy.Storage.Files[path] = bytes;
        return copy;
    }

    public Host Host =>
        new()
        {
            Clock = Clock,
            Random = Random,
            LogSink = Log,
            Content = Content,
            Storage = Disk ?? Storage,
            Device = Device,
            Notifier = Notifier,
            StoreReview = StoreReview,
            AdNetwork = Ads?.Reconnect(),
        };
}
