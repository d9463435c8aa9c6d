namespace Orvel.Game.Levels;

/// <summary>One wave of an endless level and the cycles in which it takes part.</summary>
public sealed class EndlessWaveData
{
    [Authored]
    private int waveCapacity;

    [Authored]
    private Template<Enemy>[] enemies = [];

    [Authored]
    private int startCycleNum;

    [Authored]
    private int endCycleNum = 10;

    public int WaveCapacity => waveCapacity;
    public IReadOnlyList<Template<Enemy>> Enemies => enemies;
    public int StartCycleNum => startCycleNum;
    public int EndCycleNum => endCycleNum;

    public bool IsInCycle(int cycle) => cycle >= startCycleNum && cycle <= endCycleNum;
}
