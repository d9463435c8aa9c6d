/*
 * Keeps the hero's run effects in the inherited list and the effects of his weapon's grade in a
 * second, plain holder, so that a change of weapon replaces only the latter. A parameter read goes
 * through progression, run effects, grade effects and a preview's effects, in that order. Neither
 * holder has a unit until ResetOwner, so that call must come before effects are granted or
 * UpdateWeapon is called. UpdateWeapon then sets both the grade's effects and the tags that run
 * effects are matched against.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvel.Game.Units;

/// <summary>The hero's effects for a whole run, with his meta progression and the effects of his weapon's grade.</summary>
public sealed class PlayerBoosterEffectsHolder : BoosterEffectsHolder
{
    private static readonly IReadOnlySet<string> EmptySet = new HashSet<string>();

    private readonly Broker<EffectTakenEvent> _publisher;
    private readonly ProgressionModule _progressionModule;
    /// <summary>
    /// A plain holder is not run-long and has an empty OnAdd: a grade effect that needs the run's
    /// holder throws in AddEffect, and the others start without an EffectTakenEvent.
    /// </summary>
    private readonly BoosterEffectsHolder _weaponBoostersHolder;

    // The running temporary weapons; the one granted last comes last.
    private readonly List<TempWeaponBoosterData> _overrideWeapons = [];
    private WeaponDataConfig? _weaponDataConfig;

    public PlayerBoosterEffectsHolder(
        Broker<EffectTakenEvent> publisher,
        ProgressionModule progressionModule,
        IObjectResolver resolver
    )
        : base(null, resolver)
    {
        _publisher = publisher;
        _progressionModule = progressionModule;
        _weaponBoostersHolder = new BoosterEffectsHolder(null, resolver);
        WithoutWeaponWrapper = new PlayerBoosterWrapper(this);
    }

    /// <summary>This holder seen without the effects of the weapon's grade.</summary>
    public IParamsModifier WithoutWeaponWrapper { get; }

    /// <summary>
    /// Empty until the first UpdateWeapon, so until then run effects with a weaponTag do not act.
    /// </summary>
    public IReadOnlySet<string> WeaponTags => _weaponDataConfig?.WeaponTags ?? EmptySet;
    public override ActiveEffects<WeaponBooster> WeaponBoosters => FollowedBy<WeaponBooster>(_weaponBoostersHolder);

    protected override bool IsRunLong => true;

    public override void ResetOwner(Unit unit, IObjectResolver resolver)
    {
        base.ResetOwner(unit, resolver);
        _weaponBoostersHolder.ResetOwner(unit, resolver);
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        _weaponBoostersHolder.Tick(deltaTime);
    }

    /// <summary>The run is over. The weapon's effects end too, or they would go on listening to the next run's kills.</summary>
    public override void Dispose()
    {
        base.Dispose();
        _weaponBoostersHolder.Dispose();
    }

    /// <summary>
    /// The null enemy tag leaves out effects bound to an enemy tag; ProcessDamageByTag adds those
    /// once the target is known.
    /// </summary>
    public override void ProcessParam(ParamType type, ref float value, bool isMainWeapon) =>
        ProcessParam(type, isMainWeapon, ref value, null, null, null);

    /// <summary>The whole chain: meta progression, run effects, weapon-grade effects, then a preview's effects.</summary>
    public void ProcessParam(
        ParamType type,
        bool useWeaponBoosters,
        ref float value,
        IReadOnlySet<string>? weaponTags,
        BoosterEffectsHolder? additionalBoosters,
        string? enemyTag
    )
    {
        // The order changes the result: a base of 100 with a progression factor of 1.2 and a flat
        // +10 gives 130, but would give 132 if the effect came first.
        ApplyProgression(type, ref value);
        ApplyRunEffects(type, ref value, weaponTags ?? WeaponTags, enemyTag);
        if (useWeaponBoosters)
            _weaponBoostersHolder.ProcessParam(type, ref value, true);
        additionalBoosters?.ProcessParam(type, ref value, true);
    }

    /// <summary>Adds only the effects bound to this tag: the damage has been through the rest of the chain already.</summary>
    public override void ProcessDamageByTag(string? enemyTag, ref float damage)
    {
        // An empty tag must stop here, because it would match the effects that have no enemyTag
        // and apply them to the damage a second time.
        if (!string.IsNullOrEmpty(enemyTag))
            ApplyRunEffects(ParamType.Damage, ref damage, WeaponTags, enemyTag);
    }

    public void UpdateWeapon(IWeaponData dataCharacteristics, WeaponDataConfig weaponDataConfig)
    {
        _weaponDataConfig = weaponDataConfig;
        var gradeSettings = weaponDataConfig.GetSettingsForGrade(dataCharacteristics.Grade);
        // Without clearing first, AddEffect could find an effect of the same name from the
        // previous weapon and stack onto it instead of starting afresh.
        _weaponBoostersHolder.Clear();
        foreach (var booster in gradeSettings.MainBoosters)
            _weaponBoostersHolder.AddEffect(booster, WithoutWeaponWrapper, 1);

        // A start count of 1 at level 3 grants 4 stacks. A sum of 0 or less grants no per-level
        // effect, while the main ones above stay.
        var stacks = gradeSettings.StartPerLevelStacksCount + dataCharacteristics.Lvl;
        if (stacks <= 0)
            return;
        foreach (var booster in gradeSettings.PerLevelStackableBoosters)
            _weaponBoostersHolder.AddEffect(booster, WithoutWeaponWrapper, stacks);
    }

    /// <summary>The running temporary weapon that was granted last.</summary>
    public bool TryGetOverrideWeapon([NotNullWhen(true)] out IWeaponData? data)
    {
        data = _overrideWeapons is [.., var latest] ? latest : null;
        return data is not null;
    }

    internal void AddOverrideWeapon(TempWeaponBoosterData weapon)
    {
        // Removing first keeps a weapon listed once and moves a repeated grant to the end:
        // granting A again turns [A, B] into [B, A].
        _overrideWeapons.Remove(weapon);
        _overrideWeapons.Add(weapon);
    }

    internal void RemoveOverrideWeapon(TempWeaponBoosterData weapon) => _overrideWeapons.Remove(weapon);

    /// <summary>
    /// AddEffect calls this after activating a new effect, so a grant that only re-activates an
    /// existing one publishes nothing.
    /// </summary>
    protected override void OnAdd(BoosterEffect effect) => _publisher.Publish(new EffectTakenEvent(effect));

    private void ApplyProgression(ParamType type, ref float value)
    {
        // The first group is scaled, so its neutral modifier is 1; the second is added to, so its
        // neutral modifier is 0. Other types pass unchanged.
        if (
            type
            is ParamType.MaxHealth
                or ParamType.Damage
                or ParamType.ExperienceModifier
                or ParamType.DnaModifier
                or ParamType.HealthChangeInstantCount
        )
            value *= _progressionModule.GetModifier(type);
        else if (type is ParamType.CriticalHitMultiplier or ParamType.Armor or ParamType.PickUpRadius)
            value += _progressionModule.GetModifier(type);
    }

    private void ApplyRunEffects(ParamType type, ref float value, IReadOnlySet<string> weaponTags, string? enemyTag)
    {
        // Effects apply oldest first, each to the result of the one before: 100 with +10 and then
        // +50% gives 165, in the other order 160.
        for (var i = 0; i < effects.Count; i++)
        {
            if (
                effects[i] is ParamModificatorBooster modifier
                && modifier.ParameterType == type
                && modifier.EffectData.AppliesTo(weaponTags, enemyTag)
            )
                modifier.Process(ref value);
        }
    }
}
