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
        // The inventory could never show them, so their marks would call the player to it for ever.
        items.ForEach(item => unseen.Remove(item.Guid));
        return [.. counts, .. items.Select(item => item.ItemData.DefId)];
    }
}
