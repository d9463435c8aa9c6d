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
}
