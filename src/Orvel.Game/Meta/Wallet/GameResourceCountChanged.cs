namespace Orvel.Game.Meta;

/// <summary>The wallet gained or lost some of a resource.</summary>
public readonly record struct GameResourceCountChanged(GameResourceBase Resource, int Diff, int NewCount, Grade Grade);
