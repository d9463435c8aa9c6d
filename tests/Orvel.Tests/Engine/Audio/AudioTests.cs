namespace Orvel.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestWorld _host = new(new FakeMachine { Content = new OverlayContent(null) });
    private readonly AudioClip _hum = Tune("A4 - - -", loopBeats: 2);

    private AudioMixer Mixer => _host.World.Service<AudioMixer>();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("A4 -", 440)]
    [InlineData("C#5 -", 554)]
    [InlineData("Bb2 -", 117)]
    public void Notes_sound_at_their_pitch(string phrase, int hertz) =>
        Assert.InRange(CrossingsInHalfASecond(Tune(phrase)), hertz - 2, hertz + 2);

    [Fact]
    public void A_phrase_shifted_down_an_octave_sounds_an_octave_lower_in_any_language()
    {
        var tune = Tune("A4 -");
        tune.Tracks[0].Play = "a:-12";
        using (new ForeignNumbers())
            Assert.InRange(CrossingsInHalfASecond(tune), 218, 222);
    }

    [Theory]
    [InlineData("H4 . . .", "\"H4\" is not a note")]
    [InlineData("A4 . .", "plays 1.5 beats in a loop of 2")]
    public void Mistakes_in_a_tune_are_reported(string phrase, string fault)
    {
        var check = new ContentCheck(_host.World.Content);
        Tune(phrase, loopBeats: 2).Check(check);
        Assert.Contains(fault, Assert.Single(check.Faults));
    }

    [Fact]
    public void A_loop_follows_its_own_bus_and_ends_with_its_node()
    {
        var source = PlayHum(AudioBus.Music);
        Mixer.SetDecibels("SoundVolume", -80);
        Assert.InRange(PeakAfter(seconds: 3), 0.1f, 0.3f);

        Mixer.SetDecibels("MusicVolume", -80);
        Assert.Equal(0, PeakAfter(0.1f));

        Mixer.SetDecibels("MusicVolume", 5);
        Assert.InRange(PeakAfter(0.1f), 0.3f, 0.95f);

        source.Node.Destroy();
        _host.Step();
        Assert.Equal(0, PeakAfter(1));
    }

    [Fact]
    public void A_tune_stopped_before_it_was_ready_is_never_heard()
    {
        // A long tune takes a while to render; its scene may be left in the meantime.
        Mixer.ConnectOutput();
        var node = _host.World.Add(new Node("Hub"));
        node.Add(
                new AudioSource
                {
                    Clip = _hum,
                    Bus = AudioBus.Music,
                    Loop = true,
                }
            )
            .Play();
        node.Destroy();
        _host.Step();

        AwaitRendering();
        Assert.Equal(0, PeakAfter(0));
    }

    [Fact]
    public void More_sources_than_voices_at_full_volume_never_clip()
    {
        Mixer.SetDecibels("SoundVolume", 5);
        for (var i = 0; i < 60; i++)
            PlayHum(AudioBus.Sound);
        Assert.InRange(PeakAfter(0), 0.9f, 0.99f);
    }

    private static int CrossingsInHalfASecond(AudioClip tune)
    {
        var left = Synthesiser.Render(tune).Where((_, i) => i % 2 == 0).Take(AudioMixer.SampleRate / 2).ToArray();
        return left.Zip(left.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);
    }

    private static AudioClip Tune(string phrase, int loopBeats = 0) =>
        new()
        {
            LoopBeats = loopBeats,
            Tracks =
            [
                new()
                {
                    Instrument = new() { Tones = [new() { Sustain = 1 }] },
                    Phrases = { ["a"] = phrase },
                },
            ],
        };

    private AudioSource PlayHum(AudioBus bus)
    {
        Mixer.ConnectOutput();
        AwaitRendering();
        var source = _host
            .World.Add(new Node("Hum"))
            .Add(
                new AudioSource
                {
                    Clip = _hum,
                    Bus = bus,
                    Loop = true,
                }
            );
        source.Play();
        return source;
    }

    private void AwaitRendering() => Mixer.Preload(_hum).Wait();

    private float PeakAfter(float seconds)
    {
        Mixer.Mix(new float[(int)(seconds * AudioMixer.SampleRate) * 2]);
        var heard = new float[2048];
        Mixer.Mix(heard);
        return heard.Max(Math.Abs);
    }
}
