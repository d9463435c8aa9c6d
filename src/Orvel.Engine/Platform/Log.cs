/*
 * Passes each message straight to the sink with its level; exceptions are logged as errors with
 * their full text.
 */
namespace Orvel.Engine.Platform;

/// <summary>The game's log.</summary>
public sealed class Log(ILogSink sink)
{
    public void Info(string message) => sink.Write(LogLevel.Info, message);

    public void Warning(string message) => sink.Write(LogLevel.Warning, message);

    public void Error(string message) => sink.Write(LogLevel.Error, message);

    public void Exception(Exception exception, string? where = null) =>
        Error(where is null ? exception.ToString() : $"{where}: {exception}");

    /// <summary>Runs a callback whose failure must not stop the frame.</summary>
    public void Guard(Action? callback)
    {
        // Nothing is rethrown, so the caller can't tell that it failed. Among combined handlers,
        // one that throws keeps the later ones from running.
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
