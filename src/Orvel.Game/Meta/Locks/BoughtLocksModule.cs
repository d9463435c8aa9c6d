using Meta.BoughtLocks;

namespace Orvel.Game.Meta;

/// <summary>Sells unlocks and remembers which are bought.</summary>
public sealed class BoughtLocksModule(
    StatesSerializer serializer,
    IEnumerable<IBuyable> buyables,
    Broker<ItemBoughtEvent> bought,
    GameResourcesModule wallet
) : MetaModuleBase<BoughtLocksState>(serializer)
{
    private readonly List<IBuyable> _buyables = [.. buyables.Where(buyable => buyable.Price.IsValid)];

    public bool IsBought(string id) => State.BoughtLocks.Contains(id);

    /// <summary>Buys an unlock. For one that is paid by an ad, the caller has already shown it.</summary>
    public bool Buy(string id)
    {
        if (IsBought(id) || _buyables.Find(candidate => candidate.Id == id) is not { } buyable)
            return false;
        if (buyable.Type == PriceType.Resources && !wallet.TrySpend(buyable.Price))
            return false;

        State.BoughtLocks.Add(id);
        bought.Publish(new ItemBoughtEvent(id));
        // Left to the next save, what was paid for, perhaps with an advert, would be lost to a crash before it.
        SaveSoon();
        return true;
    }
}
