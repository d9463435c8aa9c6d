namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="AddBoosterState"/>.</summary>
public sealed class AddBoosterStateData : FSMStateData
{
    public BoosterEffectData booster = null!;
}

/// <summary>Gives the enemy a booster effect.</summary>
public sealed class AddBoosterState(Enemy enemy, AddBoosterStateData data) : FSMStateThroughTransition
{
    public override FSMEntity EnterAndGetNext(FSMState previousState)
    {
        enemy.AddEffect(data.booster, 1);
        return Next[0];
    }
}
