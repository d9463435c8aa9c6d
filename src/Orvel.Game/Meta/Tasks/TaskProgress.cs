namespace Orvel.Game.Meta;

/// <summary>Where a tracker's owner keeps the progress, and what it does when the task completes.</summary>
public sealed record TaskProgress(Func<int> ProgressGetter, Action<int> ProgressSetter, Action? OnComplete);
