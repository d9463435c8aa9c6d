namespace Orvel.Desktop.Sound;

/// <summary>
/// Feeds the world's mixer to the sound device. Without one at the start, it says so once and does nothing. A device
/// lost for good while playing is looked for again every few seconds, so that sound comes back with the system's, and
/// while no device asks for sound the mixer keeps the clock's pace, so that nothing piles up for the next.
/// </summary>
internal sealed class SoundOutput : IDisposable
{
    public const string NoDeviceMessage = "Orvel found no sound device, and plays without sound.";

    // After a stall the device would not play more than it holds either.
    private const double MostUnheardSeconds = 0.25;

    // A device asks for a few hundredths of a second at a time. One that has not asked for longer than this has
    // stopped, or has not yet started, and the game's sounds would pile up for it.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(0.25);

    // Soon enough for the sound to follow its system back, seldom enough that a look that finds nothing is no burden.
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(2);

    private readonly World _world;
    private readonly ISoundDevice _device;
    private readonly AudioMixer _mixer;
    private readonly float[] _unheard = new float[1024];
    private readonly bool _hasStarted;
    private bool _isOpen;
    private TimeSpan _nextLook;
    private TimeSpan _mixedUntil;

    public SoundOutput(World world, TextWriter terminal, ISoundDevice device)
    {
        _world = world;
        _device = device;
        _mixer = world.Service<AudioMixer>();
        if (!device.TryOpen(out var reason))
        {
            world.Log.Info($"No sound device, playing silently: {reason}");
            terminal.WriteLine(NoDeviceMessage);
            return;
        }

        _hasStarted = _isOpen = true;
        _mixer.ConnectOutput();
        world.App.Paused += OnPaused;
        OnPaused(false);
    }

    /// <summary>Called once a frame, whether or not the game is paused.</summary>
    public void KeepUp(TimeSpan now)
    {
        if (!_hasStarted)
            return;
        if (!_isOpen || _device.SinceAsked > LongestWait)
            MixUnheard(now);
        else
            _mixedUntil = now;
        if (now < _nextLook)
            return;
        _nextLook = now + LookInterval;
        if (_isOpen)
        {
            if (!_device.HasLostEveryDevice())
                return;
            _device.Close();
            _isOpen = false;
            _world.Log.Info("The sound device is gone; looking for another");
        }
        if (!_device.TryOpen(out _))
            return;

        _isOpen = true;
        _device.SetPaused(_world.App.IsPaused);
        _world.Log.Info("A sound device is back");
    }

    public void Dispose()
    {
        if (_hasStarted)
            _world.App.Paused -= OnPaused;
        _device.Dispose();
    }

    private void OnPaused(bool isPaused)
    {
        // A paused device asks for nothing, and owes nothing when it goes on.
        _mixedUntil = TimeSpan.MaxValue;
        if (_isOpen)
            _device.SetPaused(isPaused);
    }

    /// <summary>
    /// Runs the mixer as a device would, while none asks for sound, so that the sound comes back where the game is
    /// rather than with every sound made meanwhile at once.
    /// </summary>
    private void MixUnheard(TimeSpan now)
    {
        var seconds = _world.App.IsPaused ? 0 : Math.Clamp((now - _mixedUntil).TotalSeconds, 0, MostUnheardSeconds);
        _mixedUntil = now;
        for (var samples = 2 * (int)(seconds * AudioMixer.SampleRate); samples > 0; samples -= _unheard.Length)
            _mixer.Mix(_unheard.AsSpan(0, Math.Min(samples, _unheard.Length)));
    }
}
