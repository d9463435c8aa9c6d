using Meta.GameResources;

namespace Orvel.Game.Meta;

/// <summary>Keeps the stock of the location shops' resource packs.</summary>
public sealed class GameResourcesShopModule(StatesSerializer serializer, GameResourcesModule wallet, ITimeProvider time)
    : MetaModuleBase<GameResourcesShopState>(serializer)
{
    public int AvailableToBuy(GameResourceShopItem data)
    {
        var stock = StockOf(data);
        return Refill.CountAt(
            time.GetTime(),
            stock.lastPurchaseTime,
            stock.availableToBuy,
            data.maxPurchasesCount,
            data.timeToRestoreOnePurchaseSeconds
        );
    }

    /// <summary>Pays for and books one purchase. For one paid by an ad, the caller has already shown it.</summary>
    public bool TryBuy(GameResourceShopItem data, bool addItem = true)
    {
        if (AvailableToBuy(data) <= 0 || !TryPay(data))
            return false;
        Buy(data, addItem);
        return true;
    }

    /// <summary>Books one purchase without paying. The next one comes back a full interval from now.</summary>
    public void Buy(GameResourceShopItem data, bool addItem = true)
    {
        var available = AvailableToBuy(data);
        if (addItem)
            wallet.Add(data.resourceData);

        var stock = StockOf(data);
        stock.availableToBuy = Math.Max(0, available - 1);
        stock.lastPurchaseTime = time.GetTime();
    }

    /// <summary>After a clock set back, the wait is longer than one interval, as it really is.</summary>
    public TimeSpan GetTimeToNextAvailable(GameResourceShopItem data) =>
        AvailableToBuy(data) > 0
            ? TimeSpan.Zero
            : StockOf(data).lastPurchaseTime + (TimeSpan)data.timeToRestoreOnePurchaseSeconds - time.GetTime();

    private bool TryPay(GameResourceShopItem data) =>
        data.priceType switch
        {
            PriceType.Resources => wallet.TrySpend(data.Price),
            PriceType.Ad or PriceType.Free => true,
            _ => throw new ArgumentOutOfRangeException(nameof(data)),
        };

    private GameResourcesShopState.ItemData StockOf(GameResourceShopItem data)
    {
        if (!State.Data.TryGetValue(data.Id, out var stock))
            State.Data[data.Id] = stock = new()
            {
                availableToBuy = data.maxPurchasesCount,
                lastPurchaseTime = time.GetTime(),
            };
        return stock;
    }
}
