namespace Orvel.Game.Meta;

/// <summary>Achievements that share a row and are shown one after the other.</summary>
public sealed class AchievementsGroup : AchievementBase, IChecked
{
    public List<Achievement> achievements = [];

    public void Check(ContentCheck check) => check.Require(achievements.Count > 0, "needs an achievement");
}
