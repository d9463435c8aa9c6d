/*
 * Maps a side to two different physics values: the mask of layers its attacks hit, and the index
 * of the one layer its hit collider stands on. HitCollider assigns that index to its node on
 * creation, so a mask must not be passed there. A side missing from either switch throws.
 */
namespace Orvel.Game.Units;

/// <summary>The physics layers that each side stands on and that its attacks hit.</summary>
public static class AttackLayers
{
    public static readonly int PlayerFraction = Layers.Mask("ObstacleHit", "Enemy");
    /// <summary>
    /// Neither the hero nor allies can hit each other, as this mask holds neither layer.
    /// PlayerFraction must stay declared above, since static fields initialize in textual order.
    /// </summary>
    public static readonly int AlliesFraction = PlayerFraction;
    public static readonly int EnemyFraction = Layers.Mask("ObstacleHit", "Player", "Allies", "Neutrals1", "Neutrals2");
    public static readonly int NeutralFraction1 = Layers.Mask("ObstacleHit", "Player", "Allies", "Enemy", "Neutrals2");
    public static readonly int NeutralFraction2 = Layers.Mask("ObstacleHit", "Player", "Allies", "Enemy", "Neutrals1");

    public static int GetMaskForFraction(Fraction f) =>
        f switch
        {
            Fraction.Player => PlayerFraction,
            Fraction.Allies => AlliesFraction,
            Fraction.Enemy => EnemyFraction,
            Fraction.Neutral1 => NeutralFraction1,
            Fraction.Neutral2 => NeutralFraction2,
            _ => throw new ArgumentOutOfRangeException(nameof(f), f, null),
        };

    public static int GetLayerForFraction(Fraction f) =>
        Layers.Index(
            f switch
            {
                Fraction.Player => "Player",
                Fraction.Allies => "Allies",
                Fraction.Enemy => "Enemy",
                Fraction.Neutral1 => "Neutrals1",
                Fraction.Neutral2 => "Neutrals2",
                _ => throw new ArgumentOutOfRangeException(nameof(f), f, null),
            }
        );
}
