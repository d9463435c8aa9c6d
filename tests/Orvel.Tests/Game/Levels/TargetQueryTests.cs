/*
 * Checks which unit is picked as a target around a point, both by the hero's query on the level's
 * units and by EnemyTargetFinder for a given side. Each test builds a TrialLevel from JSON, asks
 * its question and compares the names given in that JSON. The ring tests set units at chosen
 * distances from the origin, while the tests of sides share the row of units that Brawl lays out.
 */
namespace Orvel.Tests;

public sealed class TargetQueryTests
{
    /// <summary>
    /// Clear stands at 6, Hidden at 4 behind the rock, Box at 7. Up to 8 the visible Clear beats
    /// the nearer Hidden; up to 5 only Hidden is left and is taken all the same; from 6.5 on Clear
    /// drops out and Box remains. Within 2 there are just the drum and the friend, and neither is a
    /// target.
    /// </summary>
    [Theory]
    [InlineData(0, 8, "Clear")]
    [InlineData(0, 5, "Hidden")]
    [InlineData(6.5f, 9, "Box")]
    [InlineData(0, 2, null)]
    public void The_hero_prefers_a_target_in_clear_view_within_his_ring(float min, float max, string? expected)
    {
        using var level = new TrialLevel(
            "",
            """
            "Rock": { "extends": "Boulder", "at": [[0, 2], [8, 0]] },
            "Hidden": { "extends": "Dummy", "position": [0, 0, 4] },
            "Clear": { "extends": "Dummy", "position": [6, 0, 0] },
            "Box": { "extends": "Box", "position": [-7, 0, 0] },
            "Drum": { "extends": "FuelDrum", "position": [1.5, 0, -1] },
            "Friend": { "extends": "Friend", "position": [0, 0, -1.5] }
            """
        );
        Assert.Equal(
            expected,
            level.Units.TryGetNearestAvailableEnemyOrChestInRangeAtPoint(Vector3.Zero, min, max)?.Name
        );
    }

    // The log runs from 9.6 to 14.4 up the level, its middle well out of a ring of 10. A big unit counts as in the ring
    // while its edge is, and the boulder in front of one just past the ring lies farther out than the boulder's size.
    [Theory]
    [InlineData("Log", "0, 12, 90, 1.5", "0.5", "10", "10.3")]
    [InlineData("Boulder", "0, 11.8", "1.6", "11.3", "11.4")]
    public void An_obstacle_hides_a_target_though_its_middle_lies_beyond_the_ring(
        string obstacle,
        string at,
        string size,
        string hidden,
        string clear
    )
    {
        using var level = new TrialLevel(
            "",
            $$"""
            "Cover": { "extends": "{{obstacle}}", "at": [[{{at}}]] },
            "Hidden": { "extends": "Dummy", "components": { "Enemy": { "size": {{size}} } }, "position": [0, 0, {{hidden}}] },
            "Clear": { "extends": "Dummy", "components": { "Enemy": { "size": {{size}} } }, "position": [{{clear}}, 0, 0] }
            """
        );
        // Clear's middle lies past 10 by less than its size (0.3 against 0.5, 1.4 against 1.6), so
        // it counts. Hidden is slightly nearer and would win if the obstacle were overlooked.
        Assert.Equal("Clear", level.Units.TryGetNearestAvailableEnemyOrChestInRangeAtPoint(Vector3.Zero, 0, 10)?.Name);
    }

    /// <summary>
    /// From 5, Dummy is 2 away and Stray 3, so an Enemy passes over its own side. From -4, Allies
    /// pass over the nearer Box for Dummy, 7 away.
    /// </summary>
    [Theory]
    [InlineData(Fraction.Enemy, 1, "Hero")]
    [InlineData(Fraction.Enemy, -4, "Friend")]
    [InlineData(Fraction.Enemy, 5, "Stray")]
    [InlineData(Fraction.Neutral1, 5, "Dummy")]
    [InlineData(Fraction.Allies, -4, "Dummy")]
    public void A_unit_attacks_the_nearest_of_another_side(Fraction side, float x, string expected)
    {
        using var level = Brawl();
        var finder = level.Game.Resolve<EnemyTargetFinder>();
        Assert.Equal(expected, finder.TryGetUnitInRangeAtPoint(side, level.Place(x, 0), 20)?.Name);
    }

    [Fact]
    public void A_walk_over_the_targets_outlives_their_deaths_and_only_hostiles_count()
    {
        using var level = Brawl();
        var counts = new List<int>();
        level.Units.OnEnemyCountChanged += counts.Add;
        Assert.Equal(
            ["Hero", "Friend"],
            level.Units.EnumerateTargetsByOwnerFraction(Fraction.Neutral1).Select(unit => unit.Name)
        );

        var hit = new List<string>();
        foreach (var unit in level.Units.EnumerateTargetsByOwnerFraction(Fraction.Player))
        {
            hit.Add(unit.Name);
            // Killing inside the loop changes the units being walked, yet none may be skipped or
            // met twice.
            unit.AutoKill();
        }
        level.Units.GetAvailableAllies()[0].AutoKill();
        Assert.Equal(["Stray", "Dummy", "Box"], hit);
        Assert.Equal([1, 0], counts);
    }

    [Fact]
    public void Each_unit_keeps_its_own_choice_of_target_within_a_frame()
    {
        using var level = Brawl();
        // No frame passes between the two questions, so a choice shared by side would give Hero
        // twice.
        var near = level.Game.Resolve<EnemyTargetFinder>();
        var far = level.Game.Resolve<EnemyTargetFinder>();
        Assert.Equal("Hero", near.TryGetUnitInRangeAtPoint(Fraction.Enemy, level.Place(1, 0), 20)?.Name);
        Assert.Equal("Stray", far.TryGetUnitInRangeAtPoint(Fraction.Enemy, level.Place(5, 0), 20)?.Name);
    }

    private static TrialLevel Brawl() =>
        new(
            "",
            """
            "Friend": { "extends": "Friend", "position": [-6, 0, 0] },
            "Box": { "extends": "Box", "position": [-4, 0, 1] },
            "Dummy": { "extends": "Dummy", "position": [3, 0, 0] },
            "Stray": { "extends": "Stray", "position": [8, 0, 0] }
            """
        );
}
