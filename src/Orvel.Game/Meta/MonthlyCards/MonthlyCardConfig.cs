/*
 * Holds one card's content data, which MonthlyCardModule looks up by Id, the definition's name,
 * and whose perks it sums over the active cards.
 */
namespace Orvel.Game.Meta;

/// <summary>A thirty-day pass and its perks.</summary>
public sealed class MonthlyCardConfig : Definition, IShopData
{
    /// <summary>The one-time reward that the card's page advertises.</summary>
    public ResourceRewardData reward = null!;
    public ResourceRewardData dailyReward = null!;

    /// <summary>
    /// A fraction that adds up across cards: two active cards of 0.2 raise the patrol's payout by
    /// 0.4.
    /// </summary>
    [Within(0, 1)]
    public float patrolRewardsBonusPercent;
    public int extraQuickPatrols;
    public int extraMaxEnergy;
    public bool disablesAds;

    public string Id => Name;
    public ResourceRewardData SingleReward => reward;
    public IReadOnlyList<IRewardSetting> MultipleRewards => [];
    public ResourceRewardData DailyReward => dailyReward;
    public float PatrolRewardsBonusPercent => patrolRewardsBonusPercent;
    public int ExtraQuickPatrols => extraQuickPatrols;
    public int ExtraMaxEnergy => extraMaxEnergy;
    public bool DisablesAds => disablesAds;
}
