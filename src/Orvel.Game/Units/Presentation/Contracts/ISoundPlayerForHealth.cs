namespace Orvel.Game.Units;

/// <summary>The sounds of being hurt and of dying.</summary>
public interface ISoundPlayerForHealth
{
    void PlayHitSound();

    void PlayAcidHitSound();

    void PlayBrutalDeathSound();

    void PlayDeathSound();
}
