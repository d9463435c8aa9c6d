namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="HpTriggerState"/>.</summary>
public sealed class HpPercentTriggerData : TriggerStateData
{
    /// <summary>A fraction, from 0 to 1.</summary>
    [Within(0, 1)]
    public float percent;
}

/// <summary>Fires when the enemy's health is at or below a fraction of its maximum.</summary>
public sealed class HpTriggerState(Enemy enemy, HpPercentTriggerData data)
    : TriggerBaseState<HpPercentTriggerData>(data)
{
    protected override bool TriggerCondition(FSMState previousState) => Data.percent >= enemy.Health.Ratio;
}
