/*
 * Keeps three stocks for each restorable resource: its units in the wallet, and its ad refills and
 * purchases in the saved state, each with the start of its running interval. Tick brings all three
 * up to date from the clock, so time spent with the game closed is credited on the first tick.
 * AddByAd and AddByPrice use up a refill through UsePoint, which pays into the wallet and
 * publishes RestorableResourceAdOrBuy. The daily Reset fills the two refill counters and leaves
 * the units alone. The constructor gives each resource its saved settings, which the other methods
 * look up without a test.
 */
using Meta.RestorableResources;

namespace Orvel.Game.Meta;

/// <summary>Regenerates energy and its like over real time, and refills them for an ad or a price.</summary>
public sealed class RestorableResourcesModule
    : MetaModuleBase<RestorableResourcesModuleState>,
        ITickEntry,
        IDailyResettable
{
    private readonly GameResourcesModule _wallet;
    private readonly ITimeProvider _time;
    private readonly IEnergySettingsModifier[] _modifiers;
    private readonly Broker<RestorableResourceAdOrBuy> _refilled;
    private readonly RestorableGameResource[] _resources;

    public RestorableResourcesModule(
        IDefinitionsProvider definitions,
        GameResourcesModule wallet,
        ITimeProvider time,
        IEnumerable<IEnergySettingsModifier> modifiers,
        GlobalCurrencySettings currencies,
        StatesSerializer serializer,
        Broker<RestorableResourceAdOrBuy> refilled
    )
        : base(serializer)
    {
        _wallet = wallet;
        _time = time;
        _modifiers = [.. modifiers];
        _refilled = refilled;
        _resources = [.. definitions.GetAll().OfType<RestorableGameResource>()];

        // A resource that the save lacks gets full refills and default start times, so its first
        // Refresh finds the whole shortfall regained and fills it to the maximum.
        foreach (var resource in _resources)
            if (State.data.TryAdd(resource.Id, new()))
                RestoreAllPoints(resource);

        Energy =
            currencies.EnergyCurrency as RestorableGameResource
            ?? throw new InvalidOperationException(
                $"Energy resource in {currencies.Name} is not of type RestorableGameResource"
            );
    }

    public RestorableGameResource Energy { get; }

    /// <summary>Set while the units that time has brought back are added: nobody picked them up.</summary>
    public bool IsRegenerating { get; private set; }

    private DateTime Now => _time.GetTime();

    public int GetMaxCount(RestorableGameResource resource)
    {
        var max = resource.maxCount;
        // Modifiers count for Energy alone and are read on each call, so a raised maximum shows up
        // as missing units at once.
        if (resource == Energy)
            foreach (var modifier in _modifiers)
                max += modifier.MaxEnergyModifier;
        return max;
    }

    public bool IsRestoring(RestorableGameResource resource) => Missing(resource) > 0;

    /// <summary>The time to the next unit, while the resource is restoring.</summary>
    public TimeSpan GetTimeToRefresh(RestorableGameResource resource) =>
        Of(resource).StartRefreshTime + (TimeSpan)resource.timeToRestoreOneSec - Now;

    public bool IsRestoringEnergy(out DateTime finishTime)
    {
        finishTime = default;
        if (!IsRestoring(Energy))
            return false;
        // The next unit needs only the rest of its interval, the others a whole one. With 3 units
        // missing, an interval of 10 minutes and 4 minutes to the next unit, that is 2 * 10 + 4 =
        // 24 minutes from now.
        finishTime = Now + (TimeSpan)Energy.timeToRestoreOneSec * (Missing(Energy) - 1) + GetTimeToRefresh(Energy);
        return true;
    }

    public int GetAdRecoveryPoints(RestorableGameResource resource) => Of(resource).AvailableAdRecoveryPoints;

    public int GetBuyRecoveryPoints(RestorableGameResource resource) => Of(resource).AvailablePurchases;

    public bool HasAdRecoveryPoints(RestorableGameResource resource) => GetAdRecoveryPoints(resource) > 0;

    /// <summary>
    /// Useful only while a refill is missing: with all of them there, each tick moves the start to
    /// now, and this time stays a whole interval ahead.
    /// </summary>
    public DateTime GetRefreshTimeForAdRecoveryPoint(RestorableGameResource resource) =>
        Of(resource).LastAdRefreshTime + (TimeSpan)resource.adSettings.timeToRestoreOneAdTimeSec;

    public TimeSpan GetTimeToRefreshAdRecoveryPoint(RestorableGameResource resource) =>
        GetRefreshTimeForAdRecoveryPoint(resource) - Now;

    public bool IsTimeToRefreshAdRecoveryPoint(RestorableGameResource resource) =>
        Now >= GetRefreshTimeForAdRecoveryPoint(resource);

    /// <summary>Refills for an ad that the caller has shown. The count may go above the maximum.</summary>
    public void AddByAd(RestorableGameResource resource)
    {
        // Of returns the saved object itself, so the refs below write straight into the state.
        var (state, ads) = (Of(resource), resource.adSettings);
        if (state.AvailableAdRecoveryPoints > 0)
            UsePoint(
                resource,
                ads.countPerAd,
                ref state.AvailableAdRecoveryPoints,
                ref state.LastAdRefreshTime,
                ads.maxAdCount
            );
    }

    public bool AddByPrice(RestorableGameResource resource)
    {
        var (state, sale) = (Of(resource), resource.priceSettings);
        // The purchases are tested first, so nothing is spent when none is left.
        if (state.AvailablePurchases <= 0 || !_wallet.TrySpend(sale.price))
            return false;
        UsePoint(
            resource,
            sale.countPerBuy,
            ref state.AvailablePurchases,
            ref state.LastPurchaseRefreshTime,
            sale.maxBuyCount
        );
        return true;
    }

    public void Tick()
    {
        foreach (var resource in _resources)
        {
            Refresh(resource);
            RefreshAd(resource);
            RefreshPurchases(resource);
        }
    }

    /// <summary>
    /// The start times are not touched here: the next tick finds the counters full and moves them
    /// to now.
    /// </summary>
    public void Reset()
    {
        foreach (var resource in _resources)
            RestoreAllPoints(resource);
    }

    public void Refresh(RestorableGameResource resource)
    {
        var state = Of(resource);
        var missing = Missing(resource);
        if (missing <= 0)
        {
            // A full stock drags its start along, so the first unit spent waits a whole interval
            // instead of coming back at once.
            state.StartRefreshTime = Now;
            return;
        }

        TimeSpan interval = resource.timeToRestoreOneSec;
        // With an interval of 10 minutes, 25 minutes gone and 5 units missing, 2 come back and the
        // start moves 20 minutes, which leaves 5 minutes towards the next. If the room caps the
        // count, the start lags behind until the next call finds the stock full.
        var regained = Refill.Regained(Now, state.StartRefreshTime, interval, missing);
        if (regained == 0)
            return;
        // Unlike the refill points, units keep the part of an interval that has already passed.
        state.StartRefreshTime += interval * regained;
        IsRegenerating = true;
        // The flag must fall even when Add throws, or later pickups would pass for regenerated
        // units.
        try
        {
            _wallet.Add(resource, regained);
        }
        finally
        {
            IsRegenerating = false;
        }
    }

    public void RefreshAd(RestorableGameResource resource)
    {
        var (state, ads) = (Of(resource), resource.adSettings);
        RegainPoints(
            ref state.AvailableAdRecoveryPoints,
            ref state.LastAdRefreshTime,
            ads.maxAdCount,
            ads.timeToRestoreOneAdTimeSec
        );
    }

    public void RefreshPurchases(RestorableGameResource resource)
    {
        var (state, sale) = (Of(resource), resource.priceSettings);
        RegainPoints(
            ref state.AvailablePurchases,
            ref state.LastPurchaseRefreshTime,
            sale.maxBuyCount,
            sale.timeToRestoreOneBuyTimeSec
        );
    }

    private RestorableResourcesModuleState.Settings Of(RestorableGameResource resource) => State.data[resource.Id];

    /// <summary>
    /// Negative when a refill has lifted the count above the maximum, which is why callers compare
    /// with zero instead of testing for equality.
    /// </summary>
    private int Missing(RestorableGameResource resource) => GetMaxCount(resource) - _wallet.Count(resource);

    private void RestoreAllPoints(RestorableGameResource resource)
    {
        // Assigned, not added: unused refills do not pile up from day to day.
        Of(resource).AvailableAdRecoveryPoints = resource.adSettings.maxAdCount;
        Of(resource).AvailablePurchases = resource.priceSettings.maxBuyCount;
    }

    /// <summary>
    /// The start moves to now after a gain, so the rest of an interval is dropped: with 60 minutes
    /// for each refill, 150 minutes gone and room for 5, 2 come back and 30 minutes are lost.
    /// </summary>
    private void RegainPoints(ref int points, ref DateTime since, int max, TimeSpan interval)
    {
        if (points < max)
        {
            var regained = Refill.Regained(Now, since, interval, max - points);
            // The start must stay put here; moving it on each tick would keep the interval from
            // ever running out.
            if (regained == 0)
                return;
            points += regained;
        }
        since = Now;
    }

    private void UsePoint(RestorableGameResource resource, int amount, ref int points, ref DateTime since, int max)
    {
        // Only the first refill taken from a full counter starts the interval. With a maximum of
        // 3, going from 3 to 2 sets the start, while going from 2 to 1 leaves the running interval
        // alone. The callers have made sure that a point is left.
        if (points == max)
            since = Now;
        _wallet.Add(resource, amount);
        points--;
        _refilled.Publish(new RestorableResourceAdOrBuy());
    }
}
