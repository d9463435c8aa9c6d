namespace Orvel.Engine.Assets;

/// <summary>A fault in the content; the message names the file and the field.</summary>
public sealed class ContentException(string message) : Exception(message);
