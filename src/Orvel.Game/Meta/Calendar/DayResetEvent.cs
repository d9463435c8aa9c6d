namespace Orvel.Game.Meta;

/// <summary>A new day has begun and every daily module has been reset.</summary>
public readonly record struct DayResetEvent;
