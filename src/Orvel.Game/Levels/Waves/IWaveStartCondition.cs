namespace Orvel.Game.Levels;

/// <summary>What a stage waits for before its wave spawns.</summary>
public interface IWaveStartCondition
{
    event Action? OnComplete;

    void Activate();
}
