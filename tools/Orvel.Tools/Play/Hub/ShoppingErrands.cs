/*
 * Buys upgrades and supplies at the hub's stalls, walking to one and tapping through Stall. Gear
 * lists the prices of coming levels, SupplyLevels adds them up within a coin budget, and StockUp
 * buys the packs. Visits end with all windows closed, which Visit depends on.
 */
using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>What the bot buys at the hub's stalls.</summary>
internal sealed class ShoppingErrands(TestGame game)
{
    private readonly Finger _finger = new(game);
    private readonly Stall _stall = new(game);
    private readonly Gear _gear = new(game);

    private int Coins => _gear.Wallet.Count("Coins");

    /// <summary>Keeps damage and health level with each other, and armour at a third of that.</summary>
    public void ImproveHero()
    {
        var progression = game.Resolve<ProgressionModule>();
        (HeroParamsData Data, int Weight)[] wishes =
        [
            (Load("ImproveDamage"), 1),
            (Load("ImproveHealth"), 1),
            (Load("ImproveArmor"), 3),
        ];
        // The lowest (level + 1) times weight comes next, and a tie goes to the earlier wish: with
        // damage and health at 5 and armour at 1, all score 6 and damage is bought. If that one
        // cannot be paid for, the loop ends, even if another could be.
        while (
            wishes.MinBy(wish => (progression.GetLvl(wish.Data.param) + 1) * wish.Weight).Data is var next
            && progression.GetNextCost(next) is { } cost
            && _gear.Wallet.Has(cost)
        )
        {
            Visit(game.World.Find<HeroUpgradesEnterPoint>()!);
            _stall.TryBuy(next.title);
        }

        _finger.CloseAll();

        HeroParamsData Load(string name) => game.World.Content.Load<HeroParamsData>(name);
    }

    public void BuyThirdGadgetSlot()
    {
        var belt = game.World.Content.Load<BuyableLocksDefs>("UnlockThirdGadgetSlot");
        if (
            _gear.GadgetSlots.Contains(EquipType.Gadget3)
            || !game.Resolve<LocksResolver>().IsUnlocked(belt.buyLock)
            || !_gear.Wallet.Has(belt.Price)
        )
            return;
        Visit(game.World.Find<UnlocksShopEnterPoint>()!);
        _stall.TryBuy(belt.nameOf);
        _finger.CloseAll();
    }

    /// <summary>Buys the cards, chips and scrap for as many levels of the items as a share of the coins pays for.</summary>
    public void SupplyLevels(IEnumerable<UnStackableGameResourceItem> items, float shareOfCoins)
    {
        var needs = new OrderedDictionary<string, int>();
        // Cheapest levels come first, by the plain sum of the counts of all resources.
        var levels = items.SelectMany(_gear.LevelsAhead).OrderBy(price => price.Price.Sum(line => line.Count));
        foreach (var price in levels)
        {
            // Tried on a copy, so that the level that breaks the budget leaves the needs as they
            // were.
            var more = new OrderedDictionary<string, int>(needs);
            foreach (var line in price.Price)
                more.Increase(line.Res.Id, (int)line.Count);
            if (more.Sum(need => CoinsFor(need.Key, need.Value)) > Coins * shareOfCoins)
                break;
            needs = more;
        }

        foreach (var (resource, count) in needs)
            StockUp(resource, count);
    }

    /// <summary>Buys packs of a resource for as long as they are to be had, up to a count.</summary>
    public void StockUp(string resource, int count)
    {
        if (SourceOf(resource) is not var (shop, pack))
            return;
        // The count is what the wallet should hold in the end, not what to add to it.
        while (_gear.Wallet.Count(resource) < count && _stall.CanBuy(pack))
        {
            Visit(shop);
            _stall.TryBuy(pack);
        }

        _finger.CloseAll();
    }

    private int CoinsFor(string resource, int count)
    {
        // Without a pack on sale, coins cost themselves and any other resource adds nothing to the
        // bill.
        if (SourceOf(resource) is not var (_, pack))
            return resource == "Coins" ? count : 0;
        // Whole packs only: 25 needed, 4 owned and 10 in a pack make 21 / 10, so 3 packs.
        var packs = MathF.Ceiling(
            (float)Math.Max(0, count - _gear.Wallet.Count(resource)) / pack.resourceData.resCount
        );
        return (int)(packs * pack.Price.Price[0].Count);
    }

    /// <summary>
    /// The cast to a nullable makes FirstOrDefault give null, not a pair of nulls, when no stall
    /// sells it.
    /// </summary>
    private (ShopEnterPointBase Shop, GameResourceShopItem Pack)? SourceOf(string resource) =>
        (
            from shop in game.World.FindAll<GameResourcesShopEnterPoint>()
            from pack in shop.ShopData!.OfType<GameResourceShopItem>()
            where pack.priceType == PriceType.Resources && pack.resourceData.resource.Id == resource
            select ((ShopEnterPointBase, GameResourceShopItem)?)(shop, pack)
        ).FirstOrDefault();

    private void Visit(ShopEnterPointBase shop)
    {
        // Any open shop counts as the right one, so windows must be closed before going to another
        // stall.
        if (game.Ui.IsActive<ShopWindow>())
            return;
        new Walker(game).Enter(shop);
        _finger.Pause();
    }
}
