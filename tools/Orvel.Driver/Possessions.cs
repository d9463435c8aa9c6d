namespace Orvel.Driver;

/// <summary>Sets up what the player owns.</summary>
public static class Possessions
{
    /// <summary>Puts a new weapon or gadget into the inventory.</summary>
    public static UnStackableGameResourceItem Give(
        this TestGame game,
        string kind,
        Grade grade = Grade.Common,
        int level = 0
    )
    {
        var wallet = game.Resolve<GameResourcesModule>();
        wallet.Add(kind, 1, grade);
        var item = wallet.GetAllUnStackableResources()[^1];
        if (item.ItemData is GadgetObject.GadgetObjectInventoryData gadget)
            gadget.level = level;
        else
            ((IWeaponData)item.ItemData).Lvl = level;
        return item;
    }
}
