namespace Orvel.Game.Data;

/// <summary>The terms on which a fallen hero may get up again.</summary>
public sealed class ReviveConfig : Definition, IDefinitionSingle
{
    /// <summary>A revive is offered only while this lock is open.</summary>
    public Lock? showLock;

    [Within(0, 100)]
    public float timeShowBtnSec = 10;
    public PriceData.PriceElement reviveCost = null!;
    public int maxRevivesPerSession = 1;

    [Within(0, 20)]
    public float invulnerabilityTimeAfterRevive = 2;

    /// <summary>A fraction of the maximum health: 1 is all of it.</summary>
    [Within(0, 1)]
    public float hpPercentAfterRevive = 1;
}
