using Meta.DailyWeeklyQuests;

namespace Orvel.Game.Meta;

/// <summary>The quests that start over every Monday.</summary>
public sealed class WeeklyQuestModule(
    StatesSerializer serializer,
    WeeklyQuestsConfig config,
    TaskWrapperFactory trackerFactory,
    RewardsApplier rewardsApplier
)
    : DailyWeeklyQuestModuleBase<WeeklyQuestModuleState, WeeklyQuestsConfig>(
        serializer,
        config,
        trackerFactory,
        rewardsApplier
    ),
        IWeeklyResettable;
