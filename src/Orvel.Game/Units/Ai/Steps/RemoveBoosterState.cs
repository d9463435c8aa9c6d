namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="RemoveBoosterState"/>.</summary>
public sealed class RemoveBoosterStateData : FSMStateData
{
    public BoosterEffectData booster = null!;
}

/// <summary>Takes a booster effect from the enemy.</summary>
public sealed class RemoveBoosterState(Enemy enemy, RemoveBoosterStateData data) : FSMStateThroughTransition
{
    public override FSMEntity EnterAndGetNext(FSMState previousState)
    {
        enemy.RemoveEffect(data.booster);
        return Next[0];
    }
}
