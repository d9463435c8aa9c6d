namespace Orvel.Game.Units;

/// <summary>The hero's sounds.</summary>
public sealed class CharacterSoundPlayer : UnitSoundPlayer
{
    [Authored]
    private string[]? _enableCharacterSoundNames;

    public void PlayEnableCharacterSound() => TryPlayOneOfSounds(_enableCharacterSoundNames);
}
