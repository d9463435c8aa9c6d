namespace Orvel.Game.Meta;

/// <summary>What is saved about one owned weapon or gadget.</summary>
public interface IInventoryData
{
    string DefId { get; }
    int Lvl { get; }
    Grade Grade { get; set; }
}
