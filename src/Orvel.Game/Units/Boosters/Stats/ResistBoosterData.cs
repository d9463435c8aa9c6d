/*
 * Creates a resist that the holder matches by tag, with separate strengths for an effect's value
 * and its duration.
 */
namespace Orvel.Game.Units;

/// <summary>A stackable resistance to the effects of one tag.</summary>
public sealed class ResistBoosterData : BoosterEffectData
{
    public string resistTag = "";

    [Within(-1, 600)]
    public float time = -1;
    public ModificatorType modificationType = ModificatorType.Pct;

    /// <summary>
    /// For Pct, 3 stacks of 0.2 leave 40% of the value; a negative number raises it instead.
    /// </summary>
    [Within(-1, 10)]
    public float valueModifier;

    [Within(0, 5)]
    public float timeModifier;

    [Within(0, 50)]
    public int maxStackCount = 1;

    public override Regrant Regrant => Regrant.PerStack;

    public override BoosterEffect CreateEffect(EffectGrant grant) => new ResistBooster(this, grant.StackCount);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // ProcessResist skips empty tags, so an untagged resist would never act.
        check.Require(resistTag.Length > 0, "resistTag must be set");
        check.Require(modificationType != ModificatorType.InversePlus, "a resist must be Pct or Abs");
    }
}
