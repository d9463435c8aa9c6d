namespace Orvel.Game.Meta;

/// <summary>Collect an amount of one resource from patrols.</summary>
public sealed class GetItemsFromPatrolTask : TaskBase
{
    public GameResource res = null!;
}
