namespace Orvel.Tools.Gallery;

/// <summary>Something that the gallery can picture.</summary>
/// <param name="Group">A name that asks for all of its kind.</param>
/// <param name="OnRequest">Left out unless it is asked for by name.</param>
internal sealed record Exhibit(string Group, string Name, Action<Album> Shoot, bool OnRequest = false);
