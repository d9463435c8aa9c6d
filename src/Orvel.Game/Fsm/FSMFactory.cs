namespace Orvel.Game.Fsm;

/// <summary>Makes machines, each with entities and pass counters of its own.</summary>
public sealed class FSMFactory<T>(IFSMStateResolver<T> fsmStateResolver)
{
    public FSM Create(T owner, FSMDataObject data) =>
        new(FSMEntryPointResolver<T>.Resolve(owner, data, fsmStateResolver));
}
