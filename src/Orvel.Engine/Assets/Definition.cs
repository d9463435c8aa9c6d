namespace Orvel.Engine.Assets;

/// <summary>A record of game data.</summary>
[AssetFolder("definitions")]
public abstract class Definition : Asset;
