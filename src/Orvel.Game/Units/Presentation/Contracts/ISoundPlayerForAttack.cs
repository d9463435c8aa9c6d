namespace Orvel.Game.Units;

/// <summary>The sounds of an attack.</summary>
public interface ISoundPlayerForAttack
{
    void PlayStartAttackSound();

    void PlayAttackSound(BaseWeaponCharacteristics c);
}
