/*
 * Finds the units that a target choice means and adds each effect to them. The overloads lead to
 * one Process, which appends receivers to a shared list, applies the effects and then removes its
 * own entries. That order lets an effect call back into Process while an outer call is still
 * walking the list.
 */
namespace Orvel.Game.Units;

/// <summary>Hands lists of effects to the units that a <see cref="BoosterTarget"/> chooses.</summary>
public sealed class BoosterEffectsApplier(
    LazyPlayer player,
    EnemiesContainer enemiesContainer,
    ObjectPool objectPool,
    PhysicsWorld physics,
    IRandom random
)
{
    /// <summary>
    /// Caps how many colliders one radius search can return.
    /// </summary>
    private const int MaxCollidersInRadius = 64;

    /// <summary>
    /// Shared by all searches. It is read out in full before effects are applied, so a nested call
    /// cannot overwrite results still in use.
    /// </summary>
    private readonly Collider[] _colliders = new Collider[MaxCollidersInRadius];

    // Used as a stack: an effect may apply further effects, and each call owns the entries it appended.
    private readonly List<Unit> _receivers = [];

    public ObjectPool ObjectPool => objectPool;

    public EnemiesContainer Enemies => enemiesContainer;

    /// <summary>The generator behind the chances of on-hit effects.</summary>
    public IRandom Random => random;

    /// <summary>
    /// Centres a radius on the target unit itself.
    /// </summary>
    public void Process(BoostersForTargets booster, Unit targetUnit, int stackCount) =>
        Process(
            booster.target,
            targetUnit.Node.Position,
            targetUnit,
            booster.targetVariable,
            booster.boosters,
            stackCount
        );

    /// <summary>Applies each list with one stack.</summary>
    public void ProcessAll(List<BoostersForTargets> lists, Vector3 position, Unit targetUnit)
    {
        foreach (var list in lists)
            Process(list.target, position, targetUnit, list.targetVariable, list.boosters, 1);
    }

    public void Process(
        BoosterTarget target,
        Vector3 position,
        Unit targetUnit,
        float targetVariable,
        IReadOnlyList<BoosterEffectData> boosterEffects,
        int stackCount
    )
    {
        // Marks where this call's entries begin. If an outer call holds entries 0 to 2, a nested
        // one starts at 3 and cuts the list back to 3 when done, so the outer loop finds its count
        // unchanged.
        var first = _receivers.Count;
        try
        {
            AppendReceivers(target, position, targetUnit, targetVariable);
            for (var receiver = first; receiver < _receivers.Count; receiver++)
            {
                for (var i = 0; i < boosterEffects.Count; i++)
                    _receivers[receiver].AddEffect(boosterEffects[i], stackCount);
            }
        }
        finally
        {
            // Runs on an exception too, so that no entries are left for an outer call to treat as
            // its own.
            KeepReceivers(first);
        }
    }

    private void AppendReceivers(BoosterTarget target, Vector3 position, Unit targetUnit, float targetVariable)
    {
        switch (target)
        {
            case BoosterTarget.Player:
                _receivers.Add(player.Value);
                break;
            case BoosterTarget.EnemiesInRadius:
                AppendEnemiesInRadius(position, targetVariable);
                break;
            case BoosterTarget.RandomEnemies:
                // The cast drops the fraction: 2.9 chooses two enemies.
                AppendRandomEnemies((int)targetVariable);
                break;
            case BoosterTarget.AttackTarget:
                _receivers.Add(targetUnit);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(target), target, null);
        }
    }

    private void AppendEnemiesInRadius(Vector3 position, float radius)
    {
        var found = physics.OverlapSphere(position, radius, _colliders, AttackLayers.PlayerFraction);
        for (var i = 0; i < found; i++)
        {
            // Skips colliders without a HitCollider and units that are not alive.
            if (_colliders[i].Node.Get<HitCollider>() is { Unit: { IsAlive: true } unit })
                _receivers.Add(unit);
        }
    }

    private void AppendRandomEnemies(int wanted)
    {
        // May be above 0 in a nested call, so the shuffle must not touch entries before it.
        var first = _receivers.Count;
        var enemies = enemiesContainer.GetAvailableEnemies();
        for (var i = 0; i < enemies.Count; i++)
            _receivers.Add(enemies[i]);

        // Shuffles only as far as needed.
        var end = first + Math.Clamp(wanted, 0, enemies.Count);
        // With 5 enemies from index 0 and 2 wanted, the first pick is from 0 to 4 and the second
        // from 1 to 4, so no entry is picked twice. Asking for 8 is clamped to 5.
        for (var i = first; i < end; i++)
        {
            var pick = random.Range(i, _receivers.Count);
            (_receivers[i], _receivers[pick]) = (_receivers[pick], _receivers[i]);
        }
        // Drops the enemies that were not picked, which now stand behind the chosen ones.
        KeepReceivers(end);
    }

    /// <summary>
    /// Cuts the list from the end; count must not exceed its present length.
    /// </summary>
    private void KeepReceivers(int count) => _receivers.RemoveRange(count, _receivers.Count - count);
}
