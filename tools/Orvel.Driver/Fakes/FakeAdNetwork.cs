namespace Orvel.Driver;

/// <summary>An ad network whose ads need no loading and end at once, in the way that a test chooses.</summary>
public sealed class FakeAdNetwork : IRewardedAdNetwork
{
    public const double Revenue = 0.02;
    public static readonly AdError DisplayError = new("Expired", "The ad has expired");

    public event Action? Initialized;
    public event Action<string>? LoadFailed;
    public event Action<string, AdError>? DisplayFailed;
    public event Action<string>? RewardReceived;
    public event Action<string, double>? RevenuePaid;
    public event Action<string>? Hidden;

    public AdOutcome Outcome { get; set; }
    public Dictionary<string, string> ExtraParameters { get; } = [];
    public int Loads { get; private set; }
    public int Shows { get; private set; }

    public void SetExtraParameter(string key, string value) => ExtraParameters[key] = value;

    public void SetAppKey(string appKey) { }

    public void Initialize() => Initialized?.Invoke();

    public void Load(string unit)
    {
        Loads++;
        if (Outcome == AdOutcome.Missing)
            LoadFailed?.Invoke(unit);
    }

    public bool IsReady(string unit) => Outcome != AdOutcome.Missing;

    public void Show(string unit)
    {
        Shows++;
        if (Outcome == AdOutcome.FailsToDisplay)
        {
            DisplayFailed?.Invoke(unit, DisplayError);
            return;
        }
        if (Outcome == AdOutcome.Watched)
        {
            RevenuePaid?.Invoke(unit, Revenue);
            RewardReceived?.Invoke(unit);
        }
        Hidden?.Invoke(unit);
    }

    /// <summary>Forgets the listeners of an earlier launch.</summary>
    internal FakeAdNetwork Reconnect()
    {
        (Initialized, LoadFailed, DisplayFailed, RewardReceived, RevenuePaid, Hidden) = (
            null,
            null,
            null,
            null,
            null,
            null
        );
        return this;
    }
}
