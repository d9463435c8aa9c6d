using Meta.GameResources;

namespace Orvel.Game.Meta;

/// <summary>Fills a new player's wallet.</summary>
public sealed class GameResourcesStateBuilder(DefaultInventoryData defaults) : StateBuilder<GameResourcesState>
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
}
