/*
 * Extends a task row with an end section in which the prize tiles and the claim button share one
 * place. The owner calls Show every frame, so Show compares the progress with what it last painted
 * and rebuilds nothing when they match.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>A bounty's progress, beside its prize or, once it is earned, the button that claims it.</summary>
public sealed class BountyRow : TaskRow
{
    private const float PrizeSize = 116;

    private UiRect _prizes = null!;
    private (int Value, int Target)? _shown;

    public Button ClaimButton { get; private set; } = null!;

    public void Show(AutoResetAchievement bounty, (int Value, int Target) progress, bool canClaim)
    {
        (ClaimButton.Node.Active, _prizes.Node.Active) = (canClaim, !canClaim);
        // Tested after the switch above, since a bounty can become claimable, or stop being so,
        // without its progress pair changing.
        if (_shown == progress)
            return;
        // Prize tiles are built on the first call alone, so a row has to stay with one bounty for
        // its whole life.
        if (_shown is null)
            _prizes.Holding([.. PrizesOf(bounty).Select(Prize)]);
        _shown = progress;
        Show(bounty.Task, progress.Value, progress.Target);
    }

    /// <summary>
    /// The width is fixed at two tiles and a gap, 232 units plus the gap, so swapping prizes for
    /// the button does not shift the row.
    /// </summary>
    protected override Component BuildEnd() =>
        Stack(_prizes = Row().Gap(Theme.SmallGap), ClaimButton = SmallButton("CLAIM", Theme.Go))
            .Wide(2 * PrizeSize + Theme.SmallGap);

    /// <summary>A random reward is pictured by the first thing that it can give.</summary>
    private static IEnumerable<ResourceRewardData> PrizesOf(IShopData bounty) =>
        bounty.MultipleRewards.Count == 0
            ? [bounty.SingleReward!]
            : bounty.MultipleRewards.Select(setting => new ResourceRewardData(
                setting.RewardsSets[0].list[0],
                setting.Count,
                0
            ));

    private static ItemTile Prize(ResourceRewardData reward) =>
        Tile(PrizeSize).With(tile => tile.Show(reward.Icon, Theme.Neutral, count: reward.Text));
}
