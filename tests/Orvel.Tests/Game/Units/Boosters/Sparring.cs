/*
 * Stages one fixed fight and returns its outcome as a dictionary of summed figures. Play moves the
 * yard on a level, hooks the hero's health, spawns three tough dummies and then runs equal rounds,
 * sampling the hero and those dummies after each. The hits recorded by the yard are folded in
 * afterwards. The hero is killed only then, so those figures describe the fight alone.
 */
namespace Orvel.Tests;

/// <summary>One fixed fight against dummies, played in the second level of a run and boiled down to named figures.</summary>
internal static class Sparring
{
    private const int Rounds = 24;
    private const float RoundSeconds = 0.6f;

    /// <summary>Besides the figures named here there is one for each source of damage.</summary>
    public static Dictionary<string, float> Play(PracticeYard yard)
    {
        yard.NextLevel();
        var (game, hero) = (yard.Game, yard.Hero);
        var figures = new Dictionary<string, float>();
        // Amounts under one name add up, so a figure sampled per round is a total: "speed" holds
        // 24 readings added together and "slowed" can reach 24 * 3 = 72.
        void Add(string name, float amount) => figures[name] = figures.GetValueOrDefault(name) + amount;

        void Count(float health, float max, float change) => Add(change > 0 ? "healed" : "spared", change);

        hero.Health.OnValueChanged += Count;
        hero.Health.OnRevive += () => Add("revived", 1);
        Enemy[] pack =
        [
            yard.Spawn(0, 3, "ToughDummy"),
            yard.Spawn(0, 4.1f, "ToughDummy"),
            yard.Spawn(-1.2f, 0, "ToughDummy"),
        ];
        for (var round = 0; round < Rounds; round++)
        {
            var victim = yard.Spawn(-1.6f, 3.6f);
            PracticeYard.Hurt(hero, 22);
            game.Run(RoundSeconds);
            victim.AutoKill();
            Add("slowed", pack.Count(dummy => dummy.Parameters.MoveSpeed < dummy.EnemyCharacteristics.MoveSpeed));
            Add("speed", hero.Parameters.MoveSpeed);
            Add("rage", hero.Parameters.GetDamage(hero.Parameters.MainWeaponCharacteristics, true));
        }

        foreach (var hit in yard.Hits.Where(hit => hit.Owner != hero))
        {
            Add(hit.SourceName, hit.DamageValue);
            Add("hits", 1);
            Add("dealt", hit.DamageValue);
            Add("crits", hit.IsCritical ? 1 : 0);
            Add("behind", hit.Owner == pack[1] ? 1 : 0);
        }
        Add("range", hero.MainWeapon!.AttackDistance);
        Add("reach", hero.Parameters.PickUpRadius);
        Add("health", hero.Health.Value);
        Add("coins", game.Resolve<GameResourcesModule>().Count("Coins"));
        Add("level", game.Resolve<ExperienceController>().CurrentLevel);
        Add("allies", game.Resolve<EnemiesContainer>().GetAvailableAllies().Count);

        // Unhooked before the killing blows, which would otherwise swamp "spared". The revive
        // handler stays, so revivals during the kill still count.
        hero.Health.OnValueChanged -= Count;
        while (hero.IsAlive)
            hero.Health.SetDamage(1e6f, false, DamageType.Weapon, "Test");
        game.Run(2.5f);
        Add("Smitten", yard.Hits.Count(hit => hit.SourceName == "Smitten"));
        return figures;
    }
}
