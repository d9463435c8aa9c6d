using Meta.GameResources;

namespace Orvel.Game.Meta;

/// <summary>Fills a new player's wallet.</summary>
public sealed class GameResourcesStateBuilder(
    DefaultInventoryData defaults,
    IDefinitionsProvider definitions,
    UnSeenResourcesModule unseen
) : StateBuilder<GameResourcesState>
{
    public override GameResourcesState MakeDefaultState()
    {
        var state = new GameResourcesState();
        foreach (var row in defaults.defaultInventoryResources)
        {
            if (row.res is IUnStackableItem kind)
            {
                for (var i = 0; i < row.count; i++)
                    state.UnStackableResourcesData.Add(UnStackableGameResourceItem.Create(kind, row.grade));
            }
            else
            {
                state.ResourcesData.Increase(row.res.Id, row.count);
            }
        }
        ForgetMarksOfItemsNotIn(state);
        return state;
    }

    public override List<string> Mend(GameResourcesState state)
    {
        // Nothing is spent below zero, and such a count would show as what is still lacking for a price.
        var counts = state
            .ResourcesData.Where(count => count.Value < 0 || !definitions.TryGet<GameResourceBase>(count.Key, out _))
            .Select(count => count.Key)
            .ToList();
        counts.ForEach(id => state.ResourcesData.Remove(id));
        var items = state.UnStackableResourcesData.FindAll(item => item.FindKind(definitions) is null);
        state.UnStackableResourcesData.RemoveAll(items.Contains);
        ForgetMarksOfItemsNotIn(state);
        return [.. counts, .. items.Select(item => item.ItemData.DefId)];
    }

    /// <summary>
    /// The inventory shows only what the wallet holds, so the mark of any other item would call the player to it for
    /// ever. Such marks are left by items that the content no longer knows, and by a wallet that was lost or fell back
    /// to its last copy while the file of the marks did not.
    /// </summary>
    private void ForgetMarksOfItemsNotIn(GameResourcesState state)
    {
        var held = state.UnStackableResourcesData.Select(item => item.Guid).ToHashSet();
        foreach (var guid in unseen.AllUnseen.Where(guid => !held.Contains(guid)).ToList())
            unseen.Remove(guid);
    }
}
