namespace Orvel.Driver;

/// <summary>Content with extra or replaced files laid over it.</summary>
public sealed class OverlayContent(IContentSource? below) : IContentSource
{
    public Dictionary<string, string> Files { get; } = [];

    public IEnumerable<string> List(string folder, string extension) =>
        Files
            .Keys.Where(path => path.StartsWith(folder + "/") && path.EndsWith(extension))
            .Union(below?.List(folder, extension) ?? [])
            .Order(StringComparer.Ordinal);

    public string Read(string path) =>
        Files.GetValueOrDefault(path) ?? below?.Read(path) ?? throw new FileNotFoundException(path);
}
