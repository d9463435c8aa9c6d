namespace Orvel.Game.Meta;

/// <summary>Marks a definition that the location shops can list.</summary>
public interface IOldShopData : IDefinition;
