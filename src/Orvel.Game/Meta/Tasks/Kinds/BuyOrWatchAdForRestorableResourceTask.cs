namespace Orvel.Game.Meta;

/// <summary>Refill energy, for an ad or for its price.</summary>
public sealed class BuyOrWatchAdForRestorableResourceTask : TaskBase;
