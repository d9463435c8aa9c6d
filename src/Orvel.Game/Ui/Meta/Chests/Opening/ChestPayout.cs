namespace Orvel.Game.Ui;

/// <summary>
/// Pays one opened chest. Its rewards are credited as soon as they are won, so that they are saved together with the
/// chest leaving the queue, or with the advert that won the bonus; the show then only reveals them.
/// </summary>
public sealed class ChestPayout(ChestSystemModule chestSystem, UnrevealedRewards unrevealed)
{
    private readonly List<ResourceRewardData> _unrevealed = [];
    private bool _ended;

    /// <summary>Credits and saves. The rewards stay out of sight until they are revealed, or the show ends.</summary>
    public void Pay(IEnumerable<(ResourceRewardData reward, int index)> picks)
    {
        var rows = picks.Select(pick => pick.reward).ToList();
        foreach (var row in rows)
            chestSystem.ApplyReward(row);
        chestSystem.SaveRewards();
        if (_ended)
            return;
        _unrevealed.AddRange(rows);
        unrevealed.Hold(rows);
    }

    public void Reveal(ResourceRewardData row)
    {
        if (_unrevealed.Remove(row))
            unrevealed.Reveal(row);
    }

    /// <summary>Shows whatever the roulette has not come to.</summary>
    public void End()
    {
        _ended = true;
        while (_unrevealed.Count > 0)
            Reveal(_unrevealed[0]);
    }
}
