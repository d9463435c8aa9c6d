namespace Meta.PatrolSystem;

/// <summary>The saved start of the running patrol and what is left of today's quick patrols.</summary>
public sealed class PatrolState
{
    public DateTime lastClaimTime;
    public int quickPatrolForEnergyLeft;
    public int quickPatrolForAdsLeft;
    public int freeQuickPatrolsLeft;
}
