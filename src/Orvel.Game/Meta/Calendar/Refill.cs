namespace Orvel.Game.Meta;

/// <summary>The arithmetic of stocks that come back one unit at a time, also while the game is closed.</summary>
public static class Refill
{
    /// <summary>The player can set the clock back; that must not take anything away.</summary>
    public static TimeSpan Elapsed(DateTime now, DateTime since) => now > since ? now - since : TimeSpan.Zero;

    /// <summary>The whole intervals that have passed, but no more than there is room for.</summary>
    public static int Regained(DateTime now, DateTime since, TimeSpan interval, int room) =>
        interval > TimeSpan.Zero ? (int)Math.Min(room, Elapsed(now, since).Ticks / interval.Ticks) : room;

    /// <summary>What a stock that was stored at some moment amounts to now.</summary>
    public static int CountAt(DateTime now, DateTime since, int stored, int max, TimeSpan interval) =>
        stored >= max ? max : stored + Regained(now, since, interval, max - stored);
}
