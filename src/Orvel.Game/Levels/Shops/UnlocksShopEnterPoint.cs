namespace Orvel.Game.Levels;

/// <summary>The hub shop of one-time unlocks.</summary>
public sealed class UnlocksShopEnterPoint : MetaShopEnterPointBaseWithNotify<BuyableLocksDefs>
{
    public override string WindowName => "Unlocks";
}
