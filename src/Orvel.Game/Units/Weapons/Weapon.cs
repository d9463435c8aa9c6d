/*
 * Runs the attack cycle from OnUpdate: an idle weapon that is enabled, reloaded and has a target
 * starts its animation, strikes when that ends, and reloads when the strike's task completes.
 * Initialize must come first, since it supplies the stats, the owner, the animator and the
 * behaviour that does the actual hitting. SetTarget and IsEnable steer the cycle from outside and
 * pass stops on to that behaviour. The phase decides which of the two stored tasks is polled.
 */
namespace Orvel.Game.Units;

/// <summary>A carried weapon: winds up, strikes its target and reloads, again and again while it is enabled.</summary>
public sealed class Weapon : Component
{
    private static readonly Vector3 HeldPosition = new(0.055f, 0.041f, -0.015f);
    private static readonly Quaternion HeldRotation = Rotations.Euler(47.419f, 100f, 278.379f);

    [Authored]
    private Sprite? icon;

    [Authored]
    private Node? _body;

    [Authored]
    private Node? projectileStart;

    [Authored]
    private Node? effectsTr;

    [Authored]
    private Template[] attackEffects = [];

    private UnitParameters _parameters = null!;
    private BaseWeaponCharacteristics _w = null!;
    private WeaponAttackBehaviour? _attackBehaviour;
    private IAnimatorForAttack _animator = null!;
    private ISoundPlayerForAttack? _soundPlayer;
    private Unit? _owner;
    private Node? _trToActivateOnAttack;
    private Node? _windUpCue;
    private bool _isEnable;

    // The cycle is polled rather than awaited, so that a crowd can attack without allocating.
    private Phase _phase;
    private ValueTask _windUp;
    private ValueTask _strike;
    private float _reloadEnd;

    private enum Phase
    {
        Idle,
        WindingUp,
        Striking,
    }

    public Sprite? Icon => icon;
    public Node? Body => _body;
    public Node? ProjectileStartTR => projectileStart;
    public float AttackDistance => _parameters.GetAttackDistance(_w);
    public Unit? Target { get; private set; }
    public int AttackCount { get; private set; }

    /// <summary>True during the animation and the attack itself, but not during the reload.</summary>
    public bool IsAttacking => _phase != Phase.Idle;

    /// <summary>Seconds of reload left.</summary>
    public float delayTime => MathF.Max(0, _reloadEnd - Time.Now);

    public bool IsEnable
    {
        get => _isEnable;
        set
        {
            // Only the change from enabled to disabled forces a stop. The phase is left alone, so
            // a wind-up already under way still leads to its strike.
            if (_isEnable && !value)
                _attackBehaviour?.StopAttack(true);
            _isEnable = value;
        }
    }

    public static WeaponAttackBehaviour CreatWeaponAttackBehaviour(
        UnitParameters parameters,
        BaseWeaponCharacteristics? w,
        Node projectileStartTr,
        Node grenadeStartTr,
        Unit owner,
        string source,
        BoosterEffectsApplier b,
        bool isMain,
        ObjectPool pool
    )
    {
        var wielder = new Wielder(owner, parameters, source, b, isMain, pool);
        // The burst arm stands before the ranged one, because a burst characteristic is also a
        // RangeWeaponCharacteristic and would match there. Null matches no type and ends in the
        // exception.
        return w switch
        {
            BurstRangedWeaponCharacteristic burst => new BurstRangeWeaponAttack(wielder, burst, projectileStartTr),
            RangeWeaponCharacteristic ranged => new RangeWeaponAttack(wielder, ranged, projectileStartTr),
            MeleeWeaponCharacteristic melee => new MeleeWeaponAttack(wielder, melee),
            KamikazeWeaponCharacteristic kamikaze => new KamikazeWeaponAttack(wielder, kamikaze),
            SprayWeaponCharacteristic spray => new SprayWeaponAttack(wielder, spray, projectileStartTr),
            BallisticWeaponCharacteristic ballistic => new BallisticWeaponAttack(wielder, ballistic, grenadeStartTr),
            LaserWeaponCharacteristic laser => new LaserWeaponAttack(wielder, laser, projectileStartTr),
            _ => throw new ArgumentException($"Try use unknown weapon {w?.GetType().Name}"),
        };
    }

    public void Initialize(
        UnitParameters parameters,
        BaseWeaponCharacteristics w,
        Unit owner,
        IAnimatorForAttack animator,
        ISoundPlayerForAttack? soundPlayer,
        string source,
        BoosterEffectsApplier boosterEffectsApplier,
        ObjectPool pool
    )
    {
        // A pooled enemy brings its weapon along; nothing of the former life's attack may carry over.
        _attackBehaviour?.Retire();
        _phase = Phase.Idle;
        _reloadEnd = 0;
        Target = null;

        _parameters = parameters;
        _w = w;
        _owner = owner;
        // Without a muzzle node of its own, the weapon fires from the owner's node.
        _attackBehaviour = CreatWeaponAttackBehaviour(
            parameters,
            w,
            projectileStart ?? owner.Node,
            owner.BallisticBulletsLaunchPoint,
            owner,
            source,
            boosterEffectsApplier,
            isMain: true,
            pool
        );
        _animator = animator;
        _soundPlayer = soundPlayer;
    }

    public void SetTarget(Unit? target)
    {
        Target = target;
        // Losing the target asks for an unforced stop, unlike disabling; the behaviour decides
        // what that means for an attack in progress.
        if (!target.Exists())
            _attackBehaviour?.StopAttack(false);
    }

    /// <summary>Names an object, such as a warning marker, that shows during the attack animation.</summary>
    public void SetTransformToActivateOnAttack(Node? transform) => _trToActivateOnAttack = transform;

    public void SetDefaultPosRot()
    {
        if (_body is null)
            return;
        _body.LocalPosition = HeldPosition;
        _body.LocalRotation = HeldRotation;
    }

    protected override void OnUpdate()
    {
        // These are separate tests rather than an else chain, so a weapon whose animation and
        // attack both complete at once passes from idle to reload in a single update.
        if (_phase == Phase.Idle && _isEnable && CanStart())
            BeginWindUp();
        if (_phase == Phase.WindingUp && _windUp.IsCompleted)
            Strike();
        // A failed or cancelled task also counts as completed, so the weapon reloads after it.
        if (_phase == Phase.Striking && _strike.IsCompleted)
            BeginReload();
    }

    protected override void OnDisable()
    {
        // The owner has vanished in mid-swing (a dodge): the blow is lost and the reload begins.
        if (_phase != Phase.WindingUp)
            return;
        // Hides the cue and counts the attempt, so AttackCount includes blows that never landed.
        EndWindUp();
        BeginReload();
    }

    /// <summary>
    /// The owner's existence is tested before IsAlive is read, which keeps a missing owner from
    /// being dereferenced.
    /// </summary>
    private bool CanStart() => Time.Now >= _reloadEnd && Target.Exists() && _owner.Exists() && _owner!.IsAlive;

    private void BeginWindUp()
    {
        _phase = Phase.WindingUp;
        _soundPlayer?.PlayStartAttackSound();
        _soundPlayer?.PlayAttackSound(_parameters.MainWeaponCharacteristics);
        // Remembered for this wind-up, so that the same object is hidden at its end even if
        // SetTransformToActivateOnAttack names another meanwhile.
        _windUpCue = _trToActivateOnAttack;
        _windUpCue?.Active = true;
        _windUp = _animator.PlayAttackAnimation();
    }

    private void EndWindUp()
    {
        // The cue may have been destroyed during the animation.
        if (_windUpCue.Exists())
            _windUpCue!.Active = false;
        _windUpCue = null;
        AttackCount++;
    }

    private void Strike()
    {
        EndWindUp();
        // An owner that died during the animation doesn't strike. No reload is set either, but
        // CanStart holds the weapon back while the owner is dead.
        if (!_owner!.IsAlive)
        {
            _phase = Phase.Idle;
            return;
        }

        _phase = Phase.Striking;
        if (attackEffects.Length > 0 && effectsTr is not null)
            _owner.Pool.Hang(attackEffects[Random.Range(0, attackEffects.Length)], effectsTr);
        // Cleared first, so that an attack that fails still leads to the reload.
        _strike = ValueTask.CompletedTask;
        // Uses the target as it is now, which may differ from the one at the start of the wind-up
        // or be null.
        _strike = _attackBehaviour!.Attack(Target);
    }

    private void BeginReload()
    {
        _phase = Phase.Idle;
        // The delay is read once, here, so later stat changes leave this reload as it is. At time
        // 12 with a delay of 1.5 the end is 13.5, and delayTime reads 1 at 12.5.
        _reloadEnd = Time.Now + _parameters.GetAttackDelay(_w);
    }
}
