namespace Orvel.Game.Fsm;

/// <summary>Makes an owner's live entity from one node's settings.</summary>
public interface IFSMStateResolver<in T>
{
    FSMEntity Resolve(T owner, FSMStateData data);
}
