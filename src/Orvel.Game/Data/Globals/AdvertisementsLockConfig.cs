namespace Orvel.Game.Data;

/// <summary>The locks behind which the extras that are paid for with an advert wait.</summary>
public sealed class AdvertisementsLockConfig : Definition, IDefinitionSingle
{
    public Lock? progressionReRollsLock;
    public Lock? levelEndBonusBtnLock;
}
