/*
 * Lets the machine in while its condition holds and its passes are not used up, then by default
 * hands it to the first successor, which must exist. Passes are counted on entry, not when the
 * condition is tested.
 */
namespace Orvel.Game.Fsm;

/// <summary>A transition that fires while a condition holds, a limited number of times.</summary>
public abstract class TriggerBaseState<T>(T data) : FSMStateThroughTransition, IFSMOrdered
    where T : TriggerStateData
{
    private readonly int _maxPassCount = data.maxPassCount;
    private int _currentPassCount;
    private bool _passed;

    public virtual int Order => Data.order;

    protected T Data { get; } = data;

    public override bool CanEnter(FSMState previousState) => !_passed && TriggerCondition(previousState);

    public override FSMEntity EnterAndGetNext(FSMState previousState)
    {
        // With a limit of 1 the first pass already closes the trigger; with 0 nothing is counted.
        if (_maxPassCount > 0 && ++_currentPassCount >= _maxPassCount)
            _passed = true;
        return GetNext(previousState);
    }

    protected abstract bool TriggerCondition(FSMState previousState);

    protected virtual FSMEntity GetNext(FSMState previousState) => Next[0];
}
