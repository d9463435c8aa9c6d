/*
 * Runs a countdown beside a chain of stages. CountDown ticks once a second, while the chain calls
 * OnStageReached, which starts a spawn without waiting for it and arms the next stage. When no
 * stage is left to arm, TrySetupNextWave refills the chain for the next cycle and raises the
 * capacity multiplier. Start must come first, as it builds the spawner, the chain and the token
 * source that the rest relies on.
 */
namespace Orvel.Game.Levels;

/// <summary>A survival level: waves come in growing cycles until a countdown ends.</summary>
public sealed class EndlessBattleLevelScenario(
    World world,
    PlayerFinder playerFinder,
    EnemiesContainer unitModule,
    BattleGlobals battleGlobals,
    BattleRunData battleRunData,
    ObjectPool pool,
    Broker<KillAllEnemyEvent> killAllEnemyPublisher
) : ILevelScenario
{
    private EndlessBattleLevelData _levelData = null!;
    private EndlessUnitSpawner _unitSpawner = null!;
    private StageChain<EndlessWaveData> _stages = null!;
    /// <summary>
    /// Linked to the level's token, so spawns and waits end when the level is destroyed as well as
    /// when the countdown is won.
    /// </summary>
    private CancellationTokenSource _spawning = null!;
    private float _waveCapacityMultiplier = 1f;
    private int _endlessCycleNumber = 1;

    public event Action? OnProgressChanged;
    public event Action? OnFinished;

    public bool IsFinished { get; private set; }

    /// <summary>Enemies may be spawned.</summary>
    public bool IsActive { get; private set; }
    public (float Progress, string Text) ProgressData { get; private set; } = (1f, "--");

    /// <summary>
    /// A hero who is down but may still be revived counts as in play, so the clock keeps running
    /// for him.
    /// </summary>
    private bool IsHeroInPlay => playerFinder.P.Exists() && !playerFinder.P.IsDeadIncludeNotRevived;

    public void Start(Level lvl)
    {
        _levelData = lvl.Data.As<EndlessBattleLevelData>();
        _spawning = CancellationTokenSource.CreateLinkedTokenSource(lvl.DestroyToken);
        if (_levelData.OverridePlayerWeapon is { } weapon)
            playerFinder.P.SetupWeapon(weapon.AsZeroLevelWeaponData());

        var cap = _levelData.TryGetOverrideEnemiesCount(out var count)
            ? count
            : battleGlobals.MaxEnemiesAtTimeEndlessCount;
        _unitSpawner = new EndlessUnitSpawner(_levelData, world, unitModule, playerFinder, pool, cap);
        _stages = new StageChain<EndlessWaveData>(lvl, unitModule, OnStageReached);
        FillCycle();
        SpawnStartWaves().Forget(world.Log);
    }

    public void Dispose() => IsActive = false;

    private void FillCycle()
    {
        foreach (var stage in _levelData.LevelStagesData)
        {
            if (stage.WaveData.IsInCycle(_endlessCycleNumber))
                _stages.Enqueue(stage.ConditionType, stage.ConditionValue, stage.WaveData);
        }
    }

    private async Task SpawnStartWaves()
    {
        // Not awaited, so the time already runs while the start waves are still spawning.
        CountDown().Forget(world.Log);
        IsActive = true;
        foreach (var wave in _levelData.StartSpawnData)
            await Spawn(wave);
        TrySetupNextWave();
    }

    private Task<int> Spawn(EndlessWaveData wave) =>
        _unitSpawner.SpawnWave(this, wave, _spawning.Token, _waveCapacityMultiplier, battleRunData);

    private void OnStageReached(EndlessWaveData wave)
    {
        if (!IsFinished)
            Spawn(wave).Forget(world.Log);
        TrySetupNextWave();
    }

    private void TrySetupNextWave()
    {
        if (IsFinished || _stages.TryArmNext())
            return;
        _endlessCycleNumber++;
        FillCycle();
        // The step is a power of the new cycle number, added to the sum so far: with a Growth of
        // 0.5, cycle 2 gives 1 + 0.25 = 1.25 and cycle 3 gives 1.375.
        _waveCapacityMultiplier += MathF.Pow(_levelData.Growth, _endlessCycleNumber);
        _stages.TryArmNext();
    }

    private async Task CountDown()
    {
        var duration = _levelData.LevelDurationSec;
        var remaining = TimeSpan.FromSeconds(duration);
        while (remaining > TimeSpan.Zero && IsHeroInPlay)
        {
            // Progress is taken before the second is subtracted and the text after it: a 60 second
            // level opens with 0 and "00:59", and its last pass shows "00:00".
            var progress = 1f - (float)remaining.TotalSeconds / duration;
            remaining -= TimeSpan.FromSeconds(1);
            ProgressData = (progress, $"{remaining.Minutes:00}:{remaining.Seconds:00}");
            await world.Wait.Seconds(1f, _spawning.Token);
            OnProgressChanged?.Invoke();
        }

        IsActive = false;
        // A hero who is down when the time runs out has not survived it: he wins once he is up again, and not if he
        // stays down.
        while (IsHeroInPlay && !playerFinder.P.IsAlive)
            await world.Wait.NextFrame(_spawning.Token);
        if (!IsHeroInPlay)
            return;
        // Set before the cancel and the events, so that a stage reached because of them spawns
        // nothing and arms nothing.
        IsFinished = true;
        _spawning.Cancel();
        killAllEnemyPublisher.Publish(new KillAllEnemyEvent());
        OnFinished?.Invoke();
    }
}
