namespace Orvel.Game.App;

/// <summary>Where sounds and music are routed, and how many of one sound may play at once.</summary>
public sealed class AudioConfig : Definition, IDefinitionSingle
{
    [Authored]
    private AudioBus _soundAudioMixerGroup = AudioBus.Sound;

    [Authored]
    private AudioBus _musicAudioMixerGroup = AudioBus.Music;

    public int maxSameSounds = 4;

    public AudioBus SoundAudioMixerGroup => _soundAudioMixerGroup;
    public AudioBus MusicAudioMixerGroup => _musicAudioMixerGroup;
    public int MaxSameSoundsCount => maxSameSounds;
}
