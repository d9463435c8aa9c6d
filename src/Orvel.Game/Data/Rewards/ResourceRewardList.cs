namespace Orvel.Game.Data;

/// <summary>How many grants to draw, and from which sets.</summary>
public class ResourceRewardList : IResourceRewardList
{
    public int dropsCount;
    public int guaranteedDropsCount;
    public bool excludeRepeat;
    public List<RewardData> rewards = [];

    private List<ResourceRewardData>? _actualRewards;

    public IReadOnlyList<ResourceRewardData> Rewards =>
        _actualRewards is { Count: > 0 } ? _actualRewards : _actualRewards = Expand();
    public virtual int DropsCount => dropsCount;
    public int GuaranteedDropsCount => guaranteedDropsCount;
    public bool ExcludeRepeat => excludeRepeat;

    private List<ResourceRewardData> Expand() =>
        [
            .. from entry in rewards
            from grant in entry.rewardsSet.list
            select new ResourceRewardData(grant, grant.resCount, grant.weight * entry.weight)
            {
                IsGuaranteed = entry.guaranteed,
            },
        ];
}
