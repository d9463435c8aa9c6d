/*
 * Adds the hero's enabling sounds, played under the base class's random choice and short block.
 */
namespace Orvel.Game.Units;

/// <summary>The hero's sounds.</summary>
public sealed class CharacterSoundPlayer : UnitSoundPlayer
{
    [Authored]
    private AssetName<AudioClip>[]? _enableCharacterSoundNames;

    public void PlayEnableCharacterSound() => TryPlayOneOfSounds(_enableCharacterSoundNames);
}
