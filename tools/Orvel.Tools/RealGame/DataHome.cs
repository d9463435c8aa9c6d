using Orvel.Desktop.Services;
using Orvel.Driver;

namespace Orvel.Tools.RealGame;

/// <summary>A temporary stand-in for the user's data directory.</summary>
public sealed class DataHome : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("orvel-").FullName;

    public string[] Saves =>
        Directory.Exists(PathOf(MetaCore.SaveDir)) ? Directory.GetFiles(PathOf(MetaCore.SaveDir), "*.bin") : [];

    public string PathOf(string file) => Path.Combine(Root, "Orvel", file);

    /// <summary>The text of one of the game's files; empty while there is none.</summary>
    public string Read(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : "";

    /// <summary>Takes over the files of a headless game.</summary>
    public void CopyFrom(MemoryStorage storage)
    {
        var disk = new FileStorage(PathOf(""));
        foreach (var (path, bytes) in storage.Files)
            disk.Write(path, bytes);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
