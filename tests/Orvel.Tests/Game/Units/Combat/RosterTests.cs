/*
 * Plays shipped weapons and units in simulated fights and checks what the hero, the foes and the
 * scene do. Each test opens its own fight, places units, sets up the hero's fire and
 * invulnerability, then advances the game by single steps, fixed times or waits on a condition.
 * The theories over weapons, foes and bosses take their names from the game's content, so new
 * content joins them without an edit here. The boss tests lower health in descending steps on one
 * living boss, so their order matters. Volleys are counted by comparing the shots in flight with
 * those of earlier frames, through the helpers further down.
 */
namespace Orvel.Tests;

/// <summary>Every shipped weapon and unit, played in a real fight.</summary>
public sealed class RosterTests
{
    /// <summary>
    /// The names are read anew at each access, and each read starts and ends a game of its own
    /// through Names.
    /// </summary>
    public static TheoryData<string> Weapons =>
        Names(content => content.All<WeaponDataConfig>().Select(weapon => weapon.Name));

    public static TheoryData<string> Foes => Units(IsFoe);

    public static TheoryData<string> Bosses => Units(unit => unit.Tag == EnemyTag.Boss);

    /// <summary>
    /// The hero keeps his fire and can be hurt here, so the weapon has to clear three foes from
    /// three sides within 15 seconds and do it before they kill him.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_weapon_kills_a_pack_that_comes_at_a_standing_hero(string weapon)
    {
        using var fight = new TestFight();
        fight.Equip(weapon);
        fight.Summon("Crawler", 0, 8);
        fight.Summon("Crawler", -5, -4);
        fight.Summon("Mite", 5, 1);

        fight.Game.RunUntil(() => fight.Enemies.Count == 0, limitSeconds: 15);

        Assert.True(fight.Hero.IsAlive);
    }

    /// <summary>
    /// The hero first holds fire and stays vulnerable, so that the foe's own attack is what costs
    /// him health. Only after that is he made invulnerable and allowed to shoot back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Foes))]
    public void Every_foe_hurts_the_hero_stands_still_in_a_pause_and_can_be_shot_dead(string name)
    {
        using var fight = new TestFight();
        var (game, hero) = (fight.Game, fight.Hero);
        fight.HoldFire();
        var foe = fight.Spawn(name, 0, name is "Grazer" or "Snapper" ? 1.7f : 6);
        game.RunUntil(() => foe.MainWeapon!.IsAttacking, limitSeconds: 15);
        // Moving 0.3 seconds into the attack makes the pause fall in the middle of it, when there
        // is something in motion to freeze.
        game.Run(0.3f);

        // One step is run at zero scale before the first snapshot, so changes still made in that
        // step are not mistaken for movement. The two seconds after it must then change nothing.
        fight.World.Time.Scale = 0;
        game.Step();
        var frozen = Snapshot(fight);
        game.Run(2);
        Assert.Equal(frozen, Snapshot(fight));
        fight.World.Time.Scale = 1;

        // Invulnerability comes only after this wait, as the hero could not lose health otherwise.
        game.RunUntil(() => hero.Lost() > 0, limitSeconds: 15);
        // The foe can be dead by now although the hero has not fired. A fresh one is then spawned
        // so the second half has something to shoot.
        if (!foe.IsAlive)
            foe = fight.Spawn(name, 0, 6);
        hero.SetInvulnerability(100);
        hero.MainWeapon!.IsEnable = true;
        // The hit is sized to leave 20 points, which keeps the hunt short: with 100 health and 50
        // shields it deals 130.
        foe.Health.SetDamage(foe.Health.Value + foe.Health.ShieldsValue - 20, false, DamageType.Weapon, "Test");
        // A boss is allowed its phases, and the hero has to keep up with those that flee.
        game.RunUntil(() => Hunt(fight, foe), limitSeconds: 60);
    }

    /// <summary>
    /// The foe starts about 0.36 from the hero (0.2 aside, 0.3 ahead). The wait is the whole check:
    /// the hero's weapon must get an attack off within 7 seconds.
    /// </summary>
    [Theory]
    [InlineData("Mite")]
    [InlineData("Crawler")]
    [InlineData("Spitter")]
    [InlineData("Shellback")]
    [InlineData("Lobber")]
    [InlineData("Sentry")]
    [InlineData("Yeti")]
    [InlineData("Splitter")]
    [InlineData("Warden")]
    public void A_foe_that_the_hero_has_walked_into_steps_out_to_where_he_can_aim(string name)
    {
        using var fight = new TestFight();
        fight.Hero.SetInvulnerability(100);
        fight.Spawn(name, 0.2f, 0.3f);

        fight.Game.RunUntil(() => fight.Hero.MainWeapon!.AttackCount > 0, limitSeconds: 7);
    }

    /// <summary>
    /// Forty seconds of one boss fight, with flags and effect names gathered on every frame,
    /// because warnings and helpers may be gone again by the end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_warns_changes_as_it_weakens_and_leaves_nothing_when_the_scene_is_left(string name)
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var boss = fight.Spawn(name, 0, 6);
        var (warned, summoned) = (false, false);
        var effects = new HashSet<string>();

        // The loop counts 60 frames to a second, so this is 40 seconds.
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            // A wound every 5 seconds, eight in all, takes 15% of full health but at most half of
            // what is left, so the boss weakens without being killed by it. From full health that
            // gives 0.85, 0.70, 0.55, 0.40, 0.25, 0.125 and so on.
            if (frame % 300 == 299)
                TestFight.Wound(boss, MathF.Min(0.15f, boss.Health.Value / boss.Health.MaxValue / 2));
            // Helpers are cleared every 2 seconds so they don't pile up. The list is copied first,
            // since killing may change the collection being read.
            if (frame % 120 == 0)
                fight
                    .Enemies.Where(enemy => enemy != boss && enemy.IsAlive)
                    .ToList()
                    .ForEach(enemy => enemy.AutoKill());
            fight.Game.Step();
            warned |= boss.Node.GetInChildren<AttackWarning>() is not null;
            summoned |= fight.Enemies.Count > 1;
            // Names go into a set, so an effect taken up many times counts once. Resist boosters
            // are left out of the count.
            effects.UnionWith(
                EffectsOf(boss).Where(effect => effect is not ResistBooster).Select(effect => effect.Data.Name)
            );
        }

        Assert.True(warned && summoned);
        Assert.InRange(effects.Count, 2, 9);
        Assert.Equal(1, boss.Parameters.DamageReduceDelimiter);
        // Nothing is asserted after this. The five seconds give whatever the boss left pending in
        // the old scene time to show itself.
        fight.Enter();
        fight.Game.Run(5);
    }

    /// <summary>
    /// Seven foes with different attacks surround the hero when the scene is left, and five seconds
    /// later no projectile may remain in the world.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void Leaving_in_the_middle_of_every_kind_of_attack_logs_nothing(string weapon)
    {
        using var fight = new TestFight();
        fight.Equip(weapon);
        fight.Hero.SetInvulnerability(100);
        string[] foes = ["Sentry", "Yeti", "Stinger", "Lobber", "Shellback", "Puffer", "SporeMother"];
        // The index serves as an angle in radians on a circle of radius 4: foe 0 stands at (4, 0),
        // foe 1 at about (2.16, 3.37), and foe 6 nearly closes the circle.
        foreach (var (index, foe) in foes.Index())
            fight.Summon(foe, 4 * MathF.Cos(index), 4 * MathF.Sin(index));
        // The length of the weapon's name shifts the moment of leaving, so the runs cut attacks at
        // different points while each weapon repeats its own. A name of five letters gives 2.55
        // seconds.
        fight.Game.Run(2 + weapon.Length * 0.11f);

        fight.Enter();
        fight.Game.Run(5);

        Assert.Empty(fight.World.FindAll<Projectile>());
    }

    [Theory]
    [InlineData("Crawler")]
    [InlineData("Spitter")]
    [InlineData("Puffer")]
    [InlineData("Shellback")]
    [InlineData("Lobber")]
    [InlineData("Rammer")]
    [InlineData("Sentry")]
    [InlineData("Yeti")]
    [InlineData("Dunejaw")]
    public void An_attack_is_dodged_by_moving_a_moment_after_it_shows(string name)
    {
        using var fight = new TestFight();
        fight.HoldFire();
        var foe = fight.Spawn(name, 0, 9);
        // Whichever sign comes first counts, as some attacks show a warning before the weapon
        // reports that it is attacking.
        fight.Game.RunUntil(() => foe.MainWeapon!.IsAttacking || foe.Node.GetInChildren<AttackWarning>() is not null);
        fight.Game.Run(0.2f);

        // The way out depends on how near the foe is by now, measured after the 0.2 seconds of
        // reaction time and not at the spawn.
        fight.Steer(foe.DistanceTo(fight.Hero) < 4 ? Key.S : Key.D);
        fight.Game.Run(2);

        // Without this the test would also pass for a foe that never attacked.
        Assert.True(foe.MainWeapon!.AttackCount > 0);
        Assert.Equal(0, fight.Hero.Lost());
    }

    // The charge ends short of where the hero stood, so he waits beside that spot: just in the lane, or just out of it.
    [Theory]
    [InlineData("Rammer", -0.2f, true)]
    [InlineData("Rammer", 0.1f, false)]
    [InlineData("Dunejaw", -0.2f, true)]
    [InlineData("Dunejaw", 0.1f, false)]
    public void A_charge_hurts_within_its_marked_lane_and_not_beside_it(string name, float pastEdge, bool hurt)
    {
        using var fight = new TestFight();
        fight.HoldFire();
        var foe = fight.Spawn(name, 0, 9);
        fight.Game.RunUntil(() => foe.Node.GetInChildren<AttackWarning>() is not null);
        var lane = foe.Node.GetInChildren<AttackWarning>()!.Node;
        var forward = lane.Forward.WithY(0).Normalized();
        // The distance from the middle of the lane is half its width plus the offset: for a lane 2
        // wide, -0.2 puts the hero at 0.8, inside, and 0.1 puts him at 1.1, outside.
        var side = lane.Get<BeamRenderer>()!.Width / 2 + pastEdge;
        var stop = foe.Node.Get<NavAgent>()!.StopDistance;
        // Swapping X and Z and negating one turns the flat heading by a quarter, which gives the
        // sideways direction. Taking away the stop distance moves the hero back toward the foe,
        // level with the end of the charge.
        fight.Hero.Node.Position += new Vector3(forward.Z, 0, -forward.X) * side - forward * stop;

        // The count is taken after the hero is moved, so the wait ends with the strike that meets
        // him at his new place.
        var strikes = foe.MainWeapon!.AttackCount;
        fight.Game.RunUntil(() => foe.MainWeapon.AttackCount > strikes);

        Assert.Equal(hurt, fight.Hero.Lost() > 0);
    }

    [Fact]
    public void The_queens_fan_covers_every_shot_of_the_volley_that_follows_it()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(100);
        var queen = fight.Spawn("HiveQueen", 0, 7);
        var fan = queen.Node.FindChild("Warning")!;
        fight.Game.RunUntil(() => fan.ActiveInHierarchy);
        var middle = fan.Forward;
        // Thorns already in the air are noted first, so that they are not taken for part of the
        // coming volley.
        var flying = Thorns(fight).ToHashSet();
        var shots = new List<Projectile>();

        // This condition also does the recording, once per check. It keeps the last heading the
        // fan had while shown, since the fan may be gone when the shots appear, and stops at the
        // first check that finds new thorns.
        fight.Game.RunUntil(() =>
        {
            if (fan.ActiveInHierarchy)
                middle = fan.Forward.WithY(0).Normalized();
            shots = Thorns(fight).Where(shot => !flying.Contains(shot)).ToList();
            flying = Thorns(fight).ToHashSet();
            return shots.Count > 0;
        });

        Assert.Equal(4, shots.Count);
        // The angles are signed, so this allows 30 degrees to either side of the middle, with half
        // a degree to spare.
        Assert.All(
            shots,
            shot => Assert.InRange(Degrees(middle, shot.Node.Forward.WithY(0).Normalized()), -30.5f, 30.5f)
        );
    }

    [Fact]
    public void The_queen_rains_acid_below_half_her_health_and_is_frenzied_with_a_warden_below_a_quarter()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var queen = fight.Spawn("HiveQueen", 0, 7);
        (bool Acid, bool Frenzied, bool Warden) PhaseAt(float health)
        {
            // The wound is the gap between the present and the wanted share of health: from full
            // health, 0.55 is reached by taking 0.45. The wanted share must therefore fall from
            // call to call.
            TestFight.Wound(queen, queen.Health.Ratio - health);
            fight.Game.Run(4);
            var effects = EffectsOf(queen).Select(effect => effect.Data.Name).ToList();
            return (
                effects.Contains("AcidRain"),
                effects.Contains("Frenzied"),
                fight.Enemies.Any(enemy => enemy.Node.Name == "MinionWarden")
            );
        }

        // The calls run from left to right on the same queen, so each phase builds on the one
        // before and the order can't be changed.
        Assert.Equal(
            [(false, false, false), (true, false, false), (true, true, true)],
            [PhaseAt(0.55f), PhaseAt(0.45f), PhaseAt(0.2f)]
        );
        // The frenzy is in her pace of fire.
        var fan = fight.World.Content.Load<BaseWeaponCharacteristics>("QueenFan");
        // Frenzy has to cut the fan's delay by at least 30%: a delay of 2 seconds may be 1.4 at
        // most.
        Assert.InRange(queen.Parameters.GetAttackDelay(fan), 0, fan.AttackDelay * 0.7f);
    }

    [Fact]
    public void The_queens_acid_rain_falls_in_threes()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var queen = fight.Spawn("HiveQueen", 0, 7);
        // Taking 0.55 leaves 0.45, just under the half at which the rain begins.
        TestFight.Wound(queen, 0.55f);
        var (flying, thrown) = (new HashSet<BallisticBullet>(), 0);
        // Must run after every step. A glob counts as thrown when it was not in flight at the
        // previous call, so an object that lands and is used again is counted again.
        void Count()
        {
            var now = fight.World.FindAll<BallisticBullet>().Where(glob => glob.Node.ActiveInHierarchy).ToHashSet();
            thrown += now.Count(glob => !flying.Contains(glob));
            flying = now;
        }

        fight.Game.RunUntil(
            () =>
            {
                Count();
                return thrown > 0;
            },
            limitSeconds: 10
        );
        // Another 90 frames, or 1.5 seconds, take in the rest of the volley. A longer watch could
        // run into the next one.
        for (var frame = 0; frame < 90; frame++)
        {
            fight.Game.Step();
            Count();
        }

        Assert.Equal(3, thrown);
    }

    [Fact]
    public void The_queen_now_and_then_takes_up_her_ring_for_a_single_volley()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var queen = fight.Spawn("HiveQueen", 0, 7);
        bool HasRing() => EffectsOf(queen).Any(effect => effect.Data.Name == "QueenRing");

        // The ring comes only now and then, hence the long limit. Once it is seen, 1.5 seconds
        // must be enough for her to fire it and put it away.
        fight.Game.RunUntil(HasRing, limitSeconds: 60);
        fight.Game.Run(1.5f);

        Assert.False(HasRing());
    }

    [Fact]
    public void The_titan_shields_itself_behind_three_pylons_below_two_thirds_of_its_health_until_all_are_down()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var titan = fight.Spawn("ScrapTitan", 0, 7);
        List<Enemy> Pylons() => [.. fight.Enemies.Where(enemy => enemy.Node.Name == "TitanPylon")];
        // Returns the health really lost and not the damage dealt, which is how the shield shows:
        // of 1000 dealt, 200 gets through while it is up.
        float Hit(float damage)
        {
            var before = titan.Health.Value;
            titan.GetDamage(damage, 0, false, DamageType.Weapon, "Test");
            return before - titan.Health.Value;
        }

        TestFight.Wound(titan, titan.Health.Ratio - 0.7f);
        fight.Game.Run(5);
        Assert.Empty(Pylons());
        Assert.Equal(1000, Hit(1000));
        Assert.DoesNotContain(EffectsOf(titan), effect => effect.Data.Name == "TitanMissiles");

        // The share is read again because the hit of 1000 above has lowered it since the last
        // wound.
        TestFight.Wound(titan, titan.Health.Ratio - 0.6f);
        fight.Game.Run(5);
        var pylons = Pylons();
        Assert.Equal(3, pylons.Count);
        Assert.All(pylons, pylon => Assert.InRange(pylon.DistanceTo(titan), 0, 7.5f));
        Assert.Equal(200, Hit(1000), 0.5f);
        // Its missiles come in pairs.
        fight.Game.RunUntil(() => Shots(fight, "MissileShot").Any());
        var missiles = new HashSet<Projectile>();
        // The step is in the loop's header, so the first pass still sees the missiles that ended
        // the wait. The set counts each missile once over the half second.
        for (var frame = 0; frame < 30; frame++, fight.Game.Step())
            missiles.UnionWith(Shots(fight, "MissileShot"));
        Assert.Equal(2, missiles.Count);
        // Half a second out, both have turned onto the hero.
        Assert.All(
            missiles,
            missile =>
                Assert.InRange(
                    Degrees(
                        missile.Node.Forward.WithY(0).Normalized(),
                        (fight.Hero.Node.Position - missile.Node.Position).WithY(0).Normalized()
                    ),
                    -10,
                    10
                )
        );

        // Two of the three pylons fall first and the shield must hold. Only the last one, killed
        // below, brings back full damage.
        pylons.Skip(1).ToList().ForEach(pylon => pylon.AutoKill());
        fight.Game.Run(2);
        Assert.Equal(200, Hit(1000), 0.5f);
        pylons[0].AutoKill();
        fight.Game.Run(2);
        Assert.Equal(1000, Hit(1000));
        // The missiles stay.
        Assert.Contains(EffectsOf(titan), effect => effect.Data.Name == "TitanMissiles");
    }

    [Fact]
    public void The_titan_roars_below_a_third_of_its_health_and_comes_on_enraged_with_shrapnel_that_flies_as_it_fires()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var titan = fight.Spawn("ScrapTitan", 0, 7);
        var roar = titan.Node.FindChild("Roar")!;
        bool Has(string effect) => EffectsOf(titan).Any(held => held.Data.Name == effect);
        TestFight.Wound(titan, titan.Health.Ratio - 0.6f);
        fight.Game.Run(5);
        // The pylons are cleared away so that the titan is alone for the rest of the test.
        fight.Enemies.Where(enemy => enemy != titan).ToList().ForEach(enemy => enemy.AutoKill());
        TestFight.Wound(titan, titan.Health.Ratio - 0.35f);
        fight.Game.Run(5);
        // At 0.35 it is still just above a third, so nothing of the last phase may show yet.
        Assert.False(roar.ActiveInHierarchy || Has("ScrapRing") || Has("Enraged"));

        TestFight.Wound(titan, titan.Health.Ratio - 0.25f);
        fight.Game.RunUntil(() => roar.ActiveInHierarchy, limitSeconds: 5);
        fight.Game.RunUntil(() => Has("Enraged"), limitSeconds: 2);
        Assert.True(Has("ScrapRing"));
        // The upper bound is a speed of 1, so the range only makes sense while the titan's base
        // speed is below about 0.67.
        Assert.InRange(titan.Parameters.MoveSpeed, titan.EnemyCharacteristics.MoveSpeed * 1.5f, 1);

        // Its shrapnel flies, twelve pieces at a time, only while it fires its beam.
        var (flying, volleys) = (new HashSet<Projectile>(), new List<int>());
        for (var frame = 0; frame < 60 * 15; frame++)
        {
            fight.Game.Step();
            // Only pieces that were not in flight a frame ago count, so each entry in the list is
            // the size of one burst.
            var shrapnel = Shots(fight, "ThornShot").Where(shot => !flying.Contains(shot)).ToList();
            flying = [.. Shots(fight, "ThornShot")];
            if (shrapnel.Count == 0)
                continue;
            volleys.Add(shrapnel.Count);
            Assert.True(titan.IsInAttackState);
        }
        // Needed because the check on every volley would pass on an empty list.
        Assert.NotEmpty(volleys);
        Assert.All(volleys, count => Assert.Equal(12, count));
    }

    [Fact]
    public void The_spore_mother_breeds_three_mites_every_ten_seconds_and_lobs_her_spores_three_at_a_time()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var mother = fight.Spawn("SporeMother", 0, 7);
        List<Enemy> Mites() => [.. fight.Enemies.Where(enemy => enemy.Node.Name == "MinionMite")];

        // No mites at 9 seconds and some by 13 places the first brood around the tenth second. The
        // second must likewise come between 7 and 12 seconds after the first.
        fight.Game.Run(9);
        Assert.Empty(Mites());
        fight.Game.RunUntil(() => Mites().Count > 0, limitSeconds: 4);
        Assert.Equal(3, Mites().Count);
        Assert.All(Mites(), mite => Assert.InRange(mite.DistanceTo(mother), 0, 3.2f));

        Mites().ForEach(mite => mite.AutoKill());
        fight.Game.Run(7);
        Assert.Empty(Mites());
        fight.Game.RunUntil(() => Mites().Count > 0, limitSeconds: 5);

        // Her spores come three to a volley.
        fight.Game.RunUntil(() => mother.MainWeapon!.IsAttacking);
        var (landed, spores) = (new HashSet<BallisticBullet>(), 0);
        // Here "landed" holds the spores that were in the air a frame ago, so a spore is counted
        // on the frame it first appears.
        for (var frame = 0; frame < 90; frame++, fight.Game.Step())
        {
            var flying = fight
                .World.FindAll<BallisticBullet>()
                .Where(spore => spore.Node.ActiveInHierarchy)
                .ToHashSet();
            spores += flying.Count(spore => !landed.Contains(spore));
            landed = flying;
        }
        Assert.Equal(3, spores);
    }

    [Fact]
    public void Below_two_thirds_the_spore_mother_spits_rings_instead_of_breeding_and_below_a_third_she_hurries_with_puffers()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var mother = fight.Spawn("SporeMother", 0, 7);
        var roar = mother.Node.FindChild("Roar")!;
        bool Has(string effect) => EffectsOf(mother).Any(held => held.Data.Name == effect);
        int Count(string name) => fight.Enemies.Count(enemy => enemy.Node.Name == name);

        TestFight.Wound(mother, mother.Health.Ratio - 0.6f);
        // "held" counts the frames in a row with the ring effect and falls to 0 when it ends,
        // while "longest" keeps the best run. Three frames with it and one without leave 0 and 3.
        var (flying, rings, roared, held, longest) = (new HashSet<Projectile>(), new List<int>(), false, 0, 0);
        for (var frame = 0; frame < 60 * 11; frame++)
        {
            fight.Game.Step();
            roared |= roar.ActiveInHierarchy;
            (held, longest) = Has("SporeRing") ? (held + 1, Math.Max(longest, held + 1)) : (0, longest);
            var spit = Shots(fight, "SpitShot").Where(shot => !flying.Contains(shot)).ToList();
            flying = [.. Shots(fight, "SpitShot")];
            if (spit.Count == 0)
                continue;
            // The roar must have shown by the time the first ring flies.
            Assert.True(roared);
            rings.Add(spit.Count);
        }
        // A ring as she changes, then one every five seconds, each taken up for that one volley.
        Assert.Equal([10, 10], rings);
        // She may keep the ring for at most 60 frames, one second, at a stretch.
        Assert.InRange(longest, 1, 60);
        Assert.Equal(0, Count("MinionMite"));

        TestFight.Wound(mother, mother.Health.Ratio - 0.35f);
        fight.Game.Run(4);
        Assert.False(Has("Frenzied") || Count("MinionPuffer") > 0);
        TestFight.Wound(mother, mother.Health.Ratio - 0.25f);
        fight.Game.RunUntil(() => Count("MinionPuffer") > 0, limitSeconds: 4);
        Assert.True(Has("Frenzied") && roar.ActiveInHierarchy);
        Assert.Equal(3, Count("MinionPuffer"));
    }

    [Fact]
    public void Dunejaw_runs_round_the_arena_under_rockfall_with_two_skitters_at_each_phase_and_is_enraged_at_the_last()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var boss = fight.Spawn("Dunejaw", 0, 7);
        // The calm speed is read before any wound, as the later speeds are given as multiples of
        // it.
        var (roar, calm) = (boss.Node.FindChild("Roar")!, boss.Parameters.MoveSpeed);
        var animator = boss.Node.GetInChildren<Animator>()!;
        bool Has(string effect) => EffectsOf(boss).Any(held => held.Data.Name == effect);
        (float Roar, int Skitters, int Points, float Pace, int Rocks, bool Held, float Speed) PhaseAt(float health)
        {
            TestFight.Wound(boss, boss.Health.Ratio - health);
            var (skitters, heading, pace, roared, rested) = (new HashSet<Enemy>(), new List<Vector3>(), 0f, 0, 0);
            var rocks = new HashSet<BallisticBullet>();
            for (var frame = 0; frame < 60 * 10; frame++)
            {
                fight.Game.Step();
                roared += roar.ActiveInHierarchy ? 1 : 0;
                skitters.UnionWith(fight.Enemies.Where(enemy => enemy.Node.Name == "MinionSkitter"));
                // The rockfall effect marks the run. Frames without it add nothing to pace, rocks
                // or headings.
                if (!Has("Rockfall"))
                {
                    // Back from the run, it stands still for a moment.
                    if (heading.Count > 0 && ++rested == 30)
                        Assert.Equal(0, animator.GetFloat("move"));
                    continue;
                }
                // The ratio to the boss's ordinary speed: 2 means it runs twice as fast as it
                // normally moves, whatever enrages it.
                pace = boss.Mover!.MaxSpeed / (boss.Parameters.MoveSpeed * boss.SpeedMultiplier);
                rocks.UnionWith(Lobbed(fight, "GlobShot"));
                heading.Add(boss.Mover.Destination);
            }
            // Skitters left alive would be counted again in the next phase, which starts with an
            // empty set.
            fight.Enemies.Where(enemy => enemy != boss).ToList().ForEach(enemy => enemy.AutoKill());
            // The first frame still heads where the chase did.
            var points = heading.Skip(1).Distinct().Count();
            var speed = MathF.Round(boss.Parameters.MoveSpeed / calm, 2);
            // Frames become seconds with one decimal, so a roar of 54 frames reads 0.9.
            var (roaring, run) = (MathF.Round(roared / 60f, 1), MathF.Round(pace, 2));
            return (roaring, skitters.Count, points, run, rocks.Count, Has("Rockfall"), speed);
        }

        Assert.Equal(
            [
                (0, 0, 0, 0, 0, false, 1),
                (0.9f, 2, 3, 2, 6, false, 1),
                (0.9f, 2, 3, 2, 6, false, 1),
                (0.9f, 2, 3, 2, 6, false, 1.6f),
            ],
            [PhaseAt(0.75f), PhaseAt(0.65f), PhaseAt(0.45f), PhaseAt(0.25f)]
        );
    }

    [Fact]
    public void Dunejaw_bursts_a_single_ring_of_sand_after_each_charge()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var boss = fight.Spawn("Dunejaw", 0, 9);
        fight.Game.RunUntil(() => boss.MainWeapon!.AttackCount > 0);
        var sand = new HashSet<Projectile>();

        // The sand is gathered over 90 frames from the end of the charge, into a set, so ten
        // grains in all means one ring and no second.
        for (var frame = 0; frame < 60 * 1.5f; frame++)
        {
            fight.Game.Step();
            sand.UnionWith(Shots(fight, "ThornShot"));
        }

        Assert.Equal(10, sand.Count);
        Assert.DoesNotContain(EffectsOf(boss), effect => effect.Data.Name == "SandBurst");
    }

    [Fact]
    public void Dunejaw_marks_its_lane_once_in_reach_and_leaves_time_to_walk_out_before_it_charges()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        var boss = fight.Spawn("Dunejaw", 0, 12);
        fight.Game.RunUntil(() => boss.Node.GetInChildren<AttackWarning>() is not null, limitSeconds: 4);
        Assert.InRange(boss.DistanceTo(fight.Hero), 0, 7.5f);

        // The hero stands still for 0.4 seconds, as a player would before reacting, and then
        // walks. He is not invulnerable here, so losing nothing means that he really got out.
        fight.Game.Run(0.4f);
        fight.Steer(Key.D);
        var pace = 0f;
        fight.Game.RunUntil(() =>
        {
            // Keeps the highest ratio of top speed to ordinary speed seen before the strike, which
            // is the pace of the charge.
            pace = MathF.Max(pace, boss.Mover!.MaxSpeed / (boss.Parameters.MoveSpeed * boss.SpeedMultiplier));
            return boss.MainWeapon!.AttackCount > 0;
        });

        Assert.Equal(0, fight.Hero.Lost());
        Assert.InRange(pace, 4, 6);
    }

    [Fact]
    public void Frostmaw_hails_with_five_frostlings_below_sixty_percent_and_is_enraged_with_five_more_below_thirty()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var boss = fight.Spawn("Frostmaw", 0, 7);
        var calm = boss.Parameters.MoveSpeed;
        // Maps each frostling to its distance from the boss when first seen. TryAdd keeps that
        // first value as the frostling moves on.
        var frostlings = new Dictionary<Enemy, float>();
        (int Frostlings, int Hail, float Speed) PhaseAt(float health)
        {
            TestFight.Wound(boss, boss.Health.Ratio - health);
            var (before, hail) = (frostlings.Count, new HashSet<BallisticBullet>());
            for (var frame = 0; frame < 60 * 4; frame++)
            {
                fight.Game.Step();
                hail.UnionWith(Lobbed(fight, "HailShot"));
                foreach (var frostling in fight.Enemies.Where(enemy => enemy.Node.Name == "MinionFrostling"))
                    frostlings.TryAdd(frostling, frostling.DistanceTo(boss));
            }
            // Frostlings of earlier phases stay in the dictionary, so only the growth is reported:
            // 10 now and 5 before gives 5.
            return (frostlings.Count - before, hail.Count, MathF.Round(boss.Parameters.MoveSpeed / calm, 2));
        }

        Assert.Equal([(0, 0, 1), (5, 7, 1), (5, 7, 1.6f)], [PhaseAt(0.65f), PhaseAt(0.55f), PhaseAt(0.25f)]);
        // They appear around it, not in a heap at its feet.
        Assert.All(frostlings.Values, distance => Assert.InRange(distance, 0, 4));
        Assert.Contains(frostlings.Values, distance => distance > 1.75f);
    }

    [Fact]
    public void Frostmaw_throws_one_fan_of_shards_at_a_hero_who_keeps_away_and_none_at_one_within_its_breath()
    {
        using var fight = new TestFight();
        fight.HoldFire();
        fight.Hero.SetInvulnerability(1000);
        var boss = fight.Spawn("Frostmaw", 0, 16);
        bool HasFan() => EffectsOf(boss).Any(effect => effect.Data.Name == "ShardFan");
        var shards = new Dictionary<Projectile, Vector3>();

        fight.Game.RunUntil(HasFan);
        for (var frame = 0; frame < 60 * 1.5f; frame++)
        {
            fight.Game.Step();
            // The heading is stored on the first frame a shard is seen, and later frames don't
            // overwrite it.
            foreach (var shard in Shots(fight, "IceShot"))
                shards.TryAdd(shard, shard.Node.Forward.WithY(0).Normalized());
        }

        Assert.False(HasFan());
        var first = shards.Values.First();
        // Angles are taken from the first shard, whichever that is. The width of the fan is the
        // largest minus the smallest, so it doesn't matter where in the fan the first one lies.
        var aims = shards.Values.Select(aim => Degrees(first, aim)).ToList();
        Assert.Equal(6, aims.Count);
        Assert.InRange(aims.Max() - aims.Min(), 80, 108.5f);

        // Up close it breathes instead, and shows the breath's reach first.
        fight.Hero.Node.Position = boss.Node.Position - boss.Node.Forward * 2.5f;
        var (breath, warned) = (boss.Node.FindChild("Warning")!, false);
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            fight.Game.Step();
            warned |= breath.ActiveInHierarchy;
            Assert.False(HasFan());
        }
        Assert.True(warned && boss.MainWeapon!.AttackCount > 0);
    }

    /// <summary>
    /// Shots are told apart by node name, and inactive ones are skipped so that only those in
    /// flight count.
    /// </summary>
    private static IEnumerable<Projectile> Shots(TestFight fight, string name) =>
        fight.World.FindAll<Projectile>().Where(shot => shot.Node.Name == name && shot.Node.ActiveInHierarchy);

    // Her fan throws thorns; the ring she spits now and then is of other shots.
    private static IEnumerable<Projectile> Thorns(TestFight fight) => Shots(fight, "ThornShot");

    private static IEnumerable<BallisticBullet> Lobbed(TestFight fight, string name) =>
        fight.World.FindAll<BallisticBullet>().Where(shot => shot.Node.Name == name && shot.Node.ActiveInHierarchy);

    /// <summary>
    /// Gives the signed angle in the ground plane, from -180 to 180: from (0, 0, 1) to (1, 0, 1) is
    /// -45. Height enters the dot product but not the cross term, so callers flatten both vectors
    /// first.
    /// </summary>
    private static float Degrees(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Z - from.Z * to.X, Vector3.Dot(from, to)));

    [Theory]
    [InlineData("GuardBot")]
    [InlineData("AllyTurret")]
    [InlineData("Snapper")]
    public void Allies_and_neutrals_fight_enemies(string name)
    {
        using var fight = CombatFixtures.Field();
        var dummy = fight.Spawn("Dummy", 3, 4);
        fight.Spawn(name, 1.5f, 3);

        fight.Game.RunUntil(() => dummy.Lost() > 0);
    }

    [Fact]
    public void An_ally_whose_target_falls_turns_on_the_next_enemy()
    {
        using var fight = CombatFixtures.Field();
        var dummies = new[] { fight.Spawn("Dummy", 3, 4), fight.Spawn("Dummy", 0, 5) };
        fight.Spawn("GuardBot", 1.5f, 3);
        fight.Game.RunUntil(() => dummies.Any(dummy => dummy.Lost() > 0));

        // Relies on one dummy being still unhurt when the other takes its first hit. That one is
        // spared and the other is killed.
        var next = dummies.First(dummy => dummy.Lost() == 0);
        dummies.Single(dummy => dummy != next).AutoKill();

        fight.Game.RunUntil(() => next.Lost() > 0);
    }

    [Fact]
    public void A_shot_barrel_blasts_its_neighbours_and_other_barrels_but_not_a_distant_hero()
    {
        using var fight = CombatFixtures.Field();
        var (near, beyond) = (fight.Spawn("Barrel", 0, 5), fight.Spawn("Barrel", 0, 7));
        var dummy = fight.Spawn("Dummy", 0, 9.5f);
        fight.Hero.MainWeapon!.IsEnable = true;

        fight.Game.RunUntil(() => !near.IsAlive);

        // Checked with no step after the first barrel's death, so the second must go off in the
        // same step. The dummy stands 4.5 from the first barrel and 2.5 from the second.
        Assert.False(beyond.IsAlive);
        Assert.True(dummy.Lost() > 0);
        Assert.Equal(0, fight.Hero.Lost());
    }

    /// <summary>
    /// The cast throws if a unit's modifier is not a BoosterEffectsHolder.
    /// </summary>
    private static IReadOnlyList<BoosterEffect> EffectsOf(Unit unit) =>
        ((BoosterEffectsHolder)unit.Parameters.ParamsModifier).Effects;

    /// <summary>
    /// A wait condition that also acts at each check: it kills the foe's helpers and moves the hero
    /// when the foe is nearer than 1.6 or farther than 7. At 9 he is set down 4 away, at 5 he is
    /// left where he stands. It comes true once the foe is dead.
    /// </summary>
    private static bool Hunt(TestFight fight, Enemy foe)
    {
        foreach (var helper in fight.Enemies.Where(other => other != foe && other.IsAlive).ToList())
            helper.AutoKill();
        if (foe.IsAlive && foe.DistanceTo(fight.Hero) is < 1.6f or > 7)
            fight.Hero.Node.Position = foe.Node.Position + TestFight.Place(0, -4);
        return !foe.IsAlive;
    }

    /// <summary>
    /// Turns units and shots into text that can be compared as a whole. A move, a turn, a change of
    /// health or a shot more or less alters it. Shots have no health, so theirs stays null.
    /// </summary>
    private static string Snapshot(TestFight fight) =>
        string.Join(
            ' ',
            fight
                .World.FindAll<Component>()
                .Where(part => part is Unit or Projectile or BallisticBullet)
                .Select(part => (part.Node.Position, part.Node.Rotation, (part as Unit)?.Health?.Value))
        );

    /// <summary>
    /// Neutral units count as foes too, since only allies and breakable things are left out.
    /// </summary>
    private static bool IsFoe(Enemy unit) =>
        unit.Fraction != Fraction.Allies && !EnemiesContainer.IsBreakable(unit.Tag);

    /// <summary>
    /// Each template is loaded to look at its prototype, and those without an Enemy component drop
    /// out before the filter is asked.
    /// </summary>
    private static TheoryData<string> Units(Func<Enemy, bool> fits) =>
        Names(content =>
            content
                .Names<Template>()
                .Where(name => content.Load<Template>(name).Prototype.Get<Enemy>() is { } unit && fits(unit))
        );

    private static TheoryData<string> Names(Func<ContentLibrary, IEnumerable<string>> pick)
    {
        using var game = TestGame.Start();
        // The spread reads the whole sequence here, while the game is still open. Returning it
        // unread would have it load content after the game was disposed.
        return [.. pick(game.World.Content)];
    }
}
