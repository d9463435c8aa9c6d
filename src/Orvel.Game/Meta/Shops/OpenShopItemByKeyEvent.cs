namespace Orvel.Game.Meta;

/// <summary>An offer of the main shop was paid with its key.</summary>
public readonly record struct OpenShopItemByKeyEvent;
