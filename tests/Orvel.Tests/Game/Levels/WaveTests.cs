/*
 * Checks when, where and how many enemies the waves bring into a level. Each test writes the spawn
 * data as JSON, lets TrialLevel enter the scene, then either runs game time and counts Enemies or
 * asks the spawn points directly. An empty startSpawnData leaves the points free to be queried
 * without a starting wave.
 */
using static Orvel.Tests.TrialLevel;

namespace Orvel.Tests;

public sealed class WaveTests
{
    [Fact]
    public void A_delayed_stage_waits_out_a_pause()
    {
        // A capacity is spent by strength: 3 buys one Hulk of strength 3, hence two enemies at the
        // end with the first dummy. The delay of 2 seconds sees 1 before the pause and 1.5 after
        // it; counting the 3 paused seconds would bring the Hulk too early.
        using var level = new TrialLevel($"{OneDummy}, {Stages(After(2, 3, "Tank"))}");
        level.Game.Run(1);
        level.Game.World.Time.Scale = 0;
        level.Game.Run(3);
        level.Game.World.Time.Scale = 1;
        Assert.Single(level.Enemies);

        level.Game.Run(1.5f);
        Assert.Equal(2, level.Enemies.Count);
    }

    [Fact]
    public void An_endless_level_without_a_cap_of_its_own_keeps_sixty_enemies_at_a_time()
    {
        // Dummies have strength 1, so the wave asks for 70 of them and the limit holds back ten.
        using var level = new TrialLevel(
            """
            "type": "EndlessBattleLevelData", "levelDurationSec": 30, "maxFromPlayerSpawnDistance": 20,
            "startSpawnData": [{ "waveCapacity": 70, "enemies": ["Dummy"] }]
            """
        );
        level.Game.Run(0.5f);
        Assert.Equal(60, level.Enemies.Count);
    }

    [Fact]
    public void Spawn_points_of_the_tag_on_either_border_of_the_ring_are_drawn()
    {
        using var level = new TrialLevel(""" "startSpawnData": [] """);
        var points = level.Level.WavesSpawnPoints.Where(point => point.Accepts(EnemyTag.Regular)).ToList();
        var from = new Vector3(100, 0, 0);
        var chest = level.Level.WavesSpawnPoints.First(point => !point.Accepts(EnemyTag.Regular));
        // Out from under the turned level, so that the distances come out exact.
        foreach (
            var (point, offset) in new[]
            {
                (points[0], new Vector3(0, 0, 10)),
                (points[1], new Vector3(-6, 0, 0)),
                (chest, new Vector3(8, 0, 0)),
            }
        )
        {
            point.Node.SetParent(null);
            point.Node.Position = from + offset;
        }

        // The two Regular points lie exactly on the borders, 10 and 6, and the chest point at 8 is
        // inside but refuses the tag. Forty draws make it all but certain that both show up.
        var drawn = Enumerable
            .Range(0, 40)
            .Select(_ => SpawnPoint.RandomPointInRadius(level.Game.World, EnemyTag.Regular, from, 10, 6))
            .ToHashSet();
        Assert.True(drawn.SetEquals(points.Take(2)));
    }

    [Fact]
    public void Spawn_areas_are_hidden_and_a_point_bound_to_a_unit_leaves_when_it_dies()
    {
        using var level = new TrialLevel(OneDummy, """ "Nest": { "extends": "Nest", "position": [0, 0, 5] } """);
        Assert.All(level.Level.StartSpawnPoints, point => Assert.False(point.Node.FindChild("Area")!.Active));

        var mouth = level.Find("Nest").FindChild("Mouth")!.Get<SpawnPoint>()!;
        Assert.False(mouth.Node.FindChild("Area")!.Active);
        // Taken before the death, since the point's node is moved away afterwards and the last
        // query must search the old place.
        var place = mouth.Node.Position;
        level.Units.GetAvailableChests().Single().AutoKill();
        level.Game.Run(1);
        Assert.InRange(Vector3.Distance(SpawnPoint.RetiredPosition, mouth.Node.Position), 0, 0.01f);
        Assert.Null(SpawnPoint.RandomPointInRadius(level.Game.World, EnemyTag.Regular, place, 3, 0));
    }

    [Fact]
    public void Kinds_of_a_wave_that_no_point_of_its_type_takes_are_never_drawn()
    {
        // The whole capacity must go to Regular dummies of strength 1, with no share lost to Boss.
        using var level = new TrialLevel(
            """ "startSpawnData": [{ "waveCapacity": 12, "enemyTags": ["Boss", "Regular"] }] """
        );
        Assert.Equal(12, level.Enemies.Count(enemy => enemy.Tag == EnemyTag.Regular));
        Assert.Equal(12, level.Enemies.Count);
    }

    [Fact]
    public void Each_round_of_spawn_points_takes_every_point_once_in_a_random_order()
    {
        using var level = new TrialLevel(""" "startSpawnData": [] """);
        var points = level.Level.StartSpawnPoints;
        // The fixed seed makes the orders, and so the last check, repeatable.
        var rotation = new SpawnPointRotation(points, new SeededRandom(5));
        var rounds = Enumerable
            .Range(0, 12)
            .Select(_ => points.Select(point => rotation.Next(EnemyTag.Regular)).ToList())
            .ToList();
        Assert.All(rounds, round => Assert.Equal(points.Count, round.Distinct().Count()));
        Assert.True(rounds.Select(round => round[0]).Distinct().Count() > 1);
    }

    [Fact]
    public void No_enemy_comes_after_an_endless_level_is_won()
    {
        // With room for one enemy, most of the wave is still waiting at the win and must not fill
        // the emptied field.
        using var level = new TrialLevel(
            """
            "type": "EndlessBattleLevelData", "levelDurationSec": 2, "overridenMaxEnemiesCount": 1,
            "startSpawnData": [{ "waveCapacity": 5, "enemies": ["Dummy"] }]
            """
        );
        level.Game.RunUntil(() => level.Scenario.IsFinished, limitSeconds: 3);
        level.Game.Run(1);
        Assert.Empty(level.Enemies);
    }
}
