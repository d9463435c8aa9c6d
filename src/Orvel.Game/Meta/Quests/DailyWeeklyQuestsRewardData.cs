namespace Orvel.Game.Meta;

/// <summary>A milestone: the quest points it takes and what it pays.</summary>
public sealed class DailyWeeklyQuestsRewardData
{
    public int points;
    public List<RewardSetting> rewards = [];
}
