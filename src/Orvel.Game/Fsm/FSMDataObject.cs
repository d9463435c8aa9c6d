/*
 * Holds a graph's nodes and checks that ids are unique, that links resolve, that an entry exists
 * and that chains of triggers end in a state.
 */
namespace Orvel.Game.Fsm;

/// <summary>An authored state-machine graph.</summary>
public sealed class FSMDataObject : Definition, IChecked
{
    public List<FSMNodeLinkData> Nodes = [];

    public void Check(ContentCheck check)
    {
        // DistinctBy keeps the first node of each id, since ToDictionary would throw on a
        // duplicate before it could be reported.
        var byId = Nodes.DistinctBy(node => node.Id).ToDictionary(node => node.Id);
        check.Require(byId.Count == Nodes.Count, "two nodes share an id");
        check.Require(Nodes.Exists(node => node.IsEntry), "the graph has no entry node");
        foreach (var node in Nodes)
        {
            check.Require(
                node.Connections.TrueForAll(byId.ContainsKey),
                $"node {node.Id} links to an id that no node has"
            );
            if (node.Data is TriggerStateData)
                check.Require(LeadsToState(node, byId), $"trigger {node.Id} never leads to a state");
        }
    }

    /// <summary>Follows first successors, as a chain of firing triggers does.</summary>
    private static bool LeadsToState(FSMNodeLinkData? node, Dictionary<int, FSMNodeLinkData> byId)
    {
        // The step limit ends loops: two triggers linked to each other are still on a trigger
        // after two steps, so the result is false.
        for (var steps = 0; node is { Data: TriggerStateData } && steps < byId.Count; steps++)
            node = node.Connections.Count > 0 ? byId.GetValueOrDefault(node.Connections[0]) : null;
        return node is { Data: not TriggerStateData };
    }
}
