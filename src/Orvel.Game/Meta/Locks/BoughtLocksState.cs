namespace Meta.BoughtLocks;

/// <summary>The saved ids of everything bought for good.</summary>
public sealed class BoughtLocksState
{
    public HashSet<string> BoughtLocks = [];
}
