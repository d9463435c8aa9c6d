namespace Orvel.Game.Units;

/// <summary>A stackable resistance to the effects of one tag.</summary>
public sealed class ResistBoosterData : BoosterEffectData
{
    public string resistTag = "";
    public float time = -1;
    public ModificatorType modificationType = ModificatorType.Pct;
    public float valueModifier;
    public float timeModifier;
    public int maxStackCount = 1;

    public override Regrant Regrant => Regrant.PerStack;

    public override BoosterEffect CreateEffect(EffectGrant grant) => new ResistBooster(this, grant.StackCount);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(resistTag.Length > 0, "resistTag must be set");
        check.Require(modificationType != ModificatorType.InversePlus, "a resist must be Pct or Abs");
    }
}
