namespace Orvel.Game.Meta;

/// <summary>A patrol paid out these rewards.</summary>
public readonly record struct PatrolClaimedEvent(PatrolType Type, IReadOnlyList<ResourceRewardData> Rewards);
