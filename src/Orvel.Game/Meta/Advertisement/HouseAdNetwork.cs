namespace Orvel.Game.Meta;

/// <summary>The ad network of a platform that has none: a short advert of the game's own, over everything.</summary>
public sealed class HouseAdNetwork(World world) : IRewardedAdNetwork
{
    private bool _isLoaded;
    private int _showings;

    public event Action? Initialized;
    public event Action<string, AdError>? DisplayFailed;
    public event Action<string>? RewardReceived;
    public event Action<string, double>? RevenuePaid;
    public event Action<string>? Hidden;

    // The advert ships with the game, so loading it cannot fail.
    public event Action<string>? LoadFailed
    {
        add { }
        remove { }
    }

    public void SetExtraParameter(string key, string value) { }

    public void SetAppKey(string appKey) { }

    public void Initialize() => Initialized?.Invoke();

    public void Load(string unit) => _isLoaded = true;

    public bool IsReady(string unit) => _isLoaded;

    public void Show(string unit)
    {
        if (!_isLoaded)
        {
            DisplayFailed?.Invoke(unit, new AdError("NotLoaded", "No advert is loaded"));
            return;
        }

        _isLoaded = false;
        var advert = AdvertSlide.Adverts[_showings++ % AdvertSlide.Adverts.Count];
        HouseAdvertView.Play(world, advert, wasWatched => OnEnded(unit, wasWatched));
    }

    private void OnEnded(string unit, bool wasWatched)
    {
        if (wasWatched)
        {
            RevenuePaid?.Invoke(unit, 0);
            RewardReceived?.Invoke(unit);
        }
        Hidden?.Invoke(unit);
    }
}
