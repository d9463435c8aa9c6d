namespace Orvel.Game.Meta;

/// <summary>A module that starts over when a new UTC day begins.</summary>
public interface IDailyResettable
{
    void Reset();
}
