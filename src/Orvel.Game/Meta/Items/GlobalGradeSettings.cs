/*
 * Lists the look and top item level of each grade, and finds a grade's row by a search from the
 * start. Check makes sure that the search can neither miss nor meet a second row.
 */
namespace Orvel.Game.Meta;

/// <summary>How each grade looks and how far its items can be upgraded.</summary>
public sealed class GlobalGradeSettings : Definition, IDefinitionSingle, IChecked
{
    public List<PerGradeData> perGradeData = [];

    public IReadOnlyList<PerGradeData> GradesData => perGradeData;

    public PerGradeData GetSettingsForGrade(Grade grade)
    {
        foreach (var row in perGradeData)
            if (row.grade == grade)
                return row;
        throw new InvalidOperationException($"Not found settings for grade {grade}");
    }

    /// <summary>
    /// Sorting first makes the order of the rows irrelevant, while a missing or repeated grade
    /// makes the sequences differ.
    /// </summary>
    public void Check(ContentCheck check) =>
        check.Require(
            perGradeData.Select(row => row.grade).Order().SequenceEqual(Enum.GetValues<Grade>()),
            "needs one row for each grade"
        );

    /// <summary>The settings of one grade.</summary>
    public sealed class PerGradeData
    {
        public Grade grade;
        public Sprite? bgIcon;
        public int maxLvl;
        public Color color;

        public Grade Grade => grade;
        public Sprite? BgIcon => bgIcon;
        public int MaxLvl => maxLvl;
        public Color Color => color;
    }
}
