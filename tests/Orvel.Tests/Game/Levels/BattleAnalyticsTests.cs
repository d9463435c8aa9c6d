/*
 * Checks the analytics events sent when a level is won, lost or left, by comparing their JSON text
 * exactly, including field order and whether a number is sent as text. Skirmish prepares the same
 * fight for both tests: two enemies, three reported hits, one booster and 2.2 seconds of play.
 * Each test then ends the level its own way, and Sent picks the one event of a given name and cuts
 * off the common parameters.
 */
namespace Orvel.Tests;

public sealed class BattleAnalyticsTests
{
    [Fact]
    public void A_won_level_reports_both_sides_and_the_way_out()
    {
        using var level = Skirmish();
        level.Kill();
        // Each hit is cut to a whole number before it is added: 2.7 + 2.7 counts as 2 + 2 = 4,
        // where the plain sum would give 5. The 2.2 seconds become 2 in the same way.
        Assert.Equal(
            """{"BattleNumber":1,"GunDamage":4,"NumberOfBoosters":1,"Level":"E-77_L-0_D-1","executionTime":2,"totalDamage":10}""",
            Sent(level, "LevelCompleted")
        );
        Assert.Equal(
            """{"BattleNumber":1,"BiteDamage":10,"Level":"E-77_L-0_D-1"}""",
            Sent(level, "LevelCompletedEnemies")
        );

        level.Hero.Health.SetDamage(100, false, DamageType.Weapon, "Fall");
        level.Hero.Health.SetHeal(20);
        level.Hero.Health.SetHeal(15.5f);
        // Read before leaving, because the expected event carries the health left after the fall
        // and both heals.
        var health = level.Hero.Health.Value;
        level.StandAt(0, 9, seconds: 1.2f);
        // The heals are summed before they are cut, 20 + 15.5 giving 35, and the 1.2 seconds of
        // travel become 1.
        Assert.Equal(
            FormattableString.Invariant(
                $$"""{"numberOfBoosters":1,"Level":"E-77_L-0_D-1","HeroCurrentHp":{{health}},"TravelTime":1,"TotalHeal":35}"""
            ),
            Sent(level, "ExitLevel")
        );
    }

    [Fact]
    public void A_lost_level_reports_its_time_and_the_enemies_power_as_texts()
    {
        using var level = Skirmish();
        // One of the two enemies falls, which gives the progress of 50%.
        level.Kill(1);
        level.Game.Resolve<Broker<PlayerDeathEvent>>().Publish(new());
        Assert.Equal(
            """{"BattleNumber":1,"GunDamage":4,"NumberOfBoosters":1,"Level":"E-77_L-0_D-1","executionTime":"2","currentWeapon":"Blaster","totalDamage":10,"levelProgress":"50%"}""",
            Sent(level, "LevelFailed")
        );
        Assert.Equal(
            """{"BattleNumber":1,"BiteDamage":10,"Level":"E-77_L-0_D-1","currentEnemiesPower":"1"}""",
            Sent(level, "LevelFailedEnemies")
        );
    }

    private static TrialLevel Skirmish()
    {
        var level = new TrialLevel(
            """ "startSpawnData": [{ "waveCapacity": 2, "enemyTags": ["Regular"] }] """,
            run: run => run.starsCount = 1
        );
        // Hits are published straight to the broker, so amounts and source names are exact and do
        // not depend on weapons.
        var hits = level.Game.Resolve<Broker<DamageReceiveEvent>>();
        hits.Publish(Hit(level.Enemies[0], 2.7f, "Gun"));
        hits.Publish(Hit(level.Enemies[1], 2.7f, "Gun"));
        hits.Publish(Hit(level.Hero, 10.9f, "Bite"));
        level.Hero.AddEffect(level.Game.World.Content.Load<BoosterEffectData>("HotLoads"), 1);
        level.Game.Run(2.2f);
        return level;
    }

    private static DamageReceiveEvent Hit(Unit unit, float damage, string source) =>
        new()
        {
            Owner = unit,
            DamageValue = damage,
            SourceName = source,
        };

    /// <summary>An event's own parameters, without those that the provider appends to every event.</summary>
    private static string Sent(TrialLevel level, string name) =>
        Assert.Single(level.Game.Events(name)).Parameters.ToJsonString().Split(",\"SessionNumber\"")[0] + "}";
}
