namespace Orvel.Driver;

/// <summary>A player could not do what was asked, because the thing is not on screen or cannot be reached.</summary>
public sealed class UiException(string message) : Exception(message);
