/*
 * Lists the item and grade that each slot starts with. Check refuses a list without a main weapon,
 * and any row whose item does not suit its slot or lacks the grade.
 */
namespace Orvel.Game.Meta;

/// <summary>What a new player's hero wears.</summary>
public sealed class DefaultEquipmentData : Definition, IDefinitionSingle, IChecked
{
    public List<EquipData> defaultEquipment = [];

    public void Check(ContentCheck check)
    {
        check.Require(defaultEquipment.Exists(row => row.type == EquipType.MainWeapon), "needs a main weapon");
        // CanEquip is false for null, so a row without an item is reported too.
        foreach (var row in defaultEquipment)
            check.Require(
                row.type.CanEquip(row.item) && row.item is GradedItem item && item.HasGrade(row.grade),
                $"a {row.grade} '{row.item}' does not fit the slot {row.type}"
            );
    }

    /// <summary>The item of one slot.</summary>
    public sealed class EquipData
    {
        public EquipType type;
        public GameResourceBase? item;
        public Grade grade;
    }
}
