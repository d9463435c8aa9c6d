/*
 * Finds the settings of an item's grade and derives its power, its merge check and its display
 * texts from them. A subclass supplies its own list through Grades, and the lookups go through
 * FindSettings, which GetSettingsForGrade turns into an exception when a grade is missing and
 * HasGrade into a bool. The texts take their numbers from the boosters that stack per level, with
 * the starting stacks added to the level. The item holds no owned level or grade: callers pass
 * both in.
 */
using System.Globalization;
using System.Text;

namespace Orvel.Game.Data;

/// <summary>What weapons and gadgets share: every owned one has a grade and a level of its own.</summary>
public abstract class GradedItem : GameResourceBase, IUnStackableItem, IWithPowerEquipmentDef, IMergeItem, IChecked
{
    /// <summary>
    /// Numbers are rounded to two decimals and trailing zeros dropped, so 12.50 reads 12.5.
    /// </summary>
    private const string ComparisonLine = "{0} +{1:#.##}{2}  ➨ <color=#5BD252FF>+{3:#.##}{4}</color>";

    public GameResourceBase cardResource = null!;

    public GameResourceBase CardResource => cardResource;

    protected abstract IReadOnlyList<ItemGradeSettings> Grades { get; }

    public abstract IInventoryData ToUnStackableInventoryData(Grade grade);

    /// <summary>
    /// Throws for a grade without settings; ask HasGrade first when the grade is uncertain.
    /// </summary>
    public virtual ItemGradeSettings GetSettingsForGrade(Grade grade) =>
        FindSettings(grade) ?? throw new InvalidOperationException($"Not found settings for grade {grade}");

    /// <summary>
    /// Grows linearly: basePower 10 and powerPerLevel 3 give 16 at level 2.
    /// </summary>
    public int GetPowerForLevel(int level, Grade grade, IDefinitionsProvider definitionsProvider)
    {
        var settings = GetSettingsForGrade(grade);
        return settings.basePower + level * settings.powerPerLevel;
    }

    public bool HasGrade(Grade grade) => FindSettings(grade) != null;

    public virtual bool CanMergeTo(Grade grade) => HasGrade(grade);

    /// <summary>Compares the grade below with <paramref name="grade"/>, one line for each stat that both raise.</summary>
    public string GetGradeInfoString(Grade grade, int lvl)
    {
        // Needs a grade below the given one: the lowest grade makes this lookup throw.
        var before = SumStats(GetSettingsForGrade(grade - 1), lvl);
        var settings = GetSettingsForGrade(grade);
        var after = SumStats(settings, lvl);

        var text = new StringBuilder();
        foreach (var (stat, from) in before)
        {
            // Lines follow the lower grade's stats, so a stat that only the higher grade has gets
            // no line.
            if (!IsShown(stat.Param) || !after.TryGetValue(stat, out var to))
                continue;
            // Percentages are held as fractions: 0.15 is shown as 15%.
            var (scale, unit) = stat.Kind == ModificatorType.Pct ? (100, "%") : (1, "");
            var name = ParamUtils.ToPrettyStr(stat.Param);
            text.AppendFormat(CultureInfo.InvariantCulture, ComparisonLine, name, from * scale, unit, to * scale, unit);
            text.AppendLine();
        }

        if (!string.IsNullOrEmpty(settings.additionalGradeInfo))
            text.AppendLine(settings.additionalGradeInfo);
        return text.ToString();
    }

    public virtual PerLevelData GetTextsDataForLevel(int level, Grade grade) =>
        Describe(GetSettingsForGrade(grade), level);

    public virtual void Check(ContentCheck check)
    {
        // Sorting first lets the list stand in any order, while a gap (0, 2), a repeat (0, 1, 1)
        // or an empty list fails.
        check.Require(
            Grades.Count > 0
                && Grades
                    .Select(settings => (int)settings.grade)
                    .Order()
                    .SequenceEqual(Enumerable.Range(0, Grades.Count)),
            "the grades must run from Common upwards, each once"
        );
    }

    /// <summary>Whether the item's texts mention this stat.</summary>
    protected virtual bool IsShown(ParamType param) => true;

    protected PerLevelData Describe(ItemGradeSettings settings, int level)
    {
        var title = new StringBuilder();
        foreach (var booster in settings.perLevelStackableBoosters)
        {
            // Only parameter modifiers name a stat that can be hidden; other boosters go on to the
            // text.
            if (booster is ParamModificatorBoosterData modifier && !IsShown(modifier.parameterType))
                continue;
            // The booster is asked for its stack count, not the bare level: with 2 starting
            // stacks, level 3 asks for 5.
            var info = booster.GetInfoForLevel(level + settings.startPerLevelStacksCount);
            if (!string.IsNullOrEmpty(info))
                title.Append(info).Append(' ');
        }

        return new PerLevelData(title.ToString(), settings.description);
    }

    private ItemGradeSettings? FindSettings(Grade grade)
    {
        var grades = Grades;
        for (var i = 0; i < grades.Count; i++)
        {
            if (grades[i].grade == grade)
                return grades[i];
        }

        return null;
    }

    /// <summary>
    /// Adds up boosters that share both stat and kind, so Abs and Pct stay apart. Two Pct boosters
    /// of 0.05 and 0.02 with 1 starting stack at level 3 give 0.07 * 4 = 0.28. The ordered
    /// dictionary keeps the order of first appearance, which becomes the order of the text lines.
    /// </summary>
    private static OrderedDictionary<(ParamType Param, ModificatorType Kind), float> SumStats(
        ItemGradeSettings settings,
        int lvl
    )
    {
        var sums = new OrderedDictionary<(ParamType, ModificatorType), float>();
        foreach (var booster in settings.perLevelStackableBoosters.OfType<ParamModificatorBoosterData>())
        {
            var stat = (booster.parameterType, booster.modificationType);
            sums[stat] = sums.GetValueOrDefault(stat) + booster.value * (settings.startPerLevelStacksCount + lvl);
        }

        return sums;
    }

    /// <summary>The two texts with which the upgrade windows present an item.</summary>
    public sealed record PerLevelData(string title, string desc);
}
