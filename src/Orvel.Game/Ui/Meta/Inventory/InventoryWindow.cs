namespace Orvel.Game.Ui;

/// <summary>The hero among his equipment, over everything else that he owns.</summary>
public sealed partial class InventoryWindow : ItemTabsWindow, IUiWindow<InventoryWindow>
{
    private Player _player = null!;
    private IDefinitionsProvider _definitions = null!;
    private MergeSystemModule _mergeSystem = null!;
    private UnSeenResourcesModule _unSeen = null!;
    private BoosterEffectsHolder _fakeEffectsHolder = null!;
    private UnStackableGameResourceItem? _currSelected;
    private List<GameResourcesModule.ResourceData>? _content;
    private bool _settingsEnabled;
    private bool _isStale;

    private ShaderGlobals Shaders => World.Service<ShaderGlobals>();

    [Inject]
    public void Inject(
        Player player,
        IDefinitionsProvider definitions,
        IObjectResolver resolver,
        MergeSystemModule mergeSystem,
        UnSeenResourcesModule unSeen,
        Broker<EquipmentChanged> equipmentChanged
    )
    {
        (_player, _definitions, _mergeSystem, _unSeen) = (player, definitions, mergeSystem, unSeen);
        _fakeEffectsHolder = new BoosterEffectsHolder(player, resolver);
        equipmentChanged.Subscribe(_ => UpdateHpAndPower()).DisposeWith(this);
        _nickNameText.Text = definitions.Get<BattleGlobals>().nickName;
    }

    public override void OnShow()
    {
        Analytics.TrackWindowOpened(nameof(InventoryWindow));
        UpdateHpAndPower();
        base.OnShow();
    }

    public override void SwitchTo(ViewType type)
    {
        MarkShownAsSeen();
        _mergePoi.Node.Active = _mergeSystem.HasAnyToMerge();
        _gadgetsPoi.Node.Active =
            type != ViewType.Gadgets
            && Wallet
                .GetAllUnStackableResources()
                .Any(item => IsListed(item, ViewType.Gadgets) && _unSeen.Contains(item.Guid));
        base.SwitchTo(type);
        FillGrid();
    }

    public void UpdateHpAndPower()
    {
        _hpText.Text = $"{HealthWithGadgets().WholeFigure()}";
        _powerText.Text = $"{Equipment.Data.Values.Sum(PowerOf)}";
    }

    /// <summary>Lets the player choose a slot for the row's item.</summary>
    public void SetForEquip(GameResourcesModule.ResourceData row)
    {
        foreach (var slot in Slots)
            slot.SetEquipEnabled(row.resource);
        _chosenItem.ShowRow(row, Grid.Context.globalGradeSettings);
        _allBlockBtn.Node.Active = true;
        _currSelected = row.inventoryData;
        StartShowClock();
    }

    public void OnClickEquip(EquipType slot)
    {
        DisableAllBlock();
        if (_currSelected is not { ItemData: var data } item || !Equipment.Equip(slot, item.Guid))
            return;

        Audio.Play("Equip");
        Analytics.TrackEvent(
            data is WeaponDataConfig.WeaponInventoryData ? "weaponEquipped" : "gadgetEquipped",
            new()
            {
                ["ID"] = data.DefId,
                ["rarity"] = data.Grade,
                ["upgradeLevel"] = data.Lvl,
            }
        );
    }

    public void DisableAllBlock()
    {
        foreach (var slot in Slots)
            slot.Setup();
        _allBlockBtn.Node.Active = false;
    }

    public void OnDrag(DragDetector.DraggedDirection obj, Vector2 delta)
    {
        if (!Enum.IsDefined(obj))
            throw new ArgumentOutOfRangeException(nameof(obj));
        if (obj is DragDetector.DraggedDirection.Left or DragDetector.DraggedDirection.Right)
            _playerInventory.Rotate(delta.X);
    }

    protected override void Handle(GameResourceCountChanged message)
    {
        // Merging everything changes counts by the thousand in one frame, while this window is out of sight.
        if (Ui.IsActive<MergeWindow>())
            _isStale = true;
        else
            SwitchTo(TabActive);
    }

    protected override void OnUpdate()
    {
        if (!_isStale)
            return;
        _isStale = false;
        SwitchTo(TabActive);
    }

    // The level's shadows would fall on the hero's preview. A window already open can be shown again, and would then
    // take its own switching off for the player's setting: only enabling pairs with disabling.
    protected override void OnEnable()
    {
        _settingsEnabled = Shaders.IsEnabled(ShaderConstants.ShadowsOn);
        Shaders.SetKeyword(ShaderConstants.ShadowsOn, false);
    }

    protected override void OnDisable()
    {
        if (_settingsEnabled)
            Shaders.SetKeyword(ShaderConstants.ShadowsOn, true);
        MarkShownAsSeen();
    }

    // What the player has just looked at is seen before the save, or a crash after it would show it as new again.
    protected override void Close()
    {
        MarkShownAsSeen();
        base.Close();
        Analytics.TrackWindowClosed(nameof(InventoryWindow));
    }

    private void FillGrid() => Grid.UpdateContents(_content = RowsOfTab(Wallet.GetAllResources()));

    private void MarkShownAsSeen()
    {
        if (_content is not null)
            _unSeen.MarkResourcesAsSeen(
                _content.Where(row => row.inventoryData is not null).Select(row => row.inventoryData!.Guid)
            );
    }

    // The hub's hero wears no gadgets, so theirs are tried on a scratch holder.
    private float HealthWithGadgets()
    {
        float hp = _player.Parameters.MaxHealth;
        foreach (var (gadget, data) in Equipment.GetGadgets())
            _fakeEffectsHolder.AddStatsOf(gadget.GetSettingsForGrade(data.Grade), data.Lvl, _fakeEffectsHolder);
        _fakeEffectsHolder.ProcessParam(ParamType.MaxHealth, ref hp, true);
        _fakeEffectsHolder.Clear();
        return hp;
    }

    private int PowerOf(UnStackableGameResourceItem? item) =>
        item?.ItemData is { } data
        && _definitions.TryGet<IDefinitionById>(data.DefId, out var kind)
        && kind is IWithPowerEquipmentDef rated
            ? rated.GetPowerForLevel(data.Lvl, data.Grade, _definitions)
            : 0;
}
