namespace Orvel.Game.Ui;

/// <summary>One thing that recycling gives back: the item itself, or a refunded resource.</summary>
/// <param name="sprite">The item's grade background.</param>
public sealed record RecycleData(GameResourceBase resource, uint count, bool isItem, Sprite? sprite);
