namespace Orvel.Game.Ui;

/// <summary>What all shop items have in common: a lock that hides their texts, and a seen flag.</summary>
public abstract class LockableShopElement(LocksResolver locks, Lock? buyLock) : ILockable
{
    public ILockable AsLockable => this;
    public Lock? BuyLock => buyLock;
    public bool IsSeen { get; set; }

    public bool IsLocked() => !locks.IsUnlocked(buyLock);
}
