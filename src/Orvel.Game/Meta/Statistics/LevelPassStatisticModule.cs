using Meta.LevelPassStatistic;

namespace Orvel.Game.Meta;

/// <summary>Counts the wins of each level, separately for each difficulty.</summary>
public sealed class LevelPassStatisticModule(StatesSerializer serializer, Broker<LevelPassedEvent> levelPassed)
    : MetaModuleBase<LevelPassStatisticState>(serializer)
{
    // Locks are asked every frame, so their keys are built only once.
    private readonly Dictionary<(string, int), string> _starredKeys = [];

    public void OnLevelWin(string lvl, int starsCount)
    {
        var wins = State.Data.Increase(Key(lvl, starsCount));
        levelPassed.Publish(new LevelPassedEvent(lvl, wins, starsCount));
    }

    public int WinCount(string lvl, int starsCount = 0) => State.Data.GetValueOrDefault(Key(lvl, starsCount));

    private string Key(string lvl, int starsCount)
    {
        if (starsCount == 0)
            return lvl;
        if (!_starredKeys.TryGetValue((lvl, starsCount), out var key))
            _starredKeys[(lvl, starsCount)] = key = $"{lvl}#{starsCount}";
        return key;
    }
}
