namespace Orvel.Game.Data;

/// <summary>Opens once the hero has reached an experience level in this run.</summary>
public sealed class ByPlayerLvlLockCondition : Lock
{
    public int lvl;

    public override bool NeedsRun => true;
}
