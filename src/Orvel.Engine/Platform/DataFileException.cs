namespace Orvel.Engine.Platform;

/// <summary>A file of the player's is there but cannot be opened. Going on without it would overwrite his progress.</summary>
public sealed class DataFileException(string path, Exception cause)
    : Exception($"The file {path} in the game's data folder cannot be opened: {cause.Message}", cause);
