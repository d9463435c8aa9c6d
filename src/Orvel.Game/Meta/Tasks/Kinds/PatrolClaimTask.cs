namespace Orvel.Game.Meta;

/// <summary>Claim patrols of one kind.</summary>
public sealed class PatrolClaimTask : TaskBase
{
    public PatrolType patrolType;

    public PatrolType Type => patrolType;
}
