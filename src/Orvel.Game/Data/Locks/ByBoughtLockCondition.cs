namespace Orvel.Game.Data;

/// <summary>Opens once an item has been bought; an item without a valid price counts as bought.</summary>
public sealed class ByBoughtLockCondition : Lock
{
    public BuyableItem item = null!;
}
