namespace Orvel.Game.Meta;

/// <summary>Something that raises the patrol's payout.</summary>
public interface IPatrolBonusModifier
{
    /// <summary>A fraction: 0.25 pays a quarter more.</summary>
    float PatrolRewardsBonusPercent { get; }
}
