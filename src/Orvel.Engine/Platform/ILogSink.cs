namespace Orvel.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines end up.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
