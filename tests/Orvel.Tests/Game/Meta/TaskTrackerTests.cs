/*
 * Checks that each kind of task counts the right events, amounts, items or wins, and completes
 * once. Most tests start a task through Track, which ties its progress and completion callbacks to
 * two fields, then act on the game and compare the fields. Progress lives outside the tracker, so
 * tracking the same task again resumes from the stored value. Some kinds stop at the target while
 * others may show more, and the tests fix which does what.
 */
namespace Orvel.Tests;

public sealed class TaskTrackerTests : MetaTest
{
    /// <summary>
    /// Read and written by the tracked task through the callbacks given in Track. xUnit creates a
    /// new object for each test case, so both fields begin at zero.
    /// </summary>
    private int _progress;
    private int _completions;

    [Fact]
    public void Each_counting_kind_follows_its_own_message_and_stops_when_complete()
    {
        var wins = Get<LevelPassStatisticModule>();
        (TaskBase Task, Action Deed)[] kinds =
        [
            (new KillMonstersTask(), () => Publish<EnemyKilledEvent>()),
            (new StartAnyLevelTask(), () => Publish(new EpisodeStartedEvent(StartAnyLevelTask.Type.Episode))),
            (
                new StartAnyLevelTask { type = StartAnyLevelTask.Type.Survival },
                () => Publish(new EpisodeStartedEvent(StartAnyLevelTask.Type.Survival))
            ),
            (new PatrolClaimTask(), () => Publish(new PatrolClaimedEvent(PatrolType.Default, []))),
            (
                new PatrolClaimTask { patrolType = PatrolType.Quick },
                () => Publish(new PatrolClaimedEvent(PatrolType.Quick, []))
            ),
            (new UpgradeItemTask(), () => Publish<ItemUpgradedEvent>()),
            (new MergeItemTask(), () => Publish<ItemMergedEvent>()),
            (
                new OpenChestsTask { validChests = [Named<Chest>("ChestSteel")] },
                () => Publish(new ChestOpenedEvent("ChestSteel"))
            ),
            (
                new OpenChestsTask { validChests = [Named<Chest>("ChestGolden")] },
                () => Publish(new ChestOpenedEvent("ChestGolden"))
            ),
            (new WatchAdTask(), () => Publish<AdWatchEvent>()),
            (new BuyOrWatchAdForRestorableResourceTask(), () => Publish<RestorableResourceAdOrBuy>()),
            (new CompleteLevelTask { levelName = "Forest", starsCount = 1 }, () => wins.OnLevelWin("Forest", 1)),
            (new CompleteLevelTask { levelName = "Forest", starsCount = 2 }, () => wins.OnLevelWin("Forest", 2)),
        ];
        var progresses = new OrderedDictionary<string, int>();
        foreach (var (index, (task, _)) in kinds.Index())
        {
            task.neededCount = 2;
            // The index gives each task its own key in the shared dictionary, so two tasks of the
            // same class do not overwrite each other.
            Get<TaskWrapperFactory>().Create(task, progresses, $"{index}", () => _completions++);
        }

        // With a target of 2, the third round must change nothing.
        foreach (var expected in new[] { 1, 2, 2 })
        {
            Array.ForEach(kinds, kind => kind.Deed());
            Assert.All(progresses.Values, progress => Assert.Equal(expected, progress));
        }
        // One completion for each task, so the third deed did not complete any of them again.
        Assert.Equal(kinds.Length, _completions);
    }

    [Theory]
    [InlineData(SpendOrEarnResourceTask.Type.Spend, 30)]
    [InlineData(SpendOrEarnResourceTask.Type.Earn, 40)]
    public void Amounts_count_in_one_direction_and_stop_at_the_target(SpendOrEarnResourceTask.Type type, int expected)
    {
        Track(
            new SpendOrEarnResourceTask
            {
                type = type,
                res = [Named<GameResource>("Scrap")],
                neededCount = 100,
            }
        );
        // Coins are not in the task's list and must be ignored, while the 40 earned and 30 spent
        // each count for their own direction only.
        Wallet.Add("Scrap", 40);
        Wallet.Add("Coins", 5);
        Wallet.TrySpend("Scrap", 30);
        Assert.Equal(expected, _progress);

        Wallet.Add("Scrap", 500);
        Wallet.TrySpend("Scrap", 500);
        // The large amounts would bring either direction past 500, but progress is cut at 100.
        Assert.Equal((100, 1), (_progress, _completions));
    }

    [Fact]
    public void Patrol_income_of_one_resource_is_added_up()
    {
        // The target is set high so that it does not cut the income, which has to match the wallet
        // exactly.
        Track(new GetItemsFromPatrolTask { res = Named<GameResource>("Coins"), neededCount = 100_000 });
        SetCount("Coins", 0);

        Get<PatrolModule>().TryGetQuickPatrolForAd(out _);

        Assert.InRange(_progress, 1, 100_000);
        Assert.Equal(Wallet.Count("Coins"), _progress);
    }

    [Fact]
    public void Owned_items_include_those_worn_and_can_fall()
    {
        Track(
            new HasItemsTask
            {
                itemNames = ["Torch"],
                minGrade = Grade.Rare,
                neededCount = 3,
            }
        );
        NewItem("Torch");
        NewItem("Prism", Grade.Rare);
        Equipment.Equip(EquipType.SecondWeapon, NewItem("Torch", Grade.Rare).Guid);
        var spare = NewItem("Torch", Grade.Epic);
        // The first Torch is below the minimum grade and the Prism has the wrong name. The worn
        // Rare one and the spare Epic one make 2.
        Assert.Equal(2, _progress);

        Wallet.RemoveUnStackable(spare);
        // Progress is a count of what is owned now, so losing an item lowers it.
        Assert.Equal((1, 0), (_progress, _completions));
    }

    [Fact]
    public void Wins_of_a_variant_survive_a_new_start()
    {
        var task = new CompleteLevelTask
        {
            levelName = "Forest",
            orLevelNameVariants = ["Glade"],
            neededCount = 5,
        };
        Get<LevelPassStatisticModule>().OnLevelWin("Forest", 0);
        // Disposing of the tracker at the end of the block stands for closing the game; the win at
        // Glade is made while it is still listening.
        using (Track(task))
            Get<LevelPassStatisticModule>().OnLevelWin("Glade", 0);

        Track(task);

        // The second tracker starts with 2 already stored and must not add the two recorded wins
        // again.
        Assert.Equal(2, _progress);
    }

    /// <summary>
    /// The first row reaches 100 exactly with its second entry. The second passes it with the first
    /// entry, so 120 is cut to 100 and the 30 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(60, 40)]
    [InlineData(120, 30)]
    public void Patrol_income_completes_on_reaching_the_target_and_counts_nothing_after(params int[] entries)
    {
        var coins = Named<GameResource>("Coins");
        Track(new GetItemsFromPatrolTask { res = coins, neededCount = 100 });

        Publish(
            new PatrolClaimedEvent(
                PatrolType.Default,
                [.. entries.Select(count => new ResourceRewardData(coins, count, Grade.Common))]
            )
        );

        Assert.Equal((100, 1), (_progress, _completions));
    }

    [Fact]
    public void A_login_counts_its_first_day_and_each_new_one_and_keeps_them_over_a_restart()
    {
        var login = new LoginTask { neededCount = 3 };
        using (Track(login))
            Publish<DayResetEvent>();

        Track(login);
        // Tracking counted the first day and the reset the second. Tracking again must not count
        // another first day.
        Assert.Equal(2, _progress);
        Publish<DayResetEvent>();
        Assert.Equal((3, 1), (_progress, _completions));
    }

    [Fact]
    public void Wins_from_before_the_task_complete_it_even_past_the_target()
    {
        var wins = Get<LevelPassStatisticModule>();
        foreach (var stars in new[] { 1, 1, 1, 2 })
            wins.OnLevelWin("Forest", stars);

        Track(
            new CompleteLevelTask
            {
                levelName = "Forest",
                starsCount = 1,
                neededCount = 2,
            }
        );

        // Three of the four wins had exactly one star. Wins are taken over as recorded, so
        // progress shows 3 for a target of 2, and completion is still reported once.
        Assert.Equal((3, 1), (_progress, _completions));
    }

    [Theory]
    [InlineData(EquipType.MainWeapon, "Torch")]
    [InlineData(EquipType.Gadget3, "Magnet")]
    public void Owned_items_count_from_the_start_and_in_the_first_and_last_slots(EquipType slot, string kind)
    {
        // The item is put on before tracking starts, so it has to be found in its slot and not
        // through an event.
        Assert.True(Equipment.Equip(slot, NewItem(kind).Guid));
        Track(new HasItemsTask { itemNames = [kind], neededCount = 2 });
        Assert.Equal(1, _progress);

        NewItem(kind);
        Assert.Equal((2, 1), (_progress, _completions));
    }

    [Fact]
    public void Owned_items_of_a_level_count_as_soon_as_an_upgrade_raises_them_to_it()
    {
        GetRich();
        var blaster = NewItem("Blaster");
        Track(
            new HasItemsTask
            {
                itemNames = ["Blaster"],
                minLvl = blaster.ItemData.Lvl + 1,
                neededCount = 1,
            }
        );
        Assert.Equal(0, _progress);

        Assert.True(Upgrade(blaster));
        Assert.Equal((1, 1), (_progress, _completions));
    }

    /// <summary>
    /// The returned wrapper can be disposed of to stop tracking; the fields keep their values.
    /// </summary>
    private ITaskWrapper Track(TaskBase task) =>
        Get<TaskWrapperFactory>().Create(task, () => _progress, value => _progress = value, () => _completions++);
}
