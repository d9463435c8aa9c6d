namespace Orvel.Game.App;

/// <summary>Turns state records into the bytes of their files, and back.</summary>
public abstract class StatesSerializer(DataFiles files)
{
    internal bool WritingDisabled { get; set; }

    /// <summary>A module has asked for the save that <see cref="MetaCore"/> makes at its next tick.</summary>
    internal bool SaveRequested { get; private set; }

    /// <exception cref="System.Text.Json.JsonException">The bytes are not a <typeparamref name="T"/>.</exception>
    public abstract T? Deserialize<T>(ArraySegment<byte> bytes);

    public abstract byte[] Serialize<T>(T data);

    internal T? Read<T>(string path)
        where T : class => files.Read(path, bytes => Deserialize<T>(bytes));

    internal void ReportUnusable(string path, string what) => files.ReportUnusable(path, what);

    internal void RequestSave() => SaveRequested = true;

    /// <summary>Replaces the files that the action writes, all or none.</summary>
    internal bool WriteTogether(Action write)
    {
        SaveRequested = false;
        return files.TryWriteTogether(write);
    }

    internal void Write<T>(string path, T state)
    {
        if (!WritingDisabled)
            files.TryWrite(path, Serialize(state));
    }
}
