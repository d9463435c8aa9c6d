/*
 * Ties a blast to the death of the enemy that carries the weapon. Attack only tells the enemy to
 * explode; the damage is dealt in the OnDead handler, so a death by other means sets it off as
 * well. The _exploded flag keeps it to one blast.
 */
namespace Orvel.Game.Units;

/// <summary>Kills its own enemy, which explodes on death whatever the cause.</summary>
public sealed class KamikazeWeaponAttack : WeaponAttackBehaviour
{
    private static readonly int HeroLayer = Layers.Mask("Player");

    private readonly Enemy _enemy;
    private readonly KamikazeWeaponCharacteristic _weapon;
    private bool _exploded;

    public KamikazeWeaponAttack(Wielder wielder, KamikazeWeaponCharacteristic weapon)
        : base(wielder, weapon)
    {
        // The owner must be an Enemy, or the cast throws.
        _enemy = (Enemy)wielder.Owner;
        _weapon = weapon;
        _enemy.OnDead += Explode;
    }

    public override ValueTask Attack(Unit? target)
    {
        if (CheckCanAttackConditions(target) && !_exploded)
            _enemy.Explode();
        return ValueTask.CompletedTask;
    }

    /// <summary>
    /// Without this the enemy's event would keep hold of the attack and call it after it was
    /// retired.
    /// </summary>
    public override void Retire() => _enemy.OnDead -= Explode;

    private void Explode(Enemy enemy)
    {
        var radius = parameters.GetAoeRadius(_weapon);
        if (_exploded || !_weapon.aoe || radius <= 0)
            return;

        // Set before any damage is dealt, so that a death event raised again meanwhile finds the
        // blast already spent.
        _exploded = true;
        enemy.SoundPlayer?.PlayBrutalDeathSound();
        enemy.EffectPlayer?.PlayBrutalHitEffect(Pool);
        using var blast = Blast.At(World, enemy.Node.Position, radius, HeroLayer);
        foreach (var collider in blast.Colliders)
        {
            if (collider.Node.Get<HitCollider>()?.Unit is { } unit && unit != enemy)
                unit.GetDamage(
                    parameters.GetAoeDamage(_weapon),
                    0,
                    false,
                    DamageType.Weapon,
                    enemy.EnemyCharacteristics.Name
                );
        }
    }
}
