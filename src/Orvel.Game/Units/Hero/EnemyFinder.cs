namespace Orvel.Game.Units;

/// <summary>Chooses the hero's target, and stays with a good one for a while so that his aim does not flicker.</summary>
public sealed class EnemyFinder(BattleGlobals battleGlobals, EnemiesContainer unitModule, GameTime time)
{
    /// <summary>A further minimum range: the hero cannot shoot what is nearer than his muzzle.</summary>
    public Func<float> minRangeGetter = () => 0;

    private float _lastRange;
    private float _lastTimeTargetUpdated;

    public event Action<Unit?>? OnTargetChanged;

    public Unit? Target { get; private set; }
    public float MinimumMinRange => battleGlobals.minimumMinAttackRange;
    public float UpdateInterval => battleGlobals.updateTargetInterval;

    private float MinRange => MathF.Max(MinimumMinRange, minRangeGetter());

    public void OnUpdate(Vector3 center, float range) =>
        CheckTargetChange(center, FindTarget(center, range, saveRange: true));

    public Unit? FindTarget(Vector3 center, float range, bool saveRange)
    {
        if (saveRange)
            _lastRange = range;
        return unitModule.TryGetNearestAvailableEnemyOrChestInRangeAtPoint(center, MinRange, range);
    }

    public void CheckTargetChange(Vector3 center, Unit? newTarget)
    {
        if (newTarget == Target)
            return;
        if (
            Target is { IsDestroyed: false, IsAlive: true }
            && TargetCorrect(center, Target)
            && time.Now - _lastTimeTargetUpdated <= UpdateInterval
        )
            return;

        _lastTimeTargetUpdated = time.Now;
        Target = newTarget;
        OnTargetChanged?.Invoke(newTarget);
    }

    public bool TargetCorrect(Vector3 center, Unit target)
    {
        var distance = MathF.Sqrt(center.FlatDistanceSquared(target.Node.Position));
        return distance > MinRange && distance < _lastRange + target.Size;
    }
}
