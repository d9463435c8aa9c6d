namespace Meta.SupplyRunTriesController;

/// <summary>The saved supply-run tries and ad tries, each as it stood at its own time.</summary>
public sealed class SupplyRunState
{
    public int availableCount;
    public DateTime lastUpdateTime;
    public int availableAds;
    public DateTime lastAdWatched;
}
