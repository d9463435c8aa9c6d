using Meta.ResettableModule;

namespace Orvel.Game.Meta;

/// <summary>Starts a new player on the current day and week, so that neither is reset.</summary>
public sealed class ResettableModuleStateBuilder(ITimeProvider time) : StateBuilder<ResettableModuleState>
{
    public override ResettableModuleState MakeDefaultState() =>
        new() { lastResetDay = time.GetDay(), lastResetWeek = time.GetWeekStart() };
}
