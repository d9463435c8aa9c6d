using Data;

namespace Orvel.Game.Levels;

/// <summary>The hero's experience and level within one run.</summary>
public sealed class ExperienceController
{
    private readonly List<(int Level, int Threshold)> _levelConfig = [];
    private readonly Broker<NewLevelReachedEvent> _newLevelPublisher;
    private double _experienceCount;
    private double _previousLevelExp;
    private double _expToNextLevel;

    public ExperienceController(
        IDefinitionsProvider definitionsProvider,
        Broker<NewLevelReachedEvent> newLevelPublisher
    )
    {
        _newLevelPublisher = newLevelPublisher;
        var total = 0;
        foreach (var row in definitionsProvider.GetAllOf<LevelProgression>().OrderBy(row => row.Level))
        {
            total += row.Cost;
            _levelConfig.Add((row.Level, (int)(float)total));
        }
        _expToNextLevel = _levelConfig[0].Threshold;
    }

    public int CurrentLevel { get; private set; }
    public int ExpCount => (int)_experienceCount;

    /// <summary>Never negative, although experience keeps growing at the last level.</summary>
    public int ExpToNextLevelLeft => Math.Max(0, (int)(_expToNextLevel - _experienceCount));

    /// <summary>From 0 to 1; full at the last level.</summary>
    public float NormalizedProgressToNextLevel =>
        _expToNextLevel == _previousLevelExp
            ? 1f
            : (float)((_experienceCount - _previousLevelExp) / (_expToNextLevel - _previousLevelExp));

    public void AddExp(int count, UnitParameters unitParameters)
    {
        _experienceCount += unitParameters.ExpModifier * count;
        if (CheckLevel())
            _newLevelPublisher.Publish(new NewLevelReachedEvent(CurrentLevel));
    }

    /// <summary>
    /// Adds, through the unit's modifier, just enough experience to reach the next level. The whole points left to it
    /// can fall short once a modifier has put fractions into the experience.
    /// </summary>
    public void AddExpToNextLevel(UnitParameters unitParameters)
    {
        var modifier = unitParameters.ExpModifier;
        var count = ExpToNextLevelLeft;
        if (modifier > 0 && _expToNextLevel > _experienceCount)
        {
            count = (int)Math.Ceiling((_expToNextLevel - _experienceCount) / modifier);
            while (_experienceCount + modifier * count < _expToNextLevel)
                count++;
        }
        AddExp(count, unitParameters);
    }

    /// <summary>Rises by at most one level; experience beyond that level's threshold is lost.</summary>
    public bool CheckLevel()
    {
        var level = 0;
        var nextRow = 0;
        while (
            level <= CurrentLevel && nextRow < _levelConfig.Count && _experienceCount >= _levelConfig[nextRow].Threshold
        )
            level = _levelConfig[nextRow++].Level;
        if (level == CurrentLevel)
            return false;

        _experienceCount = _previousLevelExp = _expToNextLevel;
        if (nextRow < _levelConfig.Count)
            _expToNextLevel = _levelConfig[nextRow].Threshold;
        CurrentLevel = level;
        return true;
    }
}
