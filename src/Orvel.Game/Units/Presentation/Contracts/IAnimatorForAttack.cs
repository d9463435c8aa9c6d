namespace Orvel.Game.Units;

/// <summary>The animation that a weapon waits for before it strikes.</summary>
public interface IAnimatorForAttack
{
    ValueTask PlayAttackAnimation();
}
