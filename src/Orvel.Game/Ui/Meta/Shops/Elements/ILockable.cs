/*
 * Swaps an item's name and description for locked texts while IsLocked holds. These are default
 * members, so a class reaches them through AsLockable.
 */
namespace Orvel.Game.Ui;

/// <summary>A shop item that a lock can withhold.</summary>
public interface ILockable
{
    string LockedName => "<color=\"#FFFFFF\">NOT AVAILABLE</color>";
    ILockable AsLockable { get; }
    Lock? BuyLock { get; }
    bool IsSeen { get; set; }

    bool IsLocked();

    string NameOrLocked(string name) => IsLocked() ? LockedName : name;

    /// <summary>
    /// An item that can be locked must have a BuyLock.
    /// </summary>
    string DescriptionOrLocked(string desc) => IsLocked() ? BuyLock!.lockDescription : desc;
}
