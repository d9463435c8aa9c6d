/*
 * Stages small fights at the start of a level, each with a set of buffs, and one scene of loot
 * with the stick held. Fight gives the buffs, then places the enemies; Until builds on it and
 * stops at the first hit from a named source, which is why its shots settle for 0 seconds.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>The hero under attack with the buffs that have something to show, and the loot and the stick.</summary>
internal sealed class BuffShots : IWindowShots
{
    public IEnumerable<WindowShot> Shots =>
        [
            new("BuffCompanions", game => Fight(game, "BuffDrone", "BuffOrbit", "BuffBounce", "BuffTurret"), 1.15f),
            new("BuffLightning", game => Until(game, "Shocked", "BuffTesla", "BuffShield"), 0),
            new("BuffElements", game => Until(game, "Scorched", "BuffBurn", "BuffFreeze", "BuffPoison"), 0),
            new("BuffBlast", game => Until(game, "Blasted", "BuffExplode", "BuffDamage", "BuffMagnet"), 0),
            new("BuffThorns", game => Until(game, "Spiked", "BuffThorns", "BuffHeal"), 0),
            new("LootAndStick", Loot, 0.1f),
        ];

    private static void Fight(TestGame game, params string[] buffs)
    {
        game.LoadScene("Marsh1").Run(0.3f);
        var (content, hero) = (game.World.Content, game.Resolve<Player>());
        foreach (var buff in buffs.Select(name => content.Load<QuickBuff>(name)))
        {
            // Takes a buff up to three times but within its limit: once for a limit of 1, three
            // times for 5.
            for (var level = 0; level < Math.Min(3, buff.maxCountPerSession); level++)
                hero.BuffsController.Choose(buff, hero);
        }

        for (var i = 0; i < 5; i++)
        {
            // Spreads the enemies in a fan at -10, 18, 46, 74 and 102 degrees, alternately 4.5 and
            // 5.5 away.
            var place = hero.Node.Position + Vector3.UnitZ.Rotated(Rotations.Yaw(i * 28 - 10)) * (4.5f + i % 2);
            var template = content.Load<Template>(i == 2 ? "Shellback" : "Crawler");
            var enemy = game.Resolver.Instantiate(template, place).Require<Enemy>();
            enemy.Initialize(null);
            game.Resolve<EnemiesContainer>().TryAddEnemy(enemy);
        }
        game.Run(0.8f);
    }

    private static void Until(TestGame game, string damageSource, params string[] buffs)
    {
        Fight(game, buffs);
        var struck = false;
        // Subscribed after Fight, so hits during its run do not count.
        using var hits = game.Resolve<Broker<DamageReceiveEvent>>()
            .Subscribe(hit => struck |= hit.SourceName == damageSource);
        game.RunUntil(() => struck);
    }

    private static void Loot(TestGame game)
    {
        game.LoadScene("Marsh1").Run(0.3f);
        var drops = game.Resolve<DropSpawnController>();
        string[] tables = ["LootBoss", "LootChest", "LootChest", "LootLarge", "LootSmall"];
        // The drops land at x, z of (3, 4), (4, 3), (3, 2), (4, 4) and (3, 3), so no two share a
        // spot.
        foreach (var (i, table) in tables.Index())
            drops.Drop(game.World.Content.Load<DropData>(table), new Vector3(3 + i % 2, 0, 4 - i % 3));
        game.Run(0.9f);
        game.World.Input.Push(new PointerEvent(PointerAction.Down, new Vector2(200, 200)));
        // The press is handled in a step of its own before the move; no release follows, so the
        // stick stays held.
        game.Step();
        game.World.Input.Push(new PointerEvent(PointerAction.Move, new Vector2(280, 190)));
    }
}
