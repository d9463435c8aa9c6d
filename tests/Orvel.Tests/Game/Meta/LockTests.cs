/*
 * Checks when locks open, by handing lock objects to the game's LocksResolver through IsOpen. Some
 * locks are built in the test to isolate one rule; others are loaded by name to check that buying
 * an unlock opens the lock tied to it. The game starts at the title, with no hero and no wins, and
 * several cases rely on that. The last test reads the game's content instead, comparing lock
 * descriptions with what opens them.
 */
namespace Orvel.Tests;

public sealed class LockTests : MetaTest
{
    [Theory]
    [InlineData(CompositeLock.Type.AND, "", true)]
    [InlineData(CompositeLock.Type.AND, "+-", false)]
    [InlineData(CompositeLock.Type.OR, "", false)]
    [InlineData(CompositeLock.Type.OR, "-+", true)]
    [InlineData(CompositeLock.Type.NOT, "", false)]
    [InlineData(CompositeLock.Type.NOT, "+-", true)]
    [InlineData(CompositeLock.Type.NOT, "++", false)]
    public void Composites_combine_their_open_and_closed_children(
        CompositeLock.Type type,
        string children,
        bool expected
    )
    {
        // In a new game a lock asking for 0 wins is open and one asking for 1 is closed, so '+'
        // and '-' spell the children. NOT negates AND: "+-" opens it because one child is closed,
        // while "++" and no children at all leave it closed.
        var locks = children.Select(Lock (sign) => new ByLvlLockCondition { lvlPassCount = sign == '+' ? 0 : 1 });
        Assert.Equal(expected, IsOpen(new CompositeLock { type = type, locks = [.. locks] }));
    }

    [Fact]
    public void A_level_lock_counts_wins_at_exactly_its_stars()
    {
        var wins = Get<LevelPassStatisticModule>();
        var twoStars = new ByLvlLockCondition
        {
            lvlName = "Forest",
            starsCount = 2,
            lvlPassCount = 1,
        };
        // Neither fewer stars nor more will do: wins with 0 and 3 leave a two-star lock closed.
        wins.OnLevelWin("Forest", 0);
        wins.OnLevelWin("Forest", 3);
        Assert.False(IsOpen(twoStars));

        wins.OnLevelWin("Forest", 2);
        Assert.True(IsOpen(twoStars));
    }

    [Fact]
    public void A_weapon_lock_follows_the_hero_and_is_closed_where_there_is_none()
    {
        // At the title the lock stays closed and an error naming the player is logged, which the
        // test has to take.
        Assert.False(IsOpen(new ByMainWeaponLock()));
        Game.Log.TakeError(nameof(Player));

        Game.EnterHub();
        // With no types listed, any main weapon opens it.
        Assert.True(IsOpen(new ByMainWeaponLock()));
        var melee = new ByMainWeaponLock { availableTypes = [WeaponTypes.Melee] };
        Assert.False(IsOpen(melee));
        Equipment.Equip(EquipType.MainWeapon, NewItem("Sawblade").Guid);
        // The lock follows the weapon in the hero's hands, so frames run after equipping before it
        // is asked again.
        Game.Step(2);
        Assert.True(IsOpen(melee));
    }

    [Fact]
    public void An_unlock_is_paid_for_once_and_one_for_an_ad_costs_nothing()
    {
        var shop = Get<BoughtLocksModule>();
        var price = (int)Named<BuyableLocksDefs>("UnlockDnaVat").Price.Price[0].Count;
        SetCount("Coins", price - 1);
        Assert.False(shop.Buy("UnlockDnaVat"));
        Assert.False(IsOpen(Named<Lock>("DnaVatOwned")));

        // Enough for two purchases, so the second is refused for being owned already, not for its
        // price. One price remains at the end, since the back room takes no coins.
        SetCount("Coins", 2 * price);
        Assert.True(shop.Buy("UnlockDnaVat"));
        Assert.False(shop.Buy("UnlockDnaVat"));
        Assert.True(shop.Buy("UnlockBackRoom"));

        Assert.True(IsOpen(Named<Lock>("DnaVatOwned")));
        Assert.Equal(price, Wallet.Count("Coins"));
    }

    [Fact]
    public void An_unlock_paid_for_by_an_advert_outlasts_a_kill()
    {
        Assert.True(Get<BoughtLocksModule>().Buy("UnlockBackRoom"));
        // Only a frame passes before the copy, so the purchase must reach the files without a
        // quit.
        Pass();

        using var killed = TestGame.Start(CopyOfTheFiles());
        Assert.True(killed.Resolve<BoughtLocksModule>().IsBought("UnlockBackRoom"));
    }

    [Fact]
    public void Locks_that_ask_for_nothing_are_open_anywhere()
    {
        Assert.True(IsOpen(new ByBoughtLockCondition { item = new BuyableLocksDefs() }));
        Assert.True(IsOpen(new ByQuickBuffTakenLock()));
    }

    [Fact]
    public void A_combined_lock_names_every_win_and_purchase_that_can_open_it()
    {
        var combined = Game.World.Content.All<Lock>().OfType<CompositeLock>();
        // NOT is left out because meeting its children's terms closes it, so its description need
        // not name them.
        foreach (var item in combined.Where(item => item.CompositeType != CompositeLock.Type.NOT))
        foreach (var way in WaysIn(item))
            Assert.Contains(way, item.lockDescription);
    }

    /// <summary>
    /// Walks nested composites down to their wins and purchases; other kinds of lock add nothing. A
    /// level lock must name the last level of exactly one episode, or Single throws, and is
    /// described by that episode's name.
    /// </summary>
    private IEnumerable<string> WaysIn(Lock item) =>
        item switch
        {
            ByLvlLockCondition level =>
            [
                Game
                    .World.Content.All<EpisodeConfig>()
                    .Single(episode => episode.levels[^1].sceneName == level.lvlName)
                    .episodeName,
            ],
            ByBoughtLockCondition { item: BuyableLocksDefs unlock } => [unlock.nameOf],
            CompositeLock composite => composite.Locks.SelectMany(WaysIn),
            _ => [],
        };

    private bool IsOpen(Lock item) => Get<LocksResolver>().IsUnlocked(item);
}
