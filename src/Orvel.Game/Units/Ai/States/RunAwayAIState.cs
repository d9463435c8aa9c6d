/*
 * Backs an enemy away from the hero for as long as the weapon's delay lasted at entry. The delay
 * is copied and counted down here, and the exit opens when it reaches 0.
 */
namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="RunAwayAIState"/>.</summary>
public sealed class RunAwayAIStateData : FSMStateData
{
    [Within(0, 100)]
    public float runAwayDistance;

    [Within(0, 10)]
    public float moveSpeedModifier = 1;
}

/// <summary>Keeps a set distance from the hero while the weapon reloads.</summary>
public sealed class RunAwayAIState(Enemy enemy, RunAwayAIStateData data)
    : BaseEnemyAIState<RunAwayAIStateData>(enemy, data)
{
    private float _delayTime;

    public override bool CanEnter(FSMState previousState) => _e.MainWeapon is { IsAttacking: false, delayTime: > 0 };

    public override void OnEnter(FSMState previousState)
    {
        _e.UnitAnimator.PlayMoveAnimation(true);
        Walk();
        // Relies on CanEnter, which has found a weapon with a delay above 0.
        _delayTime = _e.MainWeapon!.delayTime;
    }

    public override void OnUpdate()
    {
        _delayTime -= Time.Delta;
        Walk();
        var away = _e.Node.Position - HeroPosition;
        // Aims at the set distance on the line from the hero: with 10 set and the hero 4 away, the
        // goal is 6 further out; at 12 away, it is 2 back towards the hero.
        _e.Mover!.Destination = _e.Node.Position + (_data.runAwayDistance - away.Length()) * away.Normalized();
    }

    public override bool CanExit(FSMEntity to) => _delayTime <= 0;

    public override void OnExit(FSMEntity? nextState) => Halt();

    private void Walk() => WalkAt(_e.Parameters.MoveSpeed * _data.moveSpeedModifier);
}
