namespace Orvel.Game.Meta;

/// <summary>A module that starts over when a new week begins, on Monday.</summary>
public interface IWeeklyResettable
{
    void Reset();
}
