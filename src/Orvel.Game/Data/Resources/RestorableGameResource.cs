namespace Orvel.Game.Data;

/// <summary>A resource that refills over time, and at once for an advert or a price.</summary>
public sealed class RestorableGameResource : GameResource, IChecked
{
    /// <summary>The count up to which it refills by itself.</summary>
    [Within(0, 500)]
    public int maxCount;
    public SerializedTime timeToRestoreOneSec;
    public AdRestoreSettings adSettings = new();
    public BuyPriceRestoreSettings priceSettings = new();

    public void Check(ContentCheck check)
    {
        check.Require(
            maxCount > 0 && adSettings.countPerAd > 0 && priceSettings.countPerBuy > 0,
            "the maximum and the refills must be positive"
        );
        check.Require(
            timeToRestoreOneSec.Seconds > 0
                && adSettings.timeToRestoreOneAdTimeSec.Seconds > 0
                && priceSettings.timeToRestoreOneBuyTimeSec.Seconds > 0,
            "the intervals must be positive"
        );
        check.RequirePayable(priceSettings.price);
    }

    /// <summary>A stock of advert refills, which itself comes back over time.</summary>
    public sealed class AdRestoreSettings
    {
        [Within(0, 50)]
        public int maxAdCount;
        public SerializedTime timeToRestoreOneAdTimeSec;

        [Within(0, 100)]
        public int countPerAd;
        public Sprite? icon;
    }

    /// <summary>A stock of paid refills, which itself comes back over time.</summary>
    public sealed class BuyPriceRestoreSettings
    {
        public PriceData.PriceElement price = new();

        [Within(0, 50)]
        public int maxBuyCount;
        public SerializedTime timeToRestoreOneBuyTimeSec;

        [Within(0, 500)]
        public int countPerBuy;
        public Sprite? icon;
    }
}
