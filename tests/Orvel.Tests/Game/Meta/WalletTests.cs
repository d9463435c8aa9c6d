/*
 * Checks how the wallet moves counts and items: all-or-nothing payment, refused amounts, the
 * ceiling at int.MaxValue, the hero's DNA bonus and equipment swaps. Tests that watch events
 * prepare their counts and items before they call Record, so the list holds what the calls under
 * test publish and not the setup. The wallet and that list are then checked side by side.
 */
namespace Orvel.Tests;

public sealed class WalletTests : MetaTest
{
    [Fact]
    public void A_price_is_paid_whole_or_not_at_all()
    {
        SetCount("Coins", 100);
        SetCount("Gems", 5);
        var changes = Record<GameResourceCountChanged>();

        // The 100 coins are there but the sixth gem is not. No change may be published, so the
        // coins cannot be taken first and handed back.
        Assert.False(Wallet.TrySpend(new PriceData([Line("Coins", 100), Line("Gems", 6)])));
        Assert.Empty(changes);

        Assert.True(Wallet.TrySpend(new PriceData([Line("Coins", 100), Line("Gems", 2), Line("TorchCard", 0)])));
        // Changes come in the order of the price, and a line priced at zero is still reported, as
        // (0, 0).
        Assert.Equal([(-100, 0), (-2, 3), (0, 0)], changes.Select(change => (change.Diff, change.NewCount)));
    }

    [Fact]
    public void Senseless_operations_are_logged_and_change_nothing()
    {
        NewItem("Torch");
        var changes = Record<GameResourceCountChanged>();

        Wallet.Add("Coins", -1);
        Game.Log.TakeError("Try add less then zero");
        Assert.False(Wallet.TrySpend("Coins", -5));
        // A lone line of zero is refused, unlike the zero line inside the larger price of the test
        // above.
        Assert.False(Wallet.TrySpend(Line("Coins", 0)));
        Assert.False(Wallet.TrySpend(new PriceData([Line("Torch", 1)])));
        Game.Log.TakeError("Try spend less then zero");
        Assert.False(Wallet.TrySpend("Torch", 1));
        Game.Log.TakeError("Try spend less unstackable item");
        Wallet.RemoveUnStackable(Guid.Empty);

        Assert.Empty(changes);
    }

    [Fact]
    public void A_full_wallet_that_is_paid_more_stays_full()
    {
        // A count that a single-precision float holds exactly, as every count that is added passes through one.
        SetCount("Coins", int.MaxValue - 255);
        var changes = Record<GameResourceCountChanged>();

        // Only 255 of the 1000 fit below int.MaxValue, and the sum must stop there without
        // overflowing.
        Wallet.Add("Coins", 1000);
        Assert.Equal(int.MaxValue, Wallet.Count("Coins"));
        // What the counters, the floating numbers and the run's loot are told is what the wallet took.
        Assert.Equal((255, int.MaxValue), (changes[^1].Diff, changes[^1].NewCount));

        Assert.True(Wallet.TrySpend("Coins", 100));
        Assert.Equal(int.MaxValue - 100, Wallet.Count("Coins"));
    }

    /// <summary>
    /// A modifier of 50 makes the factor 1.5: 3 becomes 4.5 and goes down to 4, 5 becomes 7.5 and
    /// goes up to 8. Scrap takes no bonus and stays 5.
    /// </summary>
    [Theory]
    [InlineData("DNA_Res", 3, 4)]
    [InlineData("DNA_Res", 5, 8)]
    [InlineData("Scrap", 5, 5)]
    public void The_heros_bonus_scales_only_DNA_and_rounds_ties_to_even(string resource, int picked, int expected)
    {
        Get<ProgressionConstants>().dnaModifier = 50;
        Get<ProgressionModule>().State.ParamsLevels[ParamType.DnaModifier] = 1;
        Game.EnterHub();

        Wallet.Add(resource, picked, unitParameters: Get<Player>().Parameters);

        Assert.Equal(expected, Wallet.Count(resource));
    }

    [Fact]
    public void Items_arrive_one_by_one_and_are_new_until_seen_or_gone()
    {
        var unseen = Get<UnSeenResourcesModule>();
        var changes = Record<GameResourceCountChanged>();
        Assert.False(unseen.AnyNew);

        Wallet.Add("Torch", 3, Grade.Rare);
        // Three torches make three items but a single event, with a difference of 3.
        Assert.Equal(
            new GameResourceCountChanged(Named<GameResourceBase>("Torch"), 3, 3, Grade.Rare),
            Assert.Single(changes)
        );
        var torches = unseen.AllUnseen.ToList();
        Wallet.RemoveUnStackable(torches[0]);
        unseen.MarkResourcesAsSeen([torches[1]]);

        // One torch was removed and one marked as seen, which leaves the third as the only new
        // row.
        Assert.Equal(torches[2], Assert.Single(Wallet.GetAllResources(), row => row.isNew).inventoryData!.Guid);
        Assert.Equal(2, Wallet.Count("Torch"));
    }

    [Fact]
    public void Equipping_swaps_items_and_refuses_the_wrong_kind()
    {
        var worn = Equipment.ItemIn(EquipType.MainWeapon)!;
        var (torch, magnet) = (NewItem("Torch"), NewItem("Magnet"));
        var changes = Record<EquipmentChanged>();

        Assert.False(Equipment.Equip(EquipType.MainWeapon, magnet.Guid));
        Assert.False(Equipment.Equip(EquipType.SecondWeapon, worn.Guid));
        Assert.True(Equipment.Equip(EquipType.MainWeapon, torch.Guid));

        Assert.Single(changes);
        // The weapon taken off returns to the end of the wallet's list as the same object, while
        // the torch put on no longer counts there.
        Assert.Same(worn, Wallet.GetAllUnStackableResources()[^1]);
        Assert.Equal(0, Wallet.Count("Torch"));

        Equipment.Equip(EquipType.Gadget1, magnet.Guid);
        // The slot that already holds the magnet still accepts its kind, but a second gadget slot
        // does not.
        Assert.True(Equipment.CanEquip(EquipType.Gadget1, Named<GadgetObject>("Magnet")));
        Assert.False(Equipment.CanEquip(EquipType.Gadget2, Named<GadgetObject>("Magnet")));
    }
}
