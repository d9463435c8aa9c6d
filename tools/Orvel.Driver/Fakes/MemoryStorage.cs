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

    public bool Exists(string path) => Files.ContainsKey(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        ThrowIfFull();
        Files[path] = bytes.ToArray();
    }

    /// <summary>A rename needs no room, so it works on a full disk as well.</summary>
    public bool Move(string from, string to)
    {
        if (!Files.Remove(from, out var bytes))
            return false;
        Files[to] = bytes;
        return true;
    }

    public void Flush(string path) { }

    public void Delete(string path) => Files.Remove(path);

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
