namespace Orvel.Game.Meta;

/// <summary>Merge items.</summary>
public sealed class MergeItemTask : TaskBase;
