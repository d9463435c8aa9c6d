namespace Orvel.Game.Meta;

/// <summary>All achievements, in the order shown.</summary>
public sealed class AchievementsConfig : Definition, IDefinitionSingle
{
    public List<AchievementBase> achievements = [];

    public IReadOnlyList<AchievementBase> Achievements => achievements;
}
