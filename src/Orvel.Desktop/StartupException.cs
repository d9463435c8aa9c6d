namespace Orvel.Desktop;

/// <summary>A reason the game cannot start on this machine, worded for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
