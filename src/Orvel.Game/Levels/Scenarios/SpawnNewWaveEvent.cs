namespace Orvel.Game.Levels;

/// <summary>A stage of a wave battle has finished spawning; <c>Current</c> counts from 1.</summary>
public readonly record struct SpawnNewWaveEvent(
    int Current,
    int Total,
    int WaveCapacity,
    int UnSpawnedStrength,
    WaveData Data
);
