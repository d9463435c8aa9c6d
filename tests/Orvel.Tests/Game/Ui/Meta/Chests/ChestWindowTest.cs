namespace Orvel.Tests;

/// <summary>A game in the hub, with chests of its own whose contents do not follow the balance.</summary>
public abstract class ChestWindowTest : MetaTest
{
    protected ChestWindowTest() => Game.EnterHubAsVeteran();

    protected ChestOpeningWindow Opening => Game.Ui.Get<ChestOpeningWindow>()!;

    /// <summary>Every row gives scrap, in a count of its own.</summary>
    protected Chest ScrapChest(int rows = 20, int drops = 3) =>
        ChestOf(drops, [.. Enumerable.Range(1, rows).Select(count => Row("Scrap", count))]);

    protected Chest ChestOf(int drops, params ResourceRewardData[] rows) =>
        new()
        {
            rewardCount = 1,
            rewardsList =
            {
                dropsCount = drops,
                rewards =
                [
                    new()
                    {
                        weight = 1,
                        rewardsSet = new() { list = [.. rows] },
                    },
                ],
            },
        };

    protected ResourceRewardData Row(string resource, int count, int weight = 1) =>
        new(Named<GameResourceBase>(resource), count, Grade.Common) { weight = weight };

    /// <summary>One row is certain; the others only fill the ring.</summary>
    protected Chest ChestGiving(string resource, int count, int drops) =>
        ChestOf(
            drops,
            [Row(resource, count), .. Enumerable.Range(1, 15).Select(filler => Row("Coins", filler, weight: 0))]
        );

    protected void Show(Chest chest) =>
        Game.Ui.Show(new ChestOpeningWindow.ChestOpeningParams(chest), rewriteIfAlreadyShown: true);

    protected List<IRewardCellData> Loot() =>
        [.. Opening.Node.GetAllInChildren<RolledRewardCell>().Select(cell => cell.Data!)];
}
