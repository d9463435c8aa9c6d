namespace Orvel.Game.Meta;

/// <summary>A source of rewarded ads.</summary>
public abstract class AdvertisementProvider : IStartEntry
{
    /// <summary>Why the last ad could not be displayed; empty when it was.</summary>
    public abstract string LastError { get; }
    public abstract string DefaultPlacementId { get; }

    /// <summary>What the network last reported an ad to have earned.</summary>
    public double Revenue { get; set; }

    public void Start() => Initialize();

    public abstract void Initialize();

    /// <summary>Shows an ad and, once it is gone, says whether its reward was earned.</summary>
    public abstract Task<bool> Show(string placementId);

    public abstract bool IsPlacementReady(string placementId);
}
