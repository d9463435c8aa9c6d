namespace Orvel.Game.Meta;

/// <summary>Kill enemies.</summary>
public sealed class KillMonstersTask : TaskBase;
