namespace Orvel.Game.Units;

// The mistakes in the hero's template that would only show in the middle of a fight.
public sealed partial class Player : IChecked
{
    public void Check(ContentCheck check)
    {
        check.Require(_rigidBody is not null, "rigidBody", "is missing");
        check.Require(_character is not null, "character", "is missing");
        check.Require(
            _playerData is { Characteristics.DamageForExplosion: < 0 },
            "playerData",
            "needs a negative damageForExplosion: a revive does not bring back an exploded body"
        );
        EffectRules.MustStay(check, "reviveVfx", reviveVfx);
    }
}
