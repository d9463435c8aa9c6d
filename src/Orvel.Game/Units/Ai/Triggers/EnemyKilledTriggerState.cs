namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="EnemyKilledTriggerState"/>.</summary>
public sealed class EnemyKilledTriggerStateData : TriggerStateData
{
    public string enemyTransformName = "";
}

/// <summary>Fires when no enemy or chest of a given name is left.</summary>
public sealed class EnemyKilledTriggerState(EnemyKilledTriggerStateData data, EnemiesContainer enemiesContainer)
    : TriggerBaseState<EnemyKilledTriggerStateData>(data)
{
    protected override bool TriggerCondition(FSMState previousState) =>
        string.IsNullOrEmpty(Data.enemyTransformName) || !enemiesContainer.Exist(Data.enemyTransformName);
}
