namespace Meta.RateUs;

/// <summary>The saved answer to the rate-us popup, and when it was last shown.</summary>
public sealed class RateUsState
{
    public bool isRated;
    public int lastRate;
    public DateTime lastTimeShowed;
}
