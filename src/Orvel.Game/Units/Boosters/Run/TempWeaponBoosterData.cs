namespace Orvel.Game.Units;

/// <summary>A weapon that the hero holds for a while in place of his own. It is its own weapon record.</summary>
public sealed class TempWeaponBoosterData : BoosterEffectData, IWeaponData
{
    [Within(0, 600)]
    public float time;
    public WeaponDataConfig config = null!;
    public int weaponLevel;
    public Grade grade;

    public WeaponDataConfig Config => config;
    public override bool IsHeroOnly => true;

    Grade IWeaponData.Grade => grade;
    string IWeaponData.Id => config.Name;
    int IWeaponData.Lvl
    {
        get => weaponLevel;
        set => throw new NotImplementedException("A temporary weapon cannot be upgraded.");
    }

    public override BoosterEffect CreateEffect(EffectGrant grant) => new TempWeaponBooster(this);
}
