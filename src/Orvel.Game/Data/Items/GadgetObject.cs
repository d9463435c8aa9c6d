namespace Orvel.Game.Data;

/// <summary>A kind of gadget: while one is equipped, the hero has the boosters of its grade.</summary>
public sealed class GadgetObject : GradedItem
{
    public Sprite? icon;
    public List<GradeSettings> perGradeSettings = [];

    public override Sprite? Icon => icon;

    protected override IReadOnlyList<ItemGradeSettings> Grades => perGradeSettings;

    public override IInventoryData ToUnStackableInventoryData(Grade grade) =>
        new GadgetObjectInventoryData { DefId = Name, grade = grade };

    public IReadOnlyList<BoosterEffectData> MainBoosters(Grade grade) => GetSettingsForGrade(grade).MainBoosters;

    public IReadOnlyList<BoosterEffectData> PerLevelStackableBoosters(Grade grade) =>
        GetSettingsForGrade(grade).PerLevelStackableBoosters;

    public override GradeSettings GetSettingsForGrade(Grade grade) => (GradeSettings)base.GetSettingsForGrade(grade);

    public override PerLevelData GetTextsDataForLevel(int level, Grade grade) =>
        Describe(perGradeSettings.First(settings => settings.grade == grade), level);

    /// <summary>What the gadget gives at one grade.</summary>
    public sealed class GradeSettings : ItemGradeSettings
    {
        public GradeSettings() => additionalGradeInfo = "-";
    }

    /// <summary>One owned gadget. Saved: its members and their order are the file format.</summary>
    public sealed class GadgetObjectInventoryData : IInventoryData
    {
        public string DefId = "";
        public int level;
        public Grade grade;

        public int Lvl => level;

        public Grade Grade
        {
            get => grade;
            set => grade = value;
        }

        string IInventoryData.DefId => DefId;
    }
}
