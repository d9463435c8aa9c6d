namespace Orvel.Game.Units;

// The way from the pool into the fight and back: the spawn wait, the death and the sinking.
public sealed partial class Enemy
{
    [Within(0, 20)]
    [Authored]
    private float _burnTime = 1.5f;

    [Within(0, 5)]
    [Authored]
    private float _burnDelay = 0.75f;

    /// <summary>The pause before a corpse sinks; below 0, the same as the spawn delay.</summary>
    [Within(-1, 20)]
    [Authored]
    private float _burnDelayOnDeath = -1;

    private SpawnPoint? _parentPoint;
    private bool _needEnableAvoidance,
        _needEnableCollider;
    private bool _burning,
        _isDead;

    // Advanced by every new life and every death, so that a spawn wait can tell that it was overtaken.
    private int _spawnTicket;

    /// <summary>Starts a life. The enemy stays hidden and harmless until <see cref="OnSpawn"/>.</summary>
    public void Initialize(SpawnPoint? point, IReadOnlyList<BoosterEffectData>? boosters = null)
    {
        // A body back from the pool would otherwise shrug off a death while it rises, and come alive after all.
        _isDead = false;
        _enemyEffectPlayer?.Enable();
        _renderer?.Node.Active = false;
        _effectsHolder = new EnemyBoosterEffectsHolder(this, _objectResolver);
        _parentPoint = point;
        point?.AddEnemy(this);
        _parameters = new UnitParameters(_enemyData, _weaponData, _effectsHolder);
        _weapon?.Initialize(
            _parameters,
            _weaponData!,
            this,
            _enemyAnimator,
            _enemySoundPlayer,
            Tag == EnemyTag.Boss ? _enemyData.Name : Tag.ToString(),
            _boosterEffectsApplier,
            _objectPool
        );

        // The mover would otherwise resume the walk of the former life.
        _mover?.Teleport(Node.Position);

        if (point is null)
            _enemyEffectPlayer?.PlaySpawnEffect(_objectPool);
        else if (point.ActiveVFX is not { IsDestroyed: false, ActiveInHierarchy: true })
            point.ActiveVFX = _enemyEffectPlayer?.PlaySpawnEffect(_objectPool);
        Spawn(boosters).Forget(Log);
    }

    public void Explode() => SetDeath();

    /// <summary>Swaps the intact body for its remains.</summary>
    public void ShowBrutalRemains()
    {
        SetActive(goToHide, false);
        SetActive(goToShow, true);
    }

    public override void SetDeath()
    {
        if (_isDead)
            return;

        _isDead = true;
        _spawnTicket++;
        _parentPoint?.RemoveEnemy(this);
        _effectsHolder?.Dispose();
        Health?.SetDead();
        ai?.Stop();
        _collider?.Enabled = false;
        _mover?.Avoidance = false;
        BurnOut().Forget(Log);
        _killedPublisher.Publish(new EnemyKilledEvent(this));
        OnDead?.Invoke(this);
    }

    private async Task Spawn(IReadOnlyList<BoosterEffectData>? boosters)
    {
        var ticket = ++_spawnTicket;
        SetActive(goToHide, false);
        SetActive(goToShow, false);
        await Wait.Seconds(_burnDelay, DestroyToken);
        for (var elapsed = 0f; elapsed <= _burnTime && ticket == _spawnTicket; )
        {
            elapsed += Time.Delta;
            await Wait.NextFrame(DestroyToken);
        }

        if (ticket != _spawnTicket)
            return;
        ComeAlive();
        AddStartEffects(boosters);
        Health.SyncMaxValue();
    }

    private void ComeAlive()
    {
        _renderer?.Node.Active = true;
        SetActive(goToHide, true);
        if (aiData is not null)
            ai = _aiFactory.Create(this, aiData);
        SetupHealth(new Health(this, _parameters.MaxHealth, _enemyAnimator, _enemySoundPlayer, _enemyEffectPlayer));
        _isDead = false;
        OnSpawn?.Invoke(this);
        if (_needEnableAvoidance)
            _mover!.Avoidance = true;
        if (_needEnableCollider)
            _collider!.Enabled = true;
    }

    private void AddStartEffects(IReadOnlyList<BoosterEffectData>? boosters)
    {
        foreach (var start in _enemyData.fromStartBoosters)
        {
            if (_locksResolver.IsUnlocked(start.@lock))
                AddEffect(start.booster, 1);
        }

        foreach (var resist in _parameters.BoosterResists)
            AddEffect(resist, 1);
        foreach (var booster in boosters ?? [])
            AddEffect(booster, 1);
    }

    private async Task BurnOut()
    {
        if (_burning)
            throw new InvalidOperationException("Already burning");

        _burning = true;
        _renderer?.CastShadows = false;
        await Wait.Seconds(_burnDelayOnDeath >= 0 ? _burnDelayOnDeath : _burnDelay, DestroyToken);
        for (var elapsed = 0f; elapsed <= _burnTime; )
        {
            Node.Position -= Vector3.UnitY * Time.Delta;
            elapsed += Time.Delta;
            await Wait.NextFrame(DestroyToken);
        }

        _dodge?.Abandon();
        if (Tag == EnemyTag.Boss)
            Node.Destroy();
        else
            _objectPool.Release(this);
        _burning = false;
    }
}
