namespace Orvel.Game.Units;

/// <summary>Settings of <see cref="RandomNextState"/>.</summary>
public sealed class RandomNextStateData : FSMStateData;

/// <summary>Goes on to one of its successors at random.</summary>
public sealed class RandomNextState(IRandom random) : FSMStateThroughTransition
{
    public override FSMEntity EnterAndGetNext(FSMState previousState) => Next[random.Range(0, Next.Count)];
}
