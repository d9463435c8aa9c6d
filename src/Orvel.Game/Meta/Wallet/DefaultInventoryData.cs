/*
 * Lists the resources that a new player starts with, and checks each row for a positive count, a
 * resource that is not a chest, and a valid grade.
 */
namespace Orvel.Game.Meta;

/// <summary>What a new player owns.</summary>
public sealed class DefaultInventoryData : Definition, IDefinitionSingle, IChecked
{
    public List<ResourceData> defaultInventoryResources = [];

    public void Check(ContentCheck check)
    {
        foreach (var row in defaultInventoryResources)
        {
            check.Require(row.count > 0, $"the count of '{row.res}' must be positive");
            check.Require(row.res is not Chest, "a chest given here would never be queued");
            // Only graded items are tested; for other resources the row's grade is not looked at.
            check.Require(
                row.res is not GradedItem item || item.HasGrade(row.grade),
                $"'{row.res}' has no grade {row.grade}"
            );
        }
    }

    /// <summary>Some units of one resource.</summary>
    public sealed class ResourceData
    {
        public GameResourceBase res = null!;
        public Grade grade;

        [Within(0, 100000)]
        public int count;
    }
}
