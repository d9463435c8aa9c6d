namespace Orvel.Engine.Audio;

/// <summary>An output group of the mixer, with a volume of its own.</summary>
public enum AudioBus
{
    Sound,
    Music,
}
