/*
 * Holds the limits of the chest queue, each as a field and as a property with the same value.
 * Check refuses a queue limit of zero, which the range of 0 to 20 would let through.
 */
namespace Orvel.Game.Meta;

/// <summary>The rules of the chest queue.</summary>
public sealed class ChestOpeningConfig : Definition, IDefinitionSingle, IChecked
{
    [Within(0, 20)]
    public int maxOpeningChestsAtTime;
    public float minutesPerAdWatch = 30;

    [Within(0, 10)]
    public int maxRerollCount;

    public int MaxOpeningChestsAtTime => maxOpeningChestsAtTime;
    public float MinutesPerAdWatch => minutesPerAdWatch;
    public int MaxReRollCount => maxRerollCount;

    public void Check(ContentCheck check) =>
        check.Require(maxOpeningChestsAtTime > 0, "no chest would ever count down");
}
