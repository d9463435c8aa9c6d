namespace Meta.ChestSystem;

/// <summary>The saved queue of chests. A timer whose start is the default time is still waiting.</summary>
public sealed class ChestModuleState
{
    public List<(string id, DateTime start, bool isAdWatched)> openTimers = [];
}
