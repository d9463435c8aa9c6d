/*
 * Checks how reward lists and reward settings turn into concrete rows. Lists go through
 * RollRewards, which only picks, or ApplyRewards, which also pays; settings go through
 * PickRandomRewards. Random results are made checkable by using so few rows, or so many units,
 * that the outcome is known.
 */
namespace Orvel.Tests;

public sealed class RewardTests : MetaTest
{
    private RewardsApplier Rewards => Get<RewardsApplier>();

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Without_repeats_a_list_gives_each_row_once_and_the_guaranteed_one_first(int drops)
    {
        // Guaranteed and ordinary drops add up to 4 or 7 picks for three rows, so the rows run out
        // first. Just one row is guaranteed although two guaranteed drops are asked for.
        var list = new ResourceRewardList
        {
            guaranteedDropsCount = 2,
            dropsCount = drops,
            excludeRepeat = true,
            rewards =
            [
                new() { weight = 100, rewardsSet = Set("Coins", "Scrap") },
                new()
                {
                    weight = 1,
                    rewardsSet = Set("Gems"),
                    guaranteed = true,
                },
            ],
        };
        var changes = Record<GameResourceCountChanged>();

        var rolled = Rewards.RollRewards(list);
        Assert.Empty(changes);
        // Indexes run on across the sets: Coins 0, Scrap 1, Gems 2. Gems comes first despite a
        // weight of 1 against 100.
        Assert.Equal(2, rolled[0].index);
        Assert.Equal([0, 1, 2], rolled.Select(pick => pick.index).Order());

        // This call rolls again by itself, and rows used up by the roll above are available to it.
        Assert.Equal(3, Rewards.ApplyRewards(list).Count);
        Assert.Equal([10, 10, 10], changes.Select(change => change.Diff));
    }

    [Fact]
    public void With_repeats_every_pick_may_take_the_same_row()
    {
        var list = new ResourceRewardList
        {
            guaranteedDropsCount = 1,
            dropsCount = 2,
            rewards =
            [
                new()
                {
                    weight = 1,
                    rewardsSet = Set("Coins"),
                    guaranteed = true,
                },
            ],
        };

        // One guaranteed and two ordinary drops make three picks of the single row.
        Assert.Equal([0, 0, 0], Rewards.RollRewards(list).Select(pick => pick.index));
    }

    /// <summary>
    /// A count of 0 falls back to the row's own 10. Coins come as one row of 3, while Torch comes
    /// as three rows of one.
    /// </summary>
    [Theory]
    [InlineData("Coins", 3, new[] { 3 })]
    [InlineData("Coins", 0, new[] { 10 })]
    [InlineData("Torch", 3, new[] { 1, 1, 1 })]
    public void A_setting_of_one_row_pays_its_own_count_at_its_grade(string resource, int count, int[] expected)
    {
        var set = Set(resource);
        set.list[0].grade = Grade.Rare;

        Assert.Equal(
            expected.Select(each => (each, Grade.Rare)),
            Pick(new RewardSetting { count = count, sets = [set] }).Select(row => (row.resCount, row.grade))
        );
    }

    [Fact]
    public void Units_are_spread_over_the_open_sets_and_a_setting_with_none_gives_nothing()
    {
        var closed = Set("Gems");
        // An OR lock without any condition is never met, which keeps this set closed.
        closed.@lock = new CompositeLock { type = CompositeLock.Type.OR };

        var picks = Pick(
            new() { count = 5, sets = [closed] },
            new() { count = 100, sets = [Set("Coins"), closed, Set("Scrap")] }
        );

        // Units of the same resource are merged into one row, so 100 units leave just two rows.
        // The first setting adds none of its 5.
        Assert.Equal(["Coins", "Scrap"], picks.Select(row => row.Id).Order());
        Assert.Equal(100, picks.Sum(row => row.resCount));
    }

    private List<ResourceRewardData> Pick(params RewardSetting[] settings) => Rewards.PickRandomRewards(settings);

    /// <summary>
    /// Equal weights and a fixed count of 10 give the tests known amounts.
    /// </summary>
    private RewardsSet Set(params string[] resources) =>
        new()
        {
            list =
            [
                .. resources.Select(name => new ResourceRewardData(Named<GameResourceBase>(name), 10, Grade.Common)
                {
                    weight = 1,
                }),
            ],
        };
}
