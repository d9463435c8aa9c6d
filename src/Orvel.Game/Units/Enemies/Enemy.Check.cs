/*
 * Tests an enemy template's authored values against what the rest of the class takes for granted,
 * such as non-zero divisors and a weapon that comes with its data. The base rules run first and
 * the AI graph rules last, since those need aiData to be present.
 */
namespace Orvel.Game.Units;

// The mistakes in an enemy template that would only show in the middle of a fight.
public sealed partial class Enemy
{
    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(aiData is not null, "aiData is missing: a unit without AI cannot be targeted");
        // OnUpdate divides by this to get moveModifier, as HitFlash divides by the flash time
        // below.
        check.Require(slowDownTime > 0, "slowDownTime must be above 0");
        check.Require(_hitFlashTime > 0, "hitFlashTime must be above 0");
        check.Require(_weapon is null == _weaponData is null, "weaponData and weapon go together");
        check.Require(
            _weaponData is not TickingWeaponCharacteristic { TicksUntilStopped: true },
            "weaponData needs a finite time, or the enemy never leaves its attack"
        );
        // A negative DamageDistance skips this rule. With an AttackDistance of 2, a DamageDistance
        // of 1.5 fails unless CanSpeedUpOnAttack is set, while 2 or more passes.
        check.Require(
            _weaponData is not MeleeWeaponCharacteristic { DamageDistance: >= 0 } melee
                || melee.DamageDistance >= melee.AttackDistance
                || _enemyData.CanSpeedUpOnAttack,
            "damageDistance must be at least attackDistance, unless the enemy lunges to close the gap"
        );
        check.Require(
            HitPoint.Get<SphereCollider>() is { Radius: < LaserWeaponAttack.Overshoot } sphere && sphere == _collider,
            "collider must be a sphere on the hit point with a radius below 0.5"
        );
        check.Require(Tag == EnemyTag.Boss || Node.LocalScale == Vector3.One, "scale is reset to 1 by the pool");
        check.Require(!_enemyData.DodgeEnabled || _mover is not null, "mover is needed to dodge");
        EffectRules.MustDestroyItself(check, "burstVfx", _enemyData.BurstVfx);
        EffectRules.MustDestroyItself(check, "fromVfx", _enemyData.DodgeSettings.FromVfx);
        EffectRules.MustDestroyItself(check, "toVfx", _enemyData.DodgeSettings.ToVfx);

        if (aiData is not null)
            AiGraphRules.Check(check, aiData, this);
    }
}
