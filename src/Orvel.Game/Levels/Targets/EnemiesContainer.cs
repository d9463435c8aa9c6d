namespace Orvel.Game.Levels;

/// <summary>The live non-player units of a scene, and the target queries over them.</summary>
public sealed class EnemiesContainer
{
    private static readonly int FractionCount = Enum.GetValues<Fraction>().Length;

    private readonly World _world;
    private readonly UiWindowsManager _ui;
    private readonly LazyPlayer _p;
    private readonly Action<Enemy> _onDead;
    private readonly List<Enemy> _enemies = [];
    private readonly List<Enemy> _allies = [];
    private readonly List<Enemy> _chests = [];

    // For each fraction, the hostile units of the other fractions. A horde of one fraction asks every frame
    // whom it may attack, and must not walk over itself to find out.
    private readonly List<Enemy>[] _rivals = [.. Enumerable.Range(0, FractionCount).Select(_ => new List<Enemy>())];

    public EnemiesContainer(World world, UiWindowsManager ui, LazyPlayer p)
    {
        _world = world;
        _ui = ui;
        _p = p;
        _onDead = RemoveEnemy;
    }

    /// <summary>Carries the new number of hostile units.</summary>
    public event Action<int>? OnEnemyCountChanged;

    /// <summary>Carries the strength of the hostile unit just removed.</summary>
    public event Action<int>? OnEnemyRemoved;

    public int EnemiesCount => _enemies.Count;
    public int CurrentEnemiesStrength => _enemies.Sum(enemy => enemy.Strength);

    public static bool IsBreakable(EnemyTag tag) =>
        tag switch
        {
            EnemyTag.Chest or EnemyTag.Barrel or EnemyTag.Untargetable or EnemyTag.Chest2 => true,
            >= EnemyTag.Regular and <= EnemyTag.Turret => false,
            _ => throw new ArgumentOutOfRangeException(nameof(tag), tag, null),
        };

    public IReadOnlyList<Enemy> GetAvailableEnemies() => _enemies;

    public IReadOnlyList<Enemy> GetAvailableAllies() => _allies;

    public IReadOnlyList<Enemy> GetAvailableChests() => _chests;

    public void TryAddEnemy(Enemy newEnemy)
    {
        var list = ListOf(newEnemy);
        if (newEnemy.Enabled)
        {
            if (list.Contains(newEnemy))
                return;
            newEnemy.OnDead += _onDead;
            list.Add(newEnemy);
            if (list == _enemies)
            {
                for (var fraction = 0; fraction < _rivals.Length; fraction++)
                {
                    if (fraction != (int)newEnemy.Fraction)
                        _rivals[fraction].Add(newEnemy);
                }
                OnEnemyCountChanged?.Invoke(_enemies.Count);
            }
        }

        if (newEnemy.Tag == EnemyTag.Boss)
        {
            // While the hero is down every window stays hidden; the revive brings back the HUD and the bar.
            var isHudHidden = _ui.Get<HudScreen>() is not null && !_ui.IsActive<HudScreen>();
            var bar = _ui.Show<BossHealth>();
            newEnemy.OnSpawn -= bar.AddBoss;
            newEnemy.OnSpawn += bar.AddBoss;
            if (isHudHidden)
            {
                _ui.Hide<HudScreen>();
                _ui.Hide(bar);
            }
        }
    }

    public void RemoveEnemy(Enemy enemy)
    {
        var list = ListOf(enemy);
        enemy.OnDead -= _onDead;
        list.Remove(enemy);
        if (list != _enemies)
            return;
        foreach (var rivals in _rivals)
            rivals.Remove(enemy);
        OnEnemyCountChanged?.Invoke(_enemies.Count);
        OnEnemyRemoved?.Invoke(enemy.Strength);
    }

    /// <summary>Whether a breakable or hostile unit of that name is registered.</summary>
    public bool Exist(string dataEnemyTransformName) =>
        Holds(_chests, dataEnemyTransformName) || Holds(_enemies, dataEnemyTransformName);

    /// <summary>Everything that an attack of the given side may hit.</summary>
    public TargetWalk EnumerateTargetsByOwnerFraction(Fraction fraction) =>
        fraction switch
        {
            Fraction.Player or Fraction.Allies => new TargetWalk(null, _enemies, _chests),
            Fraction.Enemy or Fraction.Neutral1 or Fraction.Neutral2 => new TargetWalk(_p.Value, _allies, null),
            _ => throw new ArgumentOutOfRangeException(nameof(fraction), fraction, null),
        };

    /// <summary>The nearest fighter of another fraction in the ring, preferring one in clear view.</summary>
    public (Unit? Unit, float SqrDistance) NearestAvailableEnemyInRangeAtPoint(
        Fraction selfFraction,
        Vector3 point,
        float minRange,
        float maxRange
    )
    {
        var search = new NearestTargetSearch(_world, point, minRange, maxRange);
        search.ConsiderNewestFirst(_rivals[(int)selfFraction]);
        if (selfFraction != Fraction.Allies)
            search.ConsiderNewestFirst(_allies);
        return search.Result;
    }

    /// <summary>The hero's target: the nearest hostile unit or breakable in the ring, preferring one in clear view.</summary>
    public Unit? TryGetNearestAvailableEnemyOrChestInRangeAtPoint(Vector3 point, float minRange, float maxRange)
    {
        var search = new NearestTargetSearch(_world, point, minRange, maxRange);
        search.ConsiderNewestFirst(_enemies);
        foreach (var chest in _chests)
            search.Consider(chest);
        return search.Result.Unit;
    }

    private static bool Holds(List<Enemy> units, string name)
    {
        foreach (var unit in units)
        {
            if (unit.Exists() && unit.Node.Name == name)
                return true;
        }
        return false;
    }

    private List<Enemy> ListOf(Enemy unit) =>
        IsBreakable(unit.Tag) ? _chests
        : unit.Fraction == Fraction.Allies ? _allies
        : _enemies;
}
