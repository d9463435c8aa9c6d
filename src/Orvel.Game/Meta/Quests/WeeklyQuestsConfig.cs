namespace Orvel.Game.Meta;

/// <summary>The quests of each week.</summary>
public sealed class WeeklyQuestsConfig : BaseDailyWeeklyConfig;
