namespace Orvel.Driver;

/// <summary>Keeps the log, so that errors can fail a run.</summary>
public sealed class RecordingLog : ILogSink
{
    public List<string> Infos { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>Errors that contain this text are expected, and fail nothing.</summary>
    public string? Expected { get; set; }

    /// <summary>The expected errors that were logged.</summary>
    public List<string> ExpectedErrors { get; } = [];

    public void Write(LogLevel level, string message) =>
        (
            level switch
            {
                LogLevel.Error => Errors,
                LogLevel.Warning => Warnings,
                _ => Infos,
            }
        ).Add(message);

    /// <summary>Accepts the logged errors that contain a text; there must be at least one.</summary>
    public void TakeError(string text)
    {
        if (Errors.RemoveAll(error => error.Contains(text)) == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.");
    }

    public void ThrowIfErrors()
    {
        if (Errors.Count > 0 && Expected is not null)
        {
            ExpectedErrors.AddRange(Errors.Where(error => error.Contains(Expected)));
            Errors.RemoveAll(error => error.Contains(Expected));
        }
        if (Errors.Count == 0)
            return;
        var report = string.Join("\n", Errors.Distinct().Take(5));
        Errors.Clear();
        throw new InvalidOperationException("Errors were logged:\n" + report);
    }
}
