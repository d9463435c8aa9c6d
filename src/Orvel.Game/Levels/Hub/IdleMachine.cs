namespace Orvel.Game.Levels;

/// <summary>An idle generator in the hub: keeps it filling, opens its window and throws out what the player takes.</summary>
public sealed class IdleMachine : HeroZone
{
    /// <summary>The ring on which the loot lands.</summary>
    public sealed class SpawnSettings
    {
        [Within(0, 10)]
        public float minRadiusFromCenter;

        [Within(0, 20)]
        public float maxRadiusFromCenter;
    }

    [Authored]
    private SpawnSettings spawnSettings = new();

    [Authored]
    private Node? openWhenCanGive;

    [Authored]
    private IdleGeneratorConfig config = null!;

    private IdleGeneratorsModule _generatorModule = null!;
    private ObjectPool _pool = null!;
    private UnrevealedRewards _unrevealed = null!;

    [Inject]
    public void Inject(IdleGeneratorsModule generatorModule, ObjectPool pool, UnrevealedRewards unrevealed)
    {
        _generatorModule = generatorModule;
        _pool = pool;
        _unrevealed = unrevealed;
    }

    /// <summary>Throws out what was taken. It is in the wallet at once, in the same save as the emptied generator.</summary>
    public void Spawn(long count)
    {
        Spawn(config.hundred, count / 100);
        Spawn(config.ten, count % 100 / 10);
        Spawn(config.one, count % 10);
    }

    public Vector3 GetLootSpawnPositionInCycle(Vector3 position)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Random.Range(0, 360)));
        var radius = Random.Range(spawnSettings.minRadiusFromCenter, spawnSettings.maxRadiusFromCenter);
        return position + new Vector3(cos * radius, 0f, sin * radius);
    }

    protected override void OnUpdate()
    {
        openWhenCanGive?.Active = _generatorModule.HasItems(config.Id);
        if (!_generatorModule.Opened(config.Id))
            return;
        _generatorModule.Tick(config.Id);
        base.OnUpdate();
    }

    protected override void Show() =>
        Ui.Show<IdleGeneratorWindow, IdleGeneratorWindow.ShowData>(new(config, Spawn), true);

    private void Spawn(Template<GameResourceObject> template, long copies)
    {
        // From the pool that the loot goes back to once it is picked up: made anew for every claim, it would leave
        // the pool to fill for as long as the hub is open.
        for (var i = 0L; i < copies; i++)
        {
            var loot = _pool.Get(template);
            loot.Node.Position = GetLootSpawnPositionInCycle(Node.Position);
            loot.PayInAdvance(_unrevealed);
        }
    }

    protected override void Check(ContentCheck check) =>
        check.Require(
            spawnSettings.minRadiusFromCenter <= spawnSettings.maxRadiusFromCenter
                && spawnSettings.maxRadiusFromCenter > 0f,
            "the loot needs a ring to land on"
        );
}
