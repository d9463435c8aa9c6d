namespace Orvel.Game.Levels;

/// <summary>An angel and the buffs that each of her three cards is drawn from.</summary>
public sealed class PitStopAngelData : Definition, IChecked
{
    public Template<PitStopAngelUnit> unit = null!;
    public List<QuickBuff> firstSlot = [];
    public List<QuickBuff> secondSlot = [];

    /// <summary>Also stands in for an exhausted first or second slot, so its buffs must never run out.</summary>
    public List<QuickBuff> thirdSlot = [];

    void IChecked.Check(ContentCheck check) =>
        check.Require(
            thirdSlot.Count > 0 && thirdSlot.TrueForAll(buff => buff.IsUnlimited),
            "the third slot needs buffs that cannot run out"
        );
}
