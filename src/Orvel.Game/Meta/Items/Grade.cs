namespace Orvel.Game.Meta;

/// <summary>The rarity of an item. Saves store the number, so the order is fixed.</summary>
public enum Grade
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
    Mythic,
}
