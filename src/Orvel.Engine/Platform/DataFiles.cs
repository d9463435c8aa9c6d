using System.Text.Json;

namespace Orvel.Engine.Platform;

/// <summary>The world service that reads and writes the player's JSON files without ever destroying one.</summary>
public sealed class DataFiles(World world)
{
    private readonly IStorage _storage = world.Host.Storage;
    private readonly Dictionary<string, byte[]> _stored = [];
    private readonly HashSet<string> _unreadableInPlace = [];
    private readonly HashSet<string> _unsaved = [];

    /// <summary>The last attempt to write some file failed.</summary>
    public bool HasUnsavedData => _unsaved.Count > 0;

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The parsed file; null when there is none, or when it is unreadable and has been set aside.</summary>
    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public T? Read<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        if (Open(path) is not { } bytes)
            return null;

        try
        {
            var value = parse(bytes) ?? throw new JsonException("It holds nothing.");
            _stored[path] = bytes;
            return value;
        }
        catch (JsonException fault)
        {
            world.Log.Error($"{path} is unreadable and {SetAside(path)}: {fault.Message}");
            return null;
        }
    }

    /// <summary>
    /// Replaces the file, unless it holds these bytes already. A disk fault leaves it whole and is logged, not thrown:
    /// whatever the game was doing when it saved must still be finished.
    /// </summary>
    public bool TryWrite(string path, byte[] bytes)
    {
        try
        {
            Write(path, bytes);
            _unsaved.Remove(path);
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            _unsaved.Add(path);
            world.Log.Error($"Cannot write {path}: {fault.Message}");
            return false;
        }
    }

    /// <summary>Reports something in a file that the game must drop, and keeps a copy of the file as it was read.</summary>
    public void ReportUnusable(string path, string what)
    {
        world.Log.Error($"{path} holds {what}, which is left out.");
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
            world.Log.Error($"Cannot keep a copy of {path}: {fault.Message}");
        }
    }

    private void Write(string path, byte[] bytes)
    {
        if (_unreadableInPlace.Contains(path))
        {
            _storage.MoveAside(path);
            _unreadableInPlace.Remove(path);
        }

        if (!_stored.TryGetValue(path, out var stored) || !stored.AsSpan().SequenceEqual(bytes))
            _storage.Write(path, bytes);
        _stored[path] = bytes;
    }

    private byte[]? Open(string path)
    {
        try
        {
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
