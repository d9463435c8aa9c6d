namespace Orvel.Game.Units;

/// <summary>Hurts the units that stand in its areas at a fixed interval, or heals them if its damage is negative.</summary>
public sealed class DamageAreaHub : Component, IChecked
{
    [Authored]
    private bool _canDamagePlayer;

    [Authored]
    private bool _canDamageEnemy;

    [Authored]
    private bool _canDamageOthers;

    [Within(0, 10)]
    [Authored]
    private float _damageInterval;

    [Authored]
    private int _damage;

    private readonly List<DamageArea> _areas = [];
    private readonly List<Enemy> _snapshot = [];
    private float _timer;
    private PlayerFinder _playerFinder = null!;
    private EnemiesContainer _enemies = null!;

    public bool HurtsHero => _canDamagePlayer && _damage > 0;

    [Inject]
    public void Inject(PlayerFinder p, EnemiesContainer e) => (_playerFinder, _enemies) = (p, e);

    public void DamageUnits()
    {
        foreach (var area in _areas)
            area.UpdateBounds();
        if (_canDamageEnemy)
            AffectAll(_enemies.GetAvailableEnemies());
        if (_canDamageOthers)
            AffectAll(_enemies.GetAvailableChests());
        if (_canDamagePlayer && _playerFinder.P.Exists())
            Affect(_playerFinder.P);
    }

    public void Check(ContentCheck check)
    {
        check.Require(_damageInterval > 0, "damageInterval must be above 0");
        check.Require(
            Node.GetInChildren<DamageArea>(includeInactive: true) is not null,
            "a damage zone needs a DamageArea"
        );
    }

    // An area that is switched off now is one of the zone's all the same, and hurts once it is switched on.
    protected override void OnCreate() => Node.GetAllInChildren(_areas, includeInactive: true);

    protected override void OnUpdate()
    {
        _timer += Time.Delta;
        if (_timer <= _damageInterval)
            return;
        _timer = 0;
        DamageUnits();
    }

    // One death can empty the live list: a boss takes every other enemy with it.
    // A dodger between the two halves of its teleport is out of the scene, and so out of every area.
    private void AffectAll(IReadOnlyList<Enemy> units)
    {
        _snapshot.Clear();
        for (var i = units.Count - 1; i >= 0; i--)
        {
            if (units[i].Node.ActiveInHierarchy)
                _snapshot.Add(units[i]);
        }
        foreach (var unit in _snapshot)
            Affect(unit);
    }

    // An area that has been switched off keeps its volume, but hurts nobody until it is switched on again.
    private void Affect(Unit unit)
    {
        var position = unit.Node.Position;
        foreach (var area in _areas)
        {
            if (!unit.IsAlive || !area.Node.ActiveInHierarchy || !area.IsInArea(position))
                continue;
            if (_damage > 0)
                unit.GetDamage(_damage, 0, false, DamageType.Acide, "DamageHub");
            else if (_damage < 0)
                unit.Health.SetHeal(-_damage);
        }
    }
}
