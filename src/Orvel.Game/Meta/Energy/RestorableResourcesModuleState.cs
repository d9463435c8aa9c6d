namespace Meta.RestorableResources;

/// <summary>The saved timers and refills of the restorable resources, by resource id.</summary>
public sealed class RestorableResourcesModuleState
{
    public OrderedDictionary<string, Settings> data = [];

    /// <summary>Each time is the start of the interval in which the next unit or refill is coming.</summary>
    public sealed class Settings
    {
        public DateTime StartRefreshTime;
        public int AvailableAdRecoveryPoints;
        public DateTime LastAdRefreshTime;
        public int AvailablePurchases;
        public DateTime LastPurchaseRefreshTime;
    }
}
