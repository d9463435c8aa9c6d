namespace Orvel.Game.Meta;

/// <summary>How many supply runs the player gets and how they come back.</summary>
public sealed class SupplyRunsGlobalConfig : Definition, IDefinitionSingle, IChecked
{
    [Within(0, 50)]
    public int maxTriesCount;
    public SerializedTime timeToRestoreOneTrieSeconds;
    public PriceData.PriceElement priceToBuyOneTry = null!;
    public int maxAdsAvailable = 2;
    public SerializedTime timToRestoreOneAdsSec = 200;

    public void Check(ContentCheck check)
    {
        check.Require(maxTriesCount > 0, "needs at least one try");
        // The window's timer has no place for days.
        check.Require(timeToRestoreOneTrieSeconds.Seconds is > 0 and < 86_400, "a try must come back within a day");
        check.Require(timToRestoreOneAdsSec.Seconds > 0, "the interval of ad tries must be positive");
        check.RequirePayable(priceToBuyOneTry);
    }
}
