namespace Orvel.Game.Meta;

/// <summary>An item kind with a power rating.</summary>
public interface IWithPowerEquipmentDef
{
    int GetPowerForLevel(int level, Grade grade, IDefinitionsProvider definitionsProvider);
}
