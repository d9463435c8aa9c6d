namespace Orvel.Game.Meta;

/// <summary>An entry of the achievements list: one achievement or a group of them.</summary>
public abstract class AchievementBase : Definition;
