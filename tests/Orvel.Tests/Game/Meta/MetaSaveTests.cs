/*
 * Checks that the economy survives saving and that a new player can afford the tutorials. The
 * restart test changes state across the modules, saves, restarts and saves again, then compares
 * the two sets of files through SaveAndRead. Another test fixes the saved form of level wins,
 * which older saves depend on. The last one plays through the tutorial's spending with nothing
 * added to the wallet, so it fails if the starting stock falls short.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Orvel.Tests;

public sealed class MetaSaveTests : MetaTest
{
    [Fact]
    public void Every_module_comes_back_from_a_restart_exactly_as_it_was()
    {
        // Comes first, because the upgrades and purchases below have to be paid for.
        GetRich();
        var (weapon, gadget) = (NewItem("Torch", Grade.Rare), NewItem("Magnet", Grade.Uncommon));
        Assert.True(Upgrade(weapon) && Upgrade(gadget));
        Equipment.Equip(EquipType.Gadget2, gadget.Guid);
        Equipment.Equip(EquipType.SecondWeapon, NewItem("Prism").Guid);
        // Leaves the slot emptied after use, so that a removal is saved as well as an equipped
        // item.
        Equipment.UnEquip(EquipType.SecondWeapon);
        Wallet.Add("ChestMutant", 3);
        Get<ChestSystemModule>().SpeedUpChestOpening(Get<ChestSystemModule>().GetAllChests()[^1].Timer, out _);
        Get<ProgressionModule>().PowerUp(Named<HeroParamsData>("ImproveDamage"));
        Get<ProgressionModule>().PowerUp(Named<HeroParamsData>("ImproveHealth"));
        Get<BoughtLocksModule>().Buy("UnlockDnaVat");
        Get<IdleGeneratorsModule>().TryUpgrade("DnaVat");
        Get<LevelPassStatisticModule>().OnLevelWin("Forest", 2);
        Get<EpisodePassStatisticModule>().OnEpisodeWin(3, TimeSpan.FromSeconds(321.5));
        // Slower than the first win, so the best time must stay at 321.5 seconds.
        Get<EpisodePassStatisticModule>().OnEpisodeWin(3, TimeSpan.FromSeconds(400));
        Get<GameResourcesShopModule>().TryBuy(Named<GameResourceShopItem>("PackScrap"));
        Get<ShopModule>().Process(Named<ByAdShopData>("OfferFreeGems"));
        Get<SupplyRunsModule>().SpendAds();
        Get<PatrolModule>().TryBuyQuickPatrol(out _);
        Get<RateUsModule>().RegisterShow();
        Activate("GoldCard");
        Get<MonthlyCardModule>().TryClaimDailyReward("GoldCard", out _);
        Publish<EnemyKilledEvent>(times: 400);
        Pass(Second);
        var before = SaveAndRead();

        Game.Restart();

        Assert.Equal(before, SaveAndRead());
        // Equal files would not reveal a value missing from both saves, so some values are also
        // read back from the restarted modules.
        Assert.True(Wallet.TryGetByGuid(weapon.Guid, out var restored));
        Assert.Equal((Grade.Rare, 1), (restored.ItemData.Grade, restored.ItemData.Lvl));
        Assert.Equal(1, Assert.Single(Equipment.GetGadgets()).data.level);
        Assert.True(Get<ChestSystemModule>().GetAllChests()[^1].isAdWatched);
        Assert.Equal(321.5, Get<EpisodePassStatisticModule>().BestEpisodeTime(3).TotalSeconds);
        Assert.False(Get<MonthlyCardModule>().CanClaim("GoldCard"));
    }

    [Fact]
    public void Level_wins_are_saved_under_the_scene_name_with_the_stars_after_a_hash()
    {
        var wins = Get<LevelPassStatisticModule>();
        wins.OnLevelWin("Forest", 0);
        wins.OnLevelWin("Forest", 2);
        // Makes two wins with no stars and one with two. Zero stars adds no hash to the key, hence
        // "Forest":2 beside "Forest#2":1.
        wins.OnLevelWin("Forest", 0);

        Assert.Equal((2, 1, 0), (wins.WinCount("Forest", 0), wins.WinCount("Forest", 2), wins.WinCount("Forest", 1)));
        // Saves from earlier versions of the game are read under the same names.
        Get<MetaCore>().SaveData();
        var saved = JsonNode.Parse(Game.Storage.Files[LevelPassStatisticModule.SavePath])!;
        Assert.Equal("""{"Forest":2,"Forest#2":1}""", saved["Data"]!.ToJsonString());
    }

    [Fact]
    public void A_new_player_owns_all_that_both_tutorials_ask_for()
    {
        // From here each step spends what the earlier ones left, so the order is part of the
        // check: the starting stock must last until the final two upgrades.
        var spare = Wallet.GetAllUnStackableResources().First(item => item.ItemData is IWeaponData);
        var gadget = Wallet.GetAllUnStackableResources().First(item => item.ItemData is not IWeaponData);
        Assert.True(Upgrade(spare) && Upgrade(spare));
        Assert.True(Equipment.Equip(EquipType.Gadget1, gadget.Guid) && Upgrade(gadget) && Upgrade(gadget));

        var chest = Named<ByAdShopData>("OfferWoodenChest");
        for (var i = 0; i < 2; i++)
            Assert.True(Wallet.Has(chest.AlternativePrice!) && Get<ShopModule>().Process(chest));
        var merging = Get<MergeSystemModule>();
        // Deconstructing gives something back for the upgrades but keeps the item, which is merged
        // next.
        Assert.NotEmpty(merging.Deconstruct(spare));
        Assert.True(merging.CanMerge(spare, out var second, out var third));
        Assert.True(merging.TryMerge(spare.Guid, second, third).done);
        // The merged weapon keeps the guid of the first item, so it can be equipped by it and
        // upgraded again.
        Assert.True(Equipment.Equip(EquipType.MainWeapon, spare.Guid) && Upgrade(spare) && Upgrade(spare));
    }

    private List<string> SaveAndRead()
    {
        Get<MetaCore>().SaveData();
        // Takes one file per module, and the count below fails if a module saved none. Sorting by
        // name lets two calls be compared entry by entry, and decoding to text makes a difference
        // readable when the comparison fails.
        var saves = Game.Storage.Files.Where(file => file.Key.Contains("Meta.") && file.Key.EndsWith(".bin")).ToList();
        Assert.Equal(Get<IEnumerable<IModule>>().Count(), saves.Count);
        return [.. saves.OrderBy(file => file.Key).Select(file => Encoding.UTF8.GetString(file.Value))];
    }
}
