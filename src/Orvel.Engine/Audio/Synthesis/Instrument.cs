namespace Orvel.Engine.Audio;

/// <summary>The tones that sound together for each note of a track.</summary>
[AssetFolder("instruments")]
public sealed class Instrument : Asset
{
    public Tone[] Tones = [];
}
