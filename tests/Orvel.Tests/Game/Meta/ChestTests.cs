/*
 * Checks the life of a chest from the wallet through the queue of ChestSystemModule: waiting,
 * counting down, being sped up by an advert, paid for or collected, and kept across a restart.
 * Tests add chests to the wallet, move the clock and read GetAllChests again. Expected times and
 * prices are worked out from the config and the chest's own data, not written as fixed figures.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Orvel.Game.Meta.ChestOpeningStatus;

namespace Orvel.Tests;

public sealed class ChestTests : MetaTest
{
    private ChestSystemModule Chests => Get<ChestSystemModule>();

    private Chest Slow => Named<Chest>("ChestMutant");

    private int Places => Chests.Config.maxOpeningChestsAtTime;

    [Fact]
    public void The_front_of_the_queue_counts_down_while_away_and_collecting_starts_the_next()
    {
        // One more than can open at a time, so the last has to wait. The wallet then counts none,
        // because chests move on to the queue.
        Wallet.Add(Slow, Places + 1);
        Assert.Equal(0, Wallet.Count(Slow));

        Away(Slow.TimeToUnlock - Second);
        Assert.False(Chests.HasOpenedChests());
        Away(Slow.TimeToUnlock);
        Assert.Equal([.. Enumerable.Repeat(Opened, Places), Closed], Chests.GetAllChests().Select(data => data.status));

        // Collecting frees the place. The next chest starts with its full time, so the time that
        // passed while it waited isn't credited.
        Chests.OnChestOpened(Chests.GetAllChests()[0].Timer);
        var last = Chests.GetAllChests()[^1];
        Assert.Equal((Opening, Slow.TimeToUnlock), (last.status, Chests.TimeLeft(last)));
    }

    [Fact]
    public void A_chest_without_a_timer_is_ready_at_once_and_listed_first()
    {
        Wallet.Add(Slow, Places);
        Wallet.Add("ChestWooden", 1);

        Assert.Equal(("ChestWooden", Opened), (Chests.GetAllChests()[0].chest.Id, Chests.GetAllChests()[0].status));
    }

    /// <summary>
    /// The time left is the given number of advert cuts plus the seconds. One second more than a
    /// cut isn't freed, exactly one cut is, and at zero the chest is already open.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, Opening)]
    [InlineData(1, 0, true, Opening)]
    [InlineData(0, 0, true, Opened)]
    public void An_advert_frees_a_chest_and_it_is_ready_once_no_time_is_left(
        int cuts,
        int seconds,
        bool advertFrees,
        ChestOpeningStatus status
    )
    {
        Wallet.Add(Slow, 1);
        Pass(Slow.TimeToUnlock - cuts * TimeSpan.FromMinutes(Chests.Config.minutesPerAdWatch) - seconds * Second);

        var chest = Chests.GetAllChests()[0];
        Assert.Equal((advertFrees, status), (Chests.AdWillFullyUnlock(chest), chest.status));
    }

    [Fact]
    public void The_weapon_chest_notice_is_for_the_first_to_finish_with_its_advert_counted()
    {
        Assert.False(Chests.HasOpeningRareWeaponChest(out var none));
        Assert.Equal(DateTime.MaxValue, none);

        var start = Game.Clock.UtcNow;
        Wallet.Add(Slow, 1);
        Chests.SpeedUpChestOpening(Chests.GetAllChests()[0].Timer, out _);
        Pass(TimeSpan.FromHours(1));
        Wallet.Add(Slow, 1);

        Assert.True(Chests.HasOpeningRareWeaponChest(out var finish));
        // The advert shortens only the first chest, and the second starts an hour later, so the
        // first one's finish is the earliest.
        Assert.Equal(start + Slow.TimeToUnlock - TimeSpan.FromMinutes(Chests.Config.minutesPerAdWatch), finish);
    }

    [Fact]
    public void The_price_shrinks_with_the_time_left_and_is_taken_once()
    {
        Wallet.Add(Slow, 1);
        Pass(Slow.TimeToUnlock * 0.75);
        var chest = Chests.GetAllChests()[0];
        var price = Chests.GetCeilPrice(chest);
        // A quarter of the time is left, so a quarter of the full price, rounded up.
        Assert.Equal(Math.Ceiling(Slow.costToOpen.Price[0].Count / 4.0), price.Count);

        SetCount("Gems", (int)price.Count - 1);
        Assert.False(Chests.TryUnlockChest(chest, price));
        // Twice the price is there, so the second attempt can't fail for want of gems; it's
        // refused because the chest is already unlocked.
        SetCount("Gems", (int)price.Count * 2);
        Assert.True(Chests.TryUnlockChest(chest, price));
        Assert.False(Chests.TryUnlockChest(chest, price));
        Assert.Equal((int)price.Count, Wallet.Count("Gems"));
    }

    [Fact]
    public void A_clock_set_back_never_raises_the_price_above_the_full_one()
    {
        Wallet.Add(Slow, 1);
        Pass(-TimeSpan.FromDays(1));

        var chest = Chests.GetAllChests()[0];
        Assert.Equal(Slow.costToOpen.Price[0].Count, Chests.GetCeilPrice(chest).Count);
        // Progress is the share of time still left: 1 at the start, and held there when the clock
        // goes back.
        Assert.Equal(1, Chests.GetOpeningProgress(chest));
    }

    [Fact]
    public void Paying_for_a_waiting_copy_leaves_the_one_that_was_sped_up()
    {
        GetRich();
        Wallet.Add(Slow, Places + 2);
        var waiting = Chests.GetAllChests()[^1];
        Chests.SpeedUpChestOpening(waiting.Timer, out var spedUp);
        Assert.Equal(
            Slow.TimeToUnlock - TimeSpan.FromMinutes(Chests.Config.minutesPerAdWatch),
            Chests.TimeLeft(spedUp!)
        );

        Assert.True(Chests.TryUnlockChest(waiting, Chests.GetCeilPrice(waiting)));

        // Two copies were closed. Paying for one must leave the other with its advert, so the
        // single closed entry still carries the mark.
        Assert.True(Assert.Single(Chests.GetAllChests(), data => data.status == Closed).isAdWatched);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_just_after_a_chest_is_bought_keeps_both_the_price_and_the_chest_or_neither(bool afterAFrame)
    {
        SetCount("Gems", 100);
        // Puts 100 gems and no chests on disk as the state to fall back to. The purchase after it
        // reaches the files only once a frame has passed.
        Get<MetaCore>().SaveData();
        Wallet.Spend(Line("Gems", 40));
        Wallet.Add(Slow, 2);
        if (afterAFrame)
            Pass();

        using var killed = TestGame.Start(CopyOfTheFiles());
        var (gems, chests) = afterAFrame ? (60, 2) : (100, 0);
        Assert.Equal(
            (gems, chests, 0),
            (
                killed.Resolve<GameResourcesModule>().Count("Gems"),
                killed.Resolve<ChestSystemModule>().GetAllChests().Count,
                killed.Resolve<GameResourcesModule>().Count(Slow)
            )
        );
    }

    [Fact]
    public void Chests_that_a_wallet_holds_at_start_are_queued_and_saved()
    {
        Get<MetaCore>().SaveData();
        var machine = CopyOfTheFiles();
        var wallet = JsonNode.Parse(machine.Storage.Files[GameResourcesModule.SavePath])!;
        // Written straight into the saved file, so the chests are in the wallet without having
        // been queued. The second launch, from a copy of the first one's files, proves that the
        // move was saved.
        wallet["ResourcesData"]![Slow.Id] = 2;
        machine.Storage.Files[GameResourcesModule.SavePath] = Encoding.UTF8.GetBytes(wallet.ToJsonString());

        using var game = TestGame.Start(machine);
        game.Step();
        using var killed = TestGame.Start(CopyOfTheFiles(machine));
        Assert.Equal(2, killed.Resolve<ChestSystemModule>().GetAllChests().Count);
        Assert.Equal(0, killed.Resolve<GameResourcesModule>().Count(Slow));
    }
}
