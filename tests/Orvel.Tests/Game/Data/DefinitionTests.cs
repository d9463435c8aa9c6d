namespace Orvel.Tests;

public class DefinitionTests
{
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
        Assert.Equal(
            [(3, false), (6, false), (1, true), (2, true)],
            list.Rewards.Select(grant => (grant.Weight, grant.IsGuaranteed))
        );
        Assert.Equal(3, list.DropsCount);
    }

    [Fact]
    public void A_price_must_ask_for_something_that_stacks()
    {
        Assert.False(new PriceData([new(_gold, 0)]).IsValid);
        Assert.True(new PriceData([new(_gold, 0), new(_gold, 5)]).IsValid);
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
        Assert.Equal(
            $"{ParamUtils.ToPrettyStr(ParamType.Damage)} +15%  ➨ <color=#5BD252FF>+20%</color>\nShiny\n",
            weapon.GetGradeInfoString(Grade.Uncommon, 2).ReplaceLineEndings("\n")
        );
        var error = Assert.Throws<InvalidOperationException>(() => weapon.GetGradeInfoString(Grade.Common, 0));
        // The grade below the first has no name, and its number is written as the machine's language writes it.
        Assert.Equal($"Not found settings for grade {Grade.Common - 1}", error.Message);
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
        Assert.Equal(
            (10, 22),
            (weapon.GetPowerForLevel(0, Grade.Rare, null!), weapon.GetPowerForLevel(3, Grade.Rare, null!))
        );
    }

    [Fact]
    public void The_provider_finds_by_exact_type_and_refuses_a_second_single_or_a_taken_id()
    {
        var provider = new DefinitionsProvider([_gold, new RestorableGameResource { Name = "Fuel" }], 0);
        Assert.Same(_gold, Assert.Single(provider.GetAllOf<GameResource>()));
        Assert.False(provider.TryGet<WeaponDataConfig>("Fuel", out _));
        Assert.False(provider.TryGet<GameResource>(null, out _));
        Assert.Throws<ArgumentException>(() => new DefinitionsProvider([new AudioConfig(), new AudioConfig()], 0));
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
        SerializedTime duration = 2 * 86_400 + 3 * 3_600 + 4 * 60 + 5;
        var (days, hours, minutes, seconds) = duration;
        Assert.Equal((2, 3, 4, 5), (days, hours, minutes, seconds));
        var (totalHours, minutesOfHour, secondsOfMinute) = duration;
        Assert.Equal((51, 4, 5), (totalHours, minutesOfHour, secondsOfMinute));

        Assert.Equal(90, (int)((SerializedTime)30 * 3));
        Assert.Equal(TimeSpan.FromSeconds(183_845), (TimeSpan)duration);
        Assert.Equal("2D 03:04", duration.ToString());
    }

    private static ParamModificatorBoosterData Percent(ParamType stat) =>
        new()
        {
            parameterType = stat,
            modificationType = ModificatorType.Pct,
            value = 0.05f,
        };

    private ResourceRewardData Grant(int weight) => new(_gold, 1, Grade.Common) { weight = weight };
}
