namespace Orvel.Game.Data;

/// <summary>The terms on which a fallen hero may get up again.</summary>
public sealed class ReviveConfig : Definition, IDefinitionSingle
{
    /// <summary>A revive is offered only while this lock is open.</summary>
    public Lock? showLock;
    public float timeShowBtnSec = 10;
    public PriceData.PriceElement reviveCost = null!;
    public int maxRevivesPerSession = 1;
    public float invulnerabilityTimeAfterRevive = 2;

    /// <summary>A fraction of the maximum health: 1 is all of it.</summary>
    public float hpPercentAfterRevive = 1;
}
