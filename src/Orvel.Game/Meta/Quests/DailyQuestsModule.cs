using Meta.DailyWeeklyQuests;

namespace Orvel.Game.Meta;

/// <summary>The quests that start over every day.</summary>
public sealed class DailyQuestsModule(
    StatesSerializer serializer,
    DailyQuestsConfig config,
    TaskWrapperFactory trackerFactory,
    RewardsApplier rewardsApplier
)
    : DailyWeeklyQuestModuleBase<DailyQuestModuleState, DailyQuestsConfig>(
        serializer,
        config,
        trackerFactory,
        rewardsApplier
    ),
        IDailyResettable;
