namespace Orvel.Game.App;

/// <summary>What the game is called by the device and by the store.</summary>
public static class Product
{
    public const string Name = "Orvel";
    public const string Identifier = "game.orvel";
}
