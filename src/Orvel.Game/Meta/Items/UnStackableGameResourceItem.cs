namespace Orvel.Game.Meta;

/// <summary>One owned item. It keeps its identity in the inventory, in a slot and through merges.</summary>
public sealed class UnStackableGameResourceItem
{
    public required Guid Guid;
    public required IInventoryData ItemData;

    public static UnStackableGameResourceItem Create(IUnStackableItem kind, Grade grade) =>
        new() { Guid = Guid.NewGuid(), ItemData = kind.ToUnStackableInventoryData(grade) };

    /// <summary>
    /// The item's kind; null when the content has none that comes in this form and grade, or when the item's level is
    /// below zero, which no upgrade or refund can make and which has no price to show.
    /// </summary>
    public GradedItem? FindKind(IDefinitionsProvider definitions) =>
        ItemData.Lvl >= 0
        && definitions.TryGet<GradedItem>(ItemData.DefId, out var kind)
        && kind.HasGrade(ItemData.Grade)
        && kind.ToUnStackableInventoryData(ItemData.Grade).GetType() == ItemData.GetType()
            ? kind
            : null;
}
