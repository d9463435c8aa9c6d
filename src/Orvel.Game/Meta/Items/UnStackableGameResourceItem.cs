namespace Orvel.Game.Meta;

/// <summary>One owned item. It keeps its identity in the inventory, in a slot and through merges.</summary>
public sealed class UnStackableGameResourceItem
{
    public required Guid Guid;
    public required IInventoryData ItemData;

    public static UnStackableGameResourceItem Create(IUnStackableItem kind, Grade grade) =>
        new() { Guid = Guid.NewGuid(), ItemData = kind.ToUnStackableInventoryData(grade) };

    /// <summary>The item's kind; null when the content has none that comes in this form and grade.</summary>
    public GradedItem? FindKind(IDefinitionsProvider definitions) =>
        definitions.TryGet<GradedItem>(ItemData.DefId, out var kind)
        && kind.HasGrade(ItemData.Grade)
        && kind.ToUnStackableInventoryData(ItemData.Grade).GetType() == ItemData.GetType()
            ? kind
            : null;
}
