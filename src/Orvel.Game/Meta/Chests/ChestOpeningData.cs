namespace Orvel.Game.Meta;

/// <summary>One chest of the queue as it stood when the list was made.</summary>
public sealed record ChestOpeningData(Chest chest, ChestOpeningStatus status, DateTime openStartTime, bool isAdWatched)
{
    /// <summary>What identifies the chest in the queue. Waiting copies differ by the ad flag alone.</summary>
    public (string id, DateTime start, bool isAdWatched) Timer => (chest.Id, openStartTime, isAdWatched);
}
