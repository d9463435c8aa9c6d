/*
 * Lets an enemy attack from entry until its weapon is idle and the exit rule is met. Entry saves
 * the animation speed, enables the weapon and may start a short lunge; updates end the lunge, feed
 * the weapon a target and turn the enemy; exit puts back what entry changed.
 */
namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="AttackAiState"/>.</summary>
public sealed class AttackAIStateData : FSMStateData
{
    [Within(0, 20)]
    public float animSpeedMultiplier = 1;

    /// <summary>A child, such as a warning marker, that shows while the weapon winds up.</summary>
    public string transformToActivate = "";
}

/// <summary>Faces a target in range and lets the weapon work.</summary>
public sealed class AttackAiState(Enemy enemy, AttackAIStateData data)
    : BaseEnemyAIState<AttackAIStateData>(enemy, data)
{
    private float _startAnimMult;
    private int _lastAttackCount;
    private float _speedUpDelay;

    /// <summary>
    /// The state needs an enemy with a main weapon.
    /// </summary>
    private Weapon Weapon => _e.MainWeapon!;

    public override bool CanEnter(FSMState previousState) => _e.AttackTargetInAttackDistance is not null;

    public override void OnEnter(FSMState previousState)
    {
        if (_data.transformToActivate is { Length: > 0 } name && _e.Node.FindChild(name) is { } child)
            Weapon.SetTransformToActivateOnAttack(child);
        _startAnimMult = _e.UnitAnimator.AttackSpeed;
        _e.UnitAnimator.AttackSpeed = _data.animSpeedMultiplier;
        Weapon.IsEnable = true;

        // The lunge needs both the characteristic and a speed above 0. Otherwise no new delay is
        // set.
        if (_e.EnemyCharacteristics.CanSpeedUpOnAttack && _e.Parameters.AttackSpeedUpSpeed is > 0 and var speedUp)
        {
            _e.Mover?.MaxSpeed = speedUp * _e.SpeedMultiplier;
            _speedUpDelay = _e.EnemyCharacteristics.AttackSpeedUpDuration;
        }

        _lastAttackCount = Weapon.AttackCount;
    }

    public override void OnUpdate()
    {
        _speedUpDelay -= Time.Delta;
        if (_speedUpDelay <= 0)
            Halt();
        // The target is replaced only between attacks, so an attack under way keeps the one it
        // began with.
        if (!Weapon.IsAttacking)
            Weapon.SetTarget(_e.AttackTargetInAttackDistance);
        if (Weapon.Target is { IsDestroyed: false } target)
            _e.Node.TurnToward(
                target.HitPoint.Position - _e.Node.Position,
                _e.EnemyCharacteristics.RotationSpeed * Time.Delta
            );
    }

    public override bool CanExit(FSMEntity to)
    {
        if (Weapon.IsAttacking)
            return false;
        // Chasing, or leaving before an attack was counted, needs the target out of reach. Entered
        // at count 4, the enemy may run away from a target in reach once the count is 5, but may
        // not chase it.
        if (to is MoveToPlayerAIState || Weapon.AttackCount == _lastAttackCount)
            return _e.AttackTargetInAttackDistance is null;
        return true;
    }

    public override void OnExit(FSMEntity? nextState)
    {
        Weapon.SetTransformToActivateOnAttack(null);
        Halt();
        _e.UnitAnimator.AttackSpeed = _startAnimMult;
        Weapon.IsEnable = false;
    }
}
