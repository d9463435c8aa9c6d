namespace Orvel.Game.Meta;

/// <summary>A new week has begun and every weekly module has been reset.</summary>
public readonly record struct WeekResetEvent;
