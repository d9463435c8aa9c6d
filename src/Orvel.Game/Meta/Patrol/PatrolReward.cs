namespace Orvel.Game.Meta;

/// <summary>One kind of patrol income: so many picks from its sets for each stretch of time.</summary>
public sealed class PatrolReward : IRewardSetting, IChecked
{
    public SerializedTime timeForOneIteration;

    [Within(0, 100)]
    public int countPerIteration = 1;
    public List<RewardsSet> rewardsSets = [];
    public TooltipData? tooltipData;
    public Sprite? placeholderIcon;
    public Sprite? backgroundSprite;
    public Color backgroundColor = Color.White;

    /// <summary>The picks for the patrol time last evaluated; every preview and claim overwrites it.</summary>
    public int Count { get; private set; }

    public IReadOnlyList<RewardsSet> RewardsSets => rewardsSets;

    public bool IsValid =>
        timeForOneIteration.Seconds > 0 && countPerIteration > 0 && rewardsSets.Exists(set => set.IsValid);

    public bool TryUpdateRewardCount(SerializedTime patrolTime, float bonus)
    {
        Count = IsValid
            ? (int)((1 + bonus) * (patrolTime.Seconds / timeForOneIteration.Seconds * countPerIteration))
            : 0;
        return Count > 0;
    }

    public void Check(ContentCheck check)
    {
        check.Require(IsValid, "needs a positive time and count, and a set with rows");
        // A lone row pays its own count when the setting's is zero, that is, before anything was earned.
        check.Require(
            rewardsSets.Exists(set => set.@lock is null && set.list.Count > 1),
            "needs a set without a lock that has at least two rows"
        );
    }
}
