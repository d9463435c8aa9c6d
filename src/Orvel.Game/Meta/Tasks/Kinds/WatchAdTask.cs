namespace Orvel.Game.Meta;

/// <summary>Watch rewarded ads.</summary>
public sealed class WatchAdTask : TaskBase;
