using Meta.SupplyRunTriesController;

namespace Orvel.Game.Meta;

/// <summary>Keeps the tries that supply runs cost, and the ads that earn more of them.</summary>
public sealed class SupplyRunsModule(
    StatesSerializer serializer,
    SupplyRunsGlobalConfig globalConfig,
    SupplyRunStateBuilder stateBuilder,
    ITimeProvider time,
    GameResourcesModule wallet
) : MetaModuleBase<SupplyRunState>(serializer, stateBuilder), IDailyResettable
{
    public readonly SupplyRunsGlobalConfig config = globalConfig;

    public int AvailableTriesCount =>
        Refill.CountAt(
            time.GetTime(),
            State.lastUpdateTime,
            State.availableCount,
            config.maxTriesCount,
            config.timeToRestoreOneTrieSeconds
        );

    public bool AdsAvailable => State.availableAds > 0 || GetToAddCount() > 0;

    /// <summary>After a clock set back, the wait is longer than one interval, as it really is.</summary>
    public TimeSpan TimeToFirstTry() =>
        AvailableTriesCount > 0
            ? TimeSpan.Zero
            : State.lastUpdateTime + (TimeSpan)config.timeToRestoreOneTrieSeconds - time.GetTime();

    public bool Spend()
    {
        if (AvailableTriesCount <= 0)
            return false;
        ChangeTries(-1);
        return true;
    }

    public bool TryBuy()
    {
        if (AvailableTriesCount >= config.maxTriesCount || !wallet.TrySpend(config.priceToBuyOneTry))
            return false;
        ChangeTries(1);
        return true;
    }

    /// <summary>The ad tries regained since the last ad.</summary>
    public int GetToAddCount() =>
        Refill.Regained(time.GetTime(), State.lastAdWatched, config.timToRestoreOneAdsSec, config.maxAdsAvailable);

    /// <summary>Grants a try for an ad that the caller has shown. The timer of the next try runs on.</summary>
    public void SpendAds()
    {
        if (State.availableAds < config.maxAdsAvailable)
            State.availableAds = Math.Min(State.availableAds + GetToAddCount(), config.maxAdsAvailable);
        State.availableAds = Math.Max(0, State.availableAds - 1);
        State.lastAdWatched = time.GetTime();
        State.availableCount++;
    }

    public void Reset()
    {
        State.availableCount = config.maxTriesCount;
        State.availableAds = config.maxAdsAvailable;
    }

    private void ChangeTries(int change)
    {
        State.availableCount = AvailableTriesCount + change;
        State.lastUpdateTime = time.GetTime();
    }
}
