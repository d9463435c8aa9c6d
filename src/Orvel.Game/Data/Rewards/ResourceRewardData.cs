/*
 * Joins a resource with a count, a grade and a weight, and serves both as an entry for weighted
 * drawing and as a cell to show. The cell's id, look and tooltip are read from the resource at
 * each access, so they follow it. ResourceRewardList makes its grants with the copying constructor
 * and marks the guaranteed ones in the initializer.
 */
namespace Orvel.Game.Data;

/// <summary>A grant of one resource, with the weight by which it is drawn.</summary>
public sealed class ResourceRewardData : IRewardCellData, IRandomByWeight, IChecked
{
    [Within(0, 500)]
    public int weight;
    public GameResourceBase resource = null!;
    public Grade grade;

    [Within(0, 100000)]
    public int resCount;

    public ResourceRewardData() { }

    /// <summary>
    /// Leaves the weight at 0.
    /// </summary>
    public ResourceRewardData(GameResourceBase resource, int count, Grade grade)
    {
        this.resource = resource;
        this.grade = grade;
        resCount = count;
    }

    /// <summary>Copies a grant; a count or a weight of 0 keeps the other's.</summary>
    public ResourceRewardData(ResourceRewardData other, int count, int weight)
        : this(other.resource, count != 0 ? count : other.resCount, other.grade) =>
        this.weight = weight != 0 ? weight : other.weight;

    /// <summary>
    /// The copying constructor does not carry this over; whoever copies a grant must set it again.
    /// </summary>
    public bool IsGuaranteed { get; init; }
    public int Weight => weight;
    public string Id => resource.Name;
    public Sprite? Icon => resource.Icon;
    public Sprite? Background => resource.backgroundSprite;
    public Color BackgroundColor => resource.backgroundColor;
    public int Count => resCount;
    public string Text => "x" + resCount.Prettify();
    public Grade Grade => grade;
    public bool IsUnstackable => resource.IsUnstackable;
    public ITooltipData TooltipData => resource;

    public override string ToString() =>
        $"Resource '{resource.Name}': weight {weight}, grade {grade}, count {resCount}";

    public void Check(ContentCheck check)
    {
        check.Require(weight >= 0 && resCount >= 0, "the weight and the count cannot be negative");
        // A weapon or gadget must have settings for this grade, since looking up a missing one
        // throws; other resources pass with any grade.
        check.Require(resource is not GradedItem item || item.HasGrade(grade), $"'{resource}' has no grade {grade}");
    }
}
