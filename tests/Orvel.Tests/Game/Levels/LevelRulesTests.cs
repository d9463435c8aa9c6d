/*
 * Feeds small sound and broken levels to the content check and expects its fault messages to name
 * what is wrong. FaultsOf turns JSON fragments into a trial world, runs the check on its scene and
 * returns the faults, which the tests search for a phrase. One test leaves the check aside and
 * plays a level, to see the arena's edge stop the hero.
 */
namespace Orvel.Tests;

public sealed class LevelRulesTests
{
    /// <summary>
    /// The row at z = 7 leaves a gap between x = -4.4 and 4.4 for a gate at x = 0, so reaching the
    /// exit at (0, 9) depends on that gate.
    /// </summary>
    private const string Fence =
        """ "Fence": { "extends": "Barricade", "at": [[-11, 7], [-8.4, 7], [-4.4, 7], [4.4, 7], [8.4, 7], [11, 7]] } """;

    /// <summary>
    /// In the fourth case the switch sits 3 beyond a gate at z = 7, so at z = 10, on the far side
    /// of the fence its gate closes.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData(Fence + """, "Gate": { "extends": "LeverGate", "position": [0, 0, 7] } """, null)]
    [InlineData(
        Fence + """, "Gate": { "extends": "TollGate", "position": [0, 0, 7] } """,
        "cannot reach 'Exit' at (0, 9)"
    )]
    [InlineData(
        Fence
            + """, "Gate": { "extends": "LeverGate", "position": [0, 0, 7], "children": { "Switch": { "position": [6, 0, 3] } } } """,
        "cannot reach 'Exit' at (0, 9)"
    )]
    [InlineData(""" "Rock": { "extends": "Boulder", "at": [[2, -10]] } """, "cannot reach 'Start' at (2, -10)")]
    [InlineData(""" "Flask": { "extends": "HealPickUp", "at": [[15, 0]] } """, "cannot reach 'Flask'")]
    [InlineData(""" "Lost": { "extends": "Dummy", "at": [[18, 0]] } """, "cannot reach 'Lost'")]
    [InlineData(""" "Start": { "at": [] } """, "no point in 'StartPoints' accepts Regular")]
    [InlineData(""" "StartPoints": { "active": false } """, "no point in 'StartPoints' accepts Regular")]
    [InlineData(""" "Exit": null """, "exactly one ExitPoint")]
    public void The_check_finds_what_would_trap_a_player(string children, string? fault)
    {
        var faults = FaultsOf(TrialLevel.OneDummy, children);
        // Null demands an empty list; a named fault needs one match, so other faults may come with
        // it.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    [Fact]
    public void The_check_takes_no_point_from_a_scene_that_is_switched_off() =>
        Assert.Contains(
            FaultsOf(TrialLevel.OneDummy, root: """ "active": false, """),
            fault => fault.Contains("no point in 'StartPoints' accepts Regular")
        );

    [Fact]
    public void The_check_finds_a_spot_that_an_endless_level_cannot_spawn_round()
    {
        var faults = FaultsOf(
            """ "type": "EndlessBattleLevelData", "maxFromPlayerSpawnDistance": 8, "levelStagesData": [{ "waveData": { "waveCapacity": 1, "enemies": ["Dummy"] } }] """
        );
        Assert.Contains(faults, fault => fault.Contains("no Regular can spawn round a hero"));
    }

    [Fact]
    public void The_check_finds_a_wave_that_would_spawn_its_boss_twice() =>
        Assert.Contains(
            FaultsOf(
                """ "type": "BattleLevelData", "enemyTemplates": ["Dunejaw"], "startSpawnData": [{ "waveCapacity": 1000, "enemyTags": ["Boss"] }] """
            ),
            fault => fault.Contains("can afford its boss twice")
        );

    [Fact]
    public void The_arenas_outline_holds_the_hero_in()
    {
        using var level = new TrialLevel();
        level.Game.World.Input.SetKey(Key.Left, true);
        level.Game.Run(4);
        // The upper bound proves he got to the edge, the lower one that he was stopped short of
        // the point itself.
        Assert.InRange(level.Hero.Node.Position.FlatDistance(level.Place(-12, 0)), 0.4f, 0.9f);
    }

    private static List<string> FaultsOf(string data, string children = "", string root = "")
    {
        using var world = OrvelGame.CreateWorld(TrialLevel.Machine(data, children, root: root).Host);
        var check = new ContentCheck(world.Content);
        check.Run(world.Content.Load<Scene>(TrialLevel.Scene));
        // Copied into a list before the world is disposed on return.
        return [.. check.Faults];
    }
}
