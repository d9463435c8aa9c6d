/*
 * Checks damage areas and other ground zones against units standing in, beside and hidden from
 * them. Units are spawned before the zone is placed, because spawning runs the game until the unit
 * is alive and would use up part of the zone's interval. The game then runs slightly longer than
 * each one-second interval, and the health that is left tells how many areas struck.
 */
namespace Orvel.Tests;

public sealed class ZoneTests : IDisposable
{
    private readonly PracticeYard _yard = new(
        templates: """
        "Twin": {
          "components": { "DamageAreaHub": { "canDamageEnemy": true, "damageInterval": 1, "damage": 300 } },
          "children": {
            "Round": { "position": [0, 9, 0], "components": { "DamageArea": {}, "SphereCollider": { "radius": 2 } } },
            "Square": { "position": [2, 0, 0], "components": { "DamageArea": {}, "BoxCollider": { "size": 3 } } }
          }
        },
        "Dormant": {
          "components": { "DamageAreaHub": { "canDamageEnemy": true, "damageInterval": 1, "damage": 300 } },
          "children": { "Square": { "active": false, "components": { "DamageArea": {}, "BoxCollider": { "size": 3 } } } }
        }
        """
    );

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void Each_area_that_holds_a_unit_hurts_it_once_an_interval_and_follows_its_node()
    {
        // Round covers x from -2 to 2 and Square from 0.5 to 3.5, so the dummy at 1 stands in both
        // and loses 600. Round hangs 9 up and still reaches the ground, so height doesn't count.
        Enemy[] dummies = [_yard.Spawn(-1, 15), _yard.Spawn(1, 15), _yard.Spawn(3, 15), _yard.Spawn(5, 15)];
        var zone = _yard.Place("Twin", 0, 15);
        _yard.Game.Run(0.9f);
        Assert.Empty(_yard.Hits);
        _yard.Game.Run(0.2f);
        Assert.Equal([700, 400, 700, 1000], dummies.Select(dummy => dummy.Health.Value));

        // Now Round covers 2 to 6 and Square 4.5 to 7.5: the dummy at 3 is hit once, the one at 5
        // twice, and the first two are left alone.
        zone.Position += new Vector3(4, 0, 0);
        _yard.Game.Run(1.1f);
        Assert.Equal([700, 400, 400, 400], dummies.Select(dummy => dummy.Health.Value));
        Assert.All(_yard.Hits, hit => Assert.Equal("DamageHub", hit.SourceName));
    }

    [Fact]
    public void An_area_hurts_only_while_it_is_switched_on_though_it_was_off_when_its_zone_was_made()
    {
        var dummy = _yard.Spawn(0, 15);
        var zone = _yard.Place("Dormant", 0, 15);
        _yard.Game.Run(1.1f);
        Assert.Equal(1000, dummy.Health.Value);

        var square = zone.FindChild("Square")!;
        square.Active = true;
        _yard.Game.Run(1.1f);
        Assert.Equal(700, dummy.Health.Value);

        square.Active = false;
        _yard.Game.Run(1.1f);
        Assert.Equal(700, dummy.Health.Value);
    }

    [Fact]
    public void A_zone_survives_killing_a_boss_who_takes_the_others_with_him()
    {
        // Only the boss stands in the zone. Two areas take 600 a second, so he dies on the second
        // round, while the zone is still dealing its damage.
        Enemy[] all = [_yard.Spawn(-5, 15), _yard.Spawn(-7, 15), _yard.Spawn(1, 15, "DummyBoss")];
        _yard.Place("Twin", 0, 15);
        _yard.Game.Run(2.2f);
        Assert.DoesNotContain(all, enemy => enemy.IsAlive);
    }

    [Fact]
    public void A_dodger_is_out_of_every_area_while_it_is_hidden()
    {
        using var fight = CombatFixtures.Field(
            """ "enemyData": { "dodgeEnabled": true, "dodgeSettings": { "dodgeCap": 0.4, "dodgeVar": 90, "delayBeforeSpawn": 0.7 } } """
        );
        var dodger = fight.Spawn("Subject", 0, 4);
        TestFight.Wound(dodger, 0.5f);
        fight.Game.Step();
        var lost = dodger.Lost();
        fight.Game.Resolver.Instantiate(fight.World.Content.Load<Template>("AcidPool"), dodger.Node.Position);
        // Stops short of the 0.7 delay, so the dodger is still hidden when its losses are
        // compared.
        fight.Game.Run(0.65f);

        Assert.Equal((false, lost), (dodger.Node.Active, dodger.Lost()));
    }

    [Theory]
    [InlineData("AcidPool", -1)]
    [InlineData("LavaPool", -1)]
    [InlineData("FrostPatch", -1)]
    [InlineData("SporeCloud", -1)]
    [InlineData("HealingField", 1)]
    public void The_shipped_zones_reach_the_hero(string zone, int sign)
    {
        // Makes room for HealingField to heal; a hero at full health would show no change.
        PracticeYard.Hurt(_yard.Hero, 300);
        var before = _yard.Hero.Health.Value;
        _yard.Place(zone, 1, 0);
        _yard.Game.Run(1.5f);
        Assert.Equal(sign, MathF.Sign(_yard.Hero.Health.Value - before));
    }
}
