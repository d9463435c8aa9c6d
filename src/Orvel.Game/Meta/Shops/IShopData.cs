namespace Orvel.Game.Meta;

/// <summary>An offer of the main shop. Its several rewards, when it has any, replace the single one.</summary>
public interface IShopData : IDefinitionById
{
    ResourceRewardData? SingleReward { get; }
    IReadOnlyList<IRewardSetting> MultipleRewards { get; }
}
