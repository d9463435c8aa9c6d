namespace Orvel.Engine.Platform;

/// <summary>
/// The files of the persistent data directory, by relative path with forward slashes. Failures are
/// <see cref="IOException"/>s or <see cref="UnauthorizedAccessException"/>s.
/// </summary>
public interface IStorage
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Replaces the file in one step: whatever happens, it afterwards holds the old or the new bytes.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    void CreateDirectory(string path);

    /// <summary>Renames an unreadable file to a name that was never used before, and returns that name.</summary>
    string MoveAside(string path);

    /// <summary>Appends to a log-like file whose size the storage keeps bounded.</summary>
    void AppendLine(string path, string line);
}
