namespace Orvel.Game.Meta;

/// <summary>The one way to ask for a rewarded ad: blocks input meanwhile, reports, and says whether the reward is due.</summary>
public sealed class AdvertisementManager(
    UiWindowsManager ui,
    AdvertisementProvider provider,
    IAnalyticsProvider analytics,
    MonthlyCardModule monthlyCards,
    Broker<AdWatchEvent> adWatched,
    Preferences preferences
)
{
    private const string AdsWatchedKey = "CumulativeAdsWatched";

    public bool IsReady(string? placementId = null) =>
        provider.IsPlacementReady(placementId ?? provider.DefaultPlacementId);

    /// <param name="placementType">What the ad pays for, as the analytics call it.</param>
    /// <param name="placementId">The ad unit; the default one when null.</param>
    public async Task<bool> ShowAD(string placementType, string? placementId = null)
    {
        placementId ??= provider.DefaultPlacementId;
        var report = new Dictionary<string, object> { ["placementType"] = placementType };
        var noAds = monthlyCards.NoAds;
        if (!noAds && !provider.IsPlacementReady(placementId))
        {
            analytics.TrackEvent("adNotFound", report);
            ui.Show<AdvertisementNotReadyWindow>();
            return false;
        }

        var blocker = ui.Show<ModalBlockerWindow>();
        var showing = noAds ? Task.FromResult(true) : provider.Show(placementId);
        var wasOnScreen = !showing.IsCompleted;
        var isEarned = await showing;
        if (isEarned)
        {
            var watched = preferences.GetInt(AdsWatchedKey, 0) + 1;
            preferences.SetInt(AdsWatchedKey, watched);
            report["cumulativeAd"] = watched;
            report["adRevenue"] = provider.Revenue;
            report["noAdsEnabled"] = noAds;
            analytics.TrackEvent("adDone", report);
            adWatched.Publish(new AdWatchEvent());
        }
        else
        {
            report["failReason"] = provider.LastError;
            analytics.TrackEvent("adFailed", report);
        }
        // Taps on an advert that has been on screen, such as the second half of a double tap on its close button, must
        // not press what lay under it.
        if (wasOnScreen)
            blocker.HideAfterDoubleTap();
        else
            ui.Hide<ModalBlockerWindow>();
        return isEarned;
    }
}
