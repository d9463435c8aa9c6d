namespace Orvel.Driver;

/// <summary>What happens when the game asks the fake network for an ad.</summary>
public enum AdOutcome
{
    Watched,
    ClosedEarly,
    FailsToDisplay,
    Missing,
}
