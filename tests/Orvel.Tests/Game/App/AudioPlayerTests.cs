/*
 * Runs sounds, game settings and stored preferences through a whole game on a fake machine. The
 * constructor puts its own sounds into the content before the game starts, and the speaker node it
 * adds is what the sound tests play on. The sources the player adds under that node are then
 * counted and inspected. The settings tests ignore this shared game and start others with their
 * own memory size.
 */
using System.Text;

namespace Orvel.Tests;

public sealed class AudioPlayerTests : IDisposable
{
    private readonly TestGame _game;
    private readonly Node _speaker;

    public AudioPlayerTests()
    {
        var machine = new FakeMachine();
        machine.Content.Files["sounds/test.json"] = """
            { "Hum-1": { "tones": [{ "pitch": [200], "decay": 1 }] }, "Hum-2": { "extends": "Hum-1" } }
            """;
        _game = TestGame.Start(machine);
        _game.Step(2);
        _speaker = _game.World.Add(new Node());
    }

    private int Playing => _speaker.GetAllInChildren<AudioSource>().Count(source => source.IsPlaying);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Variants_of_a_sound_play_once_a_frame_and_only_so_many_at_a_time(bool paused)
    {
        _game.Resolve<PauseManager>().Pause(paused);
        Play("Hum-1");
        Play("Hum-2");
        // Hum-2 extends Hum-1, so in one frame the two names count as the same sound and only the
        // first is heard.
        Assert.Equal(1, Playing);

        for (var i = 0; i < 8; i++)
        {
            _game.Step();
            Play("Hum-2");
        }
        // With nine plays in nine frames, the check shows the cap only while the configured limit
        // is no more than 9.
        var limit = _game.Resolve<AudioConfig>().MaxSameSoundsCount;
        Assert.Equal(limit, Playing);

        _game.Run(2);
        Play("Hum-1");
        // The component count stays at the limit although one more sound plays: the finished
        // sources are used again.
        Assert.Equal((1, limit), (Playing, _speaker.Components.Count));
    }

    [Fact]
    public void Music_loops_on_its_own_bus_and_a_sound_plays_once_on_the_other()
    {
        var player = _game.Resolve<AudioPlayer>();
        player.Play("Hum-1", _speaker, AudioPlayer.AudioType.Music);
        player.Play("Hum-2", _speaker);
        Assert.Equal(
            [("Hum-1", true, AudioBus.Music), ("Hum-2", false, AudioBus.Sound)],
            _speaker
                .GetAllInChildren<AudioSource>()
                .Where(source => source.IsPlaying)
                .Select(source => (source.Clip!.Name, source.Loop, source.Bus))
                .Order()
        );
    }

    [Fact]
    public void An_unknown_name_is_logged()
    {
        Play("Nothing");
        _game.Log.TakeError("Not found clip with name Nothing");
    }

    [Theory]
    [InlineData(4096, IGameSettingsProvider.GraphicQuality.Low)]
    [InlineData(4201, IGameSettingsProvider.GraphicQuality.High)]
    public void The_first_quality_suits_the_memory_and_settings_outlast_a_restart(
        int megabytes,
        IGameSettingsProvider.GraphicQuality expected
    )
    {
        using var game = TestGame.Start(new FakeMachine { Device = { MemoryMegabytes = megabytes } });
        game.Resolve<IGameSettingsProvider>().MusicVolume = 0.25f;
        // Whichever quality 4200 megabytes would give, one of the two cases would fail if the
        // restart chose again instead of reading the stored choice.
        game.Machine.Device.MemoryMegabytes = 4200;

        var settings = game.Restart().Resolve<IGameSettingsProvider>();
        Assert.Equal((expected, 0.25f, 0.6f), (settings.Quality, settings.MusicVolume, settings.SoundVolume));
    }

    [Theory]
    [InlineData("2")]
    [InlineData("-1")]
    [InlineData("0.5")]
    [InlineData("1.5")]
    [InlineData("\"1\"")]
    public void A_stored_quality_that_is_neither_low_nor_high_reads_as_the_one_that_suits_the_memory(string stored)
    {
        var machine = new FakeMachine { Device = { MemoryMegabytes = 4096 } };
        // The value goes in as raw JSON, so the last case is the string "1" and not the number.
        machine.Storage.Files[Preferences.FileName] = Encoding.UTF8.GetBytes($"{{\"GraphicsQualityKey\":{stored}}}");
        using var game = TestGame.Start(machine);
        Assert.Equal(IGameSettingsProvider.GraphicQuality.Low, game.Resolve<IGameSettingsProvider>().Quality);
    }

    private void Play(string name) => _game.Resolve<AudioPlayer>().Play(name, _speaker);
}
