/*
 * Steers an enemy to the hero's position and switches between walking and bursting. Each update
 * first handles a speed of 0, then the burst cycle, then the walking speed, and last the
 * destination. One timer, restarted at each switch, measures both the cooldown and the burst.
 */
namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="MoveToPlayerAIState"/>.</summary>
public sealed class MoveToPlayerAIStateData : FSMStateData
{
    [Within(0, 10)]
    public float animSpeedMultiplier = 1;
}

/// <summary>Chases the hero, with a sprint now and then if the enemy can.</summary>
public sealed class MoveToPlayerAIState(Enemy enemy, MoveToPlayerAIStateData data)
    : BaseEnemyAIState<MoveToPlayerAIStateData>(enemy, data)
{
    /// <summary>
    /// Limits how often the destination is set: with a Delta of 0.02, the third update passes 0.05
    /// and sends it.
    /// </summary>
    private const float UpdateDestinationTime = 0.05f;

    private float _startAnimMult;
    private float _timePassed;
    private float _updateDistTimer;
    private bool _isBursting;
    private bool _needSpawnVfx = true;

    private EnemyCharacteristics Stats => _e.EnemyCharacteristics;

    public override void OnEnter(FSMState previousState)
    {
        _startAnimMult = _e.UnitAnimator.MoveSpeed;
        _e.UnitAnimator.MoveSpeed = _data.animSpeedMultiplier;
        _e.UnitAnimator.PlayMoveAnimation(true);
        WalkAt(_e.Parameters.MoveSpeed);
    }

    public override void OnUpdate()
    {
        var moveSpeed = _e.Parameters.MoveSpeed;
        // An enemy that cannot move also loses its burst, and its cooldown starts over.
        if (moveSpeed <= 0)
        {
            SetBursting(false);
            Halt();
            return;
        }

        if (Stats.CanBurst)
            UpdateBurst();
        // Skipped in a burst, as it would overwrite the speed set when the burst began.
        if (!_isBursting)
            WalkAt(moveSpeed);

        _updateDistTimer += Time.Delta;
        if (_updateDistTimer >= UpdateDestinationTime)
        {
            _updateDistTimer = 0;
            _e.Mover!.Destination = HeroPosition;
        }
    }

    public override void OnExit(FSMEntity? nextState)
    {
        _e.UnitAnimator.MoveSpeed = _startAnimMult;
        _e.UnitAnimator.PlayMoveAnimation(false);
        Halt();
    }

    private void UpdateBurst()
    {
        _timePassed += Time.Delta;
        if (_isBursting)
        {
            // Arms the warning again for the next cooldown, so that it is placed once per cycle.
            _needSpawnVfx = true;
            if (_timePassed > Stats.MoveSpeedBurstDuration)
                SetBursting(false);
            return;
        }

        // The warning comes ahead of the burst: with a cooldown of 5 and a BeforeBurstVfxTime of
        // 1, it is placed once the timer reaches 4, and the burst starts when the timer is above
        // 5.
        if (
            Stats.BurstVfx is { } warning
            && _needSpawnVfx
            && Stats.BeforeBurstVfxTime >= Stats.MoveSpeedBurstCooldown - _timePassed
        )
        {
            _needSpawnVfx = false;
            _e.Pool.Place(warning, _e.Node.Position, Quaternion.Identity);
        }

        if (_timePassed > Stats.MoveSpeedBurstCooldown)
        {
            SetBursting(true);
            WalkAt(_e.Parameters.MoveSpeedInBurst);
        }
    }

    private void SetBursting(bool isBursting)
    {
        _isBursting = isBursting;
        _timePassed = 0;
    }
}
