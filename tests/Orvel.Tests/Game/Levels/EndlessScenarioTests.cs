/*
 * Checks levels run by an EndlessBattleLevelData definition, where waves come in growing cycles
 * and outlasting the countdown wins. The tests share one 8-second definition; each builds its own
 * TrialLevel from it, runs game time forward by set amounts and reads the scenario, the enemies or
 * the win statistics. The amounts are tied to the 1-second stage delays and the 8-second end, so
 * changing either moves what the assertions see.
 */
namespace Orvel.Tests;

public sealed class EndlessScenarioTests
{
    private const string Endless = """
        "type": "EndlessBattleLevelData", "levelDurationSec": 8, "growth": 1.5, "overridePlayerWeapon": "Minigun",
        "minFromPlayerSpawnDistance": 9, "maxFromPlayerSpawnDistance": 11,
        "levelStagesData": [
          { "conditionType": "TimeDelay", "conditionValue": 1, "waveData": { "waveCapacity": 2, "enemies": ["Dummy"], "endCycleNum": 2 } },
          { "conditionType": "TimeDelay", "conditionValue": 1, "waveData": { "waveCapacity": 1, "enemies": ["Hulk"], "startCycleNum": 2, "endCycleNum": 2 } }
        ]
        """;

    [Fact]
    public void Cycles_grow_in_the_ring_round_the_hero_until_the_countdown_wins()
    {
        using var level = new TrialLevel(Endless);
        Assert.Equal("Minigun", level.Hero.CurrentData!.Id);

        level.Game.Run(1.5f);
        Assert.Equal(2, level.Enemies.Count);
        Assert.Equal((1 / 8f, "00:06"), level.Scenario.ProgressData);

        // The second cycle multiplies by 1 + 1.5², and no stage covers the third.
        level.Game.Run(5);
        // The factor is 3.25, so capacities 2 and 1 become 6.5 and 3.25 and count as 6 and 3; the
        // leading 2 is the first cycle, still on the field.
        Assert.Equal(2 + 6 + 3, level.Units.CurrentEnemiesStrength);
        Assert.All(level.Enemies, enemy => Assert.InRange(enemy.Node.Position.Length(), 9, 11));
        Assert.Empty(level.Waves);

        level.Game.RunUntil(() => level.Scenario.IsFinished, limitSeconds: 2);
        Assert.Equal(("00:00", 1), (level.Scenario.ProgressData.Text, level.FieldCleared));
        Assert.Empty(level.Enemies);
    }

    [Fact]
    public void A_hero_who_stays_dead_does_not_win_by_the_countdown()
    {
        using var level = new TrialLevel(Endless);
        level.KillHero();
        level.Hero.DeathNotRevive();
        // Nine seconds go past the 8-second end, so the scenario must stop without counting as
        // finished.
        level.Game.Run(9);
        Assert.Empty(level.Enemies);
        Assert.False(level.Scenario.IsFinished);
        Assert.False(((EndlessBattleLevelScenario)level.Scenario).IsActive);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_hero_who_falls_as_time_runs_out_wins_only_once_he_is_up_again(int freeRevives, bool wins)
    {
        using var level = new TrialLevel(Endless, run: run => run.freeRevives = freeRevives);
        // 7.2 s and 1.2 s make 8.4 s: he falls before the end, and the clock runs out while he is
        // down.
        level.Game.Run(7.2f);
        level.KillHero();
        level.Game.Run(1.2f);
        Assert.Equal("00:00", level.Scenario.ProgressData.Text);
        Assert.False(level.Scenario.IsFinished);

        level.EndTheFall(getsUp: wins);
        Assert.Equal(wins, level.Scenario.IsFinished);
        Assert.Equal(wins ? 1 : 0, level.Game.Resolve<LevelPassStatisticModule>().WinCount(TrialLevel.Scene));
    }
}
