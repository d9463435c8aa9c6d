namespace Orvel.Game.App;

/// <summary>Turns state records into the bytes of their files, and back.</summary>
public abstract class StatesSerializer(DataFiles files)
{
    internal bool WritingDisabled { get; set; }

    internal bool LastWriteFailed { get; private set; }

    /// <exception cref="System.Text.Json.JsonException">The bytes are not a <typeparamref name="T"/>.</exception>
    public abstract T? Deserialize<T>(ArraySegment<byte> bytes);

    public abstract byte[] Serialize<T>(T data);

    internal T? Read<T>(string path)
        where T : class => files.Read(path, bytes => Deserialize<T>(bytes));

    internal void ReportUnusable(string path, string what) => files.ReportUnusable(path, what);

    internal void Write<T>(string path, T state) =>
        LastWriteFailed = !WritingDisabled && !files.TryWrite(path, Serialize(state));
}
