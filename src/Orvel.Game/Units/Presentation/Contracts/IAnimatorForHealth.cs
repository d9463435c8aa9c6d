namespace Orvel.Game.Units;

/// <summary>The animations of being hurt and of dying.</summary>
public interface IAnimatorForHealth
{
    void PlayHitAnimation();

    void PlayDeathAnimation();
}
