namespace Orvel.Game.Data;

/// <summary>A chest's contents: a reward list with some bonus draws on top.</summary>
public sealed class ChestRewardList : ResourceRewardList
{
    public int bonusRewards = 1;

    public int BonusRewards => bonusRewards;
    public override int DropsCount => dropsCount + bonusRewards;
}
