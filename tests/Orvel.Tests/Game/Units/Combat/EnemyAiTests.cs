/*
 * Runs short simulated fights to check how enemies act on their behaviour graphs, move, turn,
 * sprint and attack. A test describes the enemy "Subject" in a JSON fragment, spawns it at a
 * chosen spot, advances the game clock and then compares counts, distances or speeds. Graph wraps
 * a trigger and a step in a loop that starts and ends at a standing state, so the traces left by
 * the step tell how often the trigger fired. Arrivals and SpeedAfter advance the same clock that
 * the tests advance, so the order in which they are called is part of what is measured.
 */
namespace Orvel.Tests;

public sealed class EnemyAiTests
{
    /// <summary>
    /// The distance rows expect one firing inside 3 to 8, although the subject stays in range for
    /// the whole run, and none at 2 or 10. A period of 2 fits twice into five seconds, at about 2
    /// and 4, and a first firing on entry makes it three. No Yeti is spawned here, yet its row
    /// expects a firing, while the row that names the living subject expects none.
    /// </summary>
    [Theory]
    [InlineData(""" "type": "DistanceTriggerData", "minDistance": 3, "maxDistance": 8 """, 5, 0, 1)]
    [InlineData(""" "type": "DistanceTriggerData", "minDistance": 3, "maxDistance": 8 """, 2, 0, 0)]
    [InlineData(""" "type": "DistanceTriggerData", "minDistance": 3, "maxDistance": 8 """, 10, 0, 0)]
    [InlineData(""" "type": "HpPercentTriggerData", "percent": 0.5 """, 5, 0.49f, 0)]
    [InlineData(""" "type": "HpPercentTriggerData", "percent": 0.5 """, 5, 0.5f, 1)]
    [InlineData(""" "extends": "Every", "period": 2 """, 5, 0, 2)]
    [InlineData(""" "extends": "Every", "period": 2, "firstEnterThenPeriod": true """, 5, 0, 3)]
    [InlineData(""" "extends": "Every", "period": 2, "globalTimer": false """, 5, 0, 1)]
    [InlineData(""" "type": "EnemyKilledTriggerStateData", "enemyTransformName": "Subject" """, 5, 0, 0)]
    [InlineData(""" "type": "EnemyKilledTriggerStateData", "enemyTransformName": "Yeti" """, 5, 0, 1)]
    public void Triggers_fire_as_often_as_they_should_in_five_seconds(
        string trigger,
        float distance,
        float wound,
        int firings
    )
    {
        // The rows hold bare properties without their outer braces. In this interpolated string a
        // doubled brace stands for one literal brace, so the braces are put back here to form the
        // JSON object.
        using var fight = Graph($"{{ {trigger} }}", """{ "extends": "Summon", "toSpawn": ["Dummy"], "count": 1 }""");
        // The wound is a share of full health: 0.49 leaves 0.51, just above the trigger's 0.5, and
        // 0.5 lands exactly on it, which has to count.
        TestFight.Wound(fight.Spawn("Subject", 0, distance), wound);

        fight.Game.Run(5);

        // Each pass through the step summons a single Dummy, so the enemies beyond the subject
        // itself equal the firings.
        Assert.Equal(firings, fight.Enemies.Count - 1);
    }

    [Fact]
    public void A_summoning_step_places_its_objects_around_the_enemy()
    {
        // Three seconds hold one period of 2 but not a second, so the step runs once and three
        // pools are the whole yield.
        using var fight = Graph(
            """{ "extends": "Every", "period": 2 }""",
            """{ "extends": "Summon", "toSpawnObjects": ["QueenPool"], "countObjects": 3, "radiusToSpawnObjects": 7 }"""
        );
        var enemy = fight.Spawn("Subject", 0, 5);

        fight.Game.Run(3);

        // The search goes by component, and a node with several components turns up several times.
        // Without Distinct one pool would be counted once for each of its parts.
        var pools = fight
            .World.FindAll<Component>()
            .Select(part => part.Node)
            .Distinct()
            .Where(node => node.Name == "QueenPool");
        // ToList fixes the result before the asserts, which would otherwise repeat the search of
        // the world each time they walk the sequence.
        var distances = pools.Select(pool => Vector3.Distance(pool.Position, enemy.Node.Position)).ToList();
        Assert.Equal(3, distances.Count);
        // The extra 0.01 over the radius of 7 leaves room for rounding in a pool placed right on
        // the rim.
        Assert.All(distances, distance => Assert.InRange(distance, 0, 7.01f));
        // They spread over the whole circle rather than bunching at its middle.
        Assert.Contains(distances, distance => distance > 3.5f);
    }

    [Fact]
    public void A_raised_maximum_is_not_taken_for_a_wound()
    {
        // The trigger sits at 0.95, close under full health, so even a small drop in the share of
        // health would set it off.
        using var fight = Graph(
            """{ "extends": "AtHealth", "percent": 0.95 }""",
            """{ "extends": "Summon", "toSpawn": ["Dummy"], "count": 1 }"""
        );
        // The effect raises the maximum. If current health stayed behind, its share of the new
        // maximum would fall as if the enemy had been hurt, and the step would summon a Dummy.
        fight.Spawn("Subject", 0, 5).AddEffect(fight.World.Content.Load<BoosterEffectData>("EnemyTough"), 1);

        fight.Game.Run(0.5f);

        // The subject alone is left in the list when the trigger has not fired.
        Assert.Single(fight.Enemies);
    }

    /// <summary>
    /// The same radius of 2 gives all three summons on the navmesh and none from spawn points, and
    /// widening it to 5 brings the spawn points into reach. A summon with no place in range has to
    /// be dropped, not put further off.
    /// </summary>
    [Theory]
    [InlineData("Navmesh", 2, 3)]
    [InlineData("Spawnpoints", 2, 0)]
    [InlineData("Spawnpoints", 5, 3)]
    public void Summons_appear_within_the_radius_or_not_at_all(string mode, float radius, int expected)
    {
        // A percent of 1 is met at full health, so the summoning starts without a wound.
        using var fight = Graph(
            """{ "extends": "AtHealth", "percent": 1 }""",
            $$"""{ "extends": "Summon", "toSpawn": ["Dummy"], "count": 3, "spawnMode": "{{mode}}", "radiusToSpawn": {{radius}} }"""
        );
        var summoner = fight.Spawn("Subject", 0, 6);

        fight.Game.Run(1);

        Assert.Equal(expected, fight.Enemies.Count - 1);
        // The summoner is in this list too and passes at distance 0. The 0.3 is slack over the
        // radius for the summoned enemies.
        Assert.All(fight.Enemies, enemy => Assert.InRange(enemy.DistanceTo(summoner), 0, radius + 0.3f));
    }

    /// <summary>
    /// The starts lie on both sides of the distance it should keep: at 2 it has to back off, and at
    /// 7.4, beyond its weapon's reach of 7, it has to come closer.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(7.4f)]
    public void A_skirmisher_moves_to_its_distance_while_it_reloads(float start)
    {
        using var fight = CombatFixtures.Field(
            """
            "aiData": "SkirmisherAi",
            "weaponData": { "extends": "EnemyGun", "damage": 1, "attackDistance": 7, "attackDelay": 3 }
            """
        );
        var enemy = fight.Spawn("Subject", 0, start);

        // The run is as long as the weapon's attackDelay of 3, so the movement is checked within
        // about one reload.
        fight.Game.Run(3);

        // The last argument is a tolerance, so both starts have to end between 4.95 and 6.05 from
        // the hero.
        Assert.Equal(5.5f, enemy.DistanceTo(fight.Hero), 0.55f);
    }

    /// <summary>
    /// The moveCount is 3 in all rows. Four names give three visits, two names give two because a
    /// point is not visited again, and a name that matches no point ends the patrol with none.
    /// </summary>
    [Theory]
    [InlineData("""["North", "East", "South", "West"]""", 3)]
    [InlineData("""["North", "East"]""", 2)]
    [InlineData("""["Nowhere"]""", 0)]
    public void A_patrol_visits_different_way_points_and_ends_when_none_is_left(string names, int visits)
    {
        using var fight = CombatFixtures.Field(
            $$"""
            "aiData": { "type": "FSMDataObject", "nodes": [
              { "id": 1, "isEntry": true, "data": { "type": "MoveToWaypointStateData", "wayPointNames": {{names}}, "moveCount": 3 }, "connections": [2] },
              { "id": 2, "data": { "extends": "ShowWarning", "transformName": "Lamp" }, "connections": [3] },
              { "id": 3, "data": "Stand" }
            ] }
            """
        );
        var enemy = fight.Spawn("Subject", 0, 10);
        // The set keeps a point once however many frames the enemy spends near it, so its size is
        // the number of different points.
        var (points, visited) = (fight.World.FindAll<WayPoint>(), new HashSet<WayPoint>());

        // The condition does two jobs on each call: it records the points near the enemy and then
        // tells whether the patrol is over. The lamp serves as the end signal, since the second
        // node lights it as soon as the patrol hands over.
        fight.Game.RunUntil(() =>
        {
            // Height is left out of the distance, and 0.7 is near enough to count as a visit.
            visited.UnionWith(points.Where(point => point.Node.Position.FlatDistance(enemy.Node.Position) < 0.7f));
            return enemy.Node.FindChild("Lamp")!.Active;
        });

        Assert.Equal(visits, visited.Count);
    }

    [Fact]
    public void A_patrol_that_clears_its_path_on_leaving_walks_its_points_again_when_it_comes_back()
    {
        // The second node stands for 0.1 s and leads back to the patrol, which makes the graph a
        // loop with no end of its own.
        using var fight = CombatFixtures.Field(
            """
            "aiData": { "type": "FSMDataObject", "nodes": [
              { "id": 1, "isEntry": true, "data": { "type": "MoveToWaypointStateData", "wayPointNames": ["North", "East"], "moveCount": 2, "clearPathOnExit": true }, "connections": [2] },
              { "id": 2, "data": { "extends": "Stand", "exitDelay": 0.1 }, "connections": [1] }
            ] }
            """
        );
        var enemy = fight.Spawn("Subject", 0, 10);

        // Two points walked twice make four arrivals. If the path were kept on leaving, the second
        // round would find no point left and the count would stay at two until the 40 seconds ran
        // out. The returned count is not needed, as the condition already demands four.
        Arrivals(fight, enemy, until: arrivals => arrivals == 4, limitSeconds: 40);
    }

    [Fact]
    public void A_sprinter_walks_for_its_cooldown_and_runs_for_its_duration()
    {
        // Walking at 0.1 and running at 1 lie far apart, and the start at 16 leaves the chaser
        // room to keep moving through all four samples.
        using var fight = CombatFixtures.Field(
            """
            "aiData": "ChaserAi",
            "enemyData": { "moveSpeed": 0.1, "canBurst": true, "moveSpeedInBurst": 1, "moveSpeedBurstCooldown": 3, "moveSpeedBurstDuration": 1 }
            """
        );
        var enemy = fight.Spawn("Subject", 0, 16);

        // The samples are taken in order on one clock, at 2.9, 3.2, 3.9 and 4.2 s. The cooldown of
        // 3 puts the first before the sprint, and the duration of 1 ends the sprint at 4, between
        // the last two. Reordering the calls would change the times.
        Assert.Equal(
            [0.1f, 1, 1, 0.1f],
            [
                SpeedAfter(fight, enemy, 2.9f),
                SpeedAfter(fight, enemy, 0.3f),
                SpeedAfter(fight, enemy, 0.7f),
                SpeedAfter(fight, enemy, 0.3f),
            ]
        );
    }

    [Fact]
    public void A_speed_up_on_attack_carries_the_enemy_on_for_its_duration_and_then_it_stands()
    {
        using var fight = CombatFixtures.Field(
            """
            "aiData": "ChaserAi",
            "enemyData": { "canSpeedUpOnAttack": true, "attackSpeedUp": 0.1, "attackSpeedUpDuration": 0.5 },
            "weaponData": { "extends": "EnemyGun", "damage": 1, "attackDistance": 4, "attackDelay": 3 }
            """
        );
        var enemy = fight.Spawn("Subject", 0, 8);
        // The speed-up begins with the attack, so the clock for the samples below has to start
        // there and not at the spawn.
        fight.Game.RunUntil(() => enemy.IsInAttackState);

        // The first sample falls at 0.3 s, inside the duration of 0.5, and the second at 0.7 s,
        // after it.
        Assert.Equal([0.1f, 0], [SpeedAfter(fight, enemy, 0.3f), SpeedAfter(fight, enemy, 0.4f)]);
    }

    /// <summary>
    /// The bounds are cosines of the angle left to the hero. After 0.2 s the enemy has to be
    /// between about 60 and 14 degrees off, neither unturned nor already there, and after 0.6 s
    /// within about 14.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.5f, 0.97f)]
    [InlineData(0.6f, 0.97f, 1)]
    public void An_attacking_enemy_turns_to_the_hero_at_its_rotation_speed(float seconds, float least, float most)
    {
        using var fight = CombatFixtures.Field(
            """
            "aiData": "ChaserAi",
            "enemyData": { "rotationSpeed": 5 },
            "weaponData": { "extends": "EnemyGun", "damage": 1, "attackDistance": 7, "attackDelay": 3 }
            """
        );
        var enemy = fight.Spawn("Subject", 0, 5);
        // The enemy is turned a quarter away from the hero, so the dot product starts near 0 and
        // the whole gain comes from its own turning. This has to follow the spawn, which hands
        // over the node.
        enemy.Node.Rotation = Rotations.Look(TestFight.Place(1, 0));

        fight.Game.Run(seconds);

        var toHero = Vector3.Normalize(fight.Hero.Node.Position - enemy.Node.Position);
        Assert.InRange(Vector3.Dot(enemy.Node.Forward, toHero), least, most);
    }

    [Fact]
    public void A_weapon_rests_once_its_enemy_has_struck_and_moved_on()
    {
        // The strike leads to a stand of 100 s, longer than the run. With an attackDelay of 1, a
        // weapon left firing would land several more hits in the five seconds.
        using var fight = CombatFixtures.Field(
            """
            "aiData": { "type": "FSMDataObject", "nodes": [
              { "id": 1, "isEntry": true, "data": "Strike", "connections": [2] },
              { "id": 2, "data": { "extends": "Stand", "exitDelay": 100 } }
            ] },
            "weaponData": { "extends": "EnemyGun", "damage": 1, "attackDistance": 7, "attackDelay": 1 }
            """
        );
        var hits = 0;
        // Counting events instead of lost health makes a second hit visible whatever its damage.
        // The handler is attached before the enemy exists, so the first hit cannot be missed.
        fight.Hero.Health.OnTakeDamage += (_, _, _, _) => hits++;
        fight.Spawn("Subject", 0, 4);

        fight.Game.Run(5);

        Assert.Equal(1, hits);
    }

    [Theory]
    [InlineData( // a chaser with the hero in range holds its ground between shots
        """ "aiData": "ChaserAi", "weaponData": { "extends": "EnemyGun", "damage": 1, "attackDistance": 7, "attackDelay": 0.25 } """,
        6,
        3
    )]
    [InlineData( // a sprinter that cannot walk never sprints
        """ "aiData": "ChaserAi", "enemyData": { "moveSpeed": 0, "canBurst": true, "moveSpeedInBurst": 1, "moveSpeedBurstCooldown": 1, "moveSpeedBurstDuration": 1 } """,
        16,
        1.5f
    )]
    public void A_chaser_that_has_no_call_to_move_stays_where_it_is(string subject, float distance, float seconds)
    {
        using var fight = CombatFixtures.Field(subject);
        var enemy = fight.Spawn("Subject", 0, distance);

        // The first row covers a dozen reloads of 0.25 s, and the second runs half a second past
        // the cooldown of 1, where a sprint would show.
        fight.Game.Run(seconds);

        Assert.Equal(distance, enemy.DistanceTo(fight.Hero), 0.01f);
    }

    [Fact]
    public void A_chaser_that_gives_up_stands_where_it_is()
    {
        // The Every node with its period of 1 is what ends the chase, so the enemy walks for about
        // a second and then stands far longer than the test lasts.
        using var fight = CombatFixtures.Field(
            """
            "aiData": { "type": "FSMDataObject", "nodes": [
              { "id": 1, "isEntry": true, "data": "Chase", "connections": [2] },
              { "id": 2, "data": { "extends": "Every", "period": 1 }, "connections": [3] },
              { "id": 3, "data": { "extends": "Stand", "exitDelay": 100 } }
            ] }
            """
        );
        var enemy = fight.Spawn("Subject", 0, 16);
        fight.Game.Run(1.5f);
        // Measured at 1.5 s, after the chase has ended, as the reference for the second that
        // follows.
        var stop = enemy.DistanceTo(fight.Hero);

        fight.Game.Run(1);

        // Having come at least one unit closer than 16 shows that it did chase. Without this an
        // enemy that had not moved at all would pass the next check.
        Assert.InRange(stop, 0, 15);
        Assert.Equal(stop, enemy.DistanceTo(fight.Hero), 0.01f);
        // The animation is checked as well, since a body can stand still while its walk cycle
        // plays on.
        Assert.Equal(0, enemy.Node.GetInChildren<Animator>()!.GetFloat("move"));
    }

    [Fact]
    public void A_sprinter_raises_its_dust_just_before_it_runs()
    {
        using var fight = CombatFixtures.Field(
            """
            "aiData": "ChaserAi",
            "enemyData": { "moveSpeed": 0.1, "canBurst": true, "moveSpeedInBurst": 1, "moveSpeedBurstCooldown": 3,
              "moveSpeedBurstDuration": 1, "burstVfx": "FxDust", "beforeBurstVfxTime": 0.5 }
            """
        );
        fight.Spawn("Subject", 0, 16);
        // Advances the clock and then counts the dust present at that moment, so a call depends on
        // the time already run by the ones before it.
        int DustAfter(float seconds)
        {
            fight.Game.Run(seconds);
            return fight.World.FindAll<DestroyAfterScript>().Count(dust => dust.Node.Name == "FxDust");
        }

        // The sprint is due at 3 and the dust 0.5 earlier, at 2.5. The samples at 2.4 and 2.6 s
        // fall on either side of that.
        Assert.Equal([0, 1], [DustAfter(2.4f), DustAfter(0.2f)]);
    }

    [Fact]
    public void An_idle_enemy_goes_on_once_its_delay_has_passed_and_switches_its_lamp_on_and_off()
    {
        using var fight = CombatFixtures.Field(
            """
            "aiData": { "type": "FSMDataObject", "nodes": [
              { "id": 1, "isEntry": true, "data": { "extends": "Stand", "exitDelay": 1 }, "connections": [2] },
              { "id": 2, "data": { "extends": "ShowWarning", "transformName": "Lamp" }, "connections": [3] },
              { "id": 3, "data": { "extends": "Stand", "exitDelay": 1 }, "connections": [4] },
              { "id": 4, "data": { "extends": "HideWarning", "transformName": "Lamp" }, "connections": [5] },
              { "id": 5, "data": "Stand" }
            ] }
            """
        );
        // The node is kept and read again later. Its Active flag is the visible trace of the
        // graph's progress.
        var lamp = fight.Spawn("Subject", 0, 5).Node.FindChild("Lamp")!;
        bool LitAfter(float seconds)
        {
            fight.Game.Run(seconds);
            return lamp.Active;
        }

        // The samples fall at 0.9, 1.1, 1.9 and 2.1 s. The first stand ends at 1 and lights the
        // lamp, and the second ends at 2 and puts it out, so each change is caught from both
        // sides.
        Assert.Equal([false, true, true, false], [LitAfter(0.9f), LitAfter(0.2f), LitAfter(0.8f), LitAfter(0.2f)]);
    }

    [Fact]
    public void A_random_step_takes_each_of_its_ways()
    {
        // Both ways lead back to the first stand of 0.25 s, so the draw is repeated up to about
        // twenty times in the five seconds.
        using var fight = CombatFixtures.Field(
            """
            "aiData": { "type": "FSMDataObject", "nodes": [
              { "id": 1, "isEntry": true, "data": { "extends": "Stand", "exitDelay": 0.25 }, "connections": [2] },
              { "id": 2, "data": { "type": "RandomNextStateData" }, "connections": [3, 4] },
              { "id": 3, "data": { "extends": "ShowWarning", "transformName": "Lamp" }, "connections": [1] },
              { "id": 4, "data": { "extends": "Summon", "toSpawn": ["Dummy"], "count": 1 }, "connections": [1] }
            ] }
            """
        );
        var lamp = fight.Spawn("Subject", 0, 5).Node.FindChild("Lamp")!;

        fight.Game.Run(5);

        // Both traces last: no node in this graph puts the lamp out, and a summoned Dummy stays in
        // the list. One pass along each way is therefore enough, in whichever order they came.
        Assert.True(lamp.Active && fight.Enemies.Count > 1);
    }

    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 0)]
    public void An_idle_enemy_turns_to_the_hero_only_when_it_is_told_to(string lookAtPlayer, float facing)
    {
        using var fight = CombatFixtures.Field(
            $$"""
            "aiData": { "type": "FSMDataObject", "nodes": [
              { "id": 1, "isEntry": true, "data": { "extends": "Stand", "lookAtPlayer": {{lookAtPlayer}} } }
            ] }
            """
        );
        var enemy = fight.Spawn("Subject", 0, 5);
        // Starts it a quarter turn away from the hero, which makes the dot product 0 if it does
        // not turn and 1 once it faces him.
        enemy.Node.Rotation = Rotations.Look(TestFight.Place(1, 0));

        fight.Game.Run(0.5f);

        var toHero = Vector3.Normalize(fight.Hero.Node.Position - enemy.Node.Position);
        Assert.Equal(facing, Vector3.Dot(enemy.Node.Forward, toHero), 0.01f);
    }

    [Fact]
    public void A_patrol_of_three_points_goes_round_them_for_all_its_visits()
    {
        using var fight = CombatFixtures.Field(
            """
            "aiData": { "type": "FSMDataObject", "nodes": [
              { "id": 1, "isEntry": true, "data": { "type": "MoveToWaypointStateData", "wayPointNames": ["North", "East", "South"], "moveCount": 5 }, "connections": [2] },
              { "id": 2, "data": { "extends": "ShowWarning", "transformName": "Lamp" }, "connections": [3] },
              { "id": 3, "data": "Stand" }
            ] }
            """
        );
        var enemy = fight.Spawn("Subject", 0, 10);

        // Five visits to three points need some points twice, so a set of visited points would
        // stop at three. Arrivals counts the visits themselves, and the lamp again marks the end
        // of the patrol.
        Assert.Equal(5, Arrivals(fight, enemy, until: _ => enemy.Node.FindChild("Lamp")!.Active, limitSeconds: 80));
    }

    /// <summary>Runs the fight until <paramref name="until"/> holds, counting each arrival of the enemy at a way point.</summary>
    private static int Arrivals(TestFight fight, Enemy enemy, Func<int, bool> until, float limitSeconds)
    {
        // The points are looked up once, before the run, so those present at this moment are the
        // ones counted.
        var points = fight.World.FindAll<WayPoint>();
        var (arrivals, lastNear) = (0, (WayPoint?)null);
        fight.Game.RunUntil(
            () =>
            {
                var near = points.FirstOrDefault(point => point.Node.Position.FlatDistance(enemy.Node.Position) < 0.7f);
                // An arrival is a change of nearest point, not nearness itself. An enemy that
                // stays within 0.7 of a point for thirty frames adds one.
                if (near is not null && near != lastNear)
                    arrivals++;
                // This is stored even when it is null. Leaving a point thus clears the memory, and
                // a later return to the same point counts as a new arrival.
                lastNear = near;
                // The condition is asked after the count is brought up to date, so it sees an
                // arrival in the frame in which it happens.
                return until(arrivals);
            },
            limitSeconds: limitSeconds
        );
        return arrivals;
    }

    /// <summary>The enemy's walking speed after a while, with its speed multiplier taken out.</summary>
    private static float SpeedAfter(TestFight fight, Enemy enemy, float seconds)
    {
        fight.Game.Run(seconds);
        // This is the speed at the end of the run, not an average over it. Dividing by the
        // multiplier brings it back to the units of the JSON data, and rounding to two places lets
        // the tests compare it with values such as 0.1 exactly.
        return MathF.Round(enemy.Mover!.Velocity.Length() / enemy.SpeedMultiplier, 2);
    }

    /// <summary>The subject stands, and passes through the step each time the trigger fires.</summary>
    private static TestFight Graph(string trigger, string step) =>
        CombatFixtures.Field(
            $$"""
            "aiData": { "type": "FSMDataObject", "nodes": [
              { "id": 1, "isEntry": true, "data": "Stand", "connections": [2] },
              { "id": 2, "data": {{trigger}}, "connections": [3] },
              { "id": 3, "data": {{step}}, "connections": [1] }
            ] }
            """
        );
}
