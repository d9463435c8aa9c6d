namespace Orvel.Game.Units;

/// <summary>The sounds that a unit's health asks for.</summary>
public interface ISoundPlayerForHealth
{
    void PlayHitSound();
    void PlayAcidHitSound();
    void PlayBrutalDeathSound();
    void PlayDeathSound();
}
