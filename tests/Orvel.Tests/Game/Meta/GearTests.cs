/*
 * Checks gear and hero upgrades: levels and their prices, recycling, merging and what may be worn
 * where. Tests stock the wallet, act through Equipment, MergeSystemModule or the progression
 * modules, and often compare Counts and Owned before and after, so that anything lost or made from
 * nothing shows. NextLevel and SetLevel let one test serve weapons and gadgets, which keep their
 * levels and prices in different types.
 */
using Data;

namespace Orvel.Tests;

public sealed class GearTests : MetaTest
{
    private MergeSystemModule Merging => Get<MergeSystemModule>();

    private SimpleWeaponProgressionModule Weapons => Get<SimpleWeaponProgressionModule>();

    private GadgetProgressionModule Gadgets => Get<GadgetProgressionModule>();

    /// <summary>
    /// Joins the inventory with what is worn, as a worn item isn't listed among the wallet's. The
    /// list is built anew on each read, so a stored copy keeps the earlier state and gear may
    /// change while it is walked.
    /// </summary>
    private List<UnStackableGameResourceItem> Owned =>
        [.. Wallet.GetAllUnStackableResources().Concat(Equipment.Data.Values.OfType<UnStackableGameResourceItem>())];

    [Theory]
    [InlineData("Blaster", Grade.Common)]
    [InlineData("Blaster", Grade.Mythic)]
    [InlineData("ArmorPlate", Grade.Rare)]
    public void An_item_rises_to_its_grades_limit_and_recycling_returns_exactly_what_was_paid(string kind, Grade grade)
    {
        var item = NewItem(kind, grade);
        // Without coins the upgrade is refused, which shows that the levels below are really paid
        // for.
        SetCount("Coins", 0);
        Assert.False(Upgrade(item));
        GetRich();
        var before = Counts();

        // Runs until an upgrade is refused. The wallet has to be rich enough for the grade's
        // limit, not the money, to stop it, as the next check confirms.
        while (Upgrade(item)) { }
        Assert.Equal(Get<GlobalGradeSettings>().GetSettingsForGrade(grade).MaxLvl, item.ItemData.Lvl);
        Assert.NotEqual(before, Counts());

        Assert.NotEmpty(Merging.Deconstruct(item));
        // The first recycling took the item back to level zero, so a second finds nothing to
        // return. The item itself stays owned.
        Assert.Empty(Merging.Deconstruct(item));
        Assert.Equal(before, Counts());
        Assert.Contains(item, Owned);
    }

    /// <summary>
    /// Each value is the slot one of the three items is worn in, null meaning the inventory. In the
    /// third row the main weapon is the last item and in the second and fourth it is a partner, so
    /// the merged item must take over the main slot. In the first row the main weapon has no part
    /// in the merge and stays.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData(null, EquipType.MainWeapon, null)]
    [InlineData(null, EquipType.SecondWeapon, EquipType.MainWeapon)]
    [InlineData(EquipType.SecondWeapon2, EquipType.MainWeapon, EquipType.SecondWeapon)]
    [InlineData(EquipType.MainWeapon, EquipType.SecondWeapon, null)]
    public void A_merge_refunds_the_partners_and_never_disarms_the_hero(
        EquipType? first,
        EquipType? second,
        EquipType? third
    )
    {
        GetRich();
        var items = new[] { first, second, third }
            .Select(slot =>
            {
                var item = NewItem("Torch");
                Assert.True(slot is null || Equipment.Equip(slot.Value, item.Guid));
                return item;
            })
            .ToArray();
        // This level is bought before the counts are taken. The first item keeps it through the
        // merge, so only what the partners cost may come back.
        Upgrade(items[0]);
        var (before, main) = (Counts(), Equipment.ItemIn(EquipType.MainWeapon)!);
        Assert.True(Upgrade(items[1]) && Upgrade(items[1]) && Upgrade(items[2]));
        var paid = Counts();

        var (done, refunds) = Merging.TryMerge(items[0].Guid, items[1].Guid, items[2].Guid);

        Assert.True(done);
        // Resources are back to what they were before the partners' three upgrades.
        Assert.Equal(before, Counts());
        // The merge window lists these as what came back.
        Assert.Equal(before.Values.Sum(count => count) - paid.Values.Sum(count => count), refunds!.Values.Sum());
        Assert.Same(items[0], Assert.Single(Owned, item => item.ItemData.DefId == "Torch"));
        Assert.Equal((Grade.Uncommon, 1), (items[0].ItemData.Grade, items[0].ItemData.Lvl));
        Assert.Same(items.Contains(main) ? items[0] : main, Equipment.ItemIn(EquipType.MainWeapon));
    }

    [Fact]
    public void Only_three_different_copies_of_one_kind_and_grade_below_the_top_merge()
    {
        var (a, b) = (NewItem("Torch").Guid, NewItem("Torch").Guid);
        // Each triple breaks one rule: the same copy in two places, in each of the three pairings,
        // then an id that no item has, another kind and another grade.
        Guid[][] wrong =
        [
            [a, b, a],
            [a, a, b],
            [a, b, b],
            [a, b, Guid.Empty],
            [a, b, NewItem("Prism").Guid],
            [a, b, NewItem("Torch", Grade.Rare).Guid],
        ];
        Wallet.Add("Blaster", 3, Grade.Mythic);
        // Its top grade is Legendary.
        Wallet.Add("Sawblade", 3, Grade.Legendary);
        var before = Owned;

        Assert.All(wrong, triple => Assert.False(Merging.TryMerge(triple[0], triple[1], triple[2]).done));
        // The filter limits the question to the high grades, where both full sets of three are
        // already at the top of their kind.
        Assert.False(Merging.HasAnyToMerge(item => item.ItemData.Grade >= Grade.Legendary));
        Assert.Equal(before, Owned);
    }

    [Fact]
    public void A_merge_takes_its_partners_from_the_inventory_before_what_is_worn()
    {
        // Made first and worn, this copy would come up first if partners were taken by age or from
        // the slots. The inventory holds just enough others to do without it.
        var worn = NewItem("Torch");
        Assert.True(Equipment.Equip(EquipType.SecondWeapon, worn.Guid));
        var items = new[] { NewItem("Torch"), NewItem("Torch"), NewItem("Torch") };

        Assert.True(Merging.CanMerge(items[0], out var second, out var third));
        Assert.Equal((items[1].Guid, items[2].Guid), (second, third));
    }

    /// <summary>
    /// Gadget1 already holds a MedPack, so a second is offered there as a replacement but not in
    /// Gadget2. A Blaster is in the main slot and may still go into another weapon slot.
    /// </summary>
    [Theory]
    [InlineData(EquipType.Gadget1, "MedPack", true)]
    [InlineData(EquipType.Gadget2, "MedPack", false)]
    [InlineData(EquipType.Gadget2, "Magnet", true)]
    [InlineData(EquipType.SecondWeapon, "Blaster", true)]
    [InlineData(EquipType.SecondWeapon, "MedPack", false)]
    public void A_gadget_kind_is_worn_once_and_a_weapon_kind_in_any_weapon_slot(
        EquipType slot,
        string kind,
        bool offered
    )
    {
        Assert.True(Equipment.Equip(EquipType.Gadget1, NewItem("MedPack").Guid));
        Assert.Equal("Blaster", Equipment.ItemIn(EquipType.MainWeapon)!.ItemData.DefId);

        Assert.Equal(offered, Equipment.CanEquip(slot, Named<GameResourceBase>(kind)));
    }

    [Fact]
    public void Random_handling_of_gear_neither_loses_nor_makes_anything()
    {
        GetRich();
        Wallet.Add("Blaster", 20);
        Wallet.Add("ArmorPlate", 20);
        // Counts covers the resources and Worth the items. Three items of one grade become one of
        // the next, so Worth gives each grade three times the value of the one below, and a merge
        // leaves the sum unchanged: 3 times 3^g is 3^(g+1).
        var (counts, worth) = (Counts(), Worth());
        // The fixed seed repeats the same 2000 moves on every run, so a failure can be traced.
        var random = new Random(7);

        for (var i = 0; i < 2000; i++)
        {
            // The item is drawn from the gear as it is now, since earlier merges may have used up
            // others. Many moves will be refused, and a refusal must change nothing either.
            var (item, slot) = (Owned[random.Next(Owned.Count)], (EquipType)random.Next(6));
            Action[] moves =
            [
                () => Equipment.Equip(slot, item.Guid),
                () => Equipment.UnEquip(slot),
                () => Equipment.SwitchWeaponFrom(slot),
                () => Upgrade(item),
                () => Merging.Deconstruct(item),
                () => _ = Merging.CanMerge(item, out var b, out var c) && Merging.TryMerge(item.Guid, b, c).done,
            ];
            moves[random.Next(moves.Length)]();
        }

        // Brings back what was spent on levels, without which the counts couldn't match those at
        // the start.
        Owned.ForEach(item => Merging.Deconstruct(item));
        // Makes sure the random moves really led to repeated merges; otherwise the equal sums
        // would prove little.
        Assert.Contains(Owned, item => item.ItemData.Grade == Grade.Rare);
        Assert.Equal(worth, Worth());
        Assert.Equal(counts, Counts());

        double Worth() => Owned.Sum(item => Math.Pow(3, (int)item.ItemData.Grade));
    }

    [Fact]
    public void Every_hero_upgrade_can_be_bought_to_its_end()
    {
        var progression = Get<ProgressionModule>();
        var offers = Get<IEnumerable<HeroParamsData>>().ToList();
        // PowerUp serves as the predicate here, so each offer is actually tried, and each must be
        // refused before the wallet is filled.
        Assert.DoesNotContain(offers, progression.PowerUp);
        GetRich();

        foreach (var offer in offers)
        {
            var start = progression.GetModifier(offer.param);
            Assert.Contains(" to <color=\"#71CF2E\">", progression.GetFromToString(offer.param));
            while (progression.PowerUp(offer)) { }
            // A negative maxLevel sets no limit of its own. The upgrade then ends with the price
            // table, at the number of rows that have a price in its tier.
            var priced = Get<IEnumerable<MetaProgressionPrices>>().Count(row => row.GetTier(offer.tier).Count > 0);
            Assert.Equal(offer.maxLevel >= 0 ? offer.maxLevel : priced, progression.GetLvl(offer.param));
            Assert.True(progression.GetModifier(offer.param) > start);
        }
    }

    [Fact]
    public void A_hero_upgrade_shows_its_figures_alike_in_any_language()
    {
        // The figure must keep its decimal point while other number formats are in force.
        using (new ForeignNumbers())
            Assert.Equal(
                "0 to <color=\"#71CF2E\">0.5</color>",
                Get<ProgressionModule>().GetFromToString(ParamType.PickUpRadius)
            );
    }

    [Fact]
    public void A_saved_hero_level_above_the_maximum_counts_as_the_maximum()
    {
        // Set directly in the state, as a save could hold it. With the maximum reached there is no
        // next price, so null comes back instead of a failed look-up.
        Get<ProgressionModule>().State.ParamsLevels[ParamType.Damage] = 1000;

        Assert.True(Get<ProgressionModule>().IsMaxLvl(ParamType.Damage));
        Assert.Null(Get<ProgressionModule>().GetNextCost(Named<HeroParamsData>("ImproveDamage")));
    }

    // The merge raises the first item's grade before it refunds the others, so a refund that failed left all three.
    [Theory]
    [InlineData("Torch")]
    [InlineData("Magnet")]
    public void Levels_saved_beyond_the_price_table_bring_nothing_back_and_the_merge_goes_through(string kind)
    {
        var priced = NewItem(kind, Grade.Legendary);
        SetLevel(priced, 50);
        // Worked out before the merge, because recycling also takes the item back to level zero.
        // The partners at 60 and 51 must each return what level 50 does, hence twice that amount;
        // the first item, now at zero, adds nothing.
        var expected = Merging.Deconstruct(priced).ToDictionary(refund => refund.Key, refund => 2 * refund.Value);
        var items = new[] { priced, NewItem(kind, Grade.Legendary), NewItem(kind, Grade.Legendary) };
        SetLevel(items[1], 60);
        SetLevel(items[2], 51);

        var (done, refunds) = Merging.TryMerge(items[0].Guid, items[1].Guid, items[2].Guid);

        Assert.True(done);
        Assert.Equal(expected, refunds!.ToDictionary());
        Assert.Same(
            items[0],
            Assert.Single(Owned, item => item.ItemData.DefId == kind && item.ItemData.Grade > Grade.Rare)
        );
        Assert.Equal(Grade.Mythic, items[0].ItemData.Grade);
    }

    /// <summary>
    /// The level is the one the item has now, so the row with 11 gives the price of going to 12.
    /// </summary>
    [Theory]
    [InlineData("Blaster", Grade.Common, 0, "Coins 65, BlasterCard 1")]
    [InlineData("Blaster", Grade.Uncommon, 11, "Coins 340, Scrap 8, BlasterCard 5")]
    [InlineData("Magnet", Grade.Rare, 12, "Coins 225, Scrap 5, GadgetChips 4")]
    public void The_next_level_costs_its_row_of_the_table_and_an_upgrade_takes_exactly_that(
        string kind,
        Grade grade,
        int level,
        string expected
    )
    {
        var item = NewItem(kind, grade);
        SetLevel(item, level);
        var (price, cards) = NextLevel(item);
        Assert.Equal(expected, Lines(price));
        // The card reward popup shows how many cards the next level takes.
        Assert.Equal(price.Price[^1].Count, (uint)cards);
        // The wallet gets exactly the price, so zero left afterwards means that each line was
        // taken in full.
        foreach (var line in price.Price)
            SetCount(line.Res.Id, (int)line.Count);
        var upgrades = Record<ItemUpgradedEvent>();

        Assert.True(Upgrade(item));
        Assert.Equal(level + 1, item.ItemData.Lvl);
        Assert.All(price.Price, line => Assert.Equal(0, Wallet.Count(line.Res)));
        Assert.Single(upgrades);
    }

    [Theory]
    [InlineData("Blaster", EquipType.MainWeapon)]
    [InlineData("Magnet", EquipType.Gadget1)]
    public void Recycling_a_worn_item_is_announced_and_an_item_at_level_zero_has_nothing_to_recycle(
        string kind,
        EquipType slot
    )
    {
        GetRich();
        var item = NewItem(kind);
        Assert.True(Equipment.Equip(slot, item.Guid));
        var (recycled, changed) = (Record<ItemDeconstructedEvent>(), Record<EquipmentChanged>());
        // At level zero nothing is returned, and neither message is sent.
        Assert.Empty(Merging.Deconstruct(item));
        Assert.Empty(recycled);
        Assert.Empty(changed);

        Assert.True(Upgrade(item) && Upgrade(item));
        // Drops whatever the two upgrades announced, so that only the recycling is judged.
        changed.Clear();
        Assert.NotEmpty(Merging.Deconstruct(item));

        // The hero and the inventory's power follow the main slot's message; the guide follows the recycling.
        Assert.Single(recycled);
        // The main slot is named even for the Magnet, which is worn in Gadget1.
        Assert.Equal([EquipType.MainWeapon], changed.Select(message => message.equipType));
        Assert.Equal(0, item.ItemData.Lvl);
    }

    /// <summary>
    /// The level is the one already reached, so the row with 2 expects the price of the third.
    /// </summary>
    [Theory]
    [InlineData("ImproveCriticalHits", 0, "DNA_Res 5")]
    [InlineData("ImproveDamage", 2, "DNA_Res 16, Coins 120")]
    [InlineData("ImproveArmor", 1, "DNA_Res 22, Coins 160")]
    public void A_hero_upgrade_costs_the_next_levels_price_in_its_tier_and_is_paid_once(
        string name,
        int level,
        string expected
    )
    {
        var (progression, offer) = (Get<ProgressionModule>(), Named<HeroParamsData>(name));
        progression.State.ParamsLevels[offer.param] = level;
        var price = progression.GetNextCost(offer)!;
        Assert.Equal(expected, Lines(price));
        foreach (var line in price.Price)
            SetCount(line.Res.Id, (int)line.Count);

        Assert.True(progression.PowerUp(offer));
        Assert.All(price.Price, line => Assert.Equal(0, Wallet.Count(line.Res)));
        // The first purchase emptied the wallet of these resources, so the second is refused and
        // the level rises by one only.
        Assert.False(progression.PowerUp(offer));
        Assert.Equal(level + 1, progression.GetLvl(offer.param));
    }

    /// <summary>
    /// Damage adds 8 points a level to 100%, so level 3 shows 124% and the next 132%. The critical
    /// hit multiplier shows its bonus alone, 10% a level, and armor a plain number, 2 a level. At
    /// level 10 armor is at its maximum, so no next value is shown.
    /// </summary>
    [Theory]
    [InlineData(ParamType.Damage, 3, "124% to <color=\"#71CF2E\">132%</color>")]
    [InlineData(ParamType.MaxHealth, 1, "110% to <color=\"#71CF2E\">120%</color>")]
    [InlineData(ParamType.ExperienceModifier, 0, "100% to <color=\"#71CF2E\">105%</color>")]
    [InlineData(ParamType.CriticalHitMultiplier, 2, "20% to <color=\"#71CF2E\">30%</color>")]
    [InlineData(ParamType.Armor, 4, "8 to <color=\"#71CF2E\">10</color>")]
    [InlineData(ParamType.Armor, 10, "20")]
    public void A_hero_upgrade_shows_its_value_now_and_at_the_next_level(ParamType type, int level, string expected)
    {
        var progression = Get<ProgressionModule>();
        progression.State.ParamsLevels[type] = level;

        Assert.Equal(expected, progression.GetFromToString(type));
    }

    /// <summary>
    /// Asks the weapon module for weapon data and the gadget module for everything else, with the
    /// item's present level and grade.
    /// </summary>
    private (PriceData price, int cards) NextLevel(UnStackableGameResourceItem item)
    {
        var (id, level, grade) = (item.ItemData.DefId, item.ItemData.Lvl, item.ItemData.Grade);
        return item.ItemData is IWeaponData
            ? (Weapons.GetNextPrice(id, level, grade), Weapons.GetNextCardsCount(id, level, grade))
            : (Gadgets.GetNextPrice(id, level, grade), Gadgets.GetNextCardsCount(id, level, grade));
    }

    /// <summary>
    /// Keeps the order of the price's lines, so the expected texts check the order as well as the
    /// amounts.
    /// </summary>
    private static string Lines(IPriceData price) =>
        string.Join(", ", price.Price.Select(line => $"{line.Res.Id} {line.Count}"));

    /// <summary>
    /// Sets the level without paying, even beyond what the price table covers. Data that is neither
    /// a gadget's nor a weapon's fails at the cast.
    /// </summary>
    private static void SetLevel(UnStackableGameResourceItem item, int level)
    {
        if (item.ItemData is GadgetObject.GadgetObjectInventoryData gadget)
            gadget.level = level;
        else
            ((IWeaponData)item.ItemData).Lvl = level;
    }
}
