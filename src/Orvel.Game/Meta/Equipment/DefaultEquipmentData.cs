namespace Orvel.Game.Meta;

/// <summary>What a new player's hero wears.</summary>
public sealed class DefaultEquipmentData : Definition, IDefinitionSingle
{
    public List<EquipData> defaultEquipment = [];

    /// <summary>The item of one slot.</summary>
    public sealed class EquipData
    {
        public EquipType type;
        public GameResourceBase? item;
        public Grade grade;
    }
}
