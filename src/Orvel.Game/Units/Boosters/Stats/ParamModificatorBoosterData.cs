using System.Globalization;

namespace Orvel.Game.Units;

/// <summary>A stackable change to one of a unit's values.</summary>
public sealed class ParamModificatorBoosterData : BoosterEffectData
{
    /// <summary>On the hero: acts only while his weapon has this tag.</summary>
    public string weaponTag = "";

    /// <summary>On the hero: acts only on damage to enemies with this tag.</summary>
    public string enemyTag = "";

    /// <summary>The tag of the resists that weaken and shorten it.</summary>
    public string effectTag = "";

    [Within(-1, 600)]
    public float time;
    public ModificatorType modificationType;
    public ParamType parameterType;
    public float value;
    public Template? activateEffectTemplate;

    [Within(0, 10)]
    public int maxStackCount = 1;

    public override Regrant Regrant => Regrant.PerStack;

    public override BoosterEffect CreateEffect(EffectGrant grant) =>
        new ParamModificatorBooster(this, grant.StackCount);

    public bool AppliesTo(IReadOnlySet<string> weaponTags, string? targetTag) =>
        enemyTag == (targetTag ?? "") && (weaponTag.Length == 0 || weaponTags.Contains(weaponTag));

    public override string GetInfoForLevel(int level)
    {
        var (number, suffix) = modificationType switch
        {
            ModificatorType.Pct => (value * level * 100, "% "),
            ModificatorType.Abs => (value * level, " "),
            _ => throw new ArgumentOutOfRangeException(nameof(modificationType), modificationType, null),
        };
        return "+" + number.ToString("#.##", CultureInfo.InvariantCulture) + suffix + parameterType.ToPrettyStr();
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        EffectRules.MustStay(check, nameof(activateEffectTemplate), activateEffectTemplate);
        check.Require(value != 0, "value must not be 0");
        check.Require(enemyTag.Length == 0 || parameterType == ParamType.Damage, "enemyTag only works on Damage");
    }
}
