namespace Orvel.Game.Units;

/// <summary>The animations that a unit's health asks for.</summary>
public interface IAnimatorForHealth
{
    void PlayHitAnimation();
    void PlayDeathAnimation();
}
