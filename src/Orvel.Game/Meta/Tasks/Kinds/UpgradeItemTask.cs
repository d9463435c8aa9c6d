namespace Orvel.Game.Meta;

/// <summary>Level up weapons or gadgets.</summary>
public sealed class UpgradeItemTask : TaskBase;
