namespace Orvel.Game.Levels;

/// <summary>The quick buffs that a level offers.</summary>
public sealed class QuickBuffsSet : Definition, IChecked
{
    [Authored]
    private List<QuickBuff> quickBuffs = [];

    public IReadOnlyList<QuickBuff> QuickBuffs => quickBuffs;

    void IChecked.Check(ContentCheck check) => check.Require(quickBuffs.Count > 0, "the set is empty");
}
