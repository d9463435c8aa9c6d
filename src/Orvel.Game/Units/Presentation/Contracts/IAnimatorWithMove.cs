namespace Orvel.Game.Units;

/// <summary>The animation of walking.</summary>
public interface IAnimatorWithMove
{
    void PlayMoveAnimation(bool isMoved);
}
