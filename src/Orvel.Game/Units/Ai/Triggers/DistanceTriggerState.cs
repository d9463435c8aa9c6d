namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="DistanceTriggerState"/>.</summary>
public sealed class DistanceTriggerData : TriggerStateData
{
    [Within(-5, 50)]
    public float minDistance;

    [Within(0, 200)]
    public float maxDistance;
}

/// <summary>Fires when the nearest target is within a band of distances.</summary>
public sealed class DistanceTriggerState(Enemy enemy, DistanceTriggerData data)
    : TriggerBaseState<DistanceTriggerData>(data)
{
    protected override bool TriggerCondition(FSMState previousState) =>
        enemy.FindTargetInRange(Data.minDistance) is null && enemy.FindTargetInRange(Data.maxDistance) is not null;
}
