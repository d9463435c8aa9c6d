/*
 * Checks the definition types that hold game data: rewards, prices, graded items, durations, and
 * the provider and installer that look definitions up. Most tests build a definition in memory
 * with only the fields the rule under test reads, then compare a computed value or text. The
 * Percent and Grant helpers supply boosters and rewards that differ in one value, so the expected
 * numbers can be worked out by hand. Only the last test loads from content, through a fake machine
 * and a world of its own.
 */
namespace Orvel.Tests;

public class DefinitionTests
{
    /// <summary>
    /// Has no Name, which is enough where only the type or the reference counts; tests that look up
    /// or clash on an id make their own named resources.
    /// </summary>
    private readonly GameResource _gold = new();

    [Fact]
    public void A_reward_list_multiplies_weights_unless_the_factor_is_zero()
    {
        var set = new RewardsSet { list = [Grant(weight: 1), Grant(weight: 2)] };
        var list = new ChestRewardList
        {
            dropsCount = 2,
            rewards = [new() { weight = 3, rewardsSet = set }, new() { rewardsSet = set, guaranteed = true }],
        };
        // The factor 3 turns weights 1 and 2 into 3 and 6. The second entry leaves its weight at
        // zero, so the grants keep 1 and 2 instead of dropping to nothing, and they inherit the
        // guaranteed flag.
        Assert.Equal(
            [(3, false), (6, false), (1, true), (2, true)],
            list.Rewards.Select(grant => (grant.Weight, grant.IsGuaranteed))
        );
        // One more than the dropsCount of 2: the extra drop matches the single guaranteed entry,
        // not the two grants inside it.
        Assert.Equal(3, list.DropsCount);
    }

    [Fact]
    public void A_price_must_ask_for_something_that_stacks()
    {
        Assert.False(new PriceData([new(_gold, 0)]).IsValid);
        // A zero line is tolerated as long as another line asks for something.
        Assert.True(new PriceData([new(_gold, 0), new(_gold, 5)]).IsValid);
        // The weapon spoils the whole price even though the gold line beside it is good on its
        // own.
        Assert.False(new PriceData([new(_gold, 5), new(new WeaponDataConfig(), 1)]).IsValid);
    }

    [Fact]
    public void The_grade_comparison_lists_the_stats_that_both_grades_raise()
    {
        var damage = Percent(ParamType.Damage);
        var weapon = new WeaponDataConfig
        {
            perGradeSettings =
            [
                new() { grade = Grade.Common, perLevelStackableBoosters = [damage] },
                new()
                {
                    grade = Grade.Uncommon,
                    perLevelStackableBoosters = [damage, Percent(ParamType.MoveSpeed)],
                    startPerLevelStacksCount = 2,
                    additionalGradeInfo = "Shiny",
                },
            ],
        };
        // Stacks are the starting count plus the level, at 5% each. At level 2 Common has 1 + 2 =
        // 3 stacks, hence 15%, and Uncommon has 2 + 2 = 4, hence 20%. MoveSpeed is raised by
        // Uncommon alone, so it gets no line.
        Assert.Equal(
            $"{ParamUtils.ToPrettyStr(ParamType.Damage)} +15%  ➨ <color=#5BD252FF>+20%</color>\nShiny\n",
            weapon.GetGradeInfoString(Grade.Uncommon, 2).ReplaceLineEndings("\n")
        );
        // The comparison needs the settings of the grade below, and Common has none beneath it.
        var error = Assert.Throws<InvalidOperationException>(() => weapon.GetGradeInfoString(Grade.Common, 0));
        // The grade below the first has no name, and its number is written as the machine's language writes it.
        Assert.Equal($"Not found settings for grade {Grade.Common - 1}", error.Message);
    }

    [Fact]
    public void A_gadget_describes_its_own_grade_and_compares_every_stat_it_raises_without_a_line_for_an_empty_note()
    {
        var boost = Percent(ParamType.AWBWeaponDamageMultiplier);
        var gadget = new GadgetObject
        {
            perGradeSettings =
            [
                new()
                {
                    grade = Grade.Common,
                    perLevelStackableBoosters = [boost],
                    description = "Plain",
                },
                new()
                {
                    grade = Grade.Uncommon,
                    perLevelStackableBoosters = [boost],
                    description = "Keen",
                    additionalGradeInfo = "",
                },
            ],
        };
        Assert.Equal("Keen", gadget.GetTextsDataForLevel(0, Grade.Uncommon).desc);
        // Both grades stand at one stack on level 0, so the line appears even though the value
        // does not change. This stat is left out of a weapon's upgrade text but is listed here.
        // The empty additionalGradeInfo must not add a second line break.
        Assert.Equal(
            $"{ParamUtils.ToPrettyStr(ParamType.AWBWeaponDamageMultiplier)} +5%  ➨ <color=#5BD252FF>+5%</color>\n",
            gadget.GetGradeInfoString(Grade.Uncommon, 0).ReplaceLineEndings("\n")
        );
    }

    [Fact]
    public void The_upgrade_text_counts_the_starting_stacks_and_leaves_out_hidden_stats()
    {
        var weapon = new WeaponDataConfig
        {
            perGradeSettings =
            [
                new()
                {
                    grade = Grade.Common,
                    perLevelStackableBoosters =
                    [
                        Percent(ParamType.Damage),
                        Percent(ParamType.AWBWeaponDamageMultiplier),
                    ],
                    startPerLevelStacksCount = 2,
                    description = "Sharp",
                },
            ],
        };
        // Two starting stacks plus level 1 make three, so 3 x 5% = 15%. The second booster leaves
        // no trace in the text.
        Assert.Equal(
            new GradedItem.PerLevelData($"+15% {ParamUtils.ToPrettyStr(ParamType.Damage)} ", "Sharp"),
            weapon.GetTextsDataForLevel(1, Grade.Common)
        );
    }

    [Fact]
    public void Power_starts_at_the_grades_base_and_rises_by_its_step_each_level()
    {
        var weapon = new WeaponDataConfig
        {
            perGradeSettings =
            [
                new()
                {
                    grade = Grade.Rare,
                    basePower = 10,
                    powerPerLevel = 4,
                },
            ],
        };
        // Level 0 gives the bare base of 10, and level 3 gives 10 + 3 x 4 = 22. The last argument
        // is null, so this calculation has to work without it.
        Assert.Equal(
            (10, 22),
            (weapon.GetPowerForLevel(0, Grade.Rare, null!), weapon.GetPowerForLevel(3, Grade.Rare, null!))
        );
    }

    [Fact]
    public void A_weapon_lent_by_a_level_is_common_and_new_and_an_item_made_at_a_grade_keeps_it()
    {
        IInventoryData lent = new WeaponDataConfig { Name = "Blaster" }.AsZeroLevelWeaponData();
        Assert.Equal(("Blaster", Grade.Common, 0), (lent.DefId, lent.Grade, lent.Lvl));
        var made = new GadgetObject { Name = "Magnet" }.ToUnStackableInventoryData(Grade.Epic);
        Assert.Equal(("Magnet", Grade.Epic, 0), (made.DefId, made.Grade, made.Lvl));
    }

    [Fact]
    public void The_provider_finds_by_exact_type_and_refuses_a_second_single_or_a_taken_id()
    {
        // Fuel is a RestorableGameResource, so asking for GameResource must return gold alone.
        var provider = new DefinitionsProvider([_gold, new RestorableGameResource { Name = "Fuel" }], 0);
        Assert.Same(_gold, Assert.Single(provider.GetAllOf<GameResource>()));
        // The id exists, but under another type, so the lookup misses. A null id on the next line
        // is likewise a miss and not an exception.
        Assert.False(provider.TryGet<WeaponDataConfig>("Fuel", out _));
        Assert.False(provider.TryGet<GameResource>(null, out _));
        Assert.Throws<ArgumentException>(() => new DefinitionsProvider([new AudioConfig(), new AudioConfig()], 0));
        // An id is unique across types: the two resources differ in type and still clash over
        // "Gold".
        Assert.Throws<ArgumentException>(() =>
            new DefinitionsProvider(
                [new GameResource { Name = "Gold" }, new RestorableGameResource { Name = "Gold" }],
                0
            )
        );
    }

    [Fact]
    public void A_stated_duration_splits_multiplies_and_reads_as_a_clock()
    {
        // Past noon, so that the hours of the day are not mistaken for those of a half day.
        SerializedTime duration = 2 * 86_400 + 13 * 3_600 + 4 * 60 + 5;
        // The sum is 172,800 + 46,800 + 240 + 5 = 219,845 seconds. Splitting into four parts takes
        // the days out first.
        var (days, hours, minutes, seconds) = duration;
        Assert.Equal((2, 13, 4, 5), (days, hours, minutes, seconds));
        // With three parts the days are folded into the hours: 2 x 24 + 13 = 61.
        var (totalHours, minutesOfHour, secondsOfMinute) = duration;
        Assert.Equal((61, 4, 5), (totalHours, minutesOfHour, secondsOfMinute));

        Assert.Equal(90, (int)((SerializedTime)30 * 3));
        Assert.Equal(219_845f, (float)duration);
        Assert.Equal(TimeSpan.FromSeconds(219_845), (TimeSpan)duration);
        // The text keeps days, hours and minutes and drops the 5 seconds.
        Assert.Equal("2D 13:04", duration.ToString());
    }

    [Fact]
    public void A_table_named_after_no_record_type_stops_the_start()
    {
        var machine = new FakeMachine();
        // The type is looked up from the file's name, so the load fails although the table has no
        // rows.
        machine.Content.Files["tables/Data.HpProgresion.json"] = "[]";
        using var world = OrvelGame.CreateWorld(machine.Host);

        var fault = Assert.Throws<ContentException>(() => DefinitionsInstaller.Load(world.Content));
        Assert.Equal("tables/Data.HpProgresion.json: Cant find type Data.HpProgresion", fault.Message);
    }

    /// <summary>
    /// One stack is worth 5%, the unit from which the percentages in the expected texts are built.
    /// </summary>
    private static ParamModificatorBoosterData Percent(ParamType stat) =>
        new()
        {
            parameterType = stat,
            modificationType = ModificatorType.Pct,
            value = 0.05f,
        };

    private ResourceRewardData Grant(int weight) => new(_gold, 1, Grade.Common) { weight = weight };
}
