namespace Orvel.Game.Data;

/// <summary>What a weapon or a gadget gives at one grade.</summary>
public abstract class ItemGradeSettings : IChecked
{
    public Grade grade;

    /// <summary>One stack of each, while the item is equipped.</summary>
    public List<BoosterEffectData> mainBoosters = [];

    /// <summary><see cref="startPerLevelStacksCount"/> stacks of each, and one more for every level.</summary>
    public List<BoosterEffectData> perLevelStackableBoosters = [];

    [Within(0, 500)]
    public int startPerLevelStacksCount = 1;
    public string description = "mainDesc";
    public int basePower = 1;
    public int powerPerLevel = 1;

    /// <summary>A last line for the text that compares this grade with the one below.</summary>
    public string? additionalGradeInfo;

    public Grade Grade => grade;
    public IReadOnlyList<BoosterEffectData> MainBoosters => mainBoosters;
    public IReadOnlyList<BoosterEffectData> PerLevelStackableBoosters => perLevelStackableBoosters;
    public int StartPerLevelStacksCount => startPerLevelStacksCount;
    public string Description => description;
    public int BasePower => basePower;
    public int PowerPerLevel => powerPerLevel;
    public string? AdditionalGradeInfo => additionalGradeInfo;

    public virtual void Check(ContentCheck check)
    {
        check.Require(description != "mainDesc" && additionalGradeInfo != "-", "a placeholder text is left");
        foreach (var modifier in perLevelStackableBoosters.OfType<ParamModificatorBoosterData>())
            check.Require(
                modifier is { maxStackCount: <= 0, modificationType: not ModificatorType.InversePlus },
                $"'{modifier}' grows with the level, so it must be Abs or Pct with a maxStackCount of 0"
            );
    }
}
