namespace Orvel.Game.Ui;

/// <summary>What one opened chest still owes the player. Each reward is paid once, however the show ends.</summary>
public sealed class ChestPayout(ChestSystemModule chestSystem)
{
    private readonly List<ResourceRewardData> _owed = [];

    public void Owe(IEnumerable<(ResourceRewardData reward, int index)> picks) =>
        _owed.AddRange(picks.Select(pick => pick.reward));

    public void Credit(ResourceRewardData row)
    {
        if (_owed.Remove(row))
            chestSystem.ApplyReward(row);
    }

    /// <summary>Pays whatever the roulette has not come to, and saves.</summary>
    public void Settle()
    {
        while (_owed.Count > 0)
            Credit(_owed[0]);
        chestSystem.SaveRewards();
    }
}
