/*
 * Holds the reward fields that main-shop offers share; an override of Check must call this one to
 * keep the demand for a reward.
 */
namespace Orvel.Game.Meta;

/// <summary>What an offer of the main shop gives.</summary>
public abstract class BaseShopData : Definition, IShopData, IChecked
{
    public ResourceRewardData? reward;
    public List<RewardSetting> rewards = [];

    public string Id => Name;
    public ResourceRewardData? SingleReward => reward;
    public IReadOnlyList<IRewardSetting> MultipleRewards => rewards;

    public virtual void Check(ContentCheck check) => check.RequireReward(this);
}
