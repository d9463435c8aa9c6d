namespace Orvel.Game.Fsm;

/// <summary>An authored state-machine graph.</summary>
public sealed class FSMDataObject : Definition
{
    public List<FSMNodeLinkData> Nodes = [];
}
