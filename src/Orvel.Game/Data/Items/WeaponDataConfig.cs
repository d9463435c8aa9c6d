namespace Orvel.Game.Data;

/// <summary>A kind of weapon, as the inventory and the hero know it.</summary>
public sealed class WeaponDataConfig : GradedItem, IOldShopData
{
    public List<string> weaponTags = [];
    public BaseWeaponCharacteristics weaponCharacteristics = null!;
    public Template<Weapon> weaponPrefab = null!;
    public Sprite? sprite;
    public string nameOf = "";
    public Sprite? progressionSprite;
    public bool canUpgradeBySimpleProgression = true;
    public bool canUpgradeByTalentTree = true;
    public List<GradeSettings> perGradeSettings = [];

    private Log? _log;

    public HashSet<string> WeaponTags => field ??= [.. weaponTags];
    public BaseWeaponCharacteristics Characteristics => weaponCharacteristics;
    public Template<Weapon> Prefab => weaponPrefab;
    public bool CanUpgradeBySimpleProgression => canUpgradeBySimpleProgression;
    public bool CanUpgradeByTalentTree => canUpgradeByTalentTree;
    public override Sprite? Icon => sprite;

    protected override IReadOnlyList<ItemGradeSettings> Grades => perGradeSettings;

    [Inject]
    public void Inject(Log log) => _log = log;

    /// <summary>The weapon as a level or a pick-up lends it, apart from the inventory.</summary>
    public WeaponInventoryData AsZeroLevelWeaponData() => new() { defId = Id, grade = Grade.Common };

    public override IInventoryData ToUnStackableInventoryData(Grade grade) =>
        new WeaponInventoryData { defId = Id, grade = grade };

    public override GradeSettings GetSettingsForGrade(Grade grade) => (GradeSettings)base.GetSettingsForGrade(grade);

    public override bool CanMergeTo(Grade grade)
    {
        _log?.Info($"{grade} check");
        return base.CanMergeTo(grade);
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Require(
            !canUpgradeBySimpleProgression || (nameOf != "" && progressionSprite != null),
            "an upgradable weapon needs nameOf and progressionSprite"
        );
    }

    protected override bool IsShown(ParamType param) => param != ParamType.AWBWeaponDamageMultiplier;

    /// <summary>What the weapon gives at one grade.</summary>
    public sealed class GradeSettings : ItemGradeSettings
    {
        public override void Check(ContentCheck check)
        {
            base.Check(check);
            foreach (var booster in mainBoosters.Concat(perLevelStackableBoosters))
                check.Require(WorksInGrade(booster), $"'{booster}' cannot come with a weapon's grade");
        }

        // A grade's effects have a holder of their own, which is cleared at every equip and knows no tags.
        private static bool WorksInGrade(BoosterEffectData booster) =>
            booster switch
            {
                { IsHeroOnly: true } => false,
                PierceBoosterData or CriticalBoosterData or ResistBoosterData => false,
                ShieldsBoosterData or HealthDependentBoosterData => false,
                ParamModificatorBoosterData modifier => modifier is { enemyTag: "", weaponTag: "" },
                _ => true,
            };
    }

    /// <summary>One owned weapon. Saved: its members and their order are the file format.</summary>
    public sealed class WeaponInventoryData : IInventoryData, IWeaponData
    {
        public string defId = "";
        public Grade grade;

        public string DefId => defId;
        public string Id => defId;
        public int Lvl { get; set; }

        public Grade Grade
        {
            get => grade;
            set => grade = value;
        }
    }
}
