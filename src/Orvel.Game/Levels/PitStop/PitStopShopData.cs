namespace Orvel.Game.Levels;

/// <summary>A shop stand and the boosters it sells.</summary>
public sealed class PitStopShopData : Definition, IChecked
{
    public Template<PitStopShopUnit> unit = null!;
    public List<BuyableBoosterData> items = [];

    void IChecked.Check(ContentCheck check) => check.Require(items.Count > 0, "the shop has nothing to sell");
}
