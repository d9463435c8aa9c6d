/*
 * Lists the chests that count and offers their names as a set for lookup.
 */
namespace Orvel.Game.Meta;

/// <summary>Open chests of the listed kinds.</summary>
public sealed class OpenChestsTask : TaskBase
{
    public List<Chest> validChests = [];

    /// <summary>
    /// Built on first use and kept, so later changes to the list do not show.
    /// </summary>
    public IReadOnlySet<string> ValidChestIds => field ??= validChests.Select(chest => chest.Name).ToHashSet();

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(validChests.Count > 0, "needs a chest to count");
    }
}
