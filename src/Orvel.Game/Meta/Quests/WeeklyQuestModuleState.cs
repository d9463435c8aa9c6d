namespace Meta.DailyWeeklyQuests;

/// <summary>The saved weekly quests.</summary>
public sealed class WeeklyQuestModuleState : DailyWeeklyQuestModuleBaseState;
