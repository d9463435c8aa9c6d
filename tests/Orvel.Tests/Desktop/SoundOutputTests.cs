/*
 * Checks how SoundOutput opens, loses, reopens and pauses its device, with a hand-driven fake in
 * place of hardware and the world's AudioMixer supplying the sound. Each test changes the fake's
 * state, then calls KeepUp with a rising time, so waits of many seconds cost nothing. Pausing is
 * set on the world's App and has to reach the device from there. The fake also asserts the order
 * of calls, so opening twice, or pausing or closing a closed device, fails the test at that call.
 */
using Orvel.Desktop.Sound;

namespace Orvel.Tests;

public sealed class SoundOutputTests : IDisposable
{
    private readonly TestWorld _host = new(new FakeMachine { Content = new OverlayContent(null) });
    private readonly FakeSoundDevice _device = new();
    private readonly StringWriter _terminal = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Sound_comes_back_on_the_device_that_replaces_one_lost_with_its_sound_system()
    {
        // The constructor already opens the device, which is the first of the two opens counted
        // below.
        using var output = new SoundOutput(_host.World, _terminal, _device);
        _device.LoseEverything();
        _device.HasDevice = false;
        output.KeepUp(TimeSpan.FromSeconds(1));
        output.KeepUp(TimeSpan.FromSeconds(4));
        Assert.False(_device.IsOpen);

        // Minimized while there was nothing to play on, and the sound system back meanwhile.
        _host.World.App.SetPaused(true);
        _device.HasDevice = true;
        // The new device must take on the pause that was set while none was open to receive it.
        output.KeepUp(TimeSpan.FromSeconds(7));
        Assert.True(_device.IsOpen);
        Assert.True(_device.IsPaused);

        _host.World.App.SetPaused(false);
        Assert.False(_device.IsPaused);
        Assert.Equal(2, _device.Opens);

        // Lost again while the game plays: the next device plays at once.
        _device.LoseEverything();
        output.KeepUp(TimeSpan.FromSeconds(10));
        Assert.Equal(3, _device.Opens);
        Assert.False(_device.IsPaused);
        // Losing and replacing a device during play prints nothing, unlike finding none at the
        // start.
        Assert.Equal("", _terminal.ToString());
    }

    [Fact]
    public void A_device_that_keeps_playing_is_left_alone_and_none_at_the_start_is_told_once()
    {
        using (var output = new SoundOutput(_host.World, _terminal, _device))
        {
            for (var second = 0; second < 30; second++)
                output.KeepUp(TimeSpan.FromSeconds(second));
            Assert.Equal(1, _device.Opens);
            Assert.False(_device.IsPaused);
        }
        Assert.False(_device.IsOpen);

        var silent = new FakeSoundDevice { HasDevice = false };
        using (var output = new SoundOutput(_host.World, _terminal, silent))
        {
            // After a failed start the output does not try again, even with a device present five
            // seconds later. The pause must not be passed on either, because the fake fails when
            // it is paused while closed.
            silent.HasDevice = true;
            output.KeepUp(TimeSpan.FromSeconds(5));
            _host.World.App.SetPaused(true);
        }
        // Both outputs share this terminal, so one exact line also shows that the first printed
        // nothing.
        Assert.Equal(SoundOutput.NoDeviceMessage + Environment.NewLine, _terminal.ToString());
        Assert.Equal(0, silent.Opens);
    }

    [Fact]
    public void Sounds_made_while_nothing_plays_them_are_not_saved_up_for_the_device_that_comes_back()
    {
        var mixer = _host.World.Service<AudioMixer>();
        var shot = Shot();
        using var output = new SoundOutput(_host.World, _terminal, _device);
        var seconds = Prepare(mixer, shot);

        _device.LoseEverything();
        _device.HasDevice = false;
        output.KeepUp(TimeSpan.FromSeconds(1));
        Shoot(shot);
        var now = 1.0;
        for (; !_device.IsOpen; now += TestWorld.FrameSeconds)
        {
            // The device stays away until the clip's full length has passed since second 1, so the
            // first shot should have run out unheard before the loop ends.
            _device.HasDevice = now > 1 + seconds;
            output.KeepUp(TimeSpan.FromSeconds(now));
        }

        // A device can take a moment to start asking for sound.
        _device.SinceAsked = TimeSpan.FromSeconds(1);
        Shoot(shot);
        // The device is open but silent for the clip's length plus half a second, long enough for
        // the second shot to run out too.
        for (var until = now + seconds + 0.5; now < until; now += TestWorld.FrameSeconds)
            output.KeepUp(TimeSpan.FromSeconds(now));
        _device.SinceAsked = TimeSpan.Zero;

        var heard = new float[2048];
        mixer.Mix(heard);
        // One nonzero sample would mean that a shot had been held back for the device.
        Assert.Equal(0, heard.Max(Math.Abs));
    }

    [Fact]
    public void A_sound_cut_short_by_minimising_the_game_goes_on_when_it_comes_back()
    {
        var mixer = _host.World.Service<AudioMixer>();
        var shot = Shot();
        using var output = new SoundOutput(_host.World, _terminal, _device);
        var seconds = Prepare(mixer, shot);
        Shoot(shot);

        // A paused device asks for nothing.
        _host.World.App.SetPaused(true);
        _device.SinceAsked = TimeSpan.FromSeconds(1);
        // The wait outlasts the clip by a second, so the sound survives only if its time stands
        // still during a pause.
        for (var now = 0.0; now < seconds + 1; now += TestWorld.FrameSeconds)
            output.KeepUp(TimeSpan.FromSeconds(now));
        _host.World.App.SetPaused(false);
        _device.SinceAsked = TimeSpan.Zero;

        var heard = new float[2048];
        mixer.Mix(heard);
        Assert.NotEqual(0, heard.Max(Math.Abs));
    }

    private static AudioClip Shot() =>
        new()
        {
            Tracks =
            [
                new()
                {
                    Instrument = new() { Tones = [new() { Sustain = 1 }] },
                    Phrases = { ["a"] = "A4" },
                },
            ],
        };

    private void Shoot(AudioClip clip) => _host.World.Add(new Node("Gun")).Add(new AudioSource { Clip = clip }).Play();

    /// <returns>How long the clip plays, once it is ready to.</returns>
    private static double Prepare(AudioMixer mixer, AudioClip clip)
    {
        mixer.Preload(clip).Wait();
        // The samples hold two values per frame, so 2 * SampleRate of them last one second.
        return Synthesiser.Render(clip).Length / 2.0 / AudioMixer.SampleRate;
    }

    private sealed class FakeSoundDevice : ISoundDevice
    {
        /// <summary>
        /// Set by LoseEverything and cleared only by a successful open. IsOpen stays true after a
        /// loss, so the output has to close the device before it tries another.
        /// </summary>
        private bool _isLost;

        public bool HasDevice { get; set; } = true;
        public bool IsOpen { get; private set; }
        /// <summary>
        /// Every open leaves the device paused, so it plays only once the output unpauses it.
        /// </summary>
        public bool IsPaused { get; private set; } = true;
        public int Opens { get; private set; }
        public TimeSpan SinceAsked { get; set; }

        public void LoseEverything() => _isLost = true;

        public bool TryOpen(out string reason)
        {
            Assert.False(IsOpen);
            reason = HasDevice ? "" : "Connection refused";
            if (!HasDevice)
                return false;
            (IsOpen, IsPaused, _isLost) = (true, true, false);
            Opens++;
            return true;
        }

        public bool HasLostEveryDevice() => _isLost;

        public void SetPaused(bool isPaused)
        {
            Assert.True(IsOpen);
            IsPaused = isPaused;
        }

        public void Close()
        {
            Assert.True(IsOpen);
            IsOpen = false;
        }

        /// <summary>
        /// Unlike Close, this accepts a device that is already closed.
        /// </summary>
        public void Dispose()
        {
            if (IsOpen)
                Close();
        }
    }
}
