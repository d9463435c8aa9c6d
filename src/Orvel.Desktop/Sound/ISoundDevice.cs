namespace Orvel.Desktop.Sound;

/// <summary>A playback device that the mixer can be fed to.</summary>
internal interface ISoundDevice : IDisposable
{
    /// <returns>False, with the system's reason, when there is no device to play on.</returns>
    bool TryOpen(out string reason);

    /// <summary>How long since the device last asked for sound; while it waits, nothing hears the mixer.</summary>
    TimeSpan SinceAsked { get; }

    /// <summary>Whether the open device, and every other, has gone for good: it then plays into nothing.</summary>
    bool HasLostEveryDevice();

    void SetPaused(bool isPaused);

    void Close();
}
