namespace Orvel.Game.Fsm;

/// <summary>A node's settings; their type decides which entity is made for the node.</summary>
public abstract class FSMStateData : Definition;
