namespace Orvel.Game.Meta;

/// <summary>The quests of each day.</summary>
public sealed class DailyQuestsConfig : BaseDailyWeeklyConfig;
