namespace Orvel.Game.Levels;

/// <summary>
/// Pays a won episode once, as its last win is recorded, so that the save of that win holds its rewards as well. Paid
/// only on the way out, they were lost to a player who left before the exit, and the first completion's for good.
/// </summary>
public sealed class EpisodePayout(
    RewardsApplier rewardsApplier,
    LevelPassStatisticModule levelStatistics,
    BattleRunData battleRunData,
    World world
)
{
    private List<(GameResourceBase resource, int count, Grade grade)>? _paid;

    /// <summary>What the episode has paid; the first call credits it.</summary>
    public IReadOnlyList<(GameResourceBase resource, int count, Grade grade)> Pay()
    {
        if (_paid is not null)
            return _paid;
        var episode = battleRunData.levelsOrderConfig!;
        _paid = rewardsApplier.ApplyRewards(episode.winRewards);
        if (battleRunData.starsCount == 0 && levelStatistics.WinCount(world.Scenes.ActiveName, 0) == 1)
            _paid.AddRange(rewardsApplier.ApplyRewards(episode.firstCompleteRewards));
        return _paid;
    }
}
