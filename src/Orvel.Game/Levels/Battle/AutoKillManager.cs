namespace Orvel.Game.Levels;

/// <summary>Ends a battle that only a few unseen, immobile enemies prolong, and clears the field when the level is won.</summary>
public sealed class AutoKillManager : IDisposable
{
    private readonly World _world;
    private readonly EnemiesContainer _container;
    private readonly BattleGlobals _battleGlobals;
    private readonly IDisposable _subscription;

    public AutoKillManager(
        EnemiesContainer container,
        BattleGlobals battleGlobals,
        Broker<SpawnNewWaveEvent> newWave,
        Level level
    )
    {
        _world = level.World;
        _container = container;
        _battleGlobals = battleGlobals;
        _subscription = newWave.Subscribe(Handle);
        level.LevelScenario.OnFinished += AutoKillAll;
    }

    public void Handle(SpawnNewWaveEvent message)
    {
        if (message.Current != message.Total)
            return;
        _container.OnEnemyCountChanged -= Check;
        _container.OnEnemyCountChanged += Check;
        Check(_container.EnemiesCount);
    }

    public void Check(int count)
    {
        if (count > _battleGlobals.AutoKillSwarmsAndRangedCount || !_container.GetAvailableEnemies().All(IsStranded))
            return;
        _container.OnEnemyCountChanged -= Check;
        AutoKillAll();
    }

    /// <summary>Tests against the screen scaled about its bottom right corner.</summary>
    public bool Visible(Camera camera, Node body)
    {
        var screen = _world.Screen;
        var window = screen * _battleGlobals.autoKillScreenSizeCheckModifier;
        var point = camera.WorldToScreen(body.Position);
        var x = window.X - screen.X + point.X;
        return x > 0f && x < window.X && point.Y > 0f && point.Y < window.Y;
    }

    public void AutoKillAll()
    {
        // One death can cause others, so the list may shrink by more than one entry a step.
        var enemies = _container.GetAvailableEnemies();
        for (var i = enemies.Count - 1; i >= 0; i = Math.Min(i, enemies.Count) - 1)
            enemies[i].AutoKill();
    }

    public void Dispose() => _subscription.Dispose();

    private bool IsStranded(Enemy enemy) =>
        enemy.Tag is EnemyTag.Swarm or EnemyTag.Ranged or EnemyTag.Turret
        && enemy.EnemyCharacteristics.MoveSpeed == 0f
        && !Visible(Camera.Main(_world)!, enemy.Renderer?.Node ?? enemy.Node);
}
