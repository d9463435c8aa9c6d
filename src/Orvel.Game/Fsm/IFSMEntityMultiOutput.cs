namespace Orvel.Game.Fsm;

/// <summary>Marks a node that may have several successors.</summary>
public interface IFSMEntityMultiOutput;
