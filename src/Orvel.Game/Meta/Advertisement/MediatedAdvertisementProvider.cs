/*
 * Initialize hooks the network's events and starts the first delayed load; Show opens a task that
 * the Hidden or DisplayFailed callback later completes. The reward callback only sets a flag,
 * which Hidden reads as the result. The network's callbacks and each failed readiness check ask
 * for another load, and those requests pass through one shared delay.
 */
namespace Orvel.Game.Meta;

/// <summary>Keeps one ad of the network loaded and turns its callbacks into one result for each showing.</summary>
public sealed class MediatedAdvertisementProvider(
    IRewardedAdNetwork network,
    AdvertisementSettings settings,
    IDevice device,
    Wait wait,
    Log log
) : AdvertisementProvider
{
    private const int PreloadMemoryMegabytes = 4000;
    private const float LoadDelaySeconds = 1.5f;

    private string _lastError = "";
    private bool _loadInProcess;
    private bool _isRewardedSuccessful;
    /// <summary>
    /// Belongs to the latest showing and stays set after it ends; null before the first.
    /// </summary>
    private TaskCompletionSource<bool>? _completionSource;

    public string AppKey => settings.appKey;
    public override string DefaultPlacementId => settings.rewardedUnitId;
    public override string LastError => _lastError;

    public override void Initialize()
    {
        SpareLowMemoryDevice();
        // Subscribed before network.Initialize, since a network such as HouseAdNetwork raises the
        // event inside that call.
        network.Initialized += () =>
        {
            log.Info("The ad network is initialized");
            InitializeRewardedAds();
        };
        network.SetAppKey(AppKey);
        network.Initialize();
    }

    public override Task<bool> Show(string placementId)
    {
        // Cleared so that a reward from the previous showing cannot count for this one.
        _isRewardedSuccessful = false;
        _lastError = "";
        if (!IsPlacementReady(placementId))
        {
            log.Info($"Placement {placementId} not ready");
            return Task.FromResult(false);
        }

        // Stored before network.Show, which may report a failure before it returns.
        var result = _completionSource = new TaskCompletionSource<bool>();
        network.Show(placementId);
        return result.Task;
    }

    /// <summary>
    /// Not a pure query: a false answer also requests a load.
    /// </summary>
    public override bool IsPlacementReady(string placementId)
    {
        var isReady = network.IsReady(placementId);
        if (!isReady)
            LoadRewardedWithDelay(placementId);
        return isReady;
    }

    private void SpareLowMemoryDevice()
    {
        if (device.MemoryMegabytes < PreloadMemoryMegabytes)
            network.SetExtraParameter("no_preload_ad_units", DefaultPlacementId);
    }

    private void InitializeRewardedAds()
    {
        SpareLowMemoryDevice();
        _isRewardedSuccessful = false;
        network.LoadFailed += LoadRewardedWithDelay;
        network.DisplayFailed += OnDisplayFailed;
        network.Hidden += OnHidden;
        network.RewardReceived += OnRewardReceived;
        network.RevenuePaid += OnRevenuePaid;
        LoadRewardedWithDelay(DefaultPlacementId);
    }

    private void OnDisplayFailed(string unit, AdError error)
    {
        log.Info($"Rewarded ad failed to display with error code: {error.Code}");
        _lastError = error.Message;
        _completionSource?.TrySetResult(false);
        LoadRewardedWithDelay(unit);
    }

    private void OnHidden(string unit)
    {
        log.Info("Rewarded ad closed");
        // The reward counts only if it was reported before this point; TrySetResult ignores a
        // second ending of the same showing.
        _completionSource?.TrySetResult(_isRewardedSuccessful);
        LoadRewardedWithDelay(unit);
    }

    private void OnRewardReceived(string unit)
    {
        log.Info("Rewarded are received");
        _isRewardedSuccessful = true;
        LoadRewardedWithDelay(unit);
    }

    private void OnRevenuePaid(string unit, double revenue)
    {
        log.Info("Ad revenue paid");
        Revenue = revenue;
        LoadRewardedWithDelay(unit);
    }

    // Requests made while one is pending are merged into it.
    private void LoadRewardedWithDelay(string placementId)
    {
        if (!_loadInProcess)
            LoadLater(placementId).Forget(log);
    }

    private async Task LoadLater(string placementId)
    {
        _loadInProcess = true;
        await wait.RealSeconds(LoadDelaySeconds);
        // Lowered before Load, so that a LoadFailed raised inside that call can schedule the next
        // try.
        _loadInProcess = false;
        network.Load(placementId);
    }
}
