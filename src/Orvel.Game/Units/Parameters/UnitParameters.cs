/*
 * Serves the base numbers of a unit and of the weapon characteristics passed in, letting the
 * modifier alter them on the way out, though a few are returned raw. Two Process helpers do this:
 * unit values count as the main weapon's, while weapon values do so only if their characteristics
 * are the very object in MainWeaponCharacteristics. UpdateMainWeapon therefore has to run at a
 * weapon change before the new values are read. ProcessWeaponBoosters draws on the same modifier
 * to roll the effects of a hit.
 */
namespace Orvel.Game.Units;

/// <summary>A unit's effective values. Nothing is cached: each read passes the base value through the modifier.</summary>
public sealed class UnitParameters(
    UnitCharacteristics unitCharacteristics,
    BaseWeaponCharacteristics? weaponCharacteristics,
    IParamsModifier effects
)
{
    /// <summary>Unset only for units that carry no weapon, such as chests.</summary>
    public BaseWeaponCharacteristics MainWeaponCharacteristics { get; set; } = weaponCharacteristics!;
    public IParamsModifier ParamsModifier => effects;

    public float MoveSpeed => Process(ParamType.MoveSpeed, unitCharacteristics.MoveSpeed);
    /// <summary>
    /// Processed as MoveSpeed, so whatever slows or hastens the unit's walk also alters this speed.
    /// Units without enemy characteristics get 0, as in MoveSpeedInBurst.
    /// </summary>
    public float AttackSpeedUpSpeed =>
        unitCharacteristics is EnemyCharacteristics enemy ? Process(ParamType.MoveSpeed, enemy.AttackSpeedUp) : 0;
    public float MoveSpeedInBurst =>
        unitCharacteristics is EnemyCharacteristics enemy ? Process(ParamType.MoveSpeed, enemy.MoveSpeedInBurst) : 0;
    public float DamageReduceDelimiter =>
        Process(ParamType.DamageReduceDelimiter, unitCharacteristics.DamageReduceDelimiter);
    public float RotationSpeed => Process(ParamType.RotationSpeed, unitCharacteristics.RotationSpeed);
    public float MaxHealth => Process(ParamType.MaxHealth, unitCharacteristics.MaxHealth);
    public float ExpModifier => Process(ParamType.ExperienceModifier, 1);
    public float DnaModifier => Process(ParamType.DnaModifier, 1);
    /// <summary>
    /// The cast drops the fraction: 7.9 counts as 7.
    /// </summary>
    public int Armor => (int)Process(ParamType.Armor, unitCharacteristics.Armor);
    public float PickUpRadius => Process(ParamType.PickUpRadius, unitCharacteristics.PickUpRadius);
    public float DamageForExplosion => unitCharacteristics.DamageForExplosion;
    public IReadOnlyList<ResistBoosterData> BoosterResists => unitCharacteristics.BoosterResists;

    /// <summary>
    /// Keeps the reference, which IsMainWeapon compares, so pass the same object that the weapon
    /// itself uses.
    /// </summary>
    public void UpdateMainWeapon(BaseWeaponCharacteristics w) => MainWeaponCharacteristics = w;

    public float GetReviveHpPercent(float hpPercent) => Process(ParamType.ReviveHpMultiplier, hpPercent);

    /// <summary>
    /// For a bare chance with no weapon behind it, processed as the main weapon's; the overload for
    /// characteristics checks which weapon it is.
    /// </summary>
    public float GetCriticalChance(float w) => Process(ParamType.CriticalHitChance, w);

    /// <summary>The factor on the damage of every weapon but the main one. It is the main weapon that sets it.</summary>
    public float GetAWBModifier() => GetAWBModifier(MainWeaponCharacteristics);

    /// <summary>
    /// The modifier is told that this is the main weapon whichever characteristics are passed.
    /// </summary>
    public float GetAWBModifier(BaseWeaponCharacteristics w) =>
        Process(ParamType.AWBWeaponDamageMultiplier, w.AWBDamageMultiplier);

    /// <summary>
    /// The caller's isMain decides only the AWB factor, while the modifier is told the result of
    /// the reference check. A secondary weapon with processed damage 10 and a factor of 0.5 deals
    /// 5.
    /// </summary>
    public float GetDamage(BaseWeaponCharacteristics w, bool isMain)
    {
        var damage = Process(ParamType.Damage, w.Damage, w);
        return isMain ? damage : damage * GetAWBModifier();
    }

    public float GetAoeDamage(BaseWeaponCharacteristics w)
    {
        // Area damage passes through two parameters in turn: 20 raised by half is 30, and a
        // further tenth makes 33. A weapon other than the main one then takes the AWB factor as
        // well.
        var damage = Process(ParamType.AoeDamage, Process(ParamType.Damage, w.aoeDamage, w), w);
        return IsMainWeapon(w) ? damage : damage * GetAWBModifier();
    }

    public float GetAoeRadius(BaseWeaponCharacteristics w) => Process(ParamType.AoeRadius, w.aoeRadius, w);

    /// <summary>
    /// The base is the delay itself, so a modifier speeds up attacks by making this value smaller.
    /// </summary>
    public float GetAttackDelay(BaseWeaponCharacteristics w) => Process(ParamType.CooldownReduction, w.AttackDelay, w);

    public float GetDamageDistance(BaseWeaponCharacteristics w) =>
        Process(ParamType.DamageDistance, w.DamageDistance, w);

    public float GetAttackDistance(BaseWeaponCharacteristics w) =>
        Process(ParamType.AttackDistance, w.AttackDistance, w);

    public float GetCriticalChance(BaseWeaponCharacteristics w) =>
        Process(ParamType.CriticalHitChance, w.CriticalHitChance, w);

    public float GetCriticalHitMultiplier(BaseWeaponCharacteristics w) =>
        Process(ParamType.CriticalHitMultiplier, w.CriticalHitMultiplier, w);

    /// <summary>
    /// Returned as authored; effects do not reach it.
    /// </summary>
    public int GetKnockBackForce(BaseWeaponCharacteristics w) => w.KnockBackForce;

    public float GetProjectileSpeed(RangeWeaponCharacteristic r) =>
        Process(ParamType.ProjectileSpeed, r.ProjectileSpeed, r);

    /// <summary>
    /// The limit is never below the current speed: with a maximum of 10 and a speed raised to 12 it
    /// is 12.
    /// </summary>
    public float GetProjectileMaxSpeed(RangeWeaponCharacteristic r) =>
        MathF.Max(r.ProjectileMaxSpeed, GetProjectileSpeed(r));

    /// <summary>
    /// A negative authored value counts as 0, so a projectile is not slowed by it.
    /// </summary>
    public float GetProjectileAcceleration(RangeWeaponCharacteristic r) => MathF.Max(0, r.ProjectileAcceleration);

    /// <summary>
    /// Null, for a weapon without ranged characteristics, gives 0. A fraction is dropped, so 2.9
    /// makes 2 projectiles.
    /// </summary>
    public int GetProjectileCount(RangeWeaponCharacteristic? r) =>
        r is null ? 0 : (int)Process(ParamType.ProjectileCount, r.ProjectileCount, r);

    public float GetAccuracyAngle(RangeWeaponCharacteristic r) => Process(ParamType.AccuracyAngle, r.AccuracyAngle, r);

    /// <summary>
    /// Either source is enough: the weapon's own flag or an active effect.
    /// </summary>
    public bool GetCanPierce(RangeWeaponCharacteristic r) => r.CanPierce || effects.PierceEnabled;

    public float GetAttackAdditionalDistance(RangeWeaponCharacteristic r) => r.AttackAdditionalDistance;

    public Template<Projectile>? GetProjectilePrefab(RangeWeaponCharacteristic r) => r.ProjectilePrefab;

    public Template<Projectile>? GetProjectilePrefabCritical(RangeWeaponCharacteristic r) => r.ProjectilePrefabCritical;

    public float GetSprayLength(SprayWeaponCharacteristic s) => Process(ParamType.SprayLength, s.SprayLength, s);

    public void ProcessDamageByTag(string? enemyTag, ref float damage) =>
        effects.ProcessDamageByTag(enemyTag, ref damage);

    /// <summary>
    /// Works on a float copy and drops the fraction at the end: 7 raised by a quarter is 8.75 and
    /// becomes 8.
    /// </summary>
    public void ProcessDamageByTag(string? enemyTag, ref int damage)
    {
        float exact = damage;
        effects.ProcessDamageByTag(enemyTag, ref exact);
        damage = (int)exact;
    }

    /// <summary>Rolls the effects that a landed hit may apply: the weapon's own, then procs, then critical ones.</summary>
    public void ProcessWeaponBoosters(
        BaseWeaponCharacteristics weapon,
        BoosterEffectsApplier boosterEffectsApplier,
        Vector3 transformPosition,
        Unit targetUnit,
        bool isMain,
        bool isCritical
    )
    {
        // Rolled for main and secondary weapons alike, whereas the procs below belong to the main
        // weapon only.
        RollWeaponTable(weapon, boosterEffectsApplier, transformPosition, targetUnit);
        if (isMain)
        {
            foreach (var proc in effects.WeaponBoosters)
            {
                var data = proc.EffectData;
                // Each proc has its own draw, so one hit may set off several. A chance of 0.4 on a
                // weapon with modifier 0.5 is 0.2 in effect.
                if (weapon.effectChanceModifier * proc.Chance >= boosterEffectsApplier.Random.Value)
                    boosterEffectsApplier.Process(
                        data.target,
                        transformPosition,
                        targetUnit,
                        data.targetVariable,
                        data.booster,
                        proc.StackCount
                    );
            }
        }
        if (isCritical)
        {
            // There is no further draw: a critical hit processes the boosters of each active
            // critical effect.
            foreach (var critical in effects.CriticalBoosters)
                boosterEffectsApplier.ProcessAll(critical.EffectData.boosters, transformPosition, targetUnit);
        }
    }

    private static void RollWeaponTable(
        BaseWeaponCharacteristics weapon,
        BoosterEffectsApplier applier,
        Vector3 position,
        Unit target
    )
    {
        // A missing table, a zero chance or a zero count ends here without using up a random
        // number.
        if (weapon.boosters is not { BoosterChance: > 0, BoostersCount: >= 1 } table)
            return;
        // One draw decides for the whole table; only then are the picks made.
        if (weapon.effectChanceModifier * table.BoosterChance <= applier.Random.Value)
            return;
        for (var i = 0; i < table.BoostersCount; i++)
        {
            // Picks are independent, so an outcome may come up twice. One that yields nothing is
            // skipped and the rest still run.
            if (table.Items.RandomElementByWeight(applier.Random) is not { } outcome)
                continue;
            foreach (var element in outcome.boosters)
                applier.Process(element.target, position, target, element.targetVariable, element.booster, 1);
        }
    }

    /// <summary>
    /// Identity, not equal numbers: a copy of the main weapon's characteristics counts as another
    /// weapon.
    /// </summary>
    private bool IsMainWeapon(BaseWeaponCharacteristics w) => ReferenceEquals(w, MainWeaponCharacteristics);

    /// <summary>
    /// The modifier edits the by-value parameter through ref, so the authored base stays unchanged.
    /// </summary>
    private float Process(ParamType type, float value)
    {
        effects.ProcessParam(type, ref value, true);
        return value;
    }

    private float Process(ParamType type, float value, BaseWeaponCharacteristics w)
    {
        effects.ProcessParam(type, ref value, IsMainWeapon(w));
        return value;
    }
}
