namespace Orvel.Driver;

/// <summary>A data directory in memory, which can be made to fail.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, byte[]> Files { get; } = [];
    public HashSet<string> Directories { get; } = [];
    public Dictionary<string, List<string>> Lines { get; } = [];

    /// <summary>Files that cannot be opened.</summary>
    public HashSet<string> Locked { get; } = [];

    public bool IsFull { get; set; }

    public byte[]? Read(string path) =>
        Locked.Contains(path) ? throw new IOException($"{path} cannot be opened.") : Files.GetValueOrDefault(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        ThrowIfFull();
        Files[path] = bytes.ToArray();
    }

    public void CreateDirectory(string path) => Directories.Add(path);

    public string MoveAside(string path)
    {
        ThrowIfFull();
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !Files.ContainsKey(name));
        Files[aside] = Files[path];
        Files.Remove(path);
        return aside;
    }

    public void AppendLine(string path, string line)
    {
        ThrowIfFull();
        Lines.TryAdd(path, []);
        Lines[path].Add(line);
    }

    private void ThrowIfFull()
    {
        if (IsFull)
            throw new IOException("No space left on device.");
    }
}
