/*
 * Appends each message to the log file with its UTC time and level. A disk fault is swallowed
 * after one notice on the terminal, so a full disk does not make callers fail.
 */
namespace Orvel.Desktop.Services;

/// <summary>Writes the log to game.log, and its errors to the terminal as well.</summary>
public sealed class FileLog(IStorage storage, IClock clock, TextWriter terminal) : ILogSink
{
    private const string FileName = "game.log";

    private readonly Lock _gate = new();
    private bool _hasComplained;

    public void Write(LogLevel level, string message)
    {
        // Errors reach the terminal before the file is tried, so they show even when it cannot be
        // written.
        if (level == LogLevel.Error)
            terminal.WriteLine(message);
        Record(level, message);
    }

    /// <summary>Writes to the file alone.</summary>
    public void Record(LogLevel level, string message)
    {
        // Keeps threads from interleaving their appends, and guards _hasComplained.
        lock (_gate)
        {
            try
            {
                storage.AppendLine(FileName, $"{clock.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level} {message}");
            }
            catch (Exception failure) when (DataFiles.IsDiskFault(failure))
            {
                if (!_hasComplained)
                    terminal.WriteLine($"Cannot write {FileName}: {failure.Message}");
                _hasComplained = true;
            }
        }
    }
}
