namespace Orvel.Game.Data;

/// <summary>A group of grants that reward lists and reward settings draw from.</summary>
public sealed class RewardsSet : Definition, IRandomByWeight
{
    /// <summary>Reward settings skip the set while this is closed; reward lists ignore it.</summary>
    public Lock? @lock;
    public int weight = 1;
    public List<ResourceRewardData> list = [];

    public int Weight => weight;
    public bool IsValid => list.Count > 0;
}
