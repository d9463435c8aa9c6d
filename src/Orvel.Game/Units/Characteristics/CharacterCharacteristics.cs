/*
 * Adds one rule to the shared unit checks: the hero's brutal-death threshold must be negative,
 * which Health.Die reads as never.
 */
namespace Orvel.Game.Units;

/// <summary>The hero's base values.</summary>
public sealed class CharacterCharacteristics : UnitCharacteristics
{
    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(
            DamageForExplosion < 0,
            "damageForExplosion must be negative: a revive cannot undo a brutal death"
        );
    }
}
