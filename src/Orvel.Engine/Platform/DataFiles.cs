using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Orvel.Engine.Platform;

/// <summary>
/// The world service that reads and writes the player's JSON files without ever destroying one. The files of one save
/// are replaced together: a crash at any moment leaves all of them from that save or all from the one before.
/// </summary>
/// <remarks>
/// A save writes each changed file beside itself as "name.next", then lists them in <see cref="MovesFile"/>, then
/// moves each into place, keeping the file it replaces as "name.last". Once the list is written the save is made: a
/// start that finds the list completes its moves before anything is read.
/// </remarks>
public sealed class DataFiles
{
    public const string MovesFile = "save-moves.txt";
    public const string NextSuffix = ".next";
    public const string LastSuffix = ".last";

    private readonly World _world;
    private readonly IStorage _storage;
    private readonly Dictionary<string, byte[]> _stored = [];
    private readonly HashSet<string> _unreadableInPlace = [];
    private readonly HashSet<string> _unsaved = [];
    private readonly HashSet<string> _withLastCopy = [];

    // The files of a save whose moves could not be completed; their new copies are read in their place.
    private readonly HashSet<string> _unmoved = [];
    private List<(string Path, byte[] Bytes)>? _together;
    private bool _failing;

    public DataFiles(World world)
    {
        _world = world;
        _storage = world.Host.Storage;
        try
        {
            CompleteMoves();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            world.Log.Error(
                $"Cannot complete the last save, whose files are read from their new copies: {fault.Message}"
            );
        }
    }

    /// <summary>The last attempt to write some file failed.</summary>
    public bool HasUnsavedData => _unsaved.Count > 0;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Completes the moves of a save that was cut short. The storage holds one whole save afterwards.</summary>
    /// <returns>The files of that save.</returns>
    public static IReadOnlyList<string> CompleteMoves(IStorage storage)
    {
        if (storage.Read(MovesFile) is not { } list)
            return [];
        // The game lists only its own files; any other name is not followed out of the data folder.
        var files = Encoding.UTF8.GetString(list).Split('\n').Where(IsPlain).ToList();
        MoveIntoPlace(storage, files);
        return files;
    }

    /// <summary>The parsed file; null when there is none, or when neither it nor its last good copy is readable.</summary>
    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public T? Read<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        if (Open(path) is { } bytes)
        {
            if (TryParse(bytes, parse, out var value, out var fault))
            {
                _stored[path] = bytes;
                return value;
            }
            _world.Log.Error($"{path} is unreadable and {SetAside(path)}: {fault}");
        }
        else if (!_storage.Exists(path + LastSuffix))
            return null;
        else
            _world.Log.Error($"{path} is missing.");
        return ReadLastGood(path, parse);
    }

    /// <summary>
    /// Replaces the file, unless it holds these bytes already. A disk fault leaves it whole and is logged, not thrown:
    /// whatever the game was doing when it saved must still be finished. Inside <see cref="TryWriteTogether"/> the file
    /// joins that save, and the answer is given there.
    /// </summary>
    public bool TryWrite(string path, byte[] bytes)
    {
        if (_together is null)
            return TrySave([(path, bytes)]);
        _together.RemoveAll(file => file.Path == path);
        _together.Add((path, bytes));
        return true;
    }

    /// <summary>Replaces every file that the action writes, all or none. Within another such call it joins that one.</summary>
    public bool TryWriteTogether(Action write)
    {
        if (_together is not null)
        {
            write();
            return true;
        }

        var files = _together = [];
        try
        {
            write();
        }
        finally
        {
            _together = null;
        }
        return TrySave(files);
    }

    /// <summary>Reports something in a file that the game must drop, and keeps a copy of the file as it was read.</summary>
    public void ReportUnusable(string path, string what)
    {
        _world.Log.Error($"{path} holds {what}, which is left out.");
        if (!_stored.TryGetValue(path, out var original))
            return;
        try
        {
            var copy = Enumerable
                .Range(1, int.MaxValue - 1)
                .Select(number => $"{path}.original-{number}")
                .First(name => _storage.Read(name) is not { } other || other.SequenceEqual(original));
            _storage.Write(copy, original);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            _world.Log.Error($"Cannot keep a copy of {path}: {fault.Message}");
        }
    }

    private static bool IsPlain(string path) =>
        !Path.IsPathRooted(path) && !path.Split('/', '\\').Any(part => part is "" or "." or "..");

    /// <summary>
    /// Skips a file that is in place already, so that completing the moves twice is harmless. The list goes only once
    /// every move is sure to last: a list that vanished before them could leave files of two saves after a power cut.
    /// </summary>
    private static void MoveIntoPlace(IStorage storage, IReadOnlyCollection<string> files)
    {
        // The list must last before any move: lost to a power cut with only some moves made, it would leave files of
        // two saves.
        storage.Flush(MovesFile);
        foreach (var path in files.Where(path => storage.Exists(path + NextSuffix)))
        {
            storage.Move(path, path + LastSuffix);
            storage.Move(path + NextSuffix, path);
        }
        FlushFolders(storage, files);
        storage.Delete(MovesFile);
        // Else a power cut could bring the list back after the next save has begun, and move that save's new files.
        storage.Flush(MovesFile);
    }

    private static void FlushFolders(IStorage storage, IEnumerable<string> files)
    {
        foreach (var folder in files.GroupBy(Path.GetDirectoryName))
            storage.Flush(folder.First());
    }

    private static bool TryParse<T>(
        byte[] bytes,
        Func<byte[], T?> parse,
        [NotNullWhen(true)] out T? value,
        out string fault
    )
        where T : class
    {
        try
        {
            value = parse(bytes) ?? throw new JsonException("It holds nothing.");
            fault = "";
            return true;
        }
        catch (JsonException error)
        {
            (value, fault) = (null, error.Message);
            return false;
        }
    }

    private void CompleteMoves()
    {
        try
        {
            // Where the list is gone but its removal may not have been flushed, a power cut could bring it back to
            // move the next save's new copies.
            if (CompleteMoves(_storage).Count == 0 && _unmoved.Count > 0)
                _storage.Flush(MovesFile);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            if (_storage.Read(MovesFile) is { } list)
                _unmoved.UnionWith(Encoding.UTF8.GetString(list).Split('\n').Where(IsPlain));
            throw;
        }
        _unmoved.Clear();
    }

    private T? ReadLastGood<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        var last = path + LastSuffix;
        byte[]? bytes;
        try
        {
            bytes = _storage.Read(last);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            _world.Log.Info($"Its last good copy cannot be opened either, so it starts afresh: {fault.Message}");
            return null;
        }

        if (bytes is null)
            _world.Log.Info($"It has no last good copy, so {path} starts afresh.");
        else if (!TryParse(bytes, parse, out var value, out var fault))
            _world.Log.Info($"Its last good copy {last} is unreadable too, so it starts afresh: {fault}");
        else
        {
            _world.Log.Info($"Its last good copy {last} is read in its place.");
            return value;
        }
        return null;
    }

    private bool TrySave(List<(string Path, byte[] Bytes)> files)
    {
        var changed = files.Where(file => !IsStored(file.Path, file.Bytes)).ToList();
        try
        {
            if (_unmoved.Count > 0)
                CompleteMoves();
            if (changed.Count > 0)
                Replace(changed);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            _unsaved.UnionWith(files.Select(file => file.Path));
            // A full disk fails every save until there is room again: the first failure says it.
            if (!_failing)
                _world.Log.Error($"Cannot save {Describe(changed.Count > 0 ? changed : files)}: {fault.Message}");
            _failing = true;
            return false;
        }

        foreach (var (path, bytes) in files)
        {
            _stored[path] = bytes;
            _unsaved.Remove(path);
        }
        KeepLastCopies(files);
        if (_failing && _unsaved.Count == 0)
            _world.Log.Info("Saving works again.");
        _failing = _unsaved.Count > 0;
        return true;
    }

    /// <summary>
    /// A save keeps the file that it replaces as the last good copy. One that was written once, or has not changed
    /// since, has no such file yet: it gets a copy of what it holds.
    /// </summary>
    private void KeepLastCopies(List<(string Path, byte[] Bytes)> files)
    {
        foreach (var (path, bytes) in files.Where(file => !_withLastCopy.Contains(file.Path)))
        {
            try
            {
                if (!_storage.Exists(path + LastSuffix))
                    _storage.Write(path + LastSuffix, bytes);
                _withLastCopy.Add(path);
            }
            catch (Exception fault) when (IsDiskFault(fault))
            {
                // The file itself is saved; the copy is tried again at the next save.
                _world.Log.Info($"Cannot keep a copy of {path}: {fault.Message}");
                return;
            }
        }
    }

    /// <summary>
    /// What was stored is checked against the file itself: while the game runs, another program may put back an older
    /// copy, empty the file or remove it, and the next save must then write it whole again.
    /// </summary>
    private bool IsStored(string path, byte[] bytes) =>
        !_unreadableInPlace.Contains(path)
        && _stored.TryGetValue(path, out var stored)
        && stored.AsSpan().SequenceEqual(bytes)
        && StillHolds(path, stored);

    /// <summary>
    /// A file that cannot be read back now (another program holds it, or has put a folder in its place) is written
    /// again: the save is done only once the file holds it, and says so where it cannot be written either.
    /// </summary>
    private bool StillHolds(string path, byte[] stored)
    {
        try
        {
            return _storage.Read(path) is { } present && present.AsSpan().SequenceEqual(stored);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return false;
        }
    }

    private void Replace(List<(string Path, byte[] Bytes)> files)
    {
        foreach (var (path, _) in files.Where(file => _unreadableInPlace.Contains(file.Path)))
        {
            // A move aside can fail after its rename, in the flush; one that was made must not stop every later save.
            if (_storage.Exists(path))
                _storage.MoveAside(path);
            _unreadableInPlace.Remove(path);
        }

        var paths = files.Select(file => file.Path).ToList();
        var written = new List<string>();
        try
        {
            foreach (var (path, bytes) in files)
            {
                _storage.Write(path + NextSuffix, bytes);
                written.Add(path + NextSuffix);
            }
            // Every new copy must last before the list that names it does.
            FlushFolders(_storage, written);
            _storage.Write(MovesFile, Encoding.UTF8.GetBytes(string.Join('\n', files.Select(file => file.Path))));
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A list that is in place though its write failed names these new copies: they must stay for it.
            if (_storage.Exists(MovesFile))
                KeepUnmoved(paths);
            // Else the save is not made. Its new copies would be overwritten by the next one, but on a full disk
            // they take the room that the next one needs.
            else
                foreach (var copy in written)
                    TryDelete(copy);
            throw;
        }

        try
        {
            MoveIntoPlace(_storage, paths);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            KeepUnmoved(paths);
            throw;
        }
    }

    /// <summary>
    /// The list is written, so these moves must be completed before another save writes new copies: that save could
    /// fail after it has replaced some of them, and leave files of two saves behind. What was stored before is no
    /// longer what the files will hold: a later save with those bytes must write them.
    /// </summary>
    private void KeepUnmoved(List<string> paths)
    {
        _unmoved.UnionWith(paths);
        foreach (var path in paths)
            _stored.Remove(path);
    }

    private void TryDelete(string path)
    {
        try
        {
            _storage.Delete(path);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            _world.Log.Info($"Cannot remove {path}: {fault.Message}");
        }
    }

    private static string Describe(List<(string Path, byte[] Bytes)> files) =>
        files.Count == 1 ? files[0].Path : $"{files[0].Path} and {files.Count - 1} other files together";

    private byte[]? Open(string path)
    {
        try
        {
            if (_unmoved.Contains(path) && _storage.Read(path + NextSuffix) is { } next)
                return next;
            return _storage.Read(path);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new DataFileException(path, fault);
        }
    }

    private string SetAside(string path)
    {
        try
        {
            return $"is kept as {_storage.MoveAside(path)}";
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            _unreadableInPlace.Add(path);
            return $"cannot be moved aside yet ({fault.Message})";
        }
    }
}
