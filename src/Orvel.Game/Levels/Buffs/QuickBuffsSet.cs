namespace Orvel.Game.Levels;

/// <summary>The quick buffs that a level offers.</summary>
public sealed class QuickBuffsSet : Definition
{
    [Authored]
    private List<QuickBuff> quickBuffs = [];

    public IReadOnlyList<QuickBuff> QuickBuffs => quickBuffs;
}
