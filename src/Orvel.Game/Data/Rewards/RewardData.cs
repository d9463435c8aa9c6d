namespace Orvel.Game.Data;

/// <summary>One entry of a reward list: a set, and the factor on the weights of its grants.</summary>
public sealed class RewardData
{
    [Within(0, 200)]
    public int weight;
    public RewardsSet rewardsSet = null!;
    public bool guaranteed;
}
