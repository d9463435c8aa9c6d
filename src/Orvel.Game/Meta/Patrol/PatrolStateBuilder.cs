/*
 * Makes the first save, with the patrol starting now and full energy and ad quotas; free quick
 * patrols stay at zero until a card or the daily reset grants them.
 */
using Meta.PatrolSystem;

namespace Orvel.Game.Meta;

/// <summary>Sends a new player's hero on patrol.</summary>
public sealed class PatrolStateBuilder(PatrolConfig config, ITimeProvider time) : StateBuilder<PatrolState>
{
    public override PatrolState MakeDefaultState() =>
        new()
        {
            lastClaimTime = time.GetTime(),
            quickPatrolForEnergyLeft = config.quickPatrolsForFuel,
            quickPatrolForAdsLeft = config.quickPatrolsForAds,
        };
}
