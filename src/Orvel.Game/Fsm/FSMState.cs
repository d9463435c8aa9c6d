namespace Orvel.Game.Fsm;

/// <summary>A node in which the machine stays from frame to frame.</summary>
public abstract class FSMState : FSMEntity, IFSMEntityMultiOutput
{
    public virtual void OnEnter(FSMState previousState) { }

    public virtual bool CanExit(FSMEntity to) => true;

    /// <param name="nextState">None when the machine is stopped.</param>
    public virtual void OnExit(FSMEntity? nextState) { }

    public virtual void OnUpdate() { }
}
