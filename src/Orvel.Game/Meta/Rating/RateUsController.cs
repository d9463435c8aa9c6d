namespace Orvel.Game.Meta;

/// <summary>Decides whether the rate-us popup is due.</summary>
public sealed class RateUsController(
    RateUsConfig config,
    LazyUI ui,
    RateUsModule rateUs,
    LocksResolver locks,
    ITimeProvider time
) : IEntryPoint
{
    public bool IsDue =>
        !rateUs.IsRated
        && locks.IsUnlocked(config.@lock)
        && (time.GetTime() - rateUs.LastTimeShowed).TotalDays > config.minShowIntervalDays;

    /// <summary>Shows the popup when it is due; only then is the action called, when it closes.</summary>
    public bool TryShow(Action? afterShow)
    {
        if (!IsDue)
            return false;
        ui.Value.Show<RateUsPopUp, RateUsPopUp.ShowData>(new RateUsPopUp.ShowData(afterShow), true);
        return true;
    }
}
