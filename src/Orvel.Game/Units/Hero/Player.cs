/*
 * Joins the hero's input, targeting, weapon, effects and health for one level scene, and writes
 * the health that must outlast it to BattleRunData. Inject has to run first: it builds the
 * parameters, which the mover, the starting health and the weapon all read. Each frame OnUpdate
 * counts down invulnerability, syncs the health, looks for a target and ticks the effects, while
 * movement runs in the fixed step. Death has two stages: SetDeath announces that health ran out,
 * then Revive brings him back or DeathNotRevive makes it final.
 */
namespace Orvel.Game.Units;

/// <summary>The hero: one for each level scene. His health and effects are carried over by the run.</summary>
public sealed partial class Player : Unit, IDisposable
{
    [Authored]
    private PlayerData _playerData = null!;

    [Authored]
    private SlidingBody _rigidBody = null!;

    [Authored]
    private Character _character = null!;

    [Authored]
    private Template? reviveVfx;

    private BattleGlobals _battleGlobals = null!;
    private Broker<DamageReceiveEvent> _damagePublisher = null!;
    private Broker<PlayerDeathEvent> _deathPublisher = null!;
    private Broker<PlayerStartDeathEvent> _startDeathPublisher = null!;
    private PlayerBoosterEffectsHolder _effectsHolder = null!;
    private AudioPlayer _audioPlayer = null!;
    private BoosterEffectsApplier _boosterEffectsApplier = null!;
    private EnemyFinder _targetFinder = null!;
    private BattleRunData _runData = null!;
    private ObjectPool _pool = null!;
    private IDisposable? _equipmentSubscription;
    private bool injected;

    private UnitParameters _parameters = null!;
    private ControllableMover _mover = null!;
    private Node? _reviveEffect;
    /// <summary>
    /// Negative infinity lets the first hit through whatever the clock shows, as the time since the
    /// last one is then infinite.
    /// </summary>
    private float _lastGetDamageTime = float.NegativeInfinity;
    /// <summary>
    /// Seconds left, counted down in OnUpdate. Hits are refused while it is above 0.
    /// </summary>
    private float _invulnerabilityTime;

    public event Action<Unit?>? OnTargetChanged;

    public SlidingBody RigidBody => _rigidBody;
    public Character Character => _character;
    public PlayerBoosterEffectsHolder PlayerBoosterEffectsHolder => _effectsHolder;
    public IParamsModifier ParamsModifier => _effectsHolder;
    public QuickBuffsController BuffsController { get; private set; } = null!;
    public Unit? Target { get; private set; }
    public bool IsEnable => _character.Node.Active;
    /// <summary>
    /// Set by DeathNotRevive and not by SetDeath, so it stays false while a revive is still
    /// possible.
    /// </summary>
    public bool IsDeadIncludeNotRevived { get; private set; }

    /// <summary>Real seconds spent in this scene, pauses included.</summary>
    public float LifeTime { get; private set; }

    public override UnitParameters Parameters => _parameters;
    public override float ColliderRadius { get; set; }
    public override Fraction Fraction => Fraction.Player;
    /// <summary>
    /// True while a weapon exists and is enabled, whether or not it has a target.
    /// </summary>
    public override bool IsInAttackState => _weapon is { IsDestroyed: false, Enabled: true };
    public override ISoundPlayerForAttack AudioPlayer => _character.CharacterSoundPlayer;
    public override BoosterEffectsApplier BoosterEffectsApplier => _boosterEffectsApplier;
    public override ObjectPool Pool => _pool;
    public override bool IsCanBeTarget => true;
    public override string UnitTag => "";

    [Inject]
    public void Inject(
        BattleGlobals battleGlobals,
        Broker<DamageReceiveEvent> damagePublisher,
        Broker<PlayerDeathEvent> deathPublisher,
        Broker<PlayerStartDeathEvent> startDeathPublisher,
        QuickBuffsController buffsController,
        PlayerBoosterEffectsHolder effectsHolder,
        InputProvider inputProvider,
        Broker<WeaponTakenEvent> weaponTakenPublisher,
        IDefinitionsProvider definitions,
        AudioPlayer audioPlayer,
        IObjectResolver resolver,
        BoosterEffectsApplier applier,
        EnemyFinder targetFinder,
        BattleRunData runData,
        EquipmentModule equipment,
        ObjectPool pool,
        Broker<EquipmentChanged> equipmentChanged,
        Level level
    )
    {
        // A second pass would subscribe to the finder and the equipment again and replace the
        // health, so only the first one counts.
        if (injected)
            return;

        injected = true;
        _battleGlobals = battleGlobals;
        _damagePublisher = damagePublisher;
        _deathPublisher = deathPublisher;
        _startDeathPublisher = startDeathPublisher;
        BuffsController = buffsController;
        _effectsHolder = effectsHolder;
        _weaponTakenPublisher = weaponTakenPublisher;
        _definitions = definitions;
        _audioPlayer = audioPlayer;
        _boosterEffectsApplier = applier;
        _targetFinder = targetFinder;
        _runData = runData;
        _equipment = equipment;
        _pool = pool;

        _equipmentSubscription = equipmentChanged.Subscribe(Handle);
        if (HitPoint.Get<SphereCollider>() is { } sphere)
            ColliderRadius = sphere.Radius;
        targetFinder.OnTargetChanged += SetNewTarget;
        _character.CharacterEffectPlayer.Inject(battleGlobals);
        _character.CharacterSoundPlayer.Inject(audioPlayer);
        // Values read from here on pass through the effects holder, including the maximum that
        // StartHealth may use, so this comes before the mover and the health.
        _parameters = new UnitParameters(
            _playerData.Characteristics,
            _playerData.WeaponData.Characteristics,
            effectsHolder
        );
        _mover = new ControllableMover(this, _character.Animator, inputProvider, battleGlobals, _parameters);
        SetupHealth(
            new Health(
                this,
                StartHealth(),
                _character.Animator,
                _character.CharacterSoundPlayer,
                _character.CharacterEffectPlayer
            )
        );
        effectsHolder.ResetOwner(this, resolver);

        // A weapon imposed by an effect wins over the equipped one, which is set up only when
        // there is no override.
        if (effectsHolder.TryGetOverrideWeapon(out var temporaryWeapon))
            SetupWeapon(temporaryWeapon);
        else
            SetupDefaultWeapon();
        ShowHealthBar();
        // Not awaited, because the method first waits for the next frame and injection has to
        // finish before that.
        if (!runData.startBoostersSetup)
            SetUpRun(level).Forget(Log);
    }

    /// <summary>
    /// With saveRange false the finder keeps the range against which it checks the current target,
    /// so a one-off search does not change when the hero lets go of it.
    /// </summary>
    public override Unit? FindTargetInRange(float range) =>
        _targetFinder.FindTarget(Node.Position, range, saveRange: false);

    /// <summary>
    /// Refuses the hit and returns false while the hero is invulnerable or the last accepted hit is
    /// too recent. With an interval of 0.5 and a hit at 10.0, one at 10.3 is refused and one at
    /// 10.5 goes on to the base. Refused hits do not move the time stamp, so a steady stream cannot
    /// prolong the protection.
    /// </summary>
    public override bool GetDamage(
        float damage,
        int knockBackForce,
        bool isCritical,
        DamageType damageType,
        string source
    )
    {
        var hurtInterval = _battleGlobals.playerHurtInterval;
        // Effects may lengthen or shorten the interval; only the local copy changes, not the
        // shared globals.
        _effectsHolder.ProcessParam(ParamType.InvulnerabilityTimeAfterHit, ref hurtInterval, true);
        if (Time.Now - _lastGetDamageTime < hurtInterval || _invulnerabilityTime > 0)
            return false;

        _lastGetDamageTime = Time.Now;
        return base.GetDamage(damage, knockBackForce, isCritical, damageType, source);
    }

    public float SetInvulnerability(float t) => _invulnerabilityTime = t;

    public override void AddEffect(BoosterEffectData effect, int stackCount)
    {
        // A dead hero gains nothing, while RemoveEffect works in either state.
        if (IsAlive)
            _effectsHolder.AddEffect(effect, _effectsHolder, stackCount);
    }

    public override void RemoveEffect(BoosterEffectData effect) => _effectsHolder.Remove(effect);

    protected override void SetupHealth(Health health)
    {
        // Detaches the health being replaced, so that it can no longer overwrite the run's value.
        Health?.OnValueChanged -= OnHealthChanged;
        base.SetupHealth(health);
        health.OnValueChanged += OnHealthChanged;
    }

    /// <summary>
    /// The first stage of death. The forces are reset without a block because he may yet be
    /// revived; DeathNotRevive passes true instead.
    /// </summary>
    public override void SetDeath()
    {
        _startDeathPublisher.Publish(new PlayerStartDeathEvent());
        _mover.ResetForces(block: false);
    }

    public void Revive(float timeInvulnerability, float hpPercent, bool isFreeRevive)
    {
        PlayReviveEffect();
        _character.Animator.Revive();
        Health.Revive(hpPercent);
        ShowHealthBar();
        // Only revives that are not free count towards the run's total.
        if (!isFreeRevive)
            _runData.revivesCount++;
        _invulnerabilityTime = timeInvulnerability;
        // Stored directly, so the run holds the revived health whether or not Health.Revive
        // announced a change.
        _runData.health = Health.Value;
    }

    public void DeathNotRevive()
    {
        _weapon?.IsEnable = false;
        _effectsHolder.Clear();
        _mover.ResetForces(block: true);
        _audioPlayer.Play("LossMix", null);
        IsDeadIncludeNotRevived = true;
        // Comes last, so subscribers find the weapon disabled, the effects cleared and
        // IsDeadIncludeNotRevived set.
        _deathPublisher.Publish(new PlayerDeathEvent());
    }

    public void Dispose()
    {
        // Null means never injected or already disposed, so calling this by hand and again from
        // OnDestroy does no harm.
        if (_equipmentSubscription is null)
            return;

        _equipmentSubscription.Dispose();
        _equipmentSubscription = null;
        Log.Info("Player sub disposed");
    }

    protected override void OnTakeDamage(float count, float unclampedCount, bool isCritical, string source) =>
        _damagePublisher.Publish(new DamageReceiveEvent(this, count, unclampedCount, isCritical, source));

    protected override void OnUpdate()
    {
        LifeTime += Time.UnscaledDelta;
        // All that follows stands still for a dead hero, the invulnerability countdown included;
        // LifeTime alone goes on.
        if (!IsAlive)
            return;

        // Uses scaled time, unlike LifeTime. The last step may end a little below 0, which
        // GetDamage treats as over.
        if (_invulnerabilityTime > 0)
            _invulnerabilityTime -= Time.Delta;
        KeepRescaledHealth();
        // Needs the weapon that Inject sets up. Its attack distance is both the search range and
        // the range the finder remembers for keeping a target.
        _targetFinder.OnUpdate(Node.Position, _weapon!.AttackDistance);
        _effectsHolder.Tick(Time.Delta);
    }

    protected override void OnFixedStep()
    {
        if (IsAlive)
            _mover.OnFixedUpdate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Dispose();
    }

    private float StartHealth()
    {
        // A sliver of health must not be rounded down to a hero who is neither alive nor dying.
        var health = _runData.health ?? _parameters.MaxHealth;
        // 57.9 becomes 57, 0.4 becomes 1, and 0 or less becomes 0. With no health stored in the
        // run he starts from his effective maximum.
        return health > 0 ? MathF.Max(1, MathF.Truncate(health)) : 0;
    }

    private void OnHealthChanged(float current, float max, float change) => _runData.health = current;

    // A new maximum rescales the hit points without announcing it; the next level must start from the new ones.
    private void KeepRescaledHealth()
    {
        var before = Health.Value;
        Health.SyncMaxValue();
        if (Health.Value != before)
            _runData.health = Health.Value;
    }

    private void ShowHealthBar() =>
        Node.GetInChildren<LocationHealthBar>(true)?.ConnectToUnitHealth(Health).SetActive();

    /// <summary>
    /// Passes the finder's choice, which may be null, to the mover, animator and weapon. The hero's
    /// own event comes last, so its listeners see them already updated.
    /// </summary>
    private void SetNewTarget(Unit? target)
    {
        Target = target;
        _mover.SetLookTarget(target);
        _character.Animator.PlayAttackReadyAnimation(target);
        _weapon?.SetTarget(target);
        OnTargetChanged?.Invoke(target);
    }

    private void PlayReviveEffect()
    {
        if (reviveVfx is null)
            return;

        // The instance is taken from the pool once and kept. Switching it off first makes the
        // activation below a real change at a second revive, when it may still be active.
        _reviveEffect?.Active = false;
        _reviveEffect ??= _pool.Get(reviveVfx, BoosterEffectsTransform);
        _reviveEffect.Active = true;
    }
}
