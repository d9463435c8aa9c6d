namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="EnableDisableTransformState"/>, which is a step: order and pass count do nothing.</summary>
public sealed class EnableDisableTransformStateData : TriggerStateData
{
    public string transformName = "";
    public bool enable = true;
}

/// <summary>Switches one of the enemy's children on or off.</summary>
public sealed class EnableDisableTransformState(Enemy enemy, EnableDisableTransformStateData data)
    : FSMStateThroughTransition
{
    public override FSMEntity EnterAndGetNext(FSMState previousState)
    {
        enemy.Node.FindChild(data.transformName)?.Active = data.enable;
        return Next[0];
    }
}
