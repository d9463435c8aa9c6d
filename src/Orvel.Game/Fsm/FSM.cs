/*
 * Runs the current state once per Update, then takes the first successor that both sides allow.
 * Triggers met on the way are passed through at once, and the state reached becomes current. Stop
 * only calls the current state's OnExit, so CurrentState keeps its value.
 */
namespace Orvel.Game.Fsm;

/// <summary>A running state machine. It switches state at most once in an update.</summary>
public sealed class FSM(FSMState entryPoint)
{
    public FSMState CurrentState { get; private set; } = entryPoint;

    public void Update()
    {
        var current = CurrentState;
        current.OnUpdate();

        for (var i = 0; i < current.next.Count; i++)
        {
            var candidate = current.next[i];
            if (
                !current.CanExit(candidate)
                || candidate is not (FSMState or FSMStateThroughTransition)
                || !candidate.CanEnter(current)
            )
                continue;

            // The state being left is told its direct successor, which may be a trigger, not the
            // state finally reached. CurrentState changes only after OnEnter, so these callbacks
            // still see the old one.
            current.OnExit(candidate);
            var reached = PassThrough(candidate, current);
            reached.OnEnter(current);
            CurrentState = reached;
            return;
        }
    }

    public void Stop() => CurrentState.OnExit(null);

    private static FSMState PassThrough(FSMEntity entity, FSMState left)
    {
        while (entity is FSMStateThroughTransition transition)
        {
            entity = transition.EnterAndGetNext(left);
            if (entity is not (FSMState or FSMStateThroughTransition))
                throw new InvalidOperationException($"Unknown FSMEntity type {entity?.GetType().Name}");
            if (!entity.CanEnter(left))
            {
                throw new InvalidOperationException(
                    $"Try transit from trigger to state that cannot enter from {left.GetType().Name} to {entity.GetType().Name}"
                );
            }
        }

        return (FSMState)entity;
    }
}
