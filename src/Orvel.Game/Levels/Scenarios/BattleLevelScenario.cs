namespace Orvel.Game.Levels;

/// <summary>A wave battle: start waves, then chained stages, won by a clear field or a dead boss.</summary>
public sealed class BattleLevelScenario : ILevelScenario
{
    private readonly World _world;
    private readonly PlayerFinder _playerFinder;
    private readonly EnemiesContainer _unitModule;
    private readonly BattleGlobals _battleGlobals;
    private readonly BattleRunData _battleRunData;
    private readonly Broker<SpawnNewWaveEvent> _newWavePublisher;
    private readonly Broker<KillAllEnemyEvent> _killAllEnemyPublisher;
    private readonly ObjectPool _pool;
    private readonly IDisposable _bossKillSub;
    private readonly bool _isBonusScene;

    private Level _level = null!;
    private BattleLevelData _levelData = null!;
    private UnitSpawner _unitSpawner = null!;
    private StageChain<WaveData> _stages = null!;
    private int _wavesCount;
    private int _currentWaveNumber;
    private int _wavesSpawning;
    private bool _stagesBegun;
    private bool _lastWaveEnded;
    private bool _isWinWaitingForHero;

    private int _wavesTotalStrength;
    private int _accumulatedKilledEnemiesStrength;
    private float _progress = 1f;
    private string _lvlPercentCompletedText = "--";

    public BattleLevelScenario(
        World world,
        PlayerFinder playerFinder,
        EnemiesContainer unitModule,
        BattleGlobals battleGlobals,
        BattleRunData battleRunData,
        Broker<SpawnNewWaveEvent> newWavePublisher,
        Broker<KillAllEnemyEvent> killAllEnemyPublisher,
        Broker<EnemyKilledEvent> enemyKilled,
        ObjectPool pool
    )
    {
        _world = world;
        _playerFinder = playerFinder;
        _unitModule = unitModule;
        _battleGlobals = battleGlobals;
        _battleRunData = battleRunData;
        _newWavePublisher = newWavePublisher;
        _killAllEnemyPublisher = killAllEnemyPublisher;
        _pool = pool;
        _bossKillSub = enemyKilled.Subscribe(Handle);
        _isBonusScene = battleRunData.IsBonusLevel(world.Scenes.ActiveName);
    }

    public event Action? OnProgressChanged;
    public event Action? OnFinished;

    public bool IsFinished { get; private set; }
    public (float Progress, string Text) ProgressData => (IsFinished ? 100f : _progress, _lvlPercentCompletedText);

    public void Start(Level lvl)
    {
        _level = lvl;
        _levelData = lvl.Data.As<BattleLevelData>();
        var cap = _levelData.TryGetOverrideEnemiesCount(out var count) ? count : _battleGlobals.MaxEnemiesAtTimeCount;
        _unitSpawner = new UnitSpawner(
            _levelData.EnemyTemplates,
            lvl.StartSpawnPoints,
            lvl.WavesSpawnPoints,
            _world,
            _unitModule,
            _pool,
            cap
        );

        _stages = new StageChain<WaveData>(lvl, _unitModule, OnStageReached);
        foreach (var stage in _levelData.LevelStagesData)
            _stages.Enqueue(stage.ConditionType, stage.ConditionValue, stage.WaveData);
        _wavesCount = _levelData.LevelStagesData.Count;
        _wavesTotalStrength = TotalStrength();

        _progress = 0f;
        _lvlPercentCompletedText = "0%";
        _unitModule.OnEnemyCountChanged += CheckLevelFinish;
        _unitModule.OnEnemyRemoved += UpdProgress;
        SpawnStartWaves().Forget(_world.Log);
    }

    public void Handle(EnemyKilledEvent message)
    {
        if (message.EnemyUnit.Tag == EnemyTag.Boss)
            Finish();
    }

    public void Dispose() => _bossKillSub.Dispose();

    private float MultiplierOf(WaveData wave) => wave.IsBossWave ? 1f : _battleRunData.waveCapacityMultiplier;

    private int TotalStrength()
    {
        var total = 0f;
        foreach (
            var wave in _levelData.LevelStagesData.Select(stage => stage.WaveData).Concat(_levelData.StartSpawnData)
        )
        {
            if (!wave.IsChestWave)
                total += MultiplierOf(wave) * wave.WaveCapacity;
        }
        return (int)total;
    }

    private async Task SpawnStartWaves()
    {
        foreach (var wave in _levelData.StartSpawnData)
            await _unitSpawner.SpawnWave(
                wave,
                UnitSpawner.SpawnType.Start,
                _level.DestroyToken,
                MultiplierOf(wave),
                _battleRunData
            );
        TrySetupNextWave();
        _stagesBegun = true;
        CheckLevelFinish(_unitModule.EnemiesCount);
    }

    private void OnStageReached(WaveData wave)
    {
        SpawnStage(wave, _currentWaveNumber).Forget(_world.Log);
        TrySetupNextWave();
    }

    private void TrySetupNextWave()
    {
        if (_stages.TryArmNext())
            _currentWaveNumber++;
        MoveOnFromEmptyField();
    }

    private async Task SpawnStage(WaveData wave, int number)
    {
        var multiplier = wave.IsChestWave && !_isBonusScene ? 1f : MultiplierOf(wave);
        _wavesSpawning++;
        var left = await _unitSpawner.SpawnWave(
            wave,
            UnitSpawner.SpawnType.Waves,
            _level.DestroyToken,
            multiplier,
            _battleRunData
        );
        _wavesSpawning--;
        if (!wave.IsChestWave)
        {
            _newWavePublisher.Publish(new SpawnNewWaveEvent(number, _wavesCount, wave.WaveCapacity, left, wave));
            _accumulatedKilledEnemiesStrength += left;
        }
        _lastWaveEnded |= number == _wavesCount;
        MoveOnFromEmptyField();
    }

    // Stages and the finish wait for a change of the hostile count, and an empty field never changes.
    private void MoveOnFromEmptyField()
    {
        if (_unitModule.EnemiesCount != 0)
            return;
        if (_stages.Armed is EnemyLeftCountCondition condition && _wavesSpawning == 0)
            condition.Check(0);
        else if (_lastWaveEnded && !IsFinished)
            CheckLevelFinish(0);
    }

    private void UpdProgress(int strength)
    {
        _accumulatedKilledEnemiesStrength += strength;
        _progress = _wavesTotalStrength == 0 ? 0f : (float)_accumulatedKilledEnemiesStrength / _wavesTotalStrength;
        // Worked out in whole numbers: in single precision 53 / 100 comes out a hair below 53%.
        var percent = _wavesTotalStrength == 0 ? 0 : _accumulatedKilledEnemiesStrength * 100 / _wavesTotalStrength;
        _lvlPercentCompletedText = $"{percent}%";
        OnProgressChanged?.Invoke();
    }

    private void CheckLevelFinish(int enemiesCount)
    {
        // While the start waves wait at the cap nothing is armed yet, though every stage is still to come.
        if (!_stagesBegun || enemiesCount != 0 || _stages.Armed != null)
            return;
        // The field is announced clear each time it empties, as after a boss the stragglers fall or a stage that was
        // still spawning is beaten; the first time it also wins the level.
        if (IsFinished)
            _killAllEnemyPublisher.Publish(new KillAllEnemyEvent());
        else
            Finish(clearsField: true);
    }

    private bool IsFieldClear => _stagesBegun && _unitModule.EnemiesCount == 0 && _stages.Armed == null;

    private void Finish(bool clearsField = false)
    {
        if (IsFinished || _isWinWaitingForHero)
            return;
        if (_playerFinder.P is { IsAlive: false } hero)
        {
            FinishOnceUp(hero).Forget(_world.Log);
            return;
        }
        if (clearsField)
            _killAllEnemyPublisher.Publish(new KillAllEnemyEvent());
        IsFinished = true;
        OnFinished?.Invoke();
    }

    // A last kill by a shot still in flight, or by a burn, can come after the hero has fallen. He has not won while he
    // is down: the level is won once he is up again, and not if he stays down.
    private async Task FinishOnceUp(Player hero)
    {
        _isWinWaitingForHero = true;
        await _world.Wait.Until(() => hero.IsAlive || hero.IsDeadIncludeNotRevived, _level.DestroyToken);
        _isWinWaitingForHero = false;
        // The field is announced clear as it is then: it may have emptied while he was down, as the stragglers after a
        // boss fall to a burn, or have filled again, as a stage still spawning goes on.
        if (hero.IsAlive)
            Finish(clearsField: IsFieldClear);
    }
}
