using Orvel.Tools.Play;

namespace Orvel.Tests;

/// <summary>The bot in a fight knows only what the screen shows, as a player does.</summary>
public sealed class FighterTests
{
    private const string Sitter = """
        { "Sitter": { "extends": "Crawler", "components": { "Enemy": {
          "aiData": "InertAi",
          "enemyData": { "maxHealth": 40, "moveSpeed": 0, "damageForExplosion": -1, "enableDrop": false }
        } } } }
        """;

    [Fact]
    public void A_foe_off_the_screen_goes_unseen()
    {
        using var fight = new TestFight(Sitter);
        fight.HoldFire();
        var near = fight.Spawn("Sitter", 1, 3);
        fight.Spawn("Sitter", 0, 18);
        fight.Spawn("Sitter", 12, 0);

        var glance = new Lookout(fight.World, new SeededRandom(1)).Look();

        Assert.Equal([near], glance.Foes.Select(foe => foe.Unit));
    }

    [Fact]
    public void A_foe_out_of_sight_is_looked_for_and_found()
    {
        using var fight = new TestFight(Sitter);
        var hidden = fight.Spawn("Sitter", 0, 18);
        var fighter = new Fighter(fight.Game, new SeededRandom(1));

        for (var decisions = 0; hidden.IsAlive && decisions < 360; decisions++)
            fighter.Act();

        Assert.False(hidden.IsAlive);
    }
}
