namespace Meta.DailyWeeklyQuests;

/// <summary>The saved daily quests.</summary>
public sealed class DailyQuestModuleState : DailyWeeklyQuestModuleBaseState;
