/*
 * Matches on the runtime type, so a new kind of level data needs its own arm here and a scenario
 * that the container can resolve; data without an arm throws.
 */
namespace Orvel.Game.Levels;

/// <summary>Picks a level's scenario by the class of its data.</summary>
public sealed class ScenarioResolver(IObjectResolver resolver)
{
    public ILevelScenario Resolve(BaseLevelData data) =>
        data switch
        {
            MetaLevelData => resolver.Resolve<MetaLevelScenario>(),
            BattleLevelData => resolver.Resolve<BattleLevelScenario>(),
            PitStopLevelData => resolver.Resolve<PitStopLevelScenario>(),
            EndlessBattleLevelData => resolver.Resolve<EndlessBattleLevelScenario>(),
            _ => throw new ArgumentOutOfRangeException(data.GetType().FullName),
        };
}
