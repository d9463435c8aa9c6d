namespace Data;

/// <summary>The experience it takes, within a run, to reach a level from the one before.</summary>
[SheetPageRef("LevelProgression")]
public sealed class LevelProgression(int level, double cost) : IDefinition
{
    public int Level { get; } = level;
    public int Cost { get; } = (int)cost;
}
