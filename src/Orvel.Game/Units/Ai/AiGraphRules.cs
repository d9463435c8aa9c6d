/*
 * Checks each node of an enemy's AI graph against its successors and against the enemy's own
 * parts, and reports problems through ContentCheck. Three private helpers sort the node types, so
 * a new state type must be considered in each of them.
 */
namespace Orvel.Game.Units;

/// <summary>Checks that an AI graph cannot fail or stall on the enemy that carries it.</summary>
internal static class AiGraphRules
{
    public static void Check(ContentCheck check, FSMDataObject graph, Enemy enemy)
    {
        foreach (var node in graph.Nodes)
        {
            var field = $"aiData.{node.Id}";
            if (IsPassedThrough(node.Data))
            {
                // Only connections to nodes present in the graph count, so an unknown id does not
                // pass for a successor.
                var successors = graph.Nodes.Where(other => node.Connections.Contains(other.Id)).ToList();
                check.Require(successors.Count > 0, $"{field} needs a successor");
                // One refusing successor is enough to fail, even among others that accept: a spawn
                // state may lead to a move state, but not to an attack.
                check.Require(
                    !successors.Any(other => CanRefuse(other.Data)),
                    $"{field} leads to a node that can refuse entry"
                );
            }

            if (node.Data is AttackAIStateData or RunAwayAIStateData)
                check.Require(enemy.MainWeapon is not null, $"{field} needs a weapon");
            if (node.Data is MoveToPlayerAIStateData or MoveToWaypointStateData or RunAwayAIStateData)
                check.Require(enemy.Mover is not null, $"{field} needs a mover");
            // A null or empty name means that no child is wanted, and is not checked.
            if (ChildNamedBy(node.Data) is { Length: > 0 } child)
                check.Require(enemy.Node.FindChild(child) is not null, $"{field} names the missing child \"{child}\"");
        }
    }

    private static bool IsPassedThrough(FSMStateData data) =>
        data
            is TriggerStateData
                or AddBoosterStateData
                or RemoveBoosterStateData
                or SpawnStateData
                or RandomNextStateData;

    /// <summary>
    /// Triggers count as able to refuse, except the one that switches a transform.
    /// </summary>
    private static bool CanRefuse(FSMStateData data) =>
        data is AttackAIStateData or RunAwayAIStateData or (TriggerStateData and not EnableDisableTransformStateData);

    private static string? ChildNamedBy(FSMStateData data) =>
        (data as AttackAIStateData)?.transformToActivate ?? (data as EnableDisableTransformStateData)?.transformName;
}
