namespace Orvel.Game.Ui;

/// <summary>
/// Rewards that are in the wallet and saved already but that a chest's show has yet to reveal. The counters leave them
/// out until then, so that a reward is safe the moment it is won and is still seen to arrive when its card comes up.
/// </summary>
public sealed class UnrevealedRewards
{
    private readonly List<ResourceRewardData> _rows = [];

    /// <summary>Some rewards were held back or revealed.</summary>
    public event Action? Changed;

    /// <summary>How much of a resource is held back.</summary>
    public int Count(GameResourceBase resource) =>
        _rows.Where(row => row.resource == resource).Sum(row => row.resCount);

    public void Hold(IEnumerable<ResourceRewardData> rows)
    {
        _rows.AddRange(rows);
        Changed?.Invoke();
    }

    public void Reveal(ResourceRewardData row)
    {
        if (_rows.Remove(row))
            Changed?.Invoke();
    }
}
