namespace Orvel.Game.Meta;

/// <summary>What the game is known by at its ad network.</summary>
public sealed class AdvertisementSettings : Definition, IDefinitionSingle
{
    public string appKey = "";
    public string rewardedUnitId = "";
}
