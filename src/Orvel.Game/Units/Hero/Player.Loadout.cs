/*
 * Turns the equipped item into a live weapon and, once per run, the hero's resists and gadgets
 * into effect stacks. Inject sets up the first weapon after the parameters, mover and health
 * exist, and a later change of the main weapon goes through the same SetupWeapon. SetUpRun follows
 * a frame later.
 */
namespace Orvel.Game.Units;

// What the hero takes into a fight: his weapon, and the boosters of his gadgets.
public sealed partial class Player
{
    private IDefinitionsProvider _definitions = null!;
    private EquipmentModule _equipment = null!;
    private Broker<WeaponTakenEvent> _weaponTakenPublisher = null!;
    private Weapon? _weapon;

    public override Weapon? MainWeapon => _weapon;
    public IWeaponData CurrentData { get; private set; } = null!;
    public WeaponDataConfig WeaponDataConfig { get; private set; } = null!;

    public void Handle(EquipmentChanged message)
    {
        if (message.equipType == EquipType.MainWeapon)
            SetupDefaultWeapon();
    }

    /// <summary>
    /// The template's own weapon stands in when the slot is empty or holds item data of another
    /// type.
    /// </summary>
    public void SetupDefaultWeapon() =>
        SetupWeapon(
            _equipment.Data.GetValueOrDefault(EquipType.MainWeapon)?.ItemData as WeaponDataConfig.WeaponInventoryData
                ?? _playerData.WeaponData.AsZeroLevelWeaponData()
        );

    public void SetupWeapon(IWeaponData data)
    {
        var config = WeaponDataConfig = _definitions.Get<WeaponDataConfig>(data.Id);
        _effectsHolder.UpdateWeapon(data, config);
        _weaponTakenPublisher.Publish(new WeaponTakenEvent(config.Id, config.Prefab.Prototype.Icon));
        CurrentData = data;
        // The parameters recognise the main weapon by reference, so they need this object before
        // the new weapon reads its values.
        _parameters.UpdateMainWeapon(config.Characteristics);

        if (_weapon is { IsDestroyed: false })
        {
            // A beam or a spray would otherwise go on from a muzzle that no longer exists.
            _weapon.IsEnable = false;
            _weapon.Node.Destroy();
        }

        _weapon = World.Instantiate(config.Prefab, _character.WeaponPoint);
        _weapon.Initialize(
            _parameters,
            config.Characteristics,
            this,
            _character.Animator,
            _character.CharacterSoundPlayer,
            config.Prefab.Name,
            _boosterEffectsApplier,
            _pool
        );
        _weapon.SetDefaultPosRot();
        _weapon.IsEnable = true;
        // The finder announces only changes, so a weapon swapped in mid-fight would not hear of
        // the present target.
        if (_targetFinder.Target.Exists())
            _weapon.SetTarget(_targetFinder.Target);
        // Measured anew at each call: a muzzle 0.6 ahead and 0.8 aside gives 1.
        _targetFinder.minRangeGetter = () => MathF.Sqrt(AttackStartPoint.Position.FlatDistanceSquared(Node.Position));
    }

    private async Task SetUpRun(Level level)
    {
        // Effects may use the scene, which is not yet awake while the hero is injected.
        await Wait.NextFrame(DestroyToken);
        // Leaves startBoostersSetup unset, so the run's first level of another kind still adds the
        // boosters.
        if (level.LevelScenario is MetaLevelScenario)
            return;

        _runData.startBoostersSetup = true;
        foreach (var resist in _parameters.BoosterResists)
            AddEffect(resist, 1);
        foreach (var (gadget, item) in _equipment.GetGadgets())
            AddBoostersOf(gadget, item);

        // Read after the effects are added, since they may raise the maximum; at 100 of 120 the
        // heal is 20.
        var max = Health.MaxValue;
        Health.SetHeal(max - Health.Value);
    }

    private void AddBoostersOf(GadgetObject gadget, GadgetObject.GadgetObjectInventoryData item)
    {
        foreach (var booster in gadget.MainBoosters(item.Grade))
            AddEffect(booster, 1);

        // A start count of 1 and item level 3 give 4 stacks of each stackable booster.
        var stacks = gadget.GetSettingsForGrade(item.Grade).StartPerLevelStacksCount + item.Lvl;
        if (stacks <= 0)
            return;
        foreach (var booster in gadget.PerLevelStackableBoosters(item.Grade))
            AddEffect(booster, stacks);
    }
}
