namespace Orvel.Game.Levels;

/// <summary>A shop stand and the boosters it sells.</summary>
public sealed class PitStopShopData : Definition
{
    public Template<PitStopShopUnit> unit = null!;
    public List<BuyableBoosterData> items = [];
}
