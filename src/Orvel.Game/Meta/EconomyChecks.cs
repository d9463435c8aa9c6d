namespace Orvel.Game.Meta;

/// <summary>The content rules that several kinds of economy definition share.</summary>
public static class EconomyChecks
{
    public static Definition? FindDefinition(this ContentCheck check, string name) =>
        check.Content.TryLoad(typeof(Definition), name) as Definition;

    /// <summary>The wallet tests each line by itself, so a resource listed twice could be overdrawn.</summary>
    public static void RequirePayable(this ContentCheck check, IPriceData price)
    {
        check.Require(price.IsValid, "a price needs a count above zero and cannot name an item");
        check.Require(
            price.Price.DistinctBy(line => line.Res).Count() == price.Price.Count,
            "a price lists a resource twice"
        );
    }

    public static void RequirePayable(this ContentCheck check, PriceData.PriceElement line) =>
        check.RequirePayable(new PriceData([line]));

    /// <summary>For locks that are asked outside any scene, where there is no hero and no run.</summary>
    public static void RequireOpenable(this ContentCheck check, Lock? item) =>
        check.Require(item?.NeedsRun != true, $"the lock '{item}' needs a hero or a run, so it can never open here");

    public static void RequireReward(this ContentCheck check, IShopData offer)
    {
        check.Require(offer.SingleReward is not null || offer.MultipleRewards.Count > 0, "needs a reward");
        check.RequireSingleChest(offer.SingleReward);
    }

    public static void RequireSingleChest(this ContentCheck check, ResourceRewardData? reward) =>
        check.Require(
            reward is not { resource: Chest, resCount: not 1 },
            "a shop opens only one chest for each purchase"
        );
}
