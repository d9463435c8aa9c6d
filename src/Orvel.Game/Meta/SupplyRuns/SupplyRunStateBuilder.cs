using Meta.SupplyRunTriesController;

namespace Orvel.Game.Meta;

/// <summary>Gives a new player a full stock of tries.</summary>
public sealed class SupplyRunStateBuilder(SupplyRunsGlobalConfig config, ITimeProvider time)
    : StateBuilder<SupplyRunState>
{
    public override SupplyRunState MakeDefaultState() =>
        new() { availableCount = config.maxTriesCount, lastUpdateTime = time.GetTime() };
}
