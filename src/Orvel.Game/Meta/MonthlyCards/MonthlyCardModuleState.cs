namespace Meta.MonthlyCardSystem;

/// <summary>The saved active cards, by id.</summary>
public sealed class MonthlyCardModuleState
{
    public OrderedDictionary<string, MonthlyCardData> activeCards = [];

    /// <summary>When a card was activated, and whether today's reward is taken.</summary>
    public sealed class MonthlyCardData(DateTime purchaseTime)
    {
        public DateTime purchaseTime = purchaseTime;
        public bool claimedToday;
    }
}
