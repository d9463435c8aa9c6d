namespace Orvel.Game.Fsm;

/// <summary>A node that the machine passes through within one update, on its way to the next state.</summary>
public abstract class FSMStateThroughTransition : FSMEntity
{
    /// <summary>Performs the step and names the node to go on to.</summary>
    public abstract FSMEntity EnterAndGetNext(FSMState previousState);
}
