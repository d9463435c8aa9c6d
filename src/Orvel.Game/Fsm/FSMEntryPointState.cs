namespace Orvel.Game.Fsm;

/// <summary>The state in which every machine starts; its successors are the graph's entry nodes.</summary>
public sealed class FSMEntryPointState : FSMState;
