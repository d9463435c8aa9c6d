/*
 * Covers the hero's running, aiming, choice of target, damage rules, revival, equipment and the
 * arrow to the exit. The tests steer him with simulated keys or change his state directly, then
 * advance the game and read his position, velocity, target or health. Enter takes the fight on to
 * the next level, after which the hero is read from the fight again. The arrow tests first win the
 * level by killing a "SporeMother", since the arrow is missing before that.
 */
namespace Orvel.Tests;

public sealed class HeroTests
{
    [Fact]
    public void The_hero_runs_up_the_screen_and_faces_his_target_with_a_level_muzzle()
    {
        using var fight = CombatFixtures.Field();
        // The target stands off to the side, so facing it and facing the way he runs are different
        // directions.
        var (hero, dummy) = (fight.Hero, fight.Spawn("Dummy", 4, 3));

        fight.Steer(Key.W);
        fight.Game.Run(0.5f);
        // With the key released he has half a second to stop and turn to the target.
        fight.Steer(null);
        fight.Game.Run(0.5f);

        // The key is held for half a second, hence the division by 2. The multiplier turns the
        // speed from the data into world units.
        var run = hero.Parameters.MoveSpeed * dummy.SpeedMultiplier / 2;
        Assert.InRange(hero.Node.Position.FlatDistance(TestFight.Place(0, run)), 0, 0.2f);
        var toTarget = (dummy.Node.Position - hero.Node.Position).Normalized();
        // Both directions are unit vectors, so 0.995 allows about 6 degrees. A muzzle tilted up or
        // down would lower the product as well as one turned aside.
        Assert.InRange(Vector3.Dot(hero.AttackStartPoint.Forward, toTarget), 0.995f, 1.001f);
    }

    [Fact]
    public void Two_keys_at_once_walk_the_hero_no_faster_than_one()
    {
        using var fight = CombatFixtures.Field();
        fight.World.Input.SetKey(Key.W, true);
        fight.World.Input.SetKey(Key.D, true);
        fight.Game.Run(0.3f);

        var speed = fight.Hero.Parameters.MoveSpeed * fight.Game.Resolve<BattleGlobals>().moveActionSpeedMultiplier;
        // Adding the two directions without normalising them would give about 1.41 times this
        // speed.
        Assert.Equal(speed, fight.Hero.RigidBody.Velocity.Length(), 0.01f);
    }

    [Theory]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.Up, 0, 1)]
    [InlineData(Key.S, 0, -1)]
    [InlineData(Key.Down, 0, -1)]
    [InlineData(Key.D, 1, 0)]
    [InlineData(Key.Right, 1, 0)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.Left, -1, 0)]
    public void Each_letter_and_arrow_runs_the_hero_its_own_way_on_the_screen(Key key, float x, float z)
    {
        using var fight = CombatFixtures.Field();
        fight.Steer(key);
        fight.Game.Run(0.3f);
        var heading = fight.Hero.RigidBody.Velocity.Normalized();
        Assert.InRange(Vector3.Dot(heading, TestFight.Place(x, z)), 0.99f, 1.001f);
    }

    // Late in a fight as at its start: the while counts from the last change of target.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_target_is_kept_for_a_while_but_never_when_dead_out_of_range_or_too_near(float fightingFor)
    {
        using var fight = CombatFixtures.Field();
        var (game, hero) = (fight.Game, fight.Hero);
        game.Run(fightingFor);
        var (first, second) = (fight.Summon("Dummy", 0, 4), fight.Spawn("Dummy", 5, 0));
        // Puts an enemy at a spot and gives the hero two frames to react, so what it returns is
        // his answer to that move.
        Unit? TargetAfterMoving(Enemy enemy, float x, float z)
        {
            enemy.Node.Position = TestFight.Place(x, z);
            game.Step(2);
            return hero.Target;
        }

        Assert.Same(first, TargetAfterMoving(first, 0, 4));
        // The second enemy is now nearer, at 3 against 4, but the interval has not passed and the
        // first is kept.
        Assert.Same(first, TargetAfterMoving(second, 3, 0));
        game.Run(game.Resolve<BattleGlobals>().updateTargetInterval);
        Assert.Same(second, hero.Target);
        // At 15 the target is out of range and is dropped at once, without waiting for the
        // interval.
        Assert.Same(first, TargetAfterMoving(second, 15, 0));
        // At 0.5 the first is too near and the second is still out of range, so no target remains.
        Assert.Null(TargetAfterMoving(first, 0, 0.5f));
        Assert.Same(first, TargetAfterMoving(first, 0, 4));
        first.AutoKill();
        game.Step();
        Assert.Null(hero.Target);
    }

    [Fact]
    public void Hits_are_refused_within_the_hurt_interval_and_while_invulnerable_even_through_a_pause()
    {
        using var fight = CombatFixtures.Field();
        var interval = fight.Game.Resolve<BattleGlobals>().playerHurtInterval;
        bool HitAfter(float seconds)
        {
            fight.Game.Run(seconds);
            return fight.Hero.GetDamage(10, 0, false, DamageType.Weapon, "Test");
        }

        // The hits fall at 0, 0.7 and 1.2 intervals. The third lands only because the refused
        // second one does not restart the interval.
        Assert.Equal([true, false, true], [HitAfter(0), HitAfter(interval * 0.7f), HitAfter(interval * 0.5f)]);

        fight.Hero.SetInvulnerability(1);
        // Two seconds pass with game time stopped. They must not use up the invulnerability of 1
        // s, which still holds at 0.9 s of game time and is gone at 1.1.
        fight.World.Time.Scale = 0;
        fight.Game.Run(2);
        fight.World.Time.Scale = 1;
        Assert.Equal([false, true], [HitAfter(0.9f), HitAfter(0.2f)]);
    }

    /// <summary>
    /// 37.9 is cut to 37 and not rounded to 38. Cutting 0.6 would give 0, so it is raised to 1 and
    /// the hero does not arrive dead.
    /// </summary>
    [Theory]
    [InlineData(37.9f, 37)]
    [InlineData(0.6f, 1)]
    public void Health_is_carried_to_the_next_level_in_whole_points_and_never_as_none(float left, float carried)
    {
        using var fight = CombatFixtures.Field();
        fight.Hero.Health.SetDamage(fight.Hero.Health.Value - left, false, DamageType.Weapon, "Test");

        fight.Enter();

        Assert.Equal(carried, fight.Hero.Health.Value);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_dead_hero_neither_moves_nor_fires_until_he_is_revived(bool isFree, int paidRevives)
    {
        using var fight = CombatFixtures.Field();
        var (hero, dummy) = (fight.Hero, fight.Spawn("Dummy", 0, 4));
        TestFight.Wound(hero, 1);
        // The weapon is switched on by hand, so its silence below is due to the hero's death and
        // not to a weapon that was off.
        hero.MainWeapon!.IsEnable = true;
        fight.Steer(Key.D);
        fight.Game.Run(1);
        Assert.Equal((Vector3.Zero, 0), (hero.Node.Position, dummy.Lost()));

        hero.Revive(2, 0.5f, isFree);
        fight.Game.Run(0.5f);

        Assert.True(hero.Node.Position != Vector3.Zero && dummy.Lost() > 0);
        // The hit is refused half a second after the revival, which also keeps health at exactly
        // the half checked next.
        Assert.False(hero.GetDamage(10, 0, false, DamageType.Weapon, "Test"));
        Assert.Equal(hero.Health.MaxValue / 2, hero.Health.Value);
        // A free revival is not counted in the run's data, a paid one is.
        Assert.Equal(paidRevives, fight.Game.Resolve<BattleRunData>().revivesCount);
        Assert.NotNull(hero.Node.GetInChildren<LocationHealthBar>());

        var revived = hero.Health.Value;
        fight.Enter();
        Assert.Equal(MathF.Truncate(revived), fight.Hero.Health.Value);
    }

    [Fact]
    public void A_dead_hero_takes_no_effects()
    {
        using var fight = CombatFixtures.Field();
        TestFight.Wound(fight.Hero, 1);

        fight.Hero.AddEffect(fight.World.Content.Load<BoosterEffectData>("ThickFur"), 1);

        // The holder is searched by name, since it may hold other effects.
        Assert.DoesNotContain(fight.Hero.PlayerBoosterEffectsHolder.Effects, held => held.Data.Name == "ThickFur");
    }

    [Fact]
    public void A_main_weapon_equipped_in_a_fight_is_taken_in_hand_at_once()
    {
        using var fight = CombatFixtures.Field();
        var resources = fight.Game.Resolve<GameResourcesModule>();
        // Makes sure that he does not hold the Prism from the start, in which case the last check
        // would prove nothing.
        Assert.NotEqual("Prism", fight.Hero.WeaponDataConfig.Id);

        resources.Add("Prism", 1, Grade.Common);
        // Takes the last entry of the list as the one just added. Equipping goes by its Guid, not
        // by its name.
        var prism = resources.GetAllUnStackableResources()[^1].Guid;
        Assert.True(fight.Game.Resolve<EquipmentModule>().Equip(EquipType.MainWeapon, prism));
        fight.Game.Step();

        Assert.Equal("Prism", fight.Hero.WeaponDataConfig.Id);
    }

    [Fact]
    public void A_label_names_each_shown_effect_and_fades()
    {
        using var fight = CombatFixtures.Field();
        var label = fight.Hero.Node.GetInChildren<EffectTakenIndicator>()!.Node.Require<WorldText>();
        var chill = fight.World.Content.Load<BoosterEffectData>("Chilled");

        fight.Hero.AddEffect(chill, 1);
        fight.Hero.AddEffect(fight.World.Content.Load<BoosterEffectData>("ThickFur"), 1);
        fight.Game.Run(0.3f);

        // The label still carries the first effect's text at full strength, although a second
        // effect was added right after it.
        Assert.Equal((chill.description, 1), (label.Text, label.Alpha));
        fight.Game.RunUntil(() => label.Alpha == 0, limitSeconds: 3);
    }

    [Fact]
    public void An_arrow_set_up_once_the_level_is_won_shows_at_once()
    {
        using var fight = CombatFixtures.Field();
        fight.Spawn("SporeMother", 9, 0).AutoKill();
        fight.Game.Step(2);
        var arrow = fight.Hero.Node.GetInChildren<ShowExitArrow>()!;

        // Sets the arrow up again with a level that is already won, so it has to read the present
        // state and cannot wait for the moment of winning.
        arrow.Inject(fight.Game.Resolve<Level>());

        Assert.True(arrow.Node.Active);
    }

    [Fact]
    public void An_arrow_points_to_the_exit_once_the_level_is_won()
    {
        using var fight = CombatFixtures.Field();
        // Shows that the arrow found below came with the victory.
        Assert.Null(fight.Hero.Node.GetInChildren<ShowExitArrow>());

        fight.Spawn("SporeMother", 9, 0).AutoKill();
        fight.Game.Step(2);

        var arrow = fight.Hero.Node.GetInChildren<ShowExitArrow>()!;
        Assert.InRange(Vector3.Dot(arrow.Node.Forward, TestFight.Place(0, 1)), 0.99f, 1.001f);
    }

    // The arrow's sprite points right for an exit to the right of it, and is the left one, flipped both ways,
    // otherwise; it is not drawn close to the exit.
    [Theory]
    [InlineData(8, -3, "ExitArrowRight", false, true)]
    [InlineData(-8, 1, "ExitArrowLeft", true, true)]
    [InlineData(3, 0, "ExitArrowRight", false, false)]
    public void An_arrow_shows_the_sprite_for_its_side_of_the_exit(
        float x,
        float z,
        string sprite,
        bool flip,
        bool shown
    )
    {
        using var fight = CombatFixtures.Field();
        fight.Spawn("SporeMother", 9, 0).AutoKill();
        fight.Game.Step(2);
        var arrow = fight.Hero.Node.GetInChildren<ShowExitArrow>()!.Node;
        var renderer = arrow.GetInChildren<SpriteRenderer>(true)!;

        // The exit is moved relative to the arrow, so the row's x and z are the exact offset. At 8
        // to either side the arrow is drawn, and at 3 it is not.
        fight.World.Find<ExitPoint>()!.Node.Position = arrow.Position + new Vector3(x, 0, z);
        fight.Game.Step(1);

        // The same flag is expected twice because the sprite is flipped on both axes or on
        // neither.
        Assert.Equal(
            (sprite, flip, flip, shown),
            (renderer.Sprite?.Name, renderer.FlipX, renderer.FlipY, renderer.Enabled)
        );
    }
}
