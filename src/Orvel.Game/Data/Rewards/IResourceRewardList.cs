namespace Orvel.Game.Data;

/// <summary>Grants to draw from: first among the guaranteed ones, then among all.</summary>
public interface IResourceRewardList
{
    /// <summary>The same grants on every read, shared by all callers: do not change them.</summary>
    IReadOnlyList<ResourceRewardData> Rewards { get; }
    int DropsCount { get; }
    int GuaranteedDropsCount { get; }

    /// <summary>A drawn grant leaves the pool for the draws that follow.</summary>
    bool ExcludeRepeat { get; }
}
