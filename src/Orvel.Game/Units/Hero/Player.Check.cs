namespace Orvel.Game.Units;

// The mistakes in the hero's template that would only show in the middle of a fight.
public sealed partial class Player
{
    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(
            _playerData is { Characteristics.DamageForExplosion: < 0 },
            "playerData needs a negative damageForExplosion: a revive does not bring back an exploded body"
        );
        EffectRules.MustStay(check, "reviveVfx", reviveVfx);
    }
}
