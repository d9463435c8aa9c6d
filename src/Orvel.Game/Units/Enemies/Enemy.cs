/*
 * Holds the state and the per-frame work of a unit that is reused through a pool. Inject and
 * OnCreate prepare the object; Initialize then opens a life with fresh parameters and an effects
 * holder, and ComeAlive adds the AI and the health after the spawn wait. Damage enters through
 * GetDamage, which sets the knock-back timer and may start a dodge. OnUpdate then plays out both,
 * along with the flash, the AI and the effects.
 */
namespace Orvel.Game.Units;

/// <summary>Any unit but the hero: a foe, an ally, a neutral, a chest or a barrel. One object lives many lives.</summary>
public sealed partial class Enemy : Unit
{
    [Authored]
    private FSMDataObject? aiData;

    [Authored]
    private EnemyCharacteristics _enemyData = null!;

    [Authored]
    private BaseWeaponCharacteristics? _weaponData;

    [Authored]
    private IUnitAnimator _enemyAnimator = null!;

    [Authored]
    private UnitSoundPlayer? _enemySoundPlayer;

    [Authored]
    private UnitEffectPlayer? _enemyEffectPlayer;

    [Authored]
    private Renderer? _renderer;

    [Authored]
    private Collider? _collider;

    [Authored]
    private Weapon? _weapon;

    [Authored]
    private NavAgent? _mover;

    [Within(0, 1)]
    [Authored]
    private float _hitFlashTime = 0.05f;

    [Authored]
    private float _hitFlashIntacity = 0.3f;

    [Within(0, 5)]
    [Authored]
    private float slowDownTime = 0.25f;

    [Authored]
    private bool canSlowDown;

    /// <summary>The parts of the intact body, hidden while spawning and at a brutal death.</summary>
    public List<Node> goToHide = [];

    /// <summary>The remains, shown only at a brutal death.</summary>
    public List<Node> goToShow = [];

    private Broker<DamageReceiveEvent> _damagePublisher = null!;
    private Broker<EnemyKilledEvent> _killedPublisher = null!;
    private IObjectResolver _objectResolver = null!;
    private BattleGlobals _battleGlobals = null!;
    private BoosterEffectsApplier _boosterEffectsApplier = null!;
    private FSMFactory<Enemy> _aiFactory = null!;
    private ObjectPool _objectPool = null!;
    private LocksResolver _locksResolver = null!;
    private bool injected;

    private EnemyBoosterEffectsHolder? _effectsHolder;
    private UnitParameters _parameters = null!;
    private FSM? ai;
    private HitFlash? _flash;
    private EnemyDodge? _dodge;
    private float _currentKnockBackTime;
    private int _lastFrameChecked = -1;
    private Unit? _attackTargetInAttackDistance;

    public event Action<Enemy>? OnSpawn;
    public event Action<Enemy>? OnDead;

    /// <summary>The factor on every walking speed: 0 right after a knock-back, then back up to 1.</summary>
    public float moveModifier { get; private set; } = 1;

    public EnemyCharacteristics EnemyCharacteristics => _enemyData;
    public IUnitAnimator UnitAnimator => _enemyAnimator;
    public UnitSoundPlayer? SoundPlayer => _enemySoundPlayer;
    public UnitEffectPlayer? EffectPlayer => _enemyEffectPlayer;
    public Renderer? Renderer => _renderer;

    /// <summary>Missing on a unit that never moves, whose AI then has no state that walks.</summary>
    public NavAgent? Mover => _mover;

    public EnemyTargetFinder TargetFinder { get; private set; } = null!;
    public EnemyTag Tag => _enemyData.Tag;
    public int Strength => _enemyData.Strength;
    public bool IsActive => ai is not null && Node.ActiveInHierarchy;
    public float SpeedMultiplier => _battleGlobals.moveActionSpeedMultiplier;

    public override UnitParameters Parameters => _parameters;
    public override float ColliderRadius { get; set; }
    public override Fraction Fraction => _enemyData.Fraction;
    public override bool IsInAttackState => ai?.CurrentState is AttackAiState;
    public override ISoundPlayerForAttack? AudioPlayer => _enemySoundPlayer;
    public override BoosterEffectsApplier BoosterEffectsApplier => _boosterEffectsApplier;
    public override Weapon? MainWeapon => _weapon;
    public override ObjectPool Pool => _objectPool;
    public override bool IsCanBeTarget => true;
    /// <summary>
    /// A node switched off, a death or a dodge under way each bars attacks. A unit without a dodge
    /// passes the last test, as null does not match the pattern.
    /// </summary>
    public override bool CanAttack => Node.Active && IsAlive && _dodge is not { IsHidden: true };
    public override string? UnitTag => _enemyData.EnemyTag;

    public Unit? AttackTargetInAttackDistance
    {
        get
        {
            // The search runs at most once a frame, on the first read, and an empty result is kept
            // too. Later readers in that frame get the same unit even if it has moved or died
            // since.
            if (_lastFrameChecked != Time.Frame)
            {
                _lastFrameChecked = Time.Frame;
                _attackTargetInAttackDistance = _weapon is null ? null : FindTargetInRange(_weapon.AttackDistance);
            }

            return _attackTargetInAttackDistance;
        }
    }

    [Inject]
    public void Inject(
        Broker<DamageReceiveEvent> damagePublisher,
        Broker<EnemyKilledEvent> killedPublisher,
        IObjectResolver objectResolver,
        BattleGlobals battleGlobals,
        EnemyTargetFinder targetFinder,
        AudioPlayer audioPlayer,
        BoosterEffectsApplier boosterEffectsApplier,
        FSMFactory<Enemy> aiFactory,
        ObjectPool objectPool,
        LocksResolver locksResolver
    )
    {
        // A repeated call changes nothing, so the object keeps the services of its first injection
        // through all its lives.
        if (injected)
            return;

        injected = true;
        // Read once here; without a sphere on the hit point the radius stays as it was, which
        // Check rules out for templates.
        if (HitPoint.Get<SphereCollider>() is { } sphere)
            ColliderRadius = sphere.Radius;
        _damagePublisher = damagePublisher;
        _killedPublisher = killedPublisher;
        _objectResolver = objectResolver;
        _battleGlobals = battleGlobals;
        TargetFinder = targetFinder;
        _boosterEffectsApplier = boosterEffectsApplier;
        _aiFactory = aiFactory;
        _objectPool = objectPool;
        _locksResolver = locksResolver;
        _enemyEffectPlayer?.Inject(battleGlobals);
        _enemySoundPlayer?.Inject(audioPlayer);
    }

    public override Unit? FindTargetInRange(float range) =>
        TargetFinder.TryGetUnitInRangeAtPoint(Fraction, Node.Position, range);

    public override bool GetDamage(
        float damage,
        int knockBackForce,
        bool isCritical,
        DamageType damageType,
        string source
    )
    {
        // No hit lands on an enemy that is not alive, and false tells the caller so.
        if (!IsAlive)
            return false;

        // Each such hit sets the timer back to the full slowDownTime rather than adding to it, so
        // rapid hits prolong the slow-down but never beyond slowDownTime after the last one.
        if (knockBackForce > 0 && canSlowDown)
            _currentKnockBackTime = slowDownTime;
        // Nothing else need ever ask a common enemy for its maximum, and an effect on that must still count.
        Health.SyncMaxValue();
        base.GetDamage(damage, knockBackForce, isCritical, damageType, source);
        // Asked only after the damage is booked, since the dodge compares the health that is left;
        // a hit that kills starts none.
        if (IsAlive)
            _dodge?.StartIfHurtEnough();
        return true;
    }

    public override void AddEffect(BoosterEffectData data, int stackCount)
    {
        // The holder exists from Initialize on, ahead of the health that ComeAlive sets up, so a
        // living enemy has one.
        if (IsAlive)
            _effectsHolder!.AddEffect(data, TargetFinder.P.PlayerBoosterEffectsHolder, stackCount);
    }

    public override void RemoveEffect(BoosterEffectData data) => _effectsHolder?.Remove(data);

    protected override void OnTakeDamage(float count, float unclampedCount, bool isCritical, string source)
    {
        _damagePublisher.Publish(new DamageReceiveEvent(this, count, unclampedCount, isCritical, source));
        _flash?.Start();
    }

    protected override void OnCreate()
    {
        // Remembers the authored setting before switching avoidance off, so that ComeAlive turns
        // it on only for units that had it. The collider's setting is kept for the same use.
        _needEnableAvoidance = _mover is { Avoidance: true };
        _mover?.Avoidance = false;
        _needEnableCollider = _collider is { Enabled: true };
        if (_enemyData.DodgeEnabled)
            _dodge = new EnemyDodge(this);
        // Without a renderer there is no property block to brighten, so _flash stays null.
        if (_renderer is null)
            return;

        _flash = new HitFlash(_renderer.Properties, _hitFlashTime, _hitFlashIntacity);
        _enemyAnimator.InjectPropertyBlock(_renderer.Properties);
        _enemyEffectPlayer?.Enable();
        SetActive(goToHide, false);
    }

    protected override void OnEnable()
    {
        // A body reused in mid-flash would otherwise come back still lit.
        _flash?.Stop();
        _renderer?.CastShadows = false;
    }

    protected override void OnUpdate()
    {
        var dt = Time.Delta;
        // With slowDownTime 0.25, the first update after a hit gives 1 - 0.25 / 0.25 = 0, and 0.15
        // seconds left gives 0.4. The timer is lowered only afterwards, so the full stop is seen
        // for at least one frame.
        moveModifier = _currentKnockBackTime >= 0 ? 1 - _currentKnockBackTime / slowDownTime : 1;
        if (_currentKnockBackTime >= 0)
            _currentKnockBackTime -= dt;
        _flash?.Update(dt);

        if (IsAlive)
        {
            ai?.Update();
            _effectsHolder!.Tick(dt);
        }

        // Called for a dead enemy too, so that a dodge left pending by an earlier hit is dropped.
        // It comes last because it may switch the node off.
        _dodge?.Update();
    }

    private static void SetActive(List<Node> parts, bool active)
    {
        foreach (var part in parts)
            part.Active = active;
    }
}
