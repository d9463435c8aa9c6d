/*
 * Shows the hero's model and swaps the weapon in his hand whenever the equipment changes. OnCreate
 * places the character in the view built by BuildLayout, and OnStart then attaches the first
 * weapon, which needs both the character and the injected services. The window turns the model
 * through Rotate.
 */
namespace Orvel.Game.Ui;

/// <summary>The hero's model in the inventory, with his main weapon in hand.</summary>
public sealed class PlayerInventory : Widget
{
    /// <summary>Degrees for each unit of drag and second of frame time.</summary>
    [Within(0, 500)]
    public float rotationSpeed = 5;

    private ModelView _view = null!;
    private IObjectResolver _resolver = null!;
    private EquipmentModule _equipmentModule = null!;
    private IDefinitionsProvider _definitionsProvider = null!;

    public Character Character { get; private set; } = null!;

    public Weapon? Weapon { get; private set; }

    [Inject]
    public void Inject(
        Broker<EquipmentChanged> equipmentChanged,
        EquipmentModule equipmentModule,
        IDefinitionsProvider definitionsProvider,
        IObjectResolver resolver
    )
    {
        (_equipmentModule, _definitionsProvider, _resolver) = (equipmentModule, definitionsProvider, resolver);
        equipmentChanged.Subscribe(_ => SetupWeapon()).DisposeWith(this);
    }

    public void SetupWeapon()
    {
        Weapon?.Node.Destroy();
        // The main weapon's slot must hold an item here; EquipmentSlot.UnEquip keeps to this by
        // refusing to empty it.
        var item = _equipmentModule.Data[EquipType.MainWeapon]!;
        Weapon = _resolver.Instantiate(
            _definitionsProvider.Get<WeaponDataConfig>(item.ItemData.DefId).Prefab,
            Character.WeaponPoint
        );
        Weapon.SetDefaultPosRot();
    }

    /// <summary>
    /// The argument is a drag distance, not an angle: at a speed of 45, a drag of 10 in a frame of
    /// 0.02 seconds turns the hero by -9 degrees.
    /// </summary>
    public void Rotate(float angle) => Character.Node.Rotate(new Vector3(0, -rotationSpeed * angle * Time.Delta, 0));

    protected override void OnCreate() =>
        Character = _resolver
            .Instantiate(World.Content.Load<Template>("HeroCharacter"), _view.Root)
            .Require<Character>();

    protected override void OnStart() => SetupWeapon();

    protected override Component BuildLayout() =>
        _view = Kit.New<ModelView>()
            .With(view => (view.Focus, view.ViewHeight, view.Yaw) = (new Vector3(0, 0.86f, 0), 2.35f, 222));
}
