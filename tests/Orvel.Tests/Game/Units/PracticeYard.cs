/*
 * Sets up a fight for tests that need units with known, round stats. The constructor merges the
 * caller's JSON entries with the shared ones, starts a TestFight and records damage events in
 * Hits. Tests then spawn dummies, hurt them or give them effects, and step the game through Game.
 * Dispose ends the fight, so the owner must call it.
 */
namespace Orvel.Tests;

/// <summary>An open fight against dummies that stand still and take it. Places are on the world's own axes.</summary>
internal sealed class PracticeYard : IDisposable
{
    /// <summary>
    /// Many tests count on these figures, such as 1000 health and a delimiter of 1. The closing
    /// comma lets further entries follow directly; with none given it stays before the brace, so
    /// the loader has to accept it.
    /// </summary>
    private const string Definitions = """
        "Stat": { "abstract": true, "type": "ParamModificatorBoosterData", "maxStackCount": 0 },
        "DummyStats": {
          "type": "EnemyCharacteristics", "enemyTag": "Straw", "strength": 1, "maxHealth": 1000, "moveSpeed": 1,
          "damageReduceDelimiter": 1, "damageForExplosion": -1, "pickupRadius": 10
        },
        "ToughDummyStats": { "extends": "DummyStats", "maxHealth": 1000000 },
        "DummyBossStats": { "extends": "DummyStats", "tag": "Boss" },
        """;

    private const string Templates = """
        "Dummy": { "extends": "Unit", "components": { "Enemy": { "enemyData": "DummyStats", "burnDelay": 0, "burnTime": 0 } },
          "children": { "Figure": { "components": { "ModelRenderer": { "model": "Crawler" } } } } },
        "ToughDummy": { "extends": "Dummy", "components": { "Enemy": { "enemyData": "ToughDummyStats" } } },
        "DummyBoss": { "extends": "Dummy", "components": { "Enemy": { "enemyData": "DummyBossStats" } } },
        """;

    private readonly TestFight _fight;

    /// <param name="definitions">Further entries, without the braces round them; likewise the templates.</param>
    public PracticeYard(string definitions = "", string templates = "", Action<TestGame>? beforeRun = null)
    {
        _fight = new TestFight(
            $"{{{Templates}{templates}}}",
            definitions: $"{{{Definitions}{definitions}}}",
            beforeRun: beforeRun
        );
        // Subscribed once the fight exists, so hits during its setup are not recorded.
        Game.Resolve<Broker<DamageReceiveEvent>>().Subscribe(Hits.Add);
        WithholdCards();
    }

    public TestGame Game => _fight.Game;

    /// <summary>Every hit that any unit has taken in this level.</summary>
    public List<DamageReceiveEvent> Hits { get; } = [];

    public Player Hero => _fight.Hero;

    public static void Hurt(Unit unit, float damage) => unit.GetDamage(damage, 0, false, DamageType.Weapon, "Test");

    public void NextLevel()
    {
        // Entering comes first: the card set belongs to the level and must be withheld again, and
        // clearing last also drops hits from the change. The subscription is kept.
        _fight.Enter();
        WithholdCards();
        Hits.Clear();
    }

    /// <summary>A dummy, by default out of the hero's range.</summary>
    public Enemy Spawn(float x = 0, float z = 15, string template = "Dummy")
    {
        var enemy = Place(template, x, z).Require<Enemy>();
        // A placed enemy must be initialized and registered before the game runs it to life. This
        // takes game time, which units and zones already placed live through as well.
        enemy.Initialize(null);
        Game.Resolve<EnemiesContainer>().TryAddEnemy(enemy);
        Game.RunUntil(() => enemy.IsAlive);
        return enemy;
    }

    public Node Place(string template, float x, float z) =>
        Game.Resolver.Instantiate(Game.World.Content.Load<Template>(template), new Vector3(x, 0, z));

    public BoosterEffectData Effect(string name) => Game.World.Content.Load<BoosterEffectData>(name);

    public void Give(string effect, Unit? to = null, int stacks = 1) => (to ?? Hero).AddEffect(Effect(effect), stacks);

    public bool Has(string effect) => Hero.PlayerBoosterEffectsHolder.Effects.Any(held => held.Data.Name == effect);

    public void Dispose() => _fight.Dispose();

    // An offer of buffs would pause the game at each level-up.
    private void WithholdCards() => Game.Resolve<Level>().QuickBuffsSet = new QuickBuffsSet();
}
