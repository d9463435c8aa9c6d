namespace Orvel.Game.Utils;

/// <summary>The unit of an authored duration.</summary>
public enum TimeIn
{
    Milliseconds = 0,
    Seconds = 1,
    Minutes = 2,
    Hours = 3,
    Days = 4,
}
