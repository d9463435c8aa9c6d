/*
 * Process opens the offer's saved books, takes payment by the offer's kind, and only on success
 * stamps the time, counts the purchase and publishes the event. A key is tried before the ad
 * allowance or the price. The books are keyed by offer id, and Reset renews the daily ad
 * allowance.
 */
using Meta.Shop;

namespace Orvel.Game.Meta;

/// <summary>Takes payment for the main shop's offers. Showing the ad and granting the reward are the cell's job.</summary>
public sealed class ShopModule(
    StatesSerializer serializer,
    GameResourcesModule wallet,
    ITimeProvider time,
    IDefinitionsProvider definitions,
    Broker<OpenShopItemByKeyEvent> openedByKey,
    Broker<ItemPurchasedEvent> purchased
) : MetaModuleBase<ShopModuleState>(serializer), IDailyResettable
{
    /// <summary>
    /// Before the first payment or reset there is no entry, and the whole daily limit counts as
    /// left.
    /// </summary>
    public int AdRemainedCount(ByAdShopData shopData) =>
        State.adRemainedCount.GetValueOrDefault(shopData.Id, shopData.maxCountPerDay);

    public int AdWatchCount(ByAdShopData shopData) => State.adWatchedCount.GetValueOrDefault(shopData.Id);

    public int PurchaseCount(BaseShopData shopData) => State.purchasesCount.GetValueOrDefault(shopData.Id);

    /// <summary>Pays for an offer and books it; false when it cannot be paid.</summary>
    public bool Process(IShopData data)
    {
        var id = data.Id;
        State.purchasesCount.TryAdd(id, 0);
        State.lastPurchaseTime.TryAdd(id, DateTime.MinValue);

        var paid = data switch
        {
            IByAd offer => TryPayByAd(id, offer),
            IByInGame offer => TryPayByKey(offer.AlternativePrice) || wallet.TrySpend(offer.Price),
            _ => throw new ArgumentOutOfRangeException(nameof(data)),
        };
        if (!paid)
            return false;

        State.lastPurchaseTime[id] = time.GetTime();
        State.purchasesCount.Increase(id);
        purchased.Publish(new ItemPurchasedEvent());
        return true;
    }

    public void Reset()
    {
        // Overwrites what is left, so unused ads do not carry over to the next day.
        foreach (var offer in definitions.GetAllOf<ByAdShopData>())
            State.adRemainedCount[offer.Id] = offer.maxCountPerDay;
    }

    private bool TryPayByAd(string id, IByAd offer)
    {
        State.adWatchedCount.TryAdd(id, 0);
        State.adRemainedCount.TryAdd(id, offer.MaxCountPerDay);
        // A key leaves the allowance alone, and so does an offer without a limit. With a limit of
        // 3, the fourth ad before a reset is refused.
        if (!TryPayByKey(offer.AlternativePrice) && offer.MaxCountPerDay > 0)
        {
            if (State.adRemainedCount[id] <= 0)
                return false;
            State.adRemainedCount[id]--;
        }
        State.adWatchedCount[id]++;
        return true;
    }

    private bool TryPayByKey(PriceData.PriceElement? key)
    {
        // An offer without a key fails here, which sends the caller on to the ad or the price.
        if (key?.Res is null || !wallet.TrySpend(key))
            return false;
        openedByKey.Publish(new OpenShopItemByKeyEvent());
        return true;
    }
}
