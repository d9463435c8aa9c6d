namespace Orvel.Game.Meta;

/// <summary>When the player is asked to rate the game.</summary>
public sealed class RateUsConfig : Definition, IDefinitionSingle
{
    public Lock? @lock;

    /// <summary>The lowest rating that leads on to the store's review.</summary>
    public int minStarsToStore = 3;

    [Within(0, 50)]
    public float minShowIntervalDays = 1;
}
