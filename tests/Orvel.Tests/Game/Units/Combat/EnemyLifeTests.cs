/*
 * Follows enemies through spawning, being hurt, dodging, dying and coming back from the pool. The
 * tests set up a field, often with a JSON fragment for "Subject", wound or kill the enemy directly
 * and step the game until the effect should show. Several tests kill an enemy, wait until its node
 * is inactive and spawn the same kind again. They then assert that it is the same object, because
 * state left over from the first life can only show up on a reused one.
 */
namespace Orvel.Tests;

public sealed class EnemyLifeTests
{
    /// <summary>
    /// A fragment of properties without outer braces, so it can stand alone or be joined to others.
    /// The enemy dodges by quarters of its health, comes back up to 90 degrees round the hero and
    /// stays hidden for 4 s.
    /// </summary>
    private const string Dodger = """
        "enemyData": { "dodgeEnabled": true, "dodgeSettings": { "dodgeCap": 0.25, "dodgeVar": 90, "delayBeforeSpawn": 4 } }
        """;

    [Fact]
    public void An_enemy_is_hidden_and_cannot_be_hurt_until_its_spawn_wait_ends()
    {
        using var fight = CombatFixtures.Field(""" "burnDelay": 0.75, "burnTime": 1.5 """);
        // Summon returns while the spawn wait is still running, which is the phase under test
        // here.
        var enemy = fight.Summon("Subject", 0, 5);

        // The wait is 0.75 + 1.5 = 2.25 s. This stops just before its end, and the next run
        // carries on to 2.35, just after it.
        fight.Game.Run(2.2f);
        // Both sides have to be false: the body is hidden, and GetDamage reports that the hit was
        // refused.
        Assert.False(enemy.Renderer!.Node.Active || enemy.GetDamage(10, 0, false, DamageType.Weapon, "Test"));

        fight.Game.Run(0.15f);
        Assert.True(enemy.Renderer.Node.Active && enemy.IsAlive);
    }

    [Fact]
    public void A_new_enemy_killed_during_its_spawn_wait_dies_once_and_stays_dead()
    {
        using var fight = CombatFixtures.Field();
        var deaths = 0;
        using var subscription = fight.Game.Resolve<Broker<EnemyKilledEvent>>().Subscribe(_ => deaths++);
        var enemy = fight.Summon("Dummy", 0, 5);
        // Coming alive after all would raise this event, so the failure is reported at the moment
        // it happens.
        enemy.OnSpawn += _ => Assert.Fail("It came alive.");

        enemy.AutoKill();
        // The second call hits an enemy that is already dead and must not publish a second death.
        enemy.AutoKill();
        // Gives a spawn that was not called off the time to come through and show itself.
        fight.Game.Run(3);

        Assert.Equal(1, deaths);
        Assert.False(enemy.IsAlive || enemy.Node.Active);
    }

    [Theory]
    [InlineData("Mite")]
    [InlineData("Crawler")]
    [InlineData("Puffer")]
    [InlineData("Rammer")]
    [InlineData("Sentry")]
    [InlineData("Yeti")]
    [InlineData("Warden")]
    public void An_enemy_killed_in_mid_attack_starts_its_next_life_clean(string name)
    {
        using var fight = new TestFight();
        var game = fight.Game;
        // The hero must not shoot, or he could kill or wound the enemy before the moment the test
        // picks.
        fight.HoldFire();
        var enemy = fight.Spawn(name, 0, 5);
        // Taken before any effect or attack, as the state the second life has to match.
        var (speed, shields, shown) = (enemy.Parameters.MoveSpeed, enemy.Health.ShieldsValue, Shown(enemy));
        // Gives the first life a change to its parameters that would show in the second if it were
        // carried over.
        enemy.AddEffect(fight.World.Content.Load<BoosterEffectData>("Enraged"), 1);
        // Some attacks are announced by a warning before the weapon counts as attacking, so either
        // sign will do.
        game.RunUntil(() => enemy.MainWeapon!.IsAttacking || enemy.Node.GetInChildren<AttackWarning>() is not null);
        // Sentry and Yeti are killed a full second into the attack, the others after 0.1 s.
        game.Run(name is "Sentry" or "Yeti" ? 1 : 0.1f);

        // The wound is repeated until the enemy dies, so the test does not rely on a single blow
        // being enough.
        while (enemy.IsAlive)
            TestFight.Wound(enemy, 2);
        Assert.Null(enemy.Node.GetInChildren<AttackWarning>());
        // An inactive node means that the dying is over and the enemy can be handed out again.
        game.RunUntil(() => !enemy.Node.Active);
        // The hero may have been hurt in the first life. Healing him makes the loss awaited at the
        // end the work of the second life.
        fight.Hero.Health.SetHeal(10_000);

        // Proves that the pool gave back the same object. With a new one the checks below would
        // say nothing about the reset.
        Assert.Same(enemy, fight.Spawn(name, 0, 5));
        Assert.Equal((0, speed, shields), (enemy.Lost(), enemy.Parameters.MoveSpeed, enemy.Health.ShieldsValue));
        Assert.Equal(shown, Shown(enemy));
        Assert.False(enemy.Node.GetInChildren<Animator>()?.GetBool("dead") ?? false);
        // A dead body sinks below the ground, so the height has to be put back.
        Assert.Equal(0, enemy.Node.Position.Y);
        // Ends only when the hero loses health, which shows that the reused enemy can still carry
        // out an attack.
        game.RunUntil(() => fight.Hero.Lost() > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void More_maximum_health_makes_an_enemy_last_longer(bool fromTheStart)
    {
        using var fight = CombatFixtures.Field(
            fromTheStart ? """ "enemyData": { "fromStartBoosters": [{ "booster": "EnemyTough" }] } """ : ""
        );
        var enemy = fight.Spawn("Subject", 0, 5);
        if (!fromTheStart)
            enemy.AddEffect(fight.World.Content.Load<BoosterEffectData>("EnemyTough"), 1);
        // Read after the boost on both paths, so the expected value needs no knowledge of how much
        // the booster adds.
        var raised = enemy.Parameters.MaxHealth;

        enemy.GetDamage(1000, 0, false, DamageType.Weapon, "Test");

        // The unboosted subject has 1000 health and would not outlive this hit. What is left
        // equals the raised maximum less 1000, so current health rose along with the maximum.
        Assert.Equal(raised - 1000, enemy.Health.Value, 1f);
    }

    [Fact]
    public void A_knock_back_stops_a_walker_which_then_regains_its_speed()
    {
        using var fight = CombatFixtures.Field(""" "slowDownTime": 1 """);
        var enemy = fight.Spawn("Subject", 0, 5);

        // The second argument is the knock back. With 0 the hit hurts but leaves the walk at full
        // speed.
        enemy.GetDamage(1, 0, false, DamageType.Weapon, "Test");
        fight.Game.Step();
        Assert.Equal(1, enemy.moveModifier);
        enemy.GetDamage(1, 1, false, DamageType.Weapon, "Test");
        fight.Game.Step();
        Assert.Equal(0, enemy.moveModifier);
        fight.Game.Run(0.5f);
        // Speed comes back evenly over the slowDownTime of 1, so half the time restores half of
        // it.
        Assert.Equal(0.5f, enemy.moveModifier, 0.02f);
        // This brings the total to 1.1 s, past the end of the recovery, where the modifier has to
        // stop at 1.
        fight.Game.Run(0.6f);
        Assert.Equal(1, enemy.moveModifier);
    }

    [Fact]
    public void A_knocked_back_chaser_walks_at_the_share_of_its_speed_that_has_come_back()
    {
        using var fight = CombatFixtures.Field(""" "aiData": "ChaserAi", "slowDownTime": 1 """);
        var enemy = fight.Spawn("Subject", 0, 16);
        // The mover's limit without the global multiplier, which makes it comparable with the
        // speed in the enemy's data.
        float Speed() => enemy.Mover!.MaxSpeed / enemy.SpeedMultiplier;
        fight.Game.Run(0.5f);
        Assert.Equal(0.5f, Speed(), 0.001f);

        enemy.GetDamage(1, 1, false, DamageType.Weapon, "Test");
        fight.Game.Step();
        Assert.Equal(0, Speed(), 0.001f);
        fight.Game.Run(0.5f);
        // Half of the recovery gives half of the chaser's own 0.5. The modifier scales the enemy's
        // speed and does not replace it.
        Assert.Equal(0.25f, Speed(), 0.01f);
        fight.Game.Run(0.6f);
        Assert.Equal(0.5f, Speed(), 0.001f);
    }

    [Fact]
    public void A_dodger_teleports_round_the_hero_once_for_each_share_of_health_lost()
    {
        using var fight = CombatFixtures.Field(Dodger);
        var enemy = fight.Spawn("Subject", 0, 5);
        // Wounds the enemy, reports whether it vanished and then waits for it to return, so the
        // next call starts with a visible enemy. If it did not vanish, the wait ends at once.
        bool Dodges(float wound)
        {
            TestFight.Wound(enemy, wound);
            fight.Game.Step(2);
            var vanished = !enemy.Node.Active && !enemy.CanAttack;
            fight.Game.RunUntil(() => enemy.Node.Active);
            return vanished;
        }

        // Losses add up to 0.2, 0.25, 0.4, 0.45 and 0.55. Reaching 0.25 exactly is not enough, 0.4
        // passes it and 0.55 passes 0.5. The marks are fixed shares of full health and do not
        // shift with the size of the last wound.
        Assert.False(Dodges(0.2f));
        Assert.False(Dodges(0.05f));
        Assert.True(Dodges(0.15f));
        Assert.Equal(5, enemy.DistanceTo(fight.Hero), 0.3f);
        // The enemy started straight up from the hero, who stands at the origin. A product of 0
        // with that direction means it came back a quarter turn round him.
        Assert.Equal(0, Vector3.Dot(enemy.Node.Position, TestFight.Place(0, 1)), 0.3f);
        Assert.False(Dodges(0.05f));
        Assert.True(Dodges(0.1f));

        // Its next life goes on from the third share: the hit that killed it started no dodge.
        TestFight.Wound(enemy, 2);
        fight.Game.RunUntil(() => !enemy.Node.Active);
        Assert.Same(enemy, fight.Spawn("Subject", 0, 5));
        // The next mark is 0.75, so a loss of 0.7 in the new life starts no dodge and 0.8 does.
        Assert.False(Dodges(0.7f));
        Assert.True(Dodges(0.1f));
    }

    [Fact]
    public void A_dodger_that_vanishes_in_mid_stride_comes_back_walking()
    {
        // The first fragment ends in a comma so that the Dodger properties can follow it in the
        // same object.
        using var fight = CombatFixtures.Field(""" "aiData": "ChaserAi", """ + Dodger);
        var enemy = fight.Spawn("Subject", 0, 9);
        var animator = enemy.Node.GetInChildren<Animator>()!;
        fight.Game.Step(2);
        Assert.Equal(1, animator.GetFloat("move"));

        TestFight.Wound(enemy, 0.3f);
        fight.Game.Step(2);
        Assert.False(enemy.Node.Active);
        fight.Game.RunUntil(() => enemy.Node.Active);
        fight.Game.Step(2);

        // Movement and animation are checked separately, because the enemy could slide along in
        // its standing pose.
        Assert.True(enemy.Mover!.Velocity.Length() > 0);
        Assert.Equal(1, animator.GetFloat("move"));
    }

    [Fact]
    public void A_dodger_killed_while_hidden_is_not_brought_back_from_the_pool()
    {
        using var fight = CombatFixtures.Field(Dodger);
        var enemy = fight.Spawn("Subject", 0, 5);
        TestFight.Wound(enemy, 0.3f);
        fight.Game.Step(2);

        enemy.AutoKill();
        // Longer than the 4 s of hiding, so a return that was still pending would have shown the
        // dead enemy by now.
        fight.Game.Run(5);

        Assert.False(enemy.Node.Active);
        // A hidden dodger cannot attack. The next spawn must not inherit that.
        Assert.True(fight.Spawn("Subject", 0, 5).CanAttack);
    }

    /// <summary>
    /// At 60 frames a second the flash of 0.07 s spans about four frames. At 10 a single frame of
    /// 0.1 s is longer than the whole flash, and the peak still has to appear in one of them.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 10f)]
    public void A_hit_flashes_the_body_up_to_its_peak_and_then_clears_also_at_a_low_frame_rate(float frame)
    {
        using var fight = CombatFixtures.Field(""" "hitFlashTime": 0.07, "hitFlashIntacity": 0.9 """);
        var enemy = fight.Spawn("Subject", 0, 5);
        var shown = new List<float>();

        enemy.GetDamage(10, 0, false, DamageType.Weapon, "Test");
        // Ten frames last 0.17 s even at the higher rate, so the last one lies well after the
        // flash.
        for (var i = 0; i < 10; i++)
        {
            fight.Game.Step(seconds: frame);
            shown.Add(enemy.Renderer!.Properties.FlashHardness);
        }

        Assert.InRange(shown.Max(), 0.75f, 0.901f);
        Assert.Equal(0, shown[^1]);
    }

    [Fact]
    public void A_health_bar_shows_a_loss_at_once_trails_after_it_and_hides_again()
    {
        using var fight = CombatFixtures.Field();
        var enemy = fight.Spawn("Dummy", 0, 5);
        var view = enemy.Node.FindChild("BarView")!;
        float Fill(string layer) => view.FindChild(layer)!.Require<SpriteRenderer>().GetFloat(ShaderNames.Fill);
        enemy.Health.SetHeal(50);
        fight.Game.Step();
        // Healing at full health is no loss, so it must not bring up the bar.
        Assert.False(view.Active);

        TestFight.Wound(enemy, 0.4f);
        fight.Game.Step();
        // One frame after the wound the life layer is already at 0.6 while the layer behind it
        // still shows the full bar.
        Assert.Equal((true, 0.6f, 1), (view.Active, Fill("Life"), Fill("LifeLost")));

        fight.Game.RunUntil(() => !view.Active);
        // By the time the bar hides, the trailing layer has caught up with the loss.
        Assert.Equal(0.6f, Fill("LifeLost"));
    }

    [Fact]
    public void A_crowd_in_a_steady_fight_allocates_nothing()
    {
        using var fight = new TestFight();
        // With no shots from the hero the crowd keeps its size, and his invulnerability outlasts
        // the test, so neither side's death disturbs the steady state.
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        string[] kinds =
        [
            "Mite",
            "Crawler",
            "Spitter",
            "Shellback",
            "Skitter",
            "Lobber",
            "Rammer",
            "Sentry",
            "Yeti",
            "Stinger",
        ];
        // Places the enemies on a spiral, one radian apart with the radius growing from 4 to 13.9,
        // so they do not start on top of one another.
        for (var i = 0; i < 100; i++)
            fight.Summon(kinds[i % kinds.Length], (4 + i / 10f) * MathF.Cos(i), (4 + i / 10f) * MathF.Sin(i));
        // Lets the spawn waits pass and the pools and buffers grow to their working size before
        // anything is measured.
        fight.Game.Run(40);

        Assert.Equal(0, Allocation.LeastOf(10, () => fight.Game.Run(1)));
    }

    /// <summary>
    /// The names come in the order of the search, and the comparison goes element by element, so a
    /// missing, extra or moved renderer makes a difference.
    /// </summary>
    private static string[] Shown(Enemy enemy) =>
        [.. enemy.Node.GetAllInChildren<Renderer>().Select(renderer => renderer.Node.Name)];

    [Fact]
    public void A_start_booster_behind_a_closed_lock_is_left_out()
    {
        using var fight = CombatFixtures.Field(
            """ "enemyData": { "fromStartBoosters": [{ "lock": "Episode2Won", "booster": "EnemyTough" }] } """
        );

        // 1000 is the subject's maximum without the booster.
        Assert.Equal(1000, fight.Spawn("Subject", 0, 5).Parameters.MaxHealth);
    }

    [Fact]
    public void An_enemy_that_resists_poison_suffers_less_of_it()
    {
        using var fight = CombatFixtures.Field(""" "enemyData": { "boosterResists": ["Bloodless"] } """);
        var (plain, resistant) = (fight.Spawn("Dummy", -2, 5), fight.Spawn("Subject", 2, 5));
        var poison = fight.World.Content.Load<BoosterEffectData>("Stung");

        plain.AddEffect(poison, 1);
        resistant.AddEffect(poison, 1);
        fight.Game.Run(3);

        // The lower bound rules out immunity, and the upper one asks for at least a full point
        // less than the plain Dummy lost.
        Assert.InRange(resistant.Lost(), 1, plain.Lost() - 1);
    }

    /// <summary>
    /// The enemy starts at 8. With a minimum of 5 it is far enough away and returns at 8 - 3 = 5,
    /// while with a minimum of 9 the modifier does not apply and it stays at 8.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(9, 8)]
    public void A_dodger_far_enough_away_comes_back_nearer_by_its_distance_modifier(float least, float distance)
    {
        using var fight = CombatFixtures.Field(
            $$"""
            "enemyData": { "dodgeEnabled": true, "dodgeSettings": { "dodgeCap": 0.25, "dodgeVar": 90,
              "delayBeforeSpawn": 0.5, "distanceModifier": -3, "minDistanceToModifyDistance": {{least}} } }
            """
        );
        var enemy = fight.Spawn("Subject", 0, 8);

        TestFight.Wound(enemy, 0.3f);
        fight.Game.Step(2);
        Assert.False(enemy.Node.Active);
        fight.Game.RunUntil(() => enemy.Node.Active);

        Assert.Equal(distance, enemy.DistanceTo(fight.Hero), 0.3f);
    }

    [Fact]
    public void A_dodger_comes_back_on_either_side_of_the_hero()
    {
        using var fight = CombatFixtures.Field(
            """
            "enemyData": { "dodgeEnabled": true, "dodgeSettings": { "dodgeCap": 0.1, "dodgeVar": 60, "delayBeforeSpawn": 0.2 } }
            """
        );
        var enemy = fight.Spawn("Subject", 0, 5);
        var sides = new HashSet<float>();

        for (var dodge = 0; dodge < 8; dodge++)
        {
            var from = enemy.Node.Position - fight.Hero.Node.Position;
            // Each wound passes one more tenth: 0.11, 0.22 and so on up to 0.88. All eight start a
            // dodge, and the enemy survives them.
            TestFight.Wound(enemy, 0.11f);
            fight.Game.Step(2);
            fight.Game.RunUntil(() => enemy.Node.Active);
            var to = enemy.Node.Position - fight.Hero.Node.Position;
            // The sign of the cross product on the ground plane tells to which side of the old
            // direction the enemy returned.
            sides.Add(MathF.Sign(from.X * to.Z - from.Z * to.X));
        }

        // The set has no order of its own, so it is sorted. A 0 in it, for a return along the same
        // line, would fail too.
        Assert.Equal([-1f, 1f], sides.Order());
    }

    [Fact]
    public void A_dying_enemy_lets_shots_through_to_the_one_behind_and_stops_them_again_back_from_the_pool()
    {
        using var fight = CombatFixtures.Field();
        var (dying, behind) = (fight.Spawn("Dummy", 0, 4), fight.Spawn("Dummy", 0, 6));
        dying.AutoKill();
        // The nearer enemy has just been killed and stands in the line of fire, yet the whole
        // damage of 10 has to reach the one behind.
        Assert.Equal(10, Shot(behind));

        fight.Game.RunUntil(() => !dying.Node.Active);
        Assert.Same(dying, fight.Spawn("Dummy", 0, 4));
        Assert.Equal(10, Shot(dying));

        float Shot(Enemy target)
        {
            var before = target.Lost();
            _ = fight.Wield(fight.Hero, """{ "extends": "Gun", "damage": 10, "attackDistance": 7 }""").Attack(target);
            // Gives the shot time to fly and land before the loss is read.
            fight.Game.Run(1);
            return target.Lost() - before;
        }
    }

    [Fact]
    public void A_quick_volley_of_hits_sounds_and_flinches_once()
    {
        using var fight = CombatFixtures.Field();
        var enemy = fight.Spawn("Dummy", 0, 5);
        int Playing() => fight.World.FindAll<AudioSource>().Count(source => source.IsPlaying);
        int Flinches() =>
            fight
                .World.FindAll<Component>()
                .Select(part => part.Node)
                .Distinct()
                .Count(node => node.Name == "FxFlinch");
        // Other sources may be playing already, so the sound is checked as a difference.
        var before = Playing();

        // Three hits in three successive frames, close enough together for their sounds and flinch
        // effects to overlap.
        for (var i = 0; i < 3; i++)
        {
            enemy.GetDamage(1, 0, false, DamageType.Weapon, "Test");
            fight.Game.Step();
        }

        Assert.Equal((before + 1, 1), (Playing(), Flinches()));
    }

    [Fact]
    public void A_dead_enemy_takes_no_effects_and_sinks_into_the_ground_after_its_pause()
    {
        using var fight = CombatFixtures.Field();
        var enemy = fight.Spawn("Dummy", 0, 5);
        enemy.AutoKill();

        enemy.AddEffect(fight.World.Content.Load<BoosterEffectData>("EnemyTough"), 1);
        fight.Game.Run(0.7f);

        // It waits 0.45 s, then sinks at 1 a second.
        Assert.Equal(1000, enemy.Parameters.MaxHealth);
        // After 0.7 s it has sunk for 0.25 s, which puts it at about -0.25. The range allows 0.1
        // either way.
        Assert.InRange(enemy.Node.Position.Y, -0.35f, -0.15f);
    }
}
