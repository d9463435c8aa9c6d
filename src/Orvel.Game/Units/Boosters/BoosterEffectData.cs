namespace Orvel.Game.Units;

/// <summary>The definition of a status effect. Its name is its identity when it is granted again.</summary>
public abstract class BoosterEffectData : Definition, IChecked
{
    private const string DefaultDescription = "BoosterEffect";

    public string description = DefaultDescription;
    public Sprite? icon;

    /// <summary>Keeps the effect off the HUD and the label over the hero.</summary>
    public bool dontDisplayWhenEffectTaken;

    public virtual Regrant Regrant => Regrant.Once;

    /// <summary>Whether only the holder of the hero's run can carry it; that rules out weapon grades too.</summary>
    public virtual bool NeedsRunHolder => false;

    public virtual bool IsHeroOnly => NeedsRunHolder;

    /// <summary>The effect's one-line description at an item level.</summary>
    public virtual string GetInfoForLevel(int level) => "";

    public abstract BoosterEffect CreateEffect(EffectGrant grant);

    public virtual void Check(ContentCheck check)
    {
        check.Require(description is not ("" or DefaultDescription), "an effect needs a description");
        check.Require(icon is not null, "an effect needs an icon");
    }
}
