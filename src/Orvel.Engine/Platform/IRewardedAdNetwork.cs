namespace Orvel.Engine.Platform;

/// <summary>A source of rewarded ads. Each event but the first names the ad unit that it is about.</summary>
public interface IRewardedAdNetwork
{
    event Action? Initialized;
    event Action<string>? LoadFailed;
    event Action<string, AdError>? DisplayFailed;
    event Action<string>? RewardReceived;
    event Action<string, double>? RevenuePaid;

    /// <summary>The ad is gone; if it earned its reward, that was reported first.</summary>
    event Action<string>? Hidden;

    void SetExtraParameter(string key, string value);

    void SetAppKey(string appKey);

    void Initialize();

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit);
}

/// <summary>Why an ad could not be displayed.</summary>
public sealed record AdError(string Code, string Message);
