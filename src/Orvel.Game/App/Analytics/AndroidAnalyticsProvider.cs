/*
 * Start records the first opening once, waits a second, then sets the play-time loop going and
 * listens for pauses. All of these report through TrackEvent, which adds the session number and
 * device id to the caller's dictionary and passes it to each network that the flags select. The
 * session number and total minutes live in the preferences, so they carry over between launches.
 */
namespace Orvel.Game.App;

/// <summary>Stamps events with the launch and the device, hands them to the networks, and reports launches and play time.</summary>
public sealed class AndroidAnalyticsProvider : IAnalyticsProvider, IStartEntry
{
    public const string DeviceIdKey = "DeviceId";

    private const string SessionNumberKey = "SessionNumber";
    private const string TotalTimeKey = "CumulativeTotalTime";
    private const string FirstTimeOpenKey = "FirstTimeOpen";
    private const float Minute = 60;

    private readonly IAnalyticsNetwork[] _analyticsNetworks;
    private readonly HashSet<AnalyticsNetworkType> _failingNetworks = [];
    private readonly PauseListener _pauseListener;
    private readonly Preferences _preferences;
    private readonly World _world;
    private readonly int _sessionNumber;
    private readonly int _lastTime;

    public AndroidAnalyticsProvider(
        IEnumerable<IAnalyticsNetwork> networks,
        PauseListener pauseListener,
        Preferences preferences,
        World world
    )
    {
        _pauseListener = pauseListener;
        _preferences = preferences;
        _world = world;
        DeviceId = world.Host.Device.DeviceId;
        // One network is kept per type, the first given, so an event is not sent twice; in the
        // editor there are none and TrackEvent reaches nobody.
        _analyticsNetworks = world.Host.Device.IsEditor ? [] : [.. networks.DistinctBy(network => network.Type)];
        _sessionNumber = preferences.GetInt(SessionNumberKey, 1);
        _lastTime = preferences.GetInt(TotalTimeKey, 0);
        // What is stored is the next launch's number: the first launch reads the default 1 and
        // stores 2.
        preferences.SetInt(SessionNumberKey, _sessionNumber + 1);
    }

    public string DeviceId { get; }

    public void Start()
    {
        if (!_world.Host.Device.IsEditor)
            _world.Log.Info("Social services started");
        StartAnalytics().Forget(_world.Log);
    }

    public void TrackEvent(
        string key,
        Dictionary<string, object> parameters,
        AnalyticsNetworkType networks = AnalyticsNetworkType.All
    )
    {
        // Add throws on a key that is already there, so a dictionary sent once must be cleared
        // before it is sent again.
        parameters.Add(SessionNumberKey, _sessionNumber);
        parameters.Add(DeviceIdKey, DeviceId);
        foreach (var network in _analyticsNetworks)
        {
            // All has each network's bit set; Metrics with Attribution is 3, which lets 1 and 2
            // through and skips 4.
            if (!networks.HasFlag(network.Type))
                continue;
            try
            {
                network.TrackEvent(key, parameters);
                // A success clears the mark, so a network that recovers and then fails again is
                // logged again.
                _failingNetworks.Remove(network.Type);
            }
            catch (Exception e)
            {
                // Reporting must never break the play that it reports, nor cost the other networks the event. A
                // network that fails every event, as on a full disk, says so once.
                if (_failingNetworks.Add(network.Type))
                    _world.Log.Error($"The {network.Type} network failed to send {key}: {e.Message}");
            }
        }
    }

    private async Task StartAnalytics()
    {
        if (!_preferences.HasKey(FirstTimeOpenKey))
        {
            TrackEvent("First_open", []);
            _preferences.SetString(FirstTimeOpenKey, "true");
            _preferences.Save();
        }

        await _world.Wait.Seconds(1);
        // Not awaited, because the loop has no end and the pause subscription below would never be
        // reached.
        TrackPlayTime().Forget(_world.Log);
        _pauseListener.PauseEvent += OnPause;
    }

    private void OnPause(bool paused) => TrackEvent("GamePause", new() { ["IsPause"] = paused ? 1 : 0 });

    private async Task TrackPlayTime()
    {
        _world.Log.Info("Start TimeTracker");
        for (var minutes = 1; ; minutes++)
        {
            var firstFrame = _world.Time.Frame;
            await _world.Wait.RealSeconds(Minute);

            _world.Log.Info($"Send PlayTime {minutes}");
            // The total read at launch stays fixed and this launch's minutes are added to it: 30
            // stored, third minute, 33.
            _preferences.SetInt(TotalTimeKey, _lastTime + minutes);
            TrackEvent(
                "PlayTime",
                new()
                {
                    ["Minutes"] = minutes,
                    ["Fps"] = (_world.Time.Frame - firstFrame) / Minute,
                    ["CumulativeMinutes"] = _lastTime + minutes,
                }
            );
        }
    }
}
