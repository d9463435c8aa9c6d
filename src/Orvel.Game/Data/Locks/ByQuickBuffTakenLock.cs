namespace Orvel.Game.Data;

/// <summary>Opens once a quick buff has been taken up to a level in this run; open without a buff.</summary>
public sealed class ByQuickBuffTakenLock : Lock
{
    public QuickBuff? quickBuff;
    public int neededLevel;

    public override bool NeedsRun => true;
}
