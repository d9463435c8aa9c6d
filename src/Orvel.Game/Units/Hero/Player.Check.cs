namespace Orvel.Game.Units;

// The mistakes in the hero's template that would only show in the middle of a fight.
public sealed partial class Player
{
    public override void Check(ContentCheck check)
    {
        base.Check(check);
        EffectRules.MustStay(check, "reviveVfx", reviveVfx);
    }
}
