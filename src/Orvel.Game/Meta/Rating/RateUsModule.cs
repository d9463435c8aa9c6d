using Meta.RateUs;

namespace Orvel.Game.Meta;

/// <summary>Records what the player did with the rate-us popup.</summary>
public sealed class RateUsModule(ITimeProvider time, StatesSerializer serializer)
    : MetaModuleBase<RateUsState>(serializer)
{
    public bool IsRated => State.isRated;

    public DateTime LastTimeShowed => State.lastTimeShowed;

    public void Rate(int rateValue) => State.lastRate = rateValue;

    /// <summary>
    /// Saved at once: after a low rating the thanks stay up until the player leaves them, and a crash meanwhile would
    /// bring the question back.
    /// </summary>
    public void SetRated()
    {
        State.isRated = true;
        SaveSoon();
    }

    public void RegisterShow() => State.lastTimeShowed = time.GetTime();

    /// <summary>There is nothing to record: the interval alone brings the popup back.</summary>
    public void ShowLater() { }
}
