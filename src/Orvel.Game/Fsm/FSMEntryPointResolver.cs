/*
 * Makes an entity for each node first and links them by id afterwards, because a link may point to
 * a node later in the list. A duplicate or unknown id throws.
 */
namespace Orvel.Game.Fsm;

/// <summary>Turns an authored graph into linked live entities.</summary>
public static class FSMEntryPointResolver<T>
{
    public static FSMEntryPointState Resolve(T owner, FSMDataObject data, IFSMStateResolver<T> resolver)
    {
        var entryPoint = new FSMEntryPointState();
        var entities = new Dictionary<int, FSMEntity>(data.Nodes.Count);
        foreach (var node in data.Nodes)
        {
            var entity = resolver.Resolve(owner, node.Data);
            entities.Add(node.Id, entity);
            if (node.IsEntry)
                entryPoint.next.Add(entity);
        }

        foreach (var node in data.Nodes)
        {
            // Pass-through nodes come before states, then higher orders first; the sort is stable,
            // so ties keep their authored order.
            var successors = node
                .Connections.Select(id => entities[id])
                .OrderByDescending(entity => entity is FSMStateThroughTransition)
                .ThenByDescending(entity => entity is IFSMOrdered ordered ? ordered.Order : 0);
            entities[node.Id].next.AddRange(successors);
        }

        return entryPoint;
    }
}
