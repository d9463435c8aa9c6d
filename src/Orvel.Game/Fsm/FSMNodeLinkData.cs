namespace Orvel.Game.Fsm;

/// <summary>One node of a graph, with the links to its successors.</summary>
public sealed class FSMNodeLinkData
{
    public FSMStateData Data = null!;

    /// <summary>Where a drawing of the graph puts the node; the machine ignores it.</summary>
    public Vector2 Position;
    public int Id;
    public List<int> Connections = [];
    public bool IsEntry;
}
