namespace Orvel.Game.App;

/// <summary>A resource cannot be loaded.</summary>
public sealed class ResourceSystemExceptions(string message) : Exception(message);
