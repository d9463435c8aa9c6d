/*
 * Plays out battle levels and checks when stages start, what they spawn, how progress is counted
 * and when the level is won. Each test describes a level in JSON fragments given to TrialLevel,
 * whose statically imported helpers write the stages: WhenLeft starts one when that many enemies
 * remain, After when that many seconds have passed. The tests then kill enemies or let time run,
 * and read the scenario, the announced waves and the count of field-cleared events. A wave's
 * capacity is a budget of strength from which each enemy takes its own share.
 */
using static Orvel.Tests.TrialLevel;

namespace Orvel.Tests;

public sealed class BattleScenarioTests
{
    /// <summary>
    /// A Regular enemy costs 1 of strength, so a capacity of 3 brings three of them.
    /// </summary>
    private const string ThreeDummies = """ "startSpawnData": [{ "waveCapacity": 3, "enemyTags": ["Regular"] }] """;

    [Fact]
    public void Stages_follow_their_conditions_and_the_last_death_wins()
    {
        using var level = new TrialLevel($"{ThreeDummies}, {Stages(WhenLeft(1, 4, "Tank"), After(2, 3, "Regular"))}");
        Assert.Equal(3, level.Enemies.DistinctBy(enemy => enemy.Node.Position).Count());

        level.Kill(1);
        // Two enemies are still standing, and the first stage waits until one is left.
        Assert.Empty(level.Waves);
        level.Kill(1);
        var wave = Assert.Single(level.Waves);
        // A Tank costs 3, so the capacity of 4 pays for one and leaves 1 unspent.
        Assert.Equal((1, 2, 4, 1), (wave.Current, wave.Total, wave.WaveCapacity, wave.UnSpawnedStrength));

        // The unspent strength counts as killed, and an empty field is no win while a stage is armed.
        level.Kill();
        // The whole level is worth 3 + 4 + 3 = 10. Killed so far are 3 dummies, a Tank of 3 and
        // the unspent 1, which makes 7.
        Assert.Equal((0.7f, "70%"), level.Scenario.ProgressData);
        Assert.False(level.Scenario.IsFinished);

        level.Game.Run(2);
        Assert.Equal(3, level.Enemies.Count);
        level.Kill();
        Assert.Equal((100f, "100%"), level.Scenario.ProgressData);
        Assert.Equal(1, level.FieldCleared);
    }

    [Fact]
    public void Spawn_points_under_a_group_switched_off_at_the_start_are_left_out()
    {
        using var level = new TrialLevel(""" "startSpawnData": [] """, """ "StartPoints": { "active": false } """);
        Assert.Empty(level.Level.StartSpawnPoints);
        // The wave points lie outside the group that is off, so they must all remain.
        Assert.Equal(5, level.Level.WavesSpawnPoints.Count);
    }

    [Fact]
    public void Enemies_placed_under_a_level_that_is_switched_off_at_the_start_are_not_registered()
    {
        var guard = """ "Guard": { "extends": "Dummy", "position": [0, 0, 5] } """;
        using var game = TestGame.Start(Machine(""" "startSpawnData": [] """, guard, node: """ "active": false, """));
        game.Step();
        game.LoadScene(TrialLevel.Scene).Step(3);

        // Confirms that the level really is off; otherwise the empty list below could have another
        // cause.
        Assert.False(game.Resolve<Level>().Node.ActiveInHierarchy);
        Assert.Empty(game.Resolve<EnemiesContainer>().GetAvailableEnemies());
    }

    [Theory]
    [InlineData(2, "Chest")]
    [InlineData(2, "Tank")]
    public void Stages_that_leave_the_field_empty_do_not_stall_the_level(int capacity, string tag)
    {
        // Neither case puts an enemy on the field: a capacity of 2 cannot pay for a Tank of 3, and
        // chests are not counted as enemies. One kill must therefore carry the level through both
        // stages to the win.
        using var level = new TrialLevel(
            $"{OneDummy}, {Stages(WhenLeft(0, capacity, tag), WhenLeft(0, capacity, tag))}"
        );
        level.Kill();
        Assert.True(level.Scenario.IsFinished);
        Assert.Equal(1, level.FieldCleared);
    }

    [Fact]
    public void Start_waves_waiting_at_the_cap_do_not_win_the_level()
    {
        using var level = new TrialLevel(
            $""" "overridenMaxEnemiesCount": 1, {ThreeDummies}, {Stages(WhenLeft(0, 1, "Regular"))}"""
        );
        // Four kills are needed: three start enemies let in one at a time, then the one of the
        // stage. Before each kill exactly one stands and the field has not been announced clear.
        for (var killed = 0; killed < 4; killed++)
        {
            Assert.Equal((1, 0), (level.Enemies.Count, level.FieldCleared));
            level.Kill();
        }
        Assert.True(level.Scenario.IsFinished);
    }

    [Theory]
    // In single precision 53 / 100 comes out a hair below 0.53.
    [InlineData(100, 1f, 53, "53%")]
    // A harder run's 4.5 of strength is 4 whole enemies, and the total is cut to 4 as well.
    [InlineData(3, 1.5f, 2, "50%")]
    public void The_percent_shown_is_the_share_of_strength_killed(
        int capacity,
        float multiplier,
        int killed,
        string percent
    )
    {
        // The cap is raised to 100 so that the largest case is on the field at once and can be
        // killed in one go.
        using var level = new TrialLevel(
            $$""" "overridenMaxEnemiesCount": 100, "startSpawnData": [{ "waveCapacity": {{capacity}}, "enemyTags": ["Regular"] }] """,
            run: run => run.waveCapacityMultiplier = multiplier
        );
        level.Kill(killed);
        Assert.Equal(percent, level.Scenario.ProgressData.Text);
    }

    [Fact]
    public void A_stage_held_back_by_the_cap_comes_before_the_stages_after_it()
    {
        // The second stage can afford nothing, and the third waits for the first to have come whole.
        using var level = new TrialLevel(
            $""" "overridenMaxEnemiesCount": 1, {OneDummy}, {Stages(
                WhenLeft(0, 2, "Regular"),
                WhenLeft(0, 2, "Tank"),
                WhenLeft(0, 3, "Tank")
            )}"""
        );
        level.Kill();
        level.Kill();
        // Two kills remove the opening dummy and the first of the stage's two Regulars. The second
        // Regular must take the freed place ahead of the Tank.
        Assert.Equal(EnemyTag.Regular, Assert.Single(level.Enemies).Tag);
        level.Kill();
        Assert.Equal(EnemyTag.Tank, Assert.Single(level.Enemies).Tag);
        // The second stage spawns nothing and is announced while the first is still incomplete, so
        // it heads the list.
        Assert.Equal([2, 1, 3], level.Waves.Select(wave => wave.Current));
    }

    [Fact]
    public void Enemies_of_a_harder_run_come_with_the_boosters_it_gives_their_tag()
    {
        using var level = new TrialLevel($"{OneDummy}, {Stages(After(1, 3, "Tank"))}");
        // Has to be set before time runs on, since the Tank comes after one second and gets its
        // boosters on arrival. The Regular has no entry and keeps its 1000.
        level.Run.enemiesBoosters[EnemyTag.Tank] = [level.Game.World.Content.Load<BoosterEffectData>("EnemyTough")];
        level.Game.Run(1.5f);
        Assert.Equal(
            [(EnemyTag.Regular, 1000f), (EnemyTag.Tank, 1500f)],
            level.Enemies.Select(enemy => (enemy.Tag, enemy.Parameters.MaxHealth))
        );
    }

    [Fact]
    public void A_level_without_strength_shows_no_progress_until_it_is_won()
    {
        // Both dummies are placed in the scene and belong to no wave, so the level has no strength
        // to take a share of. Half of them dead still reads as 0%.
        using var level = new TrialLevel("", """ "Placed": { "extends": "Dummy", "at": [[4, 4], [-4, 4]] } """);
        level.Kill(1);
        Assert.Equal((0f, "0%"), level.Scenario.ProgressData);
        level.Kill(1);
        Assert.True(level.Scenario.IsFinished);
    }

    [Fact]
    public void The_death_of_a_boss_wins_at_once_and_takes_the_rest_along()
    {
        using var level = new TrialLevel(
            $"{ThreeDummies}, {Stages(After(0, 1, "Boss"))}",
            run: run => run.waveCapacityMultiplier = 2.5f
        );
        level.Game.Run(0.2f);
        // The harder run makes 3 x 2.5 = 7.5, cut to 7 whole enemies. The boss stage stays at a
        // single boss.
        Assert.Equal(7 + 1, level.Enemies.Count);

        // Seven enemies are still alive here, so the win must come from the boss alone.
        level.Enemies.Single(enemy => enemy.Tag == EnemyTag.Boss).AutoKill();
        Assert.True(level.Scenario.IsFinished);
        Assert.Empty(level.Enemies);
        Assert.Equal(1, level.FieldCleared);
    }

    [Fact]
    public void Waves_keep_to_their_further_tags_and_chests_to_free_points()
    {
        using var level = new TrialLevel(
            $"{OneDummy}, {Stages(WhenLeft(0, 14, "Tank", """ "additionalTags": ["Marked"] """), After(0, 5, "Chest"))}"
        );
        level.Kill();
        // The further tag narrows the choice to enemies of strength 5. Two fit into 14 and leave
        // 4, which would pay for a plain Tank of 3, so the leftover shows that the tag is obeyed.
        Assert.Equal([5, 5], level.Enemies.Select(enemy => enemy.Strength));
        // The stage asks for 5, but only as many chests appear as there are free points for them.
        Assert.Equal(2, level.Units.GetAvailableChests().Count);
        Assert.Equal(4, Assert.Single(level.Waves).UnSpawnedStrength);
    }

    [Fact]
    public void Weaker_enemies_are_drawn_more_often()
    {
        using var level = new TrialLevel();
        var templates = level.Level.Data.As<BattleLevelData>().EnemyTemplates.Take(2).ToList();
        var random = new SeededRandom(3);
        var weak = Enumerable.Range(0, 4000).Count(_ => WaveSpawner.Draw(templates, random) == templates[0]);
        // The band is centred on 3000 of 4000, three draws in four. The fixed seed gives the same
        // count on each run.
        Assert.InRange(weak, 2900, 3100);
    }

    /// <summary>
    /// Each case changes one condition of the first: the hero stands where the turrets are in view,
    /// the enemy can walk, or the count goes up. Four is the largest number still killed, and five
    /// are left alone.
    /// </summary>
    [Theory]
    [InlineData("Turret", 0, 2, true)]
    [InlineData("Turret", 9, 2, false)]
    [InlineData("Regular", 0, 2, false)]
    [InlineData("Turret", 0, 4, true)]
    [InlineData("Turret", 0, 5, false)]
    public void Only_a_few_stragglers_that_can_neither_move_nor_be_seen_are_killed(
        string tag,
        float heroX,
        int count,
        bool killed
    )
    {
        using var level = new TrialLevel($"{OneDummy}, {Stages(WhenLeft(0, count, tag))}");
        level.Game.World.Screen = new Vector2(540, 960);
        // The hero takes his place before the stage is set off, because the view around him
        // decides whether the new enemies are seen.
        level.StandAt(heroX, 0, seconds: 1);
        level.Kill();
        Assert.Equal(killed, level.Scenario.IsFinished);
    }

    [Fact]
    public void A_straggler_back_from_the_pool_is_killed_while_it_still_rises()
    {
        using var level = new TrialLevel($"{OneDummy}, {Stages(WhenLeft(0, 1, "Turret"), After(1, 1, "Turret"))}");
        level.Game.World.Screen = new Vector2(540, 960);
        level.StandAt(0, 0);
        level.Kill();
        var rooted = Assert.Single(level.Enemies);
        level.Kill();

        // Long enough for the second stage, due after one second, to bring its turret and for that
        // turret to be killed without help.
        level.Game.Run(1.5f);
        Assert.Equal(2, level.Waves.Count);
        Assert.Empty(level.Enemies);
        Assert.True(level.Scenario.IsFinished);
        // The pool may hand out the first turret again for the second stage, so the old reference
        // must also read as dead.
        Assert.False(rooted.IsAlive);
    }

    [Fact]
    public void A_few_unseen_stragglers_that_can_still_walk_up_are_left_to_the_hero()
    {
        using var level = new TrialLevel(
            $""" "type": "BattleLevelData", "enemyTemplates": ["Dummy", "Lobber"], {OneDummy}, {Stages(WhenLeft(0, 4, "Ranged"))} """
        );
        level.Game.World.Screen = new Vector2(540, 960);
        level.StandAt(0, 0, seconds: 1);
        level.Kill();
        // A single enemy is well within the number that would be killed, so only its ability to
        // walk spares it.
        Assert.Equal(EnemyTag.Ranged, Assert.Single(level.Enemies).Tag);
        Assert.False(level.Scenario.IsFinished);
    }

    [Fact]
    public void The_stage_banner_counts_the_plain_levels_of_the_episode_and_outlasts_a_wave_without_a_warning()
    {
        using var level = new TrialLevel();
        // Two levels go in front of the current one, but the bonus level is not counted, so this
        // one is stage 2 and not 3.
        level.Run.levelsOrderConfig!.levels.InsertRange(
            0,
            [new() { sceneName = "Detour", isBonus = true }, new() { sceneName = "Before" }]
        );
        level.Kill();
        Assert.Contains("STAGE 2 COMPLETED!", level.Game.Texts());

        // The wave data is left at its defaults and asks for no warning, so its arrival must not
        // replace the banner.
        level.Game.Resolve<Broker<SpawnNewWaveEvent>>().Publish(new(1, 1, 1, 0, new WaveData()));
        level.Game.Step();
        Assert.Contains("STAGE 2 COMPLETED!", level.Game.Texts());
    }

    /// <summary>
    /// Without a boss the only enemy is the last kill. With one, the cases kill either the boss
    /// alone or the boss and the dummy. Each setup runs with and without a free revive, and that
    /// alone decides the win.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, false)]
    [InlineData(false, 1, 1, true)]
    [InlineData(true, 1, 0, false)]
    [InlineData(true, 1, 1, true)]
    [InlineData(true, 2, 0, false)]
    [InlineData(true, 2, 1, true)]
    public void A_last_kill_that_comes_after_the_hero_falls_wins_only_once_he_is_up_again(
        bool hasBoss,
        int killed,
        int freeRevives,
        bool wins
    )
    {
        using var level = new TrialLevel(
            hasBoss ? $"{OneDummy}, {Stages(After(0, 1, "Boss"))}" : OneDummy,
            run: run => run.freeRevives = freeRevives
        );
        level.Game.Run(0.2f);
        level.KillHero();
        // As shots that were still in flight would: the boss came last, and the field is announced clear once.
        foreach (var enemy in level.Enemies.Reverse().Take(killed).ToList())
            TestFight.Wound(enemy, 1.5f);
        level.Game.Step(3);
        // With the boss dead and the hero down, the dummy is still there: the boss's death does
        // not take the rest along until the win is granted.
        Assert.Equal(hasBoss ? 2 - killed : 0, level.Enemies.Count);
        Assert.False(level.Scenario.IsFinished);

        level.EndTheFall(getsUp: wins);
        Assert.Equal(wins, level.Scenario.IsFinished);
        Assert.Equal(wins ? 1 : 0, level.FieldCleared);
        // The stored win count must agree with the scenario, so a win held back and then lost
        // leaves no record.
        Assert.Equal(wins ? 1 : 0, level.Game.Resolve<LevelPassStatisticModule>().WinCount(TrialLevel.Scene));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_banner_that_comes_while_the_hero_is_down_stays_off_him_and_the_defeat(bool isSwarm, bool isHeroDown)
    {
        // Starts when two of the three dummies are left, so the single kill further down sets off
        // the swarm notice.
        var swarm = WhenLeft(2, 1, "Regular", """ "showSwarmNotification": true """);
        using var level = new TrialLevel(
            isSwarm
                ? $"{ThreeDummies}, {Stages(swarm)}"
                : $"{OneDummy}, {Stages(After(0, 1, "Boss"), After(2, 1, "Regular"))}"
        );
        if (!isSwarm)
        {
            // The level is won with the boss, and the field is clear once the stage that follows is beaten.
            level.Game.Run(0.2f);
            level.Enemies.Single(enemy => enemy.Tag == EnemyTag.Boss).AutoKill();
            // Gives the stage due after two seconds time to arrive, so that an enemy is left whose
            // death clears the field.
            level.Game.Run(3);
        }
        // The hero must fall before the kill, since the test is about a banner that comes while he
        // is already down.
        if (isHeroDown)
            level.KillHero();
        level.Kill(1);
        // Makes sure the expected stages did start, so that a missing banner is not due to a
        // missing cause.
        Assert.Equal(isSwarm ? 1 : 2, level.Waves.Count);
        Assert.Equal(!isHeroDown, level.Ui.IsActive<NotificationsWindow>());

        level.Game.Run(2);
        Assert.Equal(isHeroDown, level.Ui.IsActive<LoseScreen>());
        // Speaks only for the fallen hero; whether the banner has gone by now for a standing one
        // is left open.
        Assert.False(isHeroDown && level.Ui.IsActive<NotificationsWindow>());
    }

    [Fact]
    public void Chest_stages_count_for_no_progress_and_keep_their_size_on_a_harder_run()
    {
        using var level = new TrialLevel(
            $"{OneDummy}, {Stages(WhenLeft(0, 1, "Chest"))}",
            run: run => run.waveCapacityMultiplier = 2f
        );
        level.Kill(1);
        // The dummy's strength of 1 is doubled to 2, so one kill is half. Had the chest counted,
        // the share would be smaller.
        Assert.Equal("50%", level.Scenario.ProgressData.Text);
        level.Kill();
        // The doubled capacity does not reach the chest stage, which still brings one chest and
        // not two.
        Assert.Single(level.Units.GetAvailableChests());
    }

    [Fact]
    public void A_point_that_takes_several_tags_serves_one_enemy_a_round_whatever_its_tag()
    {
        var more = """
            "More": { "extends": "FighterPoint", "under": "StartPoints",
              "at": [[-8, -10], [-6, -10], [-4, -10], [4, -10], [6, -10], [8, -10], [-8, -6], [8, -6]] }
            """;
        using var level = new TrialLevel(
            """ "startSpawnData": [{ "waveCapacity": 11, "enemyTags": ["Regular", "Turret"] }] """,
            more
        );
        // Guards the setup: there are exactly as many points as enemies, so one point used twice
        // would leave another empty.
        Assert.Equal(11, level.Level.StartSpawnPoints.Count);
        // Both tags must appear, or the test would not show that a point is shared between them.
        Assert.Equal(2, level.Enemies.Select(enemy => enemy.Tag).Distinct().Count());
        Assert.All(level.Level.StartSpawnPoints, point => Assert.Equal(1, point.EnemiesCount));
    }
}
