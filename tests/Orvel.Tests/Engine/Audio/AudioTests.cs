/*
 * Checks tunes at two levels. Synthesiser.Render turns a clip into interleaved stereo samples,
 * left at even indices and right at odd ones, on which pitch, loudness and timing are measured.
 * Playback goes through AudioSource and AudioMixer: PlayHum waits until the shared hum is rendered
 * and starts it, and PeakAfter pulls buffers from the mixer by hand, so a test decides how much
 * audio time passes. World changes such as a destroyed node take a Step of the host before they
 * are listened for.
 */
namespace Orvel.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestWorld _host = new(new FakeMachine { Content = new OverlayContent(null) });
    /// <summary>
    /// Four steps of half a beat make two beats, which at 120 beats a minute last one second. A hum
    /// heard beyond that must have looped.
    /// </summary>
    private readonly AudioClip _hum = Tune("A4 - - -", loopBeats: 2);

    private AudioMixer Mixer => _host.World.Service<AudioMixer>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The whole-number pitches are rounded, C#5 being about 554.4 Hz and Bb2 about 116.5, hence
    /// the margin of 2.
    /// </summary>
    [Theory]
    [InlineData("A4 -", 440)]
    [InlineData("C#5 -", 554)]
    [InlineData("Bb2 -", 117)]
    public void Notes_sound_at_their_pitch(string phrase, int hertz) =>
        Assert.InRange(CrossingsInHalfASecond(Tune(phrase)), hertz - 2, hertz + 2);

    /// <summary>
    /// Twelve semitones down halve 440 Hz to 220. The shift is read from text while ForeignNumbers
    /// is in force, so the minus sign must be understood whatever the current culture.
    /// </summary>
    [Fact]
    public void A_phrase_shifted_down_an_octave_sounds_an_octave_lower_in_any_language()
    {
        var tune = Tune("A4 -");
        tune.Tracks[0].Play = "a:-12";
        using (new ForeignNumbers())
            Assert.InRange(CrossingsInHalfASecond(tune), 218, 222);
    }

    /// <summary>
    /// The first phrase fills its loop of two beats exactly, so that only the unknown note is at
    /// fault; the second has three half-beat steps, or 1.5 beats.
    /// </summary>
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
        // Exactly zero is expected: -80 means silence here, not merely a very faint sound. The
        // tenth of a second skipped lets the change of volume finish.
        Assert.Equal(0, PeakAfter(0.1f));

        Mixer.SetDecibels("MusicVolume", 5);
        Assert.InRange(PeakAfter(0.1f), 0.3f, 0.95f);

        source.Node.Destroy();
        _host.Step();
        // Waiting a second goes past the half-second fade of stopped music.
        Assert.Equal(0, PeakAfter(1));
    }

    [Fact]
    public void A_change_of_volume_glides_over_the_next_buffer_instead_of_clicking()
    {
        PlayHum(AudioBus.Sound);
        var full = PeakAfter(0.1f);
        Mixer.SetDecibels("SoundVolume", -80);
        var heard = new float[2048];
        Mixer.Mix(heard);
        // The buffer holds 1024 stereo frames. A level falling evenly across it goes from 1 to
        // 0.75 in the first quarter and from 0.25 to 0 in the last, which the bounds 0.7 and 0.3
        // allow for.
        Assert.InRange(heard[..512].Max(Math.Abs), full * 0.7f, full);
        Assert.InRange(heard[^512..].Max(Math.Abs), 0, full * 0.3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_stopped_before_it_was_ready_is_never_heard(bool loop)
    {
        // A long tune takes a while to render; its scene may be left in the meantime.
        Mixer.ConnectOutput();
        var node = _host.World.Add(new Node("Hub"));
        node.Add(
                new AudioSource
                {
                    Clip = _hum,
                    Bus = AudioBus.Music,
                    Loop = loop,
                }
            )
            .Play();
        node.Destroy();
        _host.Step();

        // Waiting only after the node is gone gives a late rendering the chance to start the clip,
        // which must not happen.
        AwaitRendering();
        Assert.Equal(0, PeakAfter(0));
    }

    [Fact]
    public void More_sources_than_voices_at_full_volume_never_clip_and_the_one_left_is_soon_heard_fully_again()
    {
        Mixer.SetDecibels("SoundVolume", 5);
        var sources = Enumerable.Range(0, 60).Select(_ => PlayHum(AudioBus.Sound)).ToList();
        // Sixty hums summed would go far beyond full scale, so the mix has to be held just below
        // 1.
        Assert.InRange(PeakAfter(0), 0.9f, 0.99f);

        foreach (var source in sources[..^1])
            source.Stop();
        // Two seconds leave time for the level to recover from the crowd; a mixer that stayed
        // turned down would leave the last hum too quiet.
        Assert.InRange(PeakAfter(2), 0.3f, 0.9f);
    }

    [Fact]
    public void Music_keeps_its_voice_and_the_sound_furthest_on_gives_way_once_all_48_are_taken()
    {
        PlayHum(AudioBus.Music);
        var oldest = PlayHum(AudioBus.Sound, loop: false);
        Mixer.SetDecibels("MusicVolume", -80);
        var alone = PeakAfter(0.1f);
        // With the music and the oldest sound these 46 fill all 48 voices. At volume 0 they take
        // up voices without changing the peak.
        for (var i = 0; i < 46; i++)
            PlayHum(AudioBus.Sound, loop: false, volume: 0);
        Assert.Equal(alone, PeakAfter(0), 3);

        // The next one takes the oldest sound's voice, which that sound can then no longer stop.
        PlayHum(AudioBus.Sound, loop: false, volume: 0.5f);
        oldest.Stop();
        // Half the peak is the newcomer at volume 0.5. Had the old source's Stop reached the voice
        // it lost, nothing would be heard.
        Assert.Equal(alone / 2, PeakAfter(0.1f), 3);

        // With the sounds muted, only the music can be heard, which shows that it kept its voice
        // through the crowding.
        Mixer.SetDecibels("SoundVolume", -80);
        Mixer.SetDecibels("MusicVolume", -29);
        Assert.Equal(alone, PeakAfter(0), 3);
    }

    [Fact]
    public void Stopped_music_fades_out_over_half_a_second_and_a_stopped_sound_at_once()
    {
        var music = PlayHum(AudioBus.Music);
        var full = PeakAfter(0.1f);
        music.Stop();
        // After 0.2 of the 0.5 seconds an even fade leaves about 60 per cent, between the quarter
        // and the three quarters allowed. The next reading starts beyond the end of the fade.
        Assert.InRange(PeakAfter(0.2f), full / 4, full * 3 / 4);
        Assert.Equal(0, PeakAfter(0.3f));

        var shot = PlayHum(AudioBus.Sound, loop: false);
        Assert.Equal(full, PeakAfter(0.1f), 3);
        shot.Stop();
        // The one-second hum would still be sounding here if it had not been stopped, so the
        // silence is the work of Stop.
        Assert.Equal(0, PeakAfter(0.06f));
    }

    [Fact]
    public void A_source_that_plays_on_enable_sounds_whenever_its_node_is_switched_on_and_never_while_it_is_off()
    {
        // The clip is rendered beforehand, so that silence while the node is off cannot be put
        // down to a rendering still under way.
        Mixer.ConnectOutput();
        AwaitRendering();
        var node = _host.World.Add(new Node("Gate") { Active = false });
        var source = node.Add(new AudioSource { Clip = _hum, PlayOnEnable = true });
        source.Play();
        Assert.Equal(0, PeakAfter(0.1f));

        // The second round shows that switching on starts the clip afresh each time, not only the
        // first.
        foreach (var _ in new[] { 1, 2 })
        {
            node.Active = true;
            Assert.NotEqual(0, PeakAfter(0.1f));
            node.Active = false;
            Assert.Equal(0, PeakAfter(0.1f));
        }
    }

    /// <summary>
    /// These peaks come straight from the synthesiser, so neither bus volumes nor the mixer's limit
    /// affect the comparison.
    /// </summary>
    [Fact]
    public void A_clip_is_as_loud_as_its_volume_asks_and_a_panned_track_is_heard_more_on_its_side()
    {
        var (left, right) = PeaksOf(Tune("A4 -"));
        Assert.Equal(left, right, 3);

        var quieter = Tune("A4 -");
        quieter.Volume = 0.5f;
        Assert.Equal(left / 2, PeaksOf(quieter).Left, 3);

        var panned = Tune("A4 -");
        panned.Tracks[0].Pan = 0.5f;
        var (panLeft, panRight) = PeaksOf(panned);
        Assert.True(panRight > 2 * panLeft, $"{panLeft} on the left, {panRight} on the right");
    }

    [Fact]
    public void A_tune_loops_over_its_beats_at_its_tempo_and_what_rings_past_its_end_is_heard_over_its_start()
    {
        // The first note sounds on the left only; the last, which rings on for half a second, on the right only.
        var ringing = new Instrument { Tones = [new() { Sustain = 1, Release = 0.5f }] };
        var tune = new AudioClip
        {
            Tempo = 90,
            LoopBeats = 2,
            Tracks =
            [
                new()
                {
                    Instrument = ringing,
                    Pan = -1,
                    Phrases = { ["a"] = "A4 . . ." },
                },
                new()
                {
                    Instrument = ringing,
                    Pan = 1,
                    Phrases = { ["a"] = ". . . A4" },
                },
            ],
        };
        // Two beats at 90 a minute take 2 * 60 / 90 = 4/3 seconds.
        Assert.Equal(4 / 3f, tune.Length, 3);

        var samples = Synthesiser.Render(tune);
        // The length is frames times two channels, with nothing added for the release: a tail must
        // be folded back onto the start, or the loop would run late.
        Assert.Equal(AudioMixer.SampleRate * 4 / 3 * 2, samples.Length);
        var start = samples.AsSpan(0, AudioMixer.SampleRate / 5 * 2).ToArray();
        Assert.True(start.Where((_, i) => i % 2 == 0).Max() > 0.1f, "the first note is heard");
        // The right-hand track begins with rests, so sound on that side in the first fifth of a
        // second can only be the tail of its last note.
        Assert.True(start.Where((_, i) => i % 2 == 1).Max() > 0.1f, "the last note rings on over it");
    }

    [Fact]
    public void A_short_drum_phrase_repeats_to_fill_its_loop_and_its_soft_hits_are_softer()
    {
        var drums = new AudioClip
        {
            LoopBeats = 8,
            Tracks =
            [
                new()
                {
                    Instrument = new() { Tones = [new() { Pitch = [200], Decay = 0.1f }] },
                    Phrases = { ["a"] = "x.o." },
                },
            ],
        };
        var samples = Synthesiser.Render(drums);

        // At 120 beats a minute the phrase takes a second: a hard hit, then a soft one half a second later.
        var hard = PeakOf(samples, 0, from: 0);
        foreach (var second in new[] { 1, 2, 3 })
            Assert.Equal(hard, PeakOf(samples, 0, second), 3);
        foreach (var second in new[] { 0.5f, 3.5f })
            Assert.InRange(PeakOf(samples, 0, second), hard * 0.3f, hard * 0.6f);
    }

    [Fact]
    public void A_repeated_tone_sounds_every_time_and_an_echo_loses_its_level_at_each_bounce()
    {
        var repeated = new AudioClip
        {
            Tones =
            [
                new()
                {
                    Pitch = [440],
                    Decay = 0.05f,
                    Times = 3,
                    Every = 0.2f,
                },
            ],
        };
        var samples = Synthesiser.Render(repeated);
        var first = PeakOf(samples, 0, from: 0);
        Assert.Equal(first, PeakOf(samples, 0, from: 0.2f), 3);
        // The last of the three hits starts at 2 * 0.2 = 0.4 seconds; with a decay of 0.05 the
        // earlier ones could not reach this peak by then.
        Assert.Equal(first, PeakOf(samples, 0, from: 0.4f), 3);

        // Three quarters of a beat apart, on the left and then on the right.
        var echoing = Tune("A4 . . . . . . .");
        echoing.Tracks[0].Echo = 0.5f;
        samples = Synthesiser.Render(echoing);
        // At 120 beats a minute the bounces fall at 0.375 and 0.75 seconds, after the
        // quarter-second note itself has ended. The second keeps half the level of the first, as
        // Echo asks.
        Assert.Equal(0.5f, PeakOf(samples, 1, from: 0.75f) / PeakOf(samples, 0, from: 0.375f), 2);
    }

    /// <summary>
    /// A wave crosses zero twice in each cycle, so the crossings in half a second equal its
    /// frequency in hertz: 440 Hz gives about 440. Each left sample is paired with the next one and
    /// a change of sign counted.
    /// </summary>
    private static int CrossingsInHalfASecond(AudioClip tune)
    {
        var left = Synthesiser.Render(tune).Where((_, i) => i % 2 == 0).Take(AudioMixer.SampleRate / 2).ToArray();
        return left.Zip(left.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);
    }

    /// <summary>
    /// A phrase's steps last half a beat each: "-" holds the note before it and "." lets it go.
    /// Without loopBeats the clip is not given a loop length.
    /// </summary>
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

    /// <summary>The loudest sample of one side (0 is the left) in the quarter of a second from a moment.</summary>
    private static float PeakOf(float[] stereo, int side, float from) =>
        stereo
            .Skip((int)(from * AudioMixer.SampleRate) * 2 + side)
            .Take(AudioMixer.SampleRate / 2)
            .Where((_, i) => i % 2 == 0)
            .Max(Math.Abs);

    private static (float Left, float Right) PeaksOf(AudioClip clip)
    {
        var samples = Synthesiser.Render(clip);
        return (samples.Where((_, i) => i % 2 == 0).Max(Math.Abs), samples.Where((_, i) => i % 2 == 1).Max(Math.Abs));
    }

    /// <summary>
    /// Connecting and preloading come before Play so that the hum sounds from the very next buffer.
    /// Tests call this dozens of times, so both steps must bear repetition.
    /// </summary>
    private AudioSource PlayHum(AudioBus bus, bool loop = true, float volume = 1)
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
                    Loop = loop,
                    Volume = volume,
                }
            );
        source.Play();
        return source;
    }

    private void AwaitRendering() => Mixer.Preload(_hum).Wait();

    /// <summary>
    /// Mixes the given time into a buffer that is thrown away, then returns the loudest sample of
    /// the next 1024 frames. Calls follow on from one another: each moves playback on by the time
    /// skipped plus the frames listened to.
    /// </summary>
    private float PeakAfter(float seconds)
    {
        Mixer.Mix(new float[(int)(seconds * AudioMixer.SampleRate) * 2]);
        var heard = new float[2048];
        Mixer.Mix(heard);
        return heard.Max(Math.Abs);
    }
}
