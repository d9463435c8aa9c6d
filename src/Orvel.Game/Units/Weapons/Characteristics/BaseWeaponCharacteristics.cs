/*
 * Holds the authored stats that attack behaviours and the weapon cycle hand to UnitParameters to
 * get working values. Each concrete kind names itself through WeaponType, and a kind with more
 * rules overrides Check and calls the base version first, so the rules below hold for it too.
 */
namespace Orvel.Game.Units;

/// <summary>The stats that every weapon has, before its carrier's modifiers.</summary>
public abstract class BaseWeaponCharacteristics : Definition, IChecked
{
    [Authored]
    private int _damage;

    [Within(0, 50)]
    [Authored]
    private float _attackDelay;

    /// <summary>
    /// CheckAttackDistance adds the target's size to the distance derived from this and compares
    /// squares: 2 with a size of 0.5 reaches 2.5, so the squared distance may be up to 6.25.
    /// </summary>
    [Within(-1, 100)]
    [Authored]
    private float _damageDistance;

    [Within(0, 200)]
    [Authored]
    private float _attackDistance;

    [Authored]
    private int _knockBackForce;

    [Within(0, 100)]
    [Authored]
    private float _critHitChance;

    [Within(0, 20)]
    [Authored]
    private float _critHitMultiplyer;

    [Authored]
    private AssetName<AudioClip>[] attackSounds = [];

    public bool aoe;

    /// <summary>
    /// No rule here covers the area values; kinds that depend on them, such as Kamikaze and
    /// Ballistic, require them in their own Check.
    /// </summary>
    [Within(0, 50)]
    public float aoeRadius;
    public int aoeDamage;

    [Within(0, 10)]
    public float effectChanceModifier = 1;
    public BoosterChanceData? boosters;

    [Within(0, 20)]
    public float awbDamageMultiplier = 1;
    public int basePower = 1;

    public string Id => Name;
    public int Damage => _damage;
    public float AttackDelay => _attackDelay;

    /// <summary>How far from the carrier a hit still counts; below 0, any distance.</summary>
    public float DamageDistance => _damageDistance;

    public float AttackDistance => _attackDistance;
    public int KnockBackForce => _knockBackForce;

    /// <summary>In percent.</summary>
    public float CriticalHitChance => _critHitChance;

    public float CriticalHitMultiplier => _critHitMultiplyer;
    public IReadOnlyList<AssetName<AudioClip>> AttackSounds => attackSounds;
    public int BasePower => basePower;

    /// <summary>The damage factor of the additional weapons carried beside this one.</summary>
    public float AWBDamageMultiplier => awbDamageMultiplier;

    public abstract WeaponTypes WeaponType { get; }

    /// <summary>
    /// Throws InvalidCastException when the weapon is of another kind, where SafeT gives null.
    /// </summary>
    public TKind T<TKind>()
        where TKind : BaseWeaponCharacteristics => (TKind)this;

    public TKind? SafeT<TKind>()
        where TKind : BaseWeaponCharacteristics => this as TKind;

    public virtual void Check(ContentCheck check)
    {
        check.Require(_attackDelay > 0, "attackDelay must be above 0, or the weapon fires during a pause");
        check.Require(_attackDistance > 0, "attackDistance must be above 0");
        check.Require(_critHitMultiplyer > 0, "critHitMultiplyer must be above 0");
    }
}
