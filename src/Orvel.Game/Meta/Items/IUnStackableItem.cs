namespace Orvel.Game.Meta;

/// <summary>A resource kind whose units are separate items instead of a count.</summary>
public interface IUnStackableItem
{
    IInventoryData ToUnStackableInventoryData(Grade grade);
}
