namespace Orvel.Game.Levels;

/// <summary>A place where enemies of the listed tags appear.</summary>
public sealed class SpawnPoint : Component, IChecked
{
    /// <summary>Where a point goes when its bound unit dies: beyond every spawn ring.</summary>
    public static readonly Vector3 RetiredPosition = new(-20f, -20f, -20f);

    [Authored]
    private Node _spawnArea = null!;

    [Authored]
    private EnemyTag[] _tags = [];

    [Authored]
    private Enemy? enemy;

    private readonly List<Enemy> _enemies = [];

    public IReadOnlyList<EnemyTag> Tags => _tags;
    public int EnemiesCount => _enemies.Count;
    public bool IsBoundToUnit => enemy != null;

    /// <summary>The spawn effect now playing here, so that only one plays at a time.</summary>
    public Node? ActiveVFX { get; set; }

    /// <summary>A random enabled point that accepts the tag and lies in the ring, both borders included.</summary>
    public static SpawnPoint? RandomPointInRadius(
        World world,
        EnemyTag tag,
        Vector3 fromPosition,
        float maxRadius,
        float minRadius
    ) =>
        RandomMarker.Pick(
            world,
            (tag, fromPosition, maxRadius, minRadius),
            static (SpawnPoint point, (EnemyTag Tag, Vector3 From, float Max, float Min) ring) =>
                point.Accepts(ring.Tag) && point.IsInRing(ring.From, ring.Max, ring.Min)
        );

    public bool Accepts(EnemyTag tag) => Array.IndexOf(_tags, tag) >= 0;

    public bool IsInRing(Vector3 centre, float maxRadius, float minRadius)
    {
        var distance = Node.Position.FlatDistanceSquared(centre);
        return distance >= minRadius * minRadius && distance <= maxRadius * maxRadius;
    }

    public void AddEnemy(Enemy spawned) => _enemies.Add(spawned);

    public void RemoveEnemy(Enemy spawned) => _enemies.Remove(spawned);

    protected override void OnEnable() => World.Registry<SpawnPoint>().Add(this);

    protected override void OnDisable() => World.Registry<SpawnPoint>().Remove(this);

    protected override void OnStart()
    {
        _spawnArea.Active = false;
        if (enemy != null)
            enemy.OnDead += _ => Node.Position = RetiredPosition;
    }

    void IChecked.Check(ContentCheck check) => check.Require(_tags.Length > 0, "the point accepts no tag");
}
