namespace Orvel.Game.Levels;

/// <summary>A package of boosters that the hero can pick on a level-up and keeps for the run.</summary>
public sealed class QuickBuff : Definition, IRandomByWeight, IChecked
{
    /// <summary>The card description to show from a stack count on.</summary>
    public sealed class PerStackData
    {
        [Within(0, 50)]
        public int stackCount;
        public string overrideDesc = "";
    }

    [Within(0, 200)]
    public int weight;
    public string title = "";
    public string desc = "";

    [Within(0, 1000)]
    public int maxCountPerSession;
    public Sprite icon = null!;
    public BoosterEffectData booster = null!;
    public List<BoosterEffectData> additionalBoosters = [];
    public List<Lock> locks = [];
    public Color cardColorTitle = Color.White;
    public Color cardColorDesc = Color.White;
    public List<PerStackData> perStackData = [];

    public int Weight => weight;

    /// <summary>No run is long enough to use it up.</summary>
    public bool IsUnlimited => maxCountPerSession is < 0 or >= 99;

    public string GetDescForStack(int stackCount)
    {
        var row = perStackData.Where(data => data.stackCount <= stackCount).MaxBy(data => data.stackCount);
        return string.IsNullOrEmpty(row?.overrideDesc) ? desc : row.overrideDesc;
    }

    /// <summary>The level of the temporary weapon that this buff gives; empty for other buffs.</summary>
    public string GetExtraText(IObjectResolver resolver) =>
        booster is TempWeaponBoosterData weapon
            ? $"<color={(weapon.weaponLevel != 0 ? "#F1DE0C" : "#FFFFFF")}>Level {weapon.weaponLevel}</color>"
            : "";

    /// <summary>How that weapon compares with the one the hero holds; empty for other buffs.</summary>
    public string GetExtraText2(IObjectResolver resolver)
    {
        if (booster is not TempWeaponBoosterData weapon)
            return "";

        var definitions = resolver.Resolve<IDefinitionsProvider>();
        var offered = StrengthOf(weapon.config.Name);
        var held = StrengthOf(resolver.Resolve<Player>().CurrentData!.Id);
        var percent = Math.Abs((int)((1f - offered / held) * 100f));
        var (color, sign) = offered >= held ? ("green", "+") : ("red", "-");
        return $"<color={color}>STRENGTH : {sign}{percent}%</color>";

        float StrengthOf(string id) => definitions.Get<WeaponDataConfig>(id).Characteristics.awbDamageMultiplier;
    }

    void IChecked.Check(ContentCheck check)
    {
        check.Require(weight > 0, "the weight must be positive");
        check.Require(
            maxCountPerSession is >= 1 and <= 5 || IsUnlimited,
            "a card shows one to five stars; more is for unlimited buffs (99 and up)"
        );
    }
}
