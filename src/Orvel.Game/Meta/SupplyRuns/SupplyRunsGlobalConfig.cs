namespace Orvel.Game.Meta;

/// <summary>How many supply runs the player gets and how they come back.</summary>
public sealed class SupplyRunsGlobalConfig : Definition, IDefinitionSingle
{
    public int maxTriesCount;
    public SerializedTime timeToRestoreOneTrieSeconds;
    public PriceData.PriceElement priceToBuyOneTry = null!;
    public int maxAdsAvailable = 2;
    public SerializedTime timToRestoreOneAdsSec = 200;
}
