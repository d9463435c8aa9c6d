namespace Orvel.Tests;

public sealed class WeaponAttackTests
{
    private const string Gun = """ "extends": "Gun", "damage": 10, "attackDistance": 7 """;
    private const string Laser =
        """ "extends": "Beamer", "damage": 10, "laserLength": 9, "laserWidth": 1, "attackTickTime": 0.25 """;
    private const string Spray =
        """ "extends": "Sprayer", "damage": 10, "sprayLength": 7, "attackTickTime": 0.25, "sprayTime": 0.25 """;
    private const string Grenades =
        """ "extends": "Launcher", "bullet": "ShellShot", "aoeDamage": 10, "attackDistance": 7 """;

    // The target stands 4 ahead of the hero, another dummy 2 behind it, and a third beside it, 29.9 degrees off the line.
    [Theory]
    [InlineData(Gun, 10, 0, 0)]
    [InlineData(Gun + """, "canPirce": true """, 10, 10, 0)]
    [InlineData(Gun + """, "aoe": true, "aoeRadius": 2.1, "aoeDamage": 5 """, 15, 5, 5)]
    [InlineData(Gun + """, "critHitChance": 100, "critHitMultiplyer": 3 """, 30, 0, 0)]
    [InlineData(
        Gun + """, "aoe": true, "aoeRadius": 2.1, "aoeDamage": 5, "critHitChance": 100, "critHitMultiplyer": 3 """,
        45,
        15,
        15
    )]
    [InlineData(""" "extends": "Gun", "damage": 10, "attackDistance": 5, "canPirce": true """, 10, 10, 0)]
    [InlineData(Gun + """, "overrideProjectileLifeTime": 0.1 """, 0, 0, 0)]
    [InlineData(
        Gun
            + """, "overrideProjectileLifeTime": 0.1, "ricochetCount": 2, "aoe": true, "aoeRadius": 9, "aoeDamage": 5 """,
        5,
        5,
        5
    )]
    [InlineData(Gun + """, "splitProjectilesByAccuracyAngle": true, "accuracyAngle": 60 """, 0, 0, 10)]
    [InlineData(
        Gun + """, "splitProjectilesByAccuracyAngle": true, "accuracyAngle": 60, "projectileCount": 2 """,
        10,
        0,
        10
    )]
    [InlineData(
        Gun
            + """, "splitProjectilesByAccuracyAngle": true, "accuracyAngle": 60, "homingSpeed": 0.01, "homingMaxAngle": 12 """,
        10,
        0,
        0
    )]
    [InlineData(
        Gun + """, "type": "BurstRangedWeaponCharacteristic", "shotsPerBurst": 3, "inBurstDelay": 0.1 """,
        30,
        0,
        0
    )]
    [InlineData(""" "extends": "Blow", "damage": 10, "damageDistance": 3.6 """, 10, 0, 0)]
    [InlineData(""" "extends": "Blow", "damage": 10, "damageDistance": 3.4 """, 0, 0, 0)]
    [InlineData(Laser + """, "laserTime": 1 """, 40, 0, 0)]
    [InlineData(Laser + """, "laserTime": 0 """, 0, 0, 0)]
    [InlineData(Spray + """, "sprayAngle": 62 """, 10, 10, 10)]
    [InlineData(Spray + """, "sprayAngle": 58 """, 10, 10, 0)]
    [InlineData(Grenades + """, "aoeRadius": 1, "shootsCount": 3, "perShootDelay": 0.5 """, 30, 0, 0)]
    [InlineData(Grenades + """, "aoeRadius": 3 """, 10, 10, 10)]
    [InlineData(
        Grenades + """, "aoeRadius": 30, "shootsCount": 9, "targetType": "TargetingPoint", "accuracyVar": 9 """,
        60,
        60,
        60
    )]
    public void One_attack_hurts_what_its_kind_reaches(string weapon, float target, float behind, float beside)
    {
        using var fight = CombatFixtures.Field();
        Enemy[] dummies = [fight.Summon("Dummy", 0, 4), fight.Summon("Dummy", 0, 6), fight.Spawn("Dummy", -2.3f, 4)];
        fight.Game.Run(2);
        Assert.Same(dummies[0], fight.Hero.Target);

        var attack = fight.Wield(fight.Hero, $"{{ {weapon} }}").Attack(dummies[0]);
        fight.Game.Run(3);

        Assert.True(attack.IsCompleted);
        Assert.Equal([target, behind, beside], dummies.Select(dummy => dummy.Lost()));
        Assert.DoesNotContain(fight.World.FindAll<Component>(), part => part is Projectile or BallisticBullet);
    }

    // A long gun held against an obstacle has its muzzle inside it, or past it when it is thin: the shot must not
    // come out of the far side, nor bounce from there. The wall is half a metre deep.
    [Theory]
    [InlineData(3, 0, 0, 0)]
    [InlineData(3, 0, 1, 10)]
    [InlineData(1.2f, 1.2f, 0, 0)]
    [InlineData(1.2f, 1.2f, 1, 10)]
    [InlineData(0.8f, 1.3f, 1, 10)]
    [InlineData(0.8f, 1.3f, 2, 10)]
    public void A_shot_stops_at_an_obstacle_or_bounces_back_from_it(
        float wallAhead,
        float muzzleAhead,
        int bounces,
        float behindTheHero
    )
    {
        using var fight = CombatFixtures.Field();
        var (ahead, behind) = (fight.Spawn("Dummy", 0, 6), fight.Spawn("Dummy", 0, -2));
        var wall = new Node("Wall")
        {
            Layer = Layers.Index("ObstacleHit"),
            LocalPosition = TestFight.Place(0, wallAhead),
            LocalRotation = Rotations.Yaw(45),
        };
        fight.World.Add(wall).Add(new BoxCollider { Size = new(3, 3, 0.5f) });
        var muzzle = MuzzleAt(fight, 0, muzzleAhead);

        _ = fight.Wield(fight.Hero, $$"""{ {{Gun}}, "ricochetCount": {{bounces}} }""", muzzle).Attack(ahead);
        fight.Game.Run(1);

        Assert.Equal((0, behindTheHero), (ahead.Lost(), behind.Lost()));
    }

    // A foe between the shooter and an obstacle that his muzzle reaches into or past is struck, and the shot goes no
    // further: a piercing one does not fly on out of the far side, nor does a bounce start from there. The foe stands
    // to one side of the line, so that the shot's check from a unit behind the muzzle meets it; the wall hides the
    // third dummy from the hero. One that explodes does so once.
    [Theory]
    [InlineData(1.6f, 0.2f, """, "canPirce": true """, 0, 10)]
    [InlineData(1.8f, 0.6f, """, "canPirce": true """, 0, 10)]
    [InlineData(1.6f, 0.2f, "", 1, 10)]
    [InlineData(1.6f, 0.2f, """, "aoe": true, "aoeRadius": 1, "aoeDamage": 5 """, 0, 15)]
    public void A_shot_that_strikes_a_foe_before_an_obstacle_that_holds_its_muzzle_goes_no_further(
        float wallAhead,
        float wallDepth,
        string kind,
        int bounces,
        float struck
    )
    {
        using var fight = CombatFixtures.Field();
        var dummies = LaunchDummies(fight);
        var wall = new Node("Wall")
        {
            Layer = Layers.Index("ObstacleHit"),
            LocalPosition = TestFight.Place(0, wallAhead),
            LocalRotation = Rotations.Yaw(45),
        };
        fight.World.Add(wall).Add(new BoxCollider { Size = new(5, 3, wallDepth) });
        var muzzle = MuzzleAt(fight, 0, 1.8f);

        var weapon = $$"""{ {{Gun}}{{kind}}, "ricochetCount": {{bounces}} }""";
        _ = fight.Wield(fight.Hero, weapon, muzzle).Attack(dummies[1]);
        fight.Game.Run(1);

        Assert.Equal([struck, 0, 0], dummies.Select(dummy => dummy.Lost()));
    }

    // Aimed along the face of a thin obstacle that its muzzle reaches past, a piercing shot that strikes a foe on the
    // way goes no further either, though from where the line from the shooter meets the wall it would fly on beside
    // it to the target. The foe stands beyond the wall, behind the muzzle.
    [Fact]
    public void A_piercing_shot_that_strikes_a_foe_past_a_thin_obstacle_ends_even_when_aimed_along_it()
    {
        using var fight = CombatFixtures.Field();
        Enemy[] dummies = [fight.Spawn("Dummy", 1.55f, -0.2f), fight.Spawn("Dummy", 1.1f, 6)];
        var wall = new Node("Wall")
        {
            Layer = Layers.Index("ObstacleHit"),
            LocalPosition = TestFight.Place(0.9f, -0.2f),
            LocalRotation = Rotations.Yaw(45),
        };
        fight.World.Add(wall).Add(new BoxCollider { Size = new(0.2f, 3, 1.6f) });
        var muzzle = MuzzleAt(fight, 1.1f, 0.3f);

        _ = fight.Wield(fight.Hero, $$"""{ {{Gun}}, "canPirce": true }""", muzzle).Attack(dummies[1]);
        fight.Game.Run(1);

        Assert.Equal([10, 0], dummies.Select(dummy => dummy.Lost()));
    }

    // A foe beside the line, behind the muzzle, is struck as the shot sets off; with no obstacle there, a piercing shot
    // flies on through him to its target, and one that may bounce does so off him, to the third dummy.
    [Theory]
    [InlineData(""", "canPirce": true """, 0, 10, 0)]
    [InlineData("", 1, 0, 10)]
    public void A_shot_that_strikes_a_foe_at_its_launch_flies_on_through_him_or_bounces_off_him(
        string pierce,
        int bounces,
        float target,
        float third
    )
    {
        using var fight = CombatFixtures.Field();
        var dummies = LaunchDummies(fight);
        var muzzle = MuzzleAt(fight, 0, 1.8f);

        var weapon = $$"""{ {{Gun}}{{pierce}}, "ricochetCount": {{bounces}} }""";
        _ = fight.Wield(fight.Hero, weapon, muzzle).Attack(dummies[1]);
        fight.Game.Run(1);

        Assert.Equal([10, target, third], dummies.Select(dummy => dummy.Lost()));
    }

    // An obstacle at the shooter's back is not in the shot's way, even where the muzzle is less than a unit ahead of
    // him, as a gun fired from the chest or a drone at the shoulder is; one that holds the muzzle is, however deep,
    // and a shot that may bounce does so on his side of it, even one aimed away from the face it meets.
    [Theory]
    [InlineData(0, 0, 0, -0.8f, 3, 0.3f, 0, 10)]
    [InlineData(0, 0, 0, -0.8f, 3, 0.3f, 1, 10)]
    [InlineData(1.15f, 0.2f, 1.4f, -0.55f, 1, 0.3f, 0, 10)]
    [InlineData(1.15f, 0.2f, 1.4f, -0.1f, 1, 1.2f, 0, 0)]
    [InlineData(0, 1.3f, 0, 1.2f, 3, 2, 0, 0)]
    [InlineData(1.15f, 0.2f, 1.4f, -0.1f, 1, 1.2f, 2, 10)]
    public void An_obstacle_at_the_shooters_back_stops_only_a_shot_whose_muzzle_is_in_it(
        float muzzleX,
        float muzzleZ,
        float wallX,
        float wallZ,
        float wallWidth,
        float wallDepth,
        int bounces,
        float targetLoses
    )
    {
        using var fight = CombatFixtures.Field();
        var target = fight.Spawn("Dummy", 0, 6);
        var wall = new Node("Wall")
        {
            Layer = Layers.Index("ObstacleHit"),
            LocalPosition = TestFight.Place(wallX, wallZ),
            LocalRotation = Rotations.Yaw(45),
        };
        fight.World.Add(wall).Add(new BoxCollider { Size = new(wallWidth, 3, wallDepth) });
        var muzzle = MuzzleAt(fight, muzzleX, muzzleZ);

        _ = fight.Wield(fight.Hero, $$"""{ {{Gun}}, "ricochetCount": {{bounces}} }""", muzzle).Attack(target);
        fight.Game.Run(1);

        Assert.Equal(targetLoses, target.Lost());
    }

    // Held against an obstacle, a beam starts inside it, or past it when it is thin: it must end there, not go on out
    // of the far side. The wall is half a metre deep.
    [Theory]
    [InlineData(3, 0, 3.25f)]
    [InlineData(1.2f, 1.2f, 0.5f)]
    [InlineData(0.8f, 1.3f, 0.5f)]
    public void A_beam_ends_at_an_obstacle_that_it_meets_or_starts_in(float wallAhead, float muzzleAhead, float length)
    {
        using var fight = CombatFixtures.Field();
        var ahead = fight.Spawn("Dummy", 0, 6);
        fight
            .World.Add(
                new Node("Wall")
                {
                    Layer = Layers.Index("ObstacleHit"),
                    LocalPosition = TestFight.Place(0, wallAhead),
                    LocalRotation = Rotations.Yaw(45),
                }
            )
            .Add(new BoxCollider { Size = new(3, 3, 0.5f) });
        var muzzle = fight.World.Add(
            new Node("Muzzle")
            {
                LocalPosition = TestFight.Place(0, muzzleAhead) + fight.Hero.HitPoint.LocalPosition,
                LocalRotation = Rotations.Yaw(45),
            }
        );

        var beam = fight.Wield(fight.Hero, $$"""{ {{Laser}}, "laserTime": 1, "effect": "PrismBeam" }""", muzzle);
        _ = beam.Attack(ahead);
        fight.Game.Run(2);

        var drawn = muzzle.GetInChildren<BeamRenderer>(true)!.Length;
        Assert.Equal((0, length), (ahead.Lost(), MathF.Round(drawn, 2)));
    }

    // A unit that runs at the hero steps onto his shot between two of its steps, the more often the slower the frames.
    [Theory]
    [InlineData(1f / 60, 0)]
    [InlineData(1f / 25, 0)]
    [InlineData(1f / 20, 0)]
    [InlineData(1f / 20, 1)]
    public void A_shot_hits_a_unit_that_runs_onto_it_once_at_any_frame_rate(float frame, int bounces)
    {
        using var fight = CombatFixtures.Field();
        var dummy = fight.Spawn("Dummy", 0, 6);
        var gun = fight.Wield(fight.Hero, $$"""{ {{Gun}}, "ricochetCount": {{bounces}} }""");

        for (var i = 0; i < 20; i++)
        {
            dummy.Mover!.Teleport(TestFight.Place(0, 6 + i * 0.021f));
            (dummy.Mover.MaxSpeed, dummy.Mover.Destination) = (5.5f, fight.Hero.Node.Position);
            fight.Game.Step(1, frame);
            _ = gun.Attack(dummy);
            fight.Game.Step((int)(0.6f / frame), frame);
        }

        Assert.Equal(200, dummy.Lost());
    }

    // A dodging enemy is gone until it comes back elsewhere: a spray over the spot where it vanished misses it.
    [Fact]
    public void A_dodger_is_out_of_reach_while_it_is_hidden()
    {
        using var fight = CombatFixtures.Field(
            """ "enemyData": { "dodgeEnabled": true, "dodgeSettings": { "dodgeCap": 0.4, "dodgeVar": 90, "delayBeforeSpawn": 0.6 } } """
        );
        var dodger = fight.Spawn("Subject", 0, 4);
        var spray = fight.Wield(
            fight.Hero,
            """{ "extends": "Sprayer", "damage": 10, "sprayLength": 7, "attackTickTime": 0.1, "sprayAngle": 360 }"""
        );
        _ = spray.Attack(dodger);
        fight.Game.Run(0.3f);
        TestFight.Wound(dodger, 0.5f);
        fight.Game.Step();
        var lost = dodger.Lost();
        fight.Game.Run(0.5f);
        Assert.Equal((false, lost), (dodger.Node.Active, dodger.Lost()));

        fight.Game.Run(0.5f);
        spray.StopAttack(true);
        Assert.True(dodger.Node.Active && dodger.Lost() > lost);
    }

    [Fact]
    public void Critical_hits_come_at_their_stated_rate()
    {
        using var fight = CombatFixtures.Field();
        var gun = fight.Wield(fight.Hero, $$"""{ {{Gun}}, "critHitChance": 30 }""");
        var damage = 0f;

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => gun.CheckCritical(ref damage)), 299, 301);
    }

    [Fact]
    public void Reverse_damage_is_paid_only_for_hits_that_the_hero_accepts()
    {
        using var fight = CombatFixtures.Field(
            """ "enemyData": { "enableReverseDamage": true, "reverseDamage": 7 } """
        );
        var enemy = fight.Spawn("Subject", 0, 3);
        var blow = fight.Wield(enemy, """{ "extends": "Blow", "damage": 10 }""");

        _ = blow.Attack(fight.Hero);
        _ = blow.Attack(fight.Hero);

        Assert.Equal((10, 7), (fight.Hero.Lost(), enemy.Lost()));
    }

    // The hero aims every volley at his target of the moment; an enemy whose life ends mid-burst fires no more.
    [Fact]
    public void A_burst_follows_the_heros_target_and_ends_with_its_owner()
    {
        using var fight = CombatFixtures.Field();
        var (target, other) = (fight.Summon("Dummy", 0, 4), fight.Spawn("Dummy", -2.3f, 4));
        fight.Game.Run(2);
        Assert.Same(target, fight.Hero.Target);
        var burst =
            $$"""{ {{Gun}}, "type": "BurstRangedWeaponCharacteristic", "shotsPerBurst": 3, "inBurstDelay": 0.5 }""";

        _ = fight.Wield(fight.Hero, burst).Attack(other);
        _ = fight.Wield(other, burst).Attack(fight.Hero);
        fight.Game.Run(0.25f);
        other.AutoKill();
        fight.Game.Run(2);

        Assert.Equal((30, 10), (target.Lost(), fight.Hero.Lost()));
    }

    [Fact]
    public void A_series_of_grenades_ends_with_its_last_throw()
    {
        using var fight = CombatFixtures.Field();
        var dummy = fight.Spawn("Dummy", 0, 5);
        var grenades = $$"""{ {{Grenades}}, "aoeRadius": 1, "shootsCount": 3, "perShootDelay": 0.5 }""";

        var series = fight.Wield(fight.Hero, grenades).Attack(dummy);
        fight.Game.Run(0.9f);
        Assert.False(series.IsCompleted);
        fight.Game.Run(0.2f);
        Assert.True(series.IsCompleted);
    }

    [Theory]
    [InlineData("Prism")]
    [InlineData("Torch")]
    public void A_beam_or_a_spray_stops_when_its_weapon_is_switched_off(string weapon)
    {
        using var fight = CombatFixtures.Field();
        var dummy = fight.Spawn("Dummy", 0, 4);
        fight.Game.Run(0.5f);
        fight.Equip(weapon);
        fight.Game.RunUntil(() => dummy.Lost() > 0, limitSeconds: 3);

        fight.HoldFire();
        var lost = dummy.Lost();
        fight.Game.Run(1);

        Assert.Equal(lost, dummy.Lost());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_series_of_grenades_ends_when_its_thrower_or_its_target_is_gone(bool dummyThrows)
    {
        using var fight = CombatFixtures.Field();
        var dummy = fight.Spawn("Dummy", 0, 5);
        var series = fight
            .Wield(
                dummyThrows ? dummy : fight.Hero,
                $$"""{ {{Grenades}}, "aoeRadius": 1, "shootsCount": 50, "perShootDelay": 0.5 }"""
            )
            .Attack(dummyThrows ? fight.Hero : dummy);

        dummy.AutoKill();

        fight.Game.RunUntil(() => series.IsCompleted, limitSeconds: 3);
    }

    [Theory]
    [InlineData("Stitcher")]
    [InlineData("Prism")]
    [InlineData("Torch")]
    public void Changing_weapon_in_mid_attack_ends_that_attack(string weapon)
    {
        using var fight = CombatFixtures.Field();
        var dummy = fight.Spawn("Dummy", 0, 4);
        fight.Game.Run(0.5f);
        fight.Equip(weapon);
        fight.Game.Step(3);
        Assert.True(fight.Hero.MainWeapon!.IsAttacking);

        fight.Equip("Blaster");
        fight.HoldFire();
        var hits = 0;
        dummy.Health.OnTakeDamage += (_, _, _, source) => hits += source.StartsWith(weapon) ? 1 : 0;
        fight.Game.Run(2);

        // The one round of a burst that is already in the air still lands.
        Assert.Equal(weapon == "Stitcher" ? 1 : 0, hits);
    }

    // A homing shot fired square to its target turns toward it by its angle once every homingSpeed seconds, and only
    // when both figures are above 0, and not toward a target that is gone. Every frame here is one physics step of
    // 0.02 s; what is drawn may lag one step.
    [Theory]
    [InlineData(0.02f, 2, 20)]
    [InlineData(0.1f, 10, 20)]
    [InlineData(0, 10, 0)]
    [InlineData(0.1f, 0, 0)]
    [InlineData(0.1f, 10, 0, true)]
    public void A_homing_shot_turns_by_its_angle_at_each_interval(
        float interval,
        float angle,
        float turned,
        bool gone = false
    )
    {
        using var fight = CombatFixtures.Field();
        var target = fight.Spawn("Dummy", 0, 20);
        var gun = (RangeWeaponAttack)
            fight.Wield(
                fight.Hero,
                $$"""{ "extends": "Gun", "damage": 10, "attackDistance": 30, "homingSpeed": {{interval}}, "homingMaxAngle": {{angle}} }"""
            );
        var muzzle = fight.Hero.HitPoint.Position;

        gun.InstantiateProjectiles(muzzle + TestFight.Place(10, 0), target.HitPoint);
        var shot = fight.World.FindAll<Projectile>().Single();
        var start = shot.Node.Forward;
        target.Node.Active = !gone;
        fight.Game.Step(10, GameTime.FixedDelta);

        var degrees = MathF.Acos(Math.Clamp(Vector3.Dot(start, shot.Node.Forward), -1, 1)) * 180 / MathF.PI;
        Assert.Equal(turned, degrees, 3f);
    }

    // A shot gains its acceleration in units per second, every second, up to its top speed; neither figure is scaled
    // like the launch speed, and a negative acceleration does not slow it.
    [Theory]
    [InlineData(14, 25, 14)]
    [InlineData(14, 75, 21)]
    [InlineData(-14, 25, 7)]
    public void A_shot_speeds_up_to_its_top_speed(float acceleration, int steps, float speed)
    {
        using var fight = CombatFixtures.Field();
        var target = fight.Spawn("Dummy", 0, 60);
        var gun = (RangeWeaponAttack)
            fight.Wield(
                fight.Hero,
                $$"""{ "extends": "Gun", "damage": 10, "attackDistance": 60, "projectileSpeed": 1, "projectileMaxSpeed": 3, "projectileAcceleration": {{acceleration}} }"""
            );

        gun.InstantiateProjectiles(target.HitPoint.Position, target.HitPoint);
        var shot = fight.World.FindAll<Projectile>().Single();
        fight.Game.Step(steps, GameTime.FixedDelta);

        Assert.Equal(speed, shot.Velocity.Length(), 0.5f);
    }

    // A shot that bounces off a foe it meets head on does not come straight back: it leaves at a random slant, a
    // different one each time.
    [Fact]
    public void A_shot_bounces_off_a_foe_at_a_random_slant()
    {
        using var fight = CombatFixtures.Field();
        var dummy = fight.Spawn("Dummy", 0, 6);
        var gun = (RangeWeaponAttack)fight.Wield(fight.Hero, $$"""{ {{Gun}}, "ricochetCount": 1 }""");
        var back = new List<float>();

        for (var i = 1; i <= 3; i++)
        {
            gun.InstantiateProjectiles(dummy.HitPoint.Position, dummy.HitPoint);
            var shot = fight.World.FindAll<Projectile>().Single(shot => shot.Node.ActiveInHierarchy);
            var start = shot.Node.Forward;
            fight.Game.RunUntil(() => dummy.Lost() >= 10 * i, limitSeconds: 2);
            back.Add(Vector3.Dot(-start, shot.Node.Forward));
            shot.TryRemove(true);
        }

        Assert.All(back, cosine => Assert.InRange(cosine, -1, 0.9999f));
        Assert.Equal(3, back.Distinct().Count());
    }

    // The guard bot's shots look for its target, not only along their path: one that passes 0.75 from the middle of a
    // dummy, less than a step from its side, still strikes it.
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void A_shot_that_always_looks_for_its_target_strikes_it_in_passing(bool looks, float lost)
    {
        using var fight = CombatFixtures.Field();
        var target = fight.Spawn("Dummy", 0, 6);
        var gun = (RangeWeaponAttack)
            fight.Wield(
                fight.Hero,
                $$"""{ "extends": "Gun", "damage": 10, "attackDistance": 12, "raycastAlwaysTarget": {{(looks ? "true" : "false")}} }"""
            );

        gun.InstantiateProjectiles(target.HitPoint.Position + TestFight.Place(0.75f, 0), target.HitPoint);
        fight.Game.Run(1);

        Assert.Equal(lost, target.Lost());
    }

    // A slug widens as it flies, by the same share at every physics step; it keeps its height and length.
    [Fact]
    public void A_slug_widens_as_it_flies()
    {
        using var fight = CombatFixtures.Field();
        var target = fight.Spawn("Dummy", 0, 30);
        var gun = (RangeWeaponAttack)
            fight.Wield(
                fight.Hero,
                """{ "extends": "Gun", "damage": 10, "attackDistance": 30, "projectilePrefab": "SlugShot" }"""
            );

        gun.InstantiateProjectiles(target.HitPoint.Position, target.HitPoint);
        var shot = fight.World.FindAll<Projectile>().Single();
        fight.Game.Step(5, GameTime.FixedDelta);
        var width = shot.Node.LocalScale.X;
        fight.Game.Step(5, GameTime.FixedDelta);

        var scale = shot.Node.LocalScale;
        Assert.Equal(MathF.Pow(1 + 9 * 0.15f * GameTime.FixedDelta, 5), scale.X / width, 0.005f);
        Assert.Equal((1, 1), (scale.Y, scale.Z));
    }

    // A beam 9 long and 1 wide reaches a foe whose body it touches: its tip is met within the foe's radius, and
    // along its sides the foe must stand inside, anywhere across its width. Aimed along x, or along the diagonal.
    [Theory]
    [InlineData(1, 0, 5, 0, 0.1f, true)]
    [InlineData(1, 0, 5, 0.3f, 0.1f, true)]
    [InlineData(1, 1, 4.5f, -0.3f, 0.1f, true)]
    [InlineData(1, 0, 5, 0.8f, 0.25f, false)]
    [InlineData(1, 1, 9.2f, 0, 0.5f, true)]
    [InlineData(1, 1, 9.6f, 0, 0.5f, false)]
    [InlineData(1, 1, 5, 0, 0.05f, true)]
    public void A_beam_reaches_a_foe_by_his_radius(float x, float z, float along, float aside, float radius, bool hit)
    {
        var direction = Vector2.Normalize(new Vector2(x, z));
        var point = direction * along + new Vector2(-direction.Y, direction.X) * aside;
        var beam = new BeamArea(new Vector2(1, 2), direction, 9, 1);
        Assert.Equal(hit, beam.IsInLaser(new Vector2(1, 2) + point, radius));
    }

    // A muzzle at the height of the hero's hit point, x and z from it along the ground.
    private static Node MuzzleAt(TestFight fight, float x, float z) =>
        fight.World.Add(
            new Node("Muzzle") { LocalPosition = TestFight.Place(x, z) + fight.Hero.HitPoint.LocalPosition }
        );

    // A foe beside the line, behind a muzzle 1.8 ahead; the target, straight ahead; and a third that a bounce off the
    // first reaches.
    private static Enemy[] LaunchDummies(TestFight fight) =>
        [fight.Spawn("Dummy", 0.4f, 1.2f), fight.Spawn("Dummy", 0, 6), fight.Spawn("Dummy", -2.66f, 2.95f)];
}
