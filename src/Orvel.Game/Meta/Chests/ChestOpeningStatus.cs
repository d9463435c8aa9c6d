namespace Orvel.Game.Meta;

/// <summary>How far a queued chest has come.</summary>
public enum ChestOpeningStatus
{
    Closed,
    Opening,
    Opened,
}
