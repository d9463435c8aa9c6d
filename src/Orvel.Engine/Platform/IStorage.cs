namespace Orvel.Engine.Platform;

/// <summary>
/// The files of the persistent data directory, by relative path with forward slashes. Failures are
/// <see cref="IOException"/>s or <see cref="UnauthorizedAccessException"/>s.
/// </summary>
public interface IStorage
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    bool Exists(string path);

    /// <summary>
    /// Replaces the file in one step: whatever happens, it afterwards holds the old or the new bytes. A crash of the
    /// machine can bring back the old ones until <see cref="Flush"/>.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Renames a file in one step, replacing any file of the new name. False when there is no such file. A crash of
    /// the machine can undo the rename until <see cref="Flush"/>.
    /// </summary>
    bool Move(string from, string to);

    /// <summary>Makes the writes and renames in the folder of the file last, where the platform allows it.</summary>
    void Flush(string path);

    /// <summary>Removes the file, if there is one.</summary>
    void Delete(string path);

    void CreateDirectory(string path);

    /// <summary>Renames an unreadable file to a name that was never used before, and returns that name.</summary>
    string MoveAside(string path);

    /// <summary>Appends to a log-like file whose size the storage keeps bounded.</summary>
    void AppendLine(string path, string line);
}
