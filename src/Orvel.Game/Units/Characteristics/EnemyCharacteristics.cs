namespace Orvel.Game.Units;

/// <summary>The base values and habits of one kind of enemy, ally or breakable object.</summary>
public sealed class EnemyCharacteristics : UnitCharacteristics
{
    public enum DodgeMode
    {
        Teleport,
        Strafe,
        Jump,
    }

    [Authored]
    private List<string> additionalTags = [];

    [Authored]
    private string enemyTag = "";

    [Authored]
    private Fraction fraction = Fraction.Enemy;

    [Authored]
    private EnemyTag _tag;

    [Authored]
    private string _name = "";

    [Authored]
    private int _strength;

    [Authored]
    private bool _canBurst;

    [Within(0, 5)]
    [Authored]
    private float beforeBurstVfxTime;

    [Authored]
    private Template? burstVfx;

    [Within(0, 20)]
    [Authored]
    private float _moveSpeedBurstCooldown;

    [Within(0, 10)]
    [Authored]
    private float _moveSpeedBurstDuration;

    [Within(0, 10)]
    [Authored]
    private float _moveSpeedInBurst;

    [Authored]
    private bool _canSpeedUpOnAttack;

    [Within(0, 20)]
    [Authored]
    private float _attackSpeedUp;

    [Within(0, 10)]
    [Authored]
    private float _attackSpeedUpDuration;

    [Authored]
    private bool enableDrop;

    [Authored]
    private DropData? dropSettings;

    [Authored]
    private bool dodgeEnabled;

    [Authored]
    private DodgeData dodgeSettings = new();

    [Authored]
    private bool enableReverseDamage;

    [Authored]
    private int reverseDamage;

    /// <summary>Granted at each spawn, where their lock is open.</summary>
    public List<StartBooster> fromStartBoosters = [];

    /// <summary>Further tags by which waves pick enemies.</summary>
    public IReadOnlyList<string> AdditionalTags => additionalTags;

    /// <summary>The free-text tag that tag-bound damage modifiers compare with.</summary>
    public string EnemyTag => enemyTag;
    public Fraction Fraction => fraction;
    public EnemyTag Tag => _tag;
    public string DisplayName => _name;

    /// <summary>The enemy's weight against a wave's capacity.</summary>
    public int Strength => _strength;
    public bool CanBurst => _canBurst;
    public float BeforeBurstVfxTime => beforeBurstVfxTime;
    public Template? BurstVfx => burstVfx;
    public float MoveSpeedBurstCooldown => _moveSpeedBurstCooldown;
    public float MoveSpeedBurstDuration => _moveSpeedBurstDuration;
    public float MoveSpeedInBurst => _moveSpeedInBurst;
    public bool CanSpeedUpOnAttack => _canSpeedUpOnAttack;
    public float AttackSpeedUp => _attackSpeedUp;
    public float AttackSpeedUpDuration => _attackSpeedUpDuration;
    public DropData? DropSettings => dropSettings;
    public bool HasDrop => enableDrop && dropSettings is { dropSettings.Count: > 0 };
    public bool DodgeEnabled => dodgeEnabled;
    public DodgeData DodgeSettings => dodgeSettings;

    /// <summary>Whether each hit the enemy lands also costs it <see cref="ReverseDamage"/>.</summary>
    public bool ReverseDamageEnabled => enableReverseDamage;
    public int ReverseDamage => reverseDamage;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(!enableDrop || HasDrop, "enableDrop needs a drop table with at least one set");
        check.Require(
            !dodgeEnabled || dodgeSettings.DodgeMode == DodgeMode.Teleport,
            "only the Teleport dodge is supported"
        );
        check.Require(!dodgeEnabled || dodgeSettings.DodgeCap > 0, "dodgeCap must be above 0");
        check.Require(
            fromStartBoosters.All(start => start.booster is { IsHeroOnly: false }),
            "every start booster needs an effect that an enemy can carry"
        );
    }

    /// <summary>An effect the enemy spawns with.</summary>
    public sealed class StartBooster
    {
        public Lock? @lock;
        public BoosterEffectData booster = null!;
    }

    /// <summary>How an enemy gets away when it is hurt.</summary>
    public sealed class DodgeData
    {
        [Authored]
        private float dodgeCap;

        [Within(0, 5)]
        [Authored]
        private float delayBeforeVFX;

        [Within(0, 10)]
        [Authored]
        private float delayBeforeSpawn;

        [Authored]
        private float dodgeVar;

        [Within(-10, 10)]
        [Authored]
        private float distanceModifier;

        [Within(0, 100)]
        [Authored]
        private float minDistanceToModifyDistance = 2;

        [Authored]
        private DodgeMode dodgeMode;

        [Authored]
        private Template? fromVfx;

        [Authored]
        private Template? toVfx;

        /// <summary>The fraction of maximum hit points lost between two dodges.</summary>
        public float DodgeCap => dodgeCap;
        public float DelayBeforeVFX => delayBeforeVFX;
        public float DelayBeforeSpawn => delayBeforeSpawn;

        /// <summary>Degrees by which the escape point is turned about the target, to either side.</summary>
        public float DodgeVar => dodgeVar;
        public float DistanceModifier => distanceModifier;
        public float MinDistanceToModifyDistance => minDistanceToModifyDistance;
        public DodgeMode DodgeMode => dodgeMode;
        public Template? FromVfx => fromVfx;
        public Template? ToVfx => toVfx;
    }
}
